#include "stream"

uniform vec4 _DepthGradientShallow;

// Lace that churns in the world's own space, which the texture coordinates hold, and a scalloped edge along the banks.
vec4 shade()
{
    Current here = current();
    vec2 p = vUv * 15.0;
    p += 1.1 * sin(p.yx * 0.8 + uTime * vec2(1.7, 1.3));
    float lace = 1.0 - smoothstep(0.1, 0.3, abs(sin(p.x) + sin(p.y + uTime * 2.0) - 0.5));
    float scallop = 0.015 * sin((here.way.x - uTime * 0.5) * 25.133);
    float edge = 1.0 - smoothstep(0.025, 0.04, here.offshore + scallop);

    // The swell is too slight to be seen by its shape, so its crests are lighter.
    vec3 water = _DepthGradientShallow.rgb * (1.0 + (vLocal.y - 0.05) * 4.0);
    return stream(water, here, max(lace * 0.5, edge * 0.7));
}
