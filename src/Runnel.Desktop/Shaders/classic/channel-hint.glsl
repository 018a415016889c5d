uniform float _Blend;

const vec3 GLOW = vec3(1.0, 0.76, 0.16);

// The glow follows the stone's own light and dark, so the channel stays readable at its brightest.
vec4 shade()
{
    vec3 stone = lit(vColor.rgb * _Color.rgb);
    vec3 glowing = GLOW * (0.45 + 0.75 * dot(stone, vec3(0.3, 0.5, 0.2)));
    return vec4(mix(stone, glowing, 0.2 + 0.7 * _Blend), 1.0);
}
