// Vertices without alpha take a target's colour, shaded by their own grey; the others keep theirs.
uniform vec4 _MainColor;

// How much lighter the colour is for each unit of height.
uniform float _Gradient;

vec4 shade()
{
    vec3 dye = mix(_MainColor.rgb, vec3(1.0), _Gradient * max(vLocal.y - 0.16, 0.0)) * vColor.rgb;

    // The colour is what the player must match, so it is spared some of the shade.
    return vec4(mix(mix(lit(dye), dye, 0.25), lit(vColor.rgb), vColor.a), 1.0);
}
