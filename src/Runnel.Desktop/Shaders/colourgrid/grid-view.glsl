// The board is seen from above in perspective, by a camera that may stand on any of its sides. These let a model look
// the same from all of them, whichever way its cell is turned. Directions are in the model's own space.

vec4 viewRow(int row)
{
    return vec4(uViewProjection[0][row], uViewProjection[1][row], uViewProjection[2][row], uViewProjection[3][row]);
}

vec3 toModel(vec3 direction)
{
    return direction * mat3(uModel) / length(uModel[0].xyz);
}

// The level direction that runs to the right of the screen.
vec3 screenRight()
{
    return toModel(normalize(viewRow(0).xyz));
}

// The level direction that runs up the screen.
vec3 screenUp()
{
    return cross(screenRight(), vec3(0.0, 1.0, 0.0));
}

// Slants a model so that each unit of its height shows as `lean` units up the screen, wherever it stands. Left alone,
// it would be a blob in the near rows and fall across its neighbour in the far ones. The height `pivot` stays in place.
vec3 standUp(vec3 position, float lean, float pivot)
{
    vec4 clip = uViewProjection * uModel[3];
    vec3 depth = viewRow(3).xyz / clip.w;
    vec3 sight = toModel(cross(viewRow(0).xyz - clip.x * depth, viewRow(1).xyz - clip.y * depth));
    vec3 toEye = vec3(sight.x, 0.0, sight.z) / sight.y;
    return position + toEye * position.y + screenUp() * lean * (position.y - pivot);
}
