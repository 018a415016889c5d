uniform sampler2DShadow uShadowMap;
uniform vec4 _Color;

in vec3 vWorld;
in vec3 vLocal;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in vec4 vLight;
in vec3 vShadow;

out vec4 oColor;

// 1 in the sun and 0 in a cast shadow.
float sunlight()
{
    return textureLod(uShadowMap, vShadow, 0.0);
}

// A matte surface of this colour, in the sun and the sky.
vec3 lit(vec3 albedo)
{
    return albedo * (vLight.rgb + uSun.rgb * (vLight.a * sunlight()));
}

// Each shader's own file defines this.
vec4 shade();

void main()
{
    oColor = shade();
}
