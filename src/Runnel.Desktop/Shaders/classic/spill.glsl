// Water in the open air. On a falling sheet u runs across and v from 0 at the lip to 1 at the foot; on the puddle
// below it u runs round and v from 2 in the middle to 3 at the rim.
vec4 spill(vec3 water)
{
    float foam;
    float cover = 1.0;
    if (vUv.y < 1.5)
    {
        // Streaks that lengthen into froth as they fall.
        float lane = vUv.x * 7.0;
        float own = fract(floor(lane) * 0.618);
        vec2 spot = vec2(fract(lane), fract(vUv.y * 0.9 - uTime * (1.6 + own) + own * 5.0)) - 0.5;
        spot /= vec2(0.2, 0.24) + vUv.y * vec2(0.22, 0.14);
        float streak = (1.0 - smoothstep(0.6, 1.0, dot(spot, spot))) * smoothstep(0.0, 0.2, vUv.y);
        float froth = smoothstep(0.86, 0.94, vUv.y + 0.05 * sin(vUv.x * 25.133 + uTime * 11.0));
        foam = max(streak * 0.6 + vUv.y * 0.25, froth);
    }
    else
    {
        float radius = vUv.y - 2.0;
        float boil = 0.04 * sin(vUv.x * 43.982 + uTime * 6.0) + 0.03 * sin(vUv.x * 31.416 - uTime * 9.0);
        float ring = smoothstep(0.6, 0.85, sin(radius * 17.0 - uTime * 7.0));
        foam = max(0.12 + ring * 0.5, 1.0 - smoothstep(0.42, 0.48, radius + boil));
        cover = 0.92 * (1.0 - smoothstep(0.84, 0.9, radius + 0.04 * sin(vUv.x * 18.85 + uTime * 1.5)));
    }

    return vec4(mix(water, vec3(1.0), foam), cover * clamp(vColor.a, 0.0, 1.0));
}
