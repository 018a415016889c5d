uniform sampler2D _MainTex;

vec4 shade()
{
    // Sprites are painted with premultiplied alpha, which keeps their edges clean when they are filtered.
    vec4 texel = texture(_MainTex, vUv);
    return vec4(texel.rgb / max(texel.a, 0.001), texel.a) * vColor * _Color;
}
