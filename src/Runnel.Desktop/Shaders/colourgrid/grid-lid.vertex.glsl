#include "grid-cover"

// The lid lifts off and shrinks away.
vec3 displace(vec3 position)
{
    float hidden = covered();
    return position * hidden + vec3(0.0, 0.4 * (1.0 - hidden), 0.0);
}
