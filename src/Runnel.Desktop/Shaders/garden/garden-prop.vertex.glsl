#include "view"

uniform float _GroundY;
uniform float _Lean;

vec3 displace(vec3 position)
{
    return _Lean > 0.0 ? standUp(position, _GroundY, _Lean) : position;
}
