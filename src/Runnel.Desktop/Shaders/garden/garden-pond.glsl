// A vertex's u runs from 0 in the middle of the water to 1 at its edge; it is 0 on all that is not water.
vec4 shade()
{
    float wave = abs(fract(vUv.x * 2.6 - uTime * 0.14) - 0.5);
    float broken = sin(vLocal.x * 5.0 + uTime * 0.5) + sin(vLocal.z * 6.0 - uTime * 0.4);
    float ripple = (1.0 - smoothstep(0.0, 0.04, wave - broken * 0.045)) * smoothstep(0.25, 0.6, vUv.x);
    float foam = smoothstep(0.9, 0.92, vUv.x + broken * 0.012);
    return vec4(lit(mix(vColor.rgb, vec3(1.0), max(ripple * 0.3, foam * 0.6))), 1.0);
}
