#include "grid-fill"
#include "grid-tint"

uniform vec4 _Tiling;
uniform vec4 _DistTiling;
uniform vec4 _MoveDirection;
uniform float _Version;
uniform sampler2D _WaterTex;
uniform sampler2D _DistTex;

vec4 shade()
{
    // The pattern lies in the world, so that it runs on unbroken from cell to cell.
    vec2 swell = texture(_DistTex, vWorld.xz * _DistTiling.xy + uTime * _MoveDirection.zw).rg - 0.5;
    float pattern = texture(_WaterTex, vWorld.xz * _Tiling.xy + uTime * _MoveDirection.xy + swell * 0.16).r;

    // From the third look on, crests run with the stream: two to a cell, so that they carry over into the next.
    float bank = vUv.x;
    float way = wayFromInlet();
    float phase = abs(fract(way * 2.0 + bank * bank * 0.2 + swell.x * 0.3 - uTime * 0.8) - 0.5);
    float crest = _Version > 2.5 ? (1.0 - smoothstep(0.02, 0.1, phase)) * (1.0 - bank * bank) : 0.0;

    float behind = behindFront(way) - bank * bank * 0.07 + swell.y * 0.05;
    float foam = 1.0 - smoothstep(0.02, 0.15, behind);
    float light = pattern * 0.5 + crest * (0.22 + swell.y * 0.4) + foam * 0.7;

    vec3 glint = mix(min(_MainColor.rgb * 0.6 + 0.62, 1.0), vec3(0.7, 0.81, 0.94), whiteness());
    float depth = smoothstep(0.55, 1.05, bank + swell.x * 0.2) * 0.8 + smoothstep(0.05, 0.3, swell.y) * 0.22;
    vec3 color = mix(mix(_MainColor.rgb, deepTint(), depth), glint, min(light, 1.0));
    return vec4(color * (0.9 + 0.1 * sunlight()), smoothstep(0.0, 0.025, behind));
}
