uniform float _FillAmount;

// A dry channel's water has no size, and so costs nothing to draw.
vec3 displace(vec3 position)
{
    return _FillAmount > 0.0 ? position : vec3(0.0);
}
