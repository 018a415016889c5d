// Water in a channel. Vertex alpha says how high it has risen.

// Which of the mesh's sides are open: +x, +z, -x, -z.
uniform vec4 _Arms;

// Where the water comes in, in the mesh's space; at a spring, the middle.
uniform vec4 _Inlet;

const float HALF_WIDTH = 0.19;

// A place in the current: how far along it, in tiles, and how far to its left. Both carry on from tile to tile.
vec2 current()
{
    vec2 p = vLocal.xz;
    float reach = length(_Inlet.xz);
    if (reach < 0.01)
    {
        return abs(p.x) > abs(p.y) ? vec2(abs(p.x) + 0.5, p.y * sign(p.x)) : vec2(abs(p.y) + 0.5, -p.x * sign(p.y));
    }

    vec2 ahead = -_Inlet.xz / reach;
    vec2 left = vec2(-ahead.y, ahead.x);
    vec2 q = vec2(dot(p, ahead) + reach, dot(p, left));
    vec2 pivot = _Arms.xy - _Arms.zw;
    if (pivot.x * pivot.y != 0.0)
    {
        float side = dot(pivot, left);
        vec2 spoke = vec2(q.x, 0.5 - q.y * side);
        return vec2(spoke.x / (spoke.x + spoke.y), (0.5 - length(spoke)) * side);
    }

    bool isInBranch = pivot != vec2(0.0) && abs(q.y) > abs(q.x - 0.5);
    return isInBranch ? vec2(0.5 + abs(q.y), (0.5 - q.x) * sign(q.y)) : q;
}

// Glints that drift with the current in lanes, swelling and shrinking as they go.
float glints(vec2 place)
{
    float swell = sin(vWorld.x * 4.3 + vWorld.z * 2.9 + uTime * 1.3) * sin(vWorld.z * 5.1 - vWorld.x * 1.7 - uTime);
    float lane = (place.y + swell * 0.014) * 8.5 + 0.5;
    float own = fract(floor(lane) * 0.618 + 0.3);
    vec2 spot = vec2(fract(place.x - uTime * (0.5 + own * 0.35) + own * 3.0), fract(lane)) - 0.5;
    spot /= vec2(0.15 + 0.08 * swell, 0.17);
    return 1.0 - smoothstep(0.55, 1.0, dot(spot, spot));
}

// The colour of the surface, with some foam on it, and a white crest where it has only just arrived.
vec4 stream(vec3 water, vec2 place, float foam)
{
    float bank = smoothstep(0.06, HALF_WIDTH + 0.02, abs(place.y));
    float ripple = sin((place.x - uTime * 0.6 + abs(place.y) * 1.2) * 12.566);
    vec3 color = mix(water * (0.97 + 0.025 * ripple), mix(water, vec3(1.0), 0.22), bank);
    float crest = 1.0 - smoothstep(0.12, 0.4, vColor.a + 0.05 * sin(place.y * 42.0 + uTime * 9.0));
    color = mix(color, vec3(1.0), max(foam, crest * 0.85));
    return vec4(mix(color, lit(color), 0.55), smoothstep(0.0, 0.08, vColor.a));
}

vec4 glintingStream(vec3 water)
{
    vec2 place = current();
    return stream(water, place, glints(place) * 0.55);
}
