// Water in a channel. Vertex alpha says how high it has risen.

// Which of the mesh's sides are open: +x, +z, -x, -z.
uniform vec4 _Arms;

// Where the water comes in, in the mesh's space; at a spring, the middle.
uniform vec4 _Inlet;

// The radius of the pool in the middle, if there is one.
uniform float _Pool;

const float HALF_WIDTH = 0.17;

// How the water moves at one point. It takes one way through a pipe, and two through a tee.
struct Current
{
    // For each way, how far along it the point lies, in tiles, and how far to its left. Both carry on into the next tile.
    vec2 way;
    vec2 otherWay;

    // The distance from the nearest bank.
    float offshore;
};

// The place on a way that enters at q = 0 along x and bends to one side.
vec2 bend(vec2 q, float side)
{
    vec2 spoke = vec2(q.x, 0.5 - q.y * side);
    return vec2(spoke.x / max(spoke.x + spoke.y, 0.01), (0.5 - length(spoke)) * side);
}

Current current()
{
    vec2 p = vLocal.xz;
    vec2 arms = mix(_Arms.zw, _Arms.xy, step(0.0, p));
    float radius = length(p);
    float reach = length(_Inlet.xz);

    // Two open sides next to each other are joined by a bend, and two opposite ones by a straight.
    float aside = min(mix(1.0, abs(p.y), _Arms.x * _Arms.z), mix(1.0, abs(p.x), _Arms.y * _Arms.w));
    vec2 branch = _Arms.xy - _Arms.zw;
    vec2 pivot = mix(sign(p), branch, abs(branch)) * 0.5;
    aside = min(aside, branch == vec2(0.0) ? 1.0 : abs(length(p - pivot) - 0.5));
    if (_Pool > 0.0)
    {
        aside = min(min(mix(1.0, abs(p.y), arms.x), mix(1.0, abs(p.x), arms.y)), radius - _Pool + HALF_WIDTH);
        vec2 rings = vec2(reach < 0.01 ? radius + 0.5 : 0.5 - radius, 1.0);
        return Current(rings, rings, HALF_WIDTH - aside);
    }

    vec2 ahead = -_Inlet.xz / max(reach, 0.01);
    vec2 left = vec2(-ahead.y, ahead.x);
    vec2 q = vec2(dot(p, ahead) + reach, dot(p, left));
    float side = dot(branch, left);
    bool goesOn = dot(_Arms, max(vec4(ahead, -ahead), 0.0)) > 0.5;
    bool turns = abs(side) > 0.5;
    vec2 way = goesOn ? q : bend(q, turns ? side : 1.0);
    vec2 otherWay = turns ? bend(q, side) : goesOn ? q : bend(q, -1.0);
    return Current(way, otherWay, HALF_WIDTH - aside);
}

// Glints that drift along a way in lanes, swelling and shrinking as they go.
float glints(vec2 way, float swell)
{
    float lane = (way.y + swell * 0.012) * 10.0 + 0.5;
    float own = fract(floor(lane) * 0.618 + 0.3);
    vec2 spot = vec2(fract(way.x - uTime * (0.5 + own * 0.35) + own * 3.0), fract(lane)) - 0.5;
    spot /= vec2(0.13 + 0.07 * swell, 0.2);
    return (1.0 - smoothstep(0.55, 1.0, dot(spot, spot))) * step(abs(lane - 0.5), 1.5);
}

// The colour of the surface, with some foam on it, and a white crest where it has only just arrived.
vec4 stream(vec3 water, Current here, float foam)
{
    vec2 way = abs(here.way.y) < abs(here.otherWay.y) ? here.way : here.otherWay;
    float ripple = sin((way.x - uTime * 0.6 - min(here.offshore, HALF_WIDTH) * 1.2) * 12.566);
    float shallows = 1.0 - smoothstep(0.0, 0.13, here.offshore);
    float lap = 1.0 - smoothstep(0.02, 0.035, here.offshore + ripple * 0.01);
    vec3 color = mix(water * (0.98 + 0.025 * ripple), vec3(1.0), shallows * 0.16 + lap * 0.3);
    color = mix(color, vec3(1.0), step(0.001, _Pool) * smoothstep(0.6, 0.95, ripple) * 0.25);

    float crest = 1.0 - smoothstep(0.12, 0.4, vColor.a + 0.05 * sin(way.y * 42.0 + uTime * 9.0));
    color = mix(color, vec3(1.0), max(foam, crest * 0.85));
    return vec4(mix(color, lit(color), 0.55), smoothstep(0.0, 0.08, vColor.a));
}

vec4 glintingStream(vec3 water)
{
    Current here = current();
    float swell = sin(vWorld.x * 4.3 + vWorld.z * 2.9 + uTime * 1.3) * sin(vWorld.z * 5.1 - vWorld.x * 1.7 - uTime);
    return stream(water, here, max(glints(here.way, swell), glints(here.otherWay, swell)) * 0.55);
}
