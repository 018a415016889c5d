#include "grid-fill"

uniform vec4 _DryColor;
uniform float _Version;
uniform sampler2D _MainTex;

vec4 shade()
{
    // Each place on the board has its own square of the texture.
    vec2 place = floor(uModel[3].xz + 0.25);
    vec2 square = place + vec2(place.y * 2.0, floor(place.x * 0.25));
    vec3 marks = texture(_MainTex, (vLocal.xz + 0.5 + square) * 0.25).rgb;

    vec3 grass = mix(_Color.rgb * (1.0 - marks.r * vec3(0.17, 0.1, 0.17)), vec3(1.0, 0.99, 0.92), marks.g);
    vec3 earth = _DryColor.rgb * (1.0 - marks.b * 0.09);

    // Version 1 is grey until it is watered; version 0 is always green.
    float green = _Version > 0.5 ? smoothstep(0.0, 0.22, behindFront(wayFromInlet() * 0.88)) : 1.0;
    return vec4(lit(mix(earth, grass, green) * vColor.rgb), 1.0);
}
