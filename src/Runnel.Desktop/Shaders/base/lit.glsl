vec4 shade()
{
    vec4 color = vColor * _Color;
    return vec4(lit(color.rgb), color.a);
}
