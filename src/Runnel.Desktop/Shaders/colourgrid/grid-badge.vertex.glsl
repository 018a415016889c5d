#include "grid-view"

// A badge stays upright, and in the same corner on the screen, however its cell and the camera are turned.
vec3 displace(vec3 position)
{
    return screenRight() * position.x + vec3(0.0, position.y, 0.0) + screenUp() * position.z;
}
