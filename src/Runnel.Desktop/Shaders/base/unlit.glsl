vec4 shade()
{
    return vColor * _Color;
}
