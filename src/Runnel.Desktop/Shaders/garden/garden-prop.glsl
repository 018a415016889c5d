// Its vertices have moved since it cast its shadow, so it takes none.
vec4 shade()
{
    return vec4(vColor.rgb * (vLight.rgb + uSun.rgb * vLight.a), 1.0);
}
