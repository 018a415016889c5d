namespace Runnel.Engine;

/// <summary>How a tween's progress bends between its ends.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The eased progress for a linear one between 0 and 1. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (((OVERSHOOT + 1) * t) - OVERSHOOT),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>A fall and three ever smaller hops, each a parabola, over a time of 2.75.</summary>
    private static float Bounce(float time)
    {
        var (apex, halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfWidth * halfWidth) + ((time - apex) * (time - apex));
    }
}
