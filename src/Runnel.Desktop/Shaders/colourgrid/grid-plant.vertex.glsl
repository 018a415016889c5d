#include "view"

const float LEAN = 0.7;

vec3 displace(vec3 position)
{
    // A sapling, at scale 0.4, is drawn larger than that, or it would be a speck on a large board.
    float grown = clamp((length(uModel[0].xyz) - 0.4) / 1.1, 0.0, 1.0);
    position *= mix(1.7, 1.0, grown);
    position.x += sin(uTime * 1.7 + uModel[3].x * 2.3 + uModel[3].z * 1.9) * position.y * 0.04;

    // The foot shows low in the planter, so that the crown is over its middle and leaves the channels in sight.
    return standUp(position, uModel[3].y, LEAN) - toModel(screenUp() * mix(0.07, 0.12, grown));
}
