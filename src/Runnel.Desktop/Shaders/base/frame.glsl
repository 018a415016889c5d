// What both stages of every shader know.
uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform mat4 uToShadowMap;
uniform float uShadowTexel;
uniform float uTime;
uniform vec3 uToEye;
uniform vec3 uToSun;
uniform vec4 uSun;
uniform vec4 uSky;
uniform vec4 uGround;
