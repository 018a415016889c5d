out vec3 vWorld;
out vec3 vLocal;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;
out vec4 vLight;
out vec3 vShadow;

void main()
{
    vLocal = displace(aPosition);
    vWorld = (uModel * vec4(vLocal, 1.0)).xyz;
    vec3 normal = mat3(uModel) * aNormal;
    vNormal = normal * inversesqrt(max(dot(normal, normal), 1e-12));
    vColor = aColor;
    vUv = aUv;

    // The models are faceted, so light is worked out for each vertex: the sky's in rgb, the sun's share in a.
    vLight = vec4(mix(uGround.rgb, uSky.rgb, vNormal.y * 0.5 + 0.5), max(dot(vNormal, uToSun), 0.0));

    // Looked up a little off the surface, so that it does not shadow itself.
    vec3 inSunlight = (uToShadowMap * vec4(vWorld + vNormal * uShadowTexel * 1.5, 1.0)).xyz;
    vShadow = vec3(inSunlight.xy * 0.5 + 0.5, inSunlight.z);

    // The engine's depth runs from 0 to 1, and OpenGL's from -1.
    vec4 clip = uViewProjection * vec4(vWorld, 1.0);
    gl_Position = vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);
}
