// For the shaders that leave their vertices where they are.
vec3 displace(vec3 position)
{
    return position;
}
