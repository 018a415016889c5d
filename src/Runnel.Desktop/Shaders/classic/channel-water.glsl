#include "stream"

vec4 shade()
{
    return glintingStream(_Color.rgb);
}
