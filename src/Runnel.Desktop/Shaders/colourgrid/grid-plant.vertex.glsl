#include "grid-view"

vec3 displace(vec3 position)
{
    // A sapling, at scale 0.4, is drawn larger than that, or it would be a speck on a large board.
    float grown = clamp((length(uModel[0].xyz) - 0.4) / 1.1, 0.0, 1.0);
    position *= mix(1.55, 1.0, grown);

    float breeze = sin(uTime * 1.7 + uModel[3].x * 2.3 + uModel[3].z * 1.9);
    return standUp(position, 0.62, 0.13 * grown) + screenRight() * (breeze * position.y * 0.04);
}
