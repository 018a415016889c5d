#include "view"

uniform float _GroundY;
uniform float _Lean;
uniform float _Sway;

vec3 displace(vec3 position)
{
    float gust = sin(uTime * 1.3 + dot(uModel[3].xz, vec2(0.9, 0.6)));
    position.x += _Sway * gust * position.y * position.y;
    return _Lean > 0.0 ? standUp(position, _GroundY, _Lean) : position;
}
