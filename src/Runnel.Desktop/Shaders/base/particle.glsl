uniform sampler2D _MainTex;

vec4 shade()
{
    return vec4(vColor.rgb, vColor.a * texture(_MainTex, vUv).a);
}
