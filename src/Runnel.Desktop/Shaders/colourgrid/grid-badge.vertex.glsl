#include "view"

// A badge stays upright, and in the same corner on the screen, however its cell and the camera are turned.
vec3 displace(vec3 position)
{
    vec3 offset = screenRight() * position.x + screenUp() * position.z;
    return toModel(offset + climbToEye(uModel[3].xyz + offset) * position.y);
}
