uniform vec4 _MainColor;

vec4 shade()
{
    // Pulses run up the column and down the arcs, which they break into drops.
    float pulse = abs(fract(vUv.y * 3.0 - uTime * 2.6) - 0.5) * 2.0;
    float whiteness = smoothstep(0.8, 0.95, min(_MainColor.r, min(_MainColor.g, _MainColor.b)));
    vec3 body = mix(_MainColor.rgb, vec3(0.7, 0.8, 0.93), whiteness);
    vec3 color = mix(body, vec3(1.0), 0.18 + 0.5 * smoothstep(0.3, 1.0, pulse));
    return vec4(color * (0.9 + 0.12 * vLight.a), mix(1.0, smoothstep(0.2, 0.45, pulse), vUv.x));
}
