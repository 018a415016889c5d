#include "grid-view"

uniform float _FillAmount;

// The jet springs up as its fountain fills, and never stands quite still.
vec3 displace(vec3 position)
{
    float beat = uTime * 6.0 + uModel[3].x * 2.1 + uModel[3].z * 3.7;
    position.y *= 1.0 + 0.045 * sin(beat) + 0.025 * sin(beat * 2.3);
    return standUp(position * smoothstep(0.0, 1.0, _FillAmount), 0.62, 0.0);
}
