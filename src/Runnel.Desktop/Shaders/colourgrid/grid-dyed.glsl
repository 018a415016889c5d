#include "grid-tint"

// Vertices without alpha take a target's colour, the deeper the darker they are; the others keep their own.
vec4 shade()
{
    vec3 dye = mix(deepTint(), _MainColor.rgb, vColor.r);
    vec3 albedo = mix(dye, vColor.rgb, vColor.a);
    return vec4(mix(lit(albedo), albedo, 0.4), 1.0);
}
