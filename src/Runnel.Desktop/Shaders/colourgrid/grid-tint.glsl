// The colour of a cell's water or trees, and the same in the shade.
uniform vec4 _MainColor;

// 1 for white, on which light would not show and which is shaded with blue.
float whiteness()
{
    return smoothstep(0.8, 0.95, min(_MainColor.r, min(_MainColor.g, _MainColor.b)));
}

// Richer as well as darker, since a plain shade of yellow is mud.
vec3 deepTint()
{
    return _MainColor.rgb * mix(_MainColor.rgb * _MainColor.rgb * 0.36 + 0.54, vec3(0.66, 0.75, 0.9), whiteness());
}
