// How far the water has come through a colour-grid cell.
uniform float _FillAmount;
uniform vec4 _MaskPos;

// A cell starts to fill when the one before it is at about 0.73, so the front must have crossed that one by then.
const float FRONT_SPEED = 1.38;

// The way from where the water enters to this point, in cells. It is about 1 at every other opening, also round a bend.
float wayFromInlet()
{
    vec2 way = abs(vWorld.xz - _MaskPos.xz);
    return mix(length(way), way.x + way.y, 0.6);
}

// How far behind the front this point lies; negative ahead of it. Water that spreads from the middle of the cell, or
// drains to it, has half as far to go in the same time.
float behindFront(float way)
{
    bool isFromMiddle = distance(_MaskPos.xz, uModel[3].xz) < 0.25;
    return _FillAmount * (isFromMiddle ? FRONT_SPEED * 0.56 : FRONT_SPEED) - way;
}
