#include "grid-tint"

vec4 shade()
{
    vec3 color = mix(deepTint() * 0.94, mix(_MainColor.rgb, vec3(1.0), 0.5 + 0.4 * vUv.y), vColor.r);
    return vec4(color, 1.0 - smoothstep(0.4, 0.52, distance(vUv, vec2(0.5))));
}
