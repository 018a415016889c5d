#include "grid-cover"

// A hidden channel sinks into the turf and draws in its ends, which would otherwise show in the seams.
vec3 displace(vec3 position)
{
    float hidden = covered();
    return vec3(1.0 - 0.2 * hidden, 1.0, 1.0 - 0.2 * hidden) * position - vec3(0.0, 0.12 * hidden, 0.0);
}
