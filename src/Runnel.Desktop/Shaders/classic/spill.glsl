// Water in the open air. On a falling sheet u runs across and v from 0 at the lip to 1 at the foot; on the puddle
// below it u runs round and v from 2 in the middle to 3 at the rim.
vec4 spill(vec3 water)
{
    float foam;
    float cover;
    if (vUv.y < 1.5)
    {
        float lane = vUv.x * 6.0;
        float own = fract(floor(lane) * 0.618);
        float streak = fract(vUv.y * 1.3 - uTime * (1.7 + own) + own * 5.0);
        float width = 1.0 - abs(fract(lane) * 2.0 - 1.0);
        foam = smoothstep(0.4, 0.6, width * streak + vUv.y * 0.3) * smoothstep(0.0, 0.2, vUv.y) * 0.8 + vUv.y * 0.2;
        cover = 1.0;
    }
    else
    {
        float radius = vUv.y - 2.0 + 0.035 * sin(vUv.x * 44.0 + uTime * 3.0);
        float ring = smoothstep(0.55, 0.8, sin(radius * 14.0 - uTime * 7.0));
        foam = max(ring * 0.6, 1.0 - smoothstep(0.45, 0.55, radius));
        cover = 1.0 - smoothstep(0.86, 0.95, radius);
    }

    return vec4(mix(water, vec3(1.0), foam), cover * clamp(vColor.a, 0.0, 1.0));
}
