// The colour grid is seen from above in perspective, by a camera that may stand on any of its sides. These let a model
// look the same from all of them, wherever it stands and whichever way it is turned.

vec4 viewRow(int row)
{
    return vec4(uViewProjection[0][row], uViewProjection[1][row], uViewProjection[2][row], uViewProjection[3][row]);
}

// The level direction that runs to the right of the screen.
vec3 screenRight()
{
    return normalize(viewRow(0).xyz);
}

// The level direction that runs up the screen.
vec3 screenUp()
{
    return cross(screenRight(), vec3(0.0, 1.0, 0.0));
}

// The step towards the eye that climbs one unit from a point of the world.
vec3 climbToEye(vec3 point)
{
    vec4 clip = uViewProjection * vec4(point, 1.0);
    vec3 depth = viewRow(3).xyz / clip.w;
    vec3 sight = cross(viewRow(0).xyz - clip.x * depth, viewRow(1).xyz - clip.y * depth);
    return sight / sight.y;
}

// A step through the world as a step through the model.
vec3 toModel(vec3 step)
{
    return step * mat3(uModel) / dot(uModel[0].xyz, uModel[0].xyz);
}

// Slants a model that stands at the height `ground`, so that it shows as it would from that far up its side: at a
// `lean` of 0 from above, at 0.7 from half way. Left alone, it would be a blob near the camera and lie flat far off.
vec3 standUp(vec3 position, float ground, float lean)
{
    vec3 offset = mat3(uModel) * position;
    float height = uModel[3].y + offset.y - ground;
    float shortening = 1.0 - sqrt(1.0 - lean * lean);
    vec3 slant = screenUp() * (lean * height - shortening * dot(offset, screenUp()));
    vec3 seenAt = uModel[3].xyz + offset + slant - vec3(0.0, height, 0.0);
    return position + toModel(slant + (climbToEye(seenAt) - vec3(0.0, 1.0, 0.0)) * height);
}
