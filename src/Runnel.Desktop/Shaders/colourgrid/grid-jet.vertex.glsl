#include "view"

uniform float _FillAmount;

const float NOZZLE = 0.2;
const float CREST = 0.74;
const float LEAN = 0.64;

// Each square is a drop. Its position says where it lands and, in y, how far through its flight it is at time 0. The
// drops go up together as one jet, and part as they fall.
vec3 displace(vec3 position)
{
    float strength = smoothstep(0.0, 1.0, _FillAmount);
    float t = fract(position.y + uTime * 0.62 + uModel[3].x * 0.37);
    float height = NOZZLE * (1.0 - t) + 4.0 * t * (1.0 - t) * (CREST - NOZZLE * 0.5) * strength + 0.05 * t;
    vec2 spread = position.xz * (0.05 + 0.95 * smoothstep(0.3, 1.12, t));
    vec3 center = standUp(vec3(spread.x, height, spread.y), uModel[3].y + 0.06, LEAN);

    // The drops are drawn twice, dark and a little larger first, which gives the whole spray one outline.
    float size = mix(0.085, 0.05, smoothstep(0.45, 0.85, t)) + (1.0 - aColor.r) * 0.026;
    vec2 corner = (aUv - 0.5) * size * strength * smoothstep(1.0, 0.93, t);
    return center + toModel(screenRight() * corner.x + screenUp() * corner.y * 1.25) * length(uModel[0].xyz);
}
