#include "stream"
#include "spill"

// A colour-grid skin has one material for its channel, its waterfalls and its fountain. A channel's vertices are black.
vec4 shade()
{
    if (vColor.r > 0.5)
    {
        // Less foam than in the classic game: here the colour tells which water it is.
        vec4 falling = spill(_Color.rgb);
        return vec4(mix(falling.rgb, _Color.rgb, 0.35), falling.a);
    }

    return glintingStream(_Color.rgb);
}
