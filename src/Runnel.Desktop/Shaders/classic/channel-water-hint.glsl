#include "stream"

uniform float _Blend;

// Only the foam material sets this.
uniform vec4 _DepthGradientShallow;

vec4 shade()
{
    vec3 water = _DepthGradientShallow.a > 0.0 ? _DepthGradientShallow.rgb : _Color.rgb;
    return glintingStream(mix(water, vec3(0.85, 1.0, 1.0), _Blend * 0.55));
}
