#include "spill"

vec4 shade()
{
    return spill(_Color.rgb);
}
