#include "stream"

uniform vec4 _DepthGradientShallow;

// Lace that churns in the world's own space, which the texture coordinates hold, and a scalloped edge along the banks.
vec4 shade()
{
    vec2 place = current();
    vec2 p = vUv * 15.0;
    p += 1.1 * sin(p.yx * 0.8 + uTime * vec2(1.7, 1.3));
    float lace = 1.0 - smoothstep(0.1, 0.3, abs(sin(p.x) + sin(p.y + uTime * 2.0) - 0.5));
    float scallop = 0.02 * sin((place.x - uTime * 0.5) * 25.133);
    float edge = 1.0 - smoothstep(0.035, 0.05, abs(abs(place.y) - HALF_WIDTH) + scallop);
    return stream(_DepthGradientShallow.rgb, place, max(lace * 0.6, edge * 0.9));
}
