uniform float _FillAmount;
uniform float _Version;

// 1 while a channel is hidden, which version 1 does until water reaches it, and 0 once it lies open.
float covered()
{
    return _Version > 0.5 ? 1.0 - smoothstep(0.0, 0.4, _FillAmount) : 0.0;
}
