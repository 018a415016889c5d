// For the shadow map, which keeps only depth.
vec4 shade()
{
    return vec4(1.0);
}
