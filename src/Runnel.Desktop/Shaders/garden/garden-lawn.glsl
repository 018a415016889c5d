// A vertex's red runs from sunny glade to deep wood. Its green is the way from the middle of the path, 1 at its edge.
uniform vec4 _SunnyColor;
uniform vec4 _WoodColor;
uniform vec4 _PathColor;
uniform sampler2D _MainTex;

const vec3 SHADE = vec3(0.7, 0.79, 0.84);

vec4 shade()
{
    vec3 marks = texture(_MainTex, vUv).rgb;
    float wood = vColor.r + (marks.r - 0.5) * 0.16;
    vec3 grass = mix(_SunnyColor.rgb, _Color.rgb, clamp((wood - 0.3) * 90.0, 0.0, 1.0) * 0.5 + vColor.r * 0.7);
    grass = mix(grass, _WoodColor.rgb, clamp((wood - 0.58) * 90.0, 0.0, 1.0) * vColor.r);

    float verge = abs(vColor.g) + (marks.r - 0.5) * 0.4;
    grass *= 1.0 - vec3(0.12, 0.075, 0.11) * max(marks.g, clamp((1.16 - verge) * 20.0, 0.0, 1.0));
    vec3 ground = mix(_PathColor.rgb * (1.0 - marks.b * 0.1), grass, clamp((verge - 1.0) * 20.0, 0.0, 1.0));
    return vec4(ground * mix(SHADE, vec3(1.0), sunlight()), 1.0);
}
