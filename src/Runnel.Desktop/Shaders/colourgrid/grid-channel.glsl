// The bed's u runs from 0 in midstream to 1 at the banks, where it lies in the shade of the kerb.
vec4 shade()
{
    return vec4(lit(vColor.rgb * (1.0 - 0.2 * smoothstep(0.62, 0.9, vUv.x))), 1.0);
}
