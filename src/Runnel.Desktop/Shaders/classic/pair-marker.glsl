// The number of corners of the pair's emblem, so that pairs differ by more than colour.
uniform float _Corners;

// Only the badge has texture coordinates: its middle is at (2, 2) and its radius is 1.
vec4 shade()
{
    vec2 p = vUv - 2.0;
    float sector = 6.2832 / _Corners;
    float angle = mod(atan(p.x, p.y), sector) - sector * 0.5;
    float pinch = _Corners > 4.5 ? 1.0 + 0.75 * (1.0 - abs(angle) / (sector * 0.5)) : cos(angle) / cos(sector * 0.5);
    float emblem = 1.0 - smoothstep(0.66, 0.76, length(p) * pinch);
    vec3 color = mix(vColor.r > 0.99 ? _Color.rgb : vec3(1.0), vec3(1.0), emblem);
    return vec4(mix(color, lit(color), 0.6), 1.0);
}
