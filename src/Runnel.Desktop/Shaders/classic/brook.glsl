// Open water in a background: u runs along it, in world units, and v across, from -1 to 1.
vec4 shade()
{
    float swell = sin(vUv.x * 3.1 + vUv.y * 2.0 - uTime * 1.1);
    float lane = vUv.y * 2.5 + swell * 0.15;
    float own = fract(floor(lane) * 0.618);
    vec2 spot = (vec2(fract(vUv.x * 0.7 - uTime * (0.2 + own * 0.15) + own * 3.0), fract(lane)) - 0.5) / vec2(0.12, 0.14);
    float glint = 1.0 - smoothstep(0.5, 1.0, dot(spot, spot));
    float shallows = smoothstep(0.45, 1.0, abs(vUv.y));
    return vec4(lit(mix(_Color.rgb, vec3(1.0), max(glint * 0.45, shallows * 0.35))), 1.0);
}
