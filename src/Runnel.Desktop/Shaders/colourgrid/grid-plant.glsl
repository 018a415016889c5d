#include "grid-tint"

// Vertices without alpha take the target's colour, shaded by their own grey; the others keep theirs. The colour is what
// the player must match, so the light only moves it between its own deep and pale tints.
vec4 shade()
{
    float light = (vLight.a * 0.7 + vNormal.y * 0.2 + 0.3) * vColor.r;
    vec3 dye = mix(deepTint() * 0.92, _MainColor.rgb, smoothstep(0.1, 0.8, light));
    dye = mix(dye, vec3(1.0), smoothstep(0.85, 1.3, light) * 0.4);
    return vec4(mix(dye, vColor.rgb * (vLight.rgb + uSun.rgb * vLight.a), vColor.a), 1.0);
}
