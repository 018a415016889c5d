namespace Runnel.Engine;

/// <summary>Tweens on one time line. Set a tween up fully before putting it in.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> m_Parts = [];
    private float m_LastStart;

    /// <summary>Plays a tween after everything put in so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one put in last.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastStart, tween);

    /// <summary>Plays a tween from a given second.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        m_Parts.Add((start, tween));
        m_LastStart = start;
        Duration = MathF.Max(Duration, start + tween.FullDuration);
        return this;
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, tween) in m_Parts)
        {
            tween.Rewind();
        }
    }

    private protected override void Apply(float progress)
    {
        // The end is passed as "for ever after", so that rounding cannot leave a part just short of its own end.
        double time = progress >= 1 ? double.PositiveInfinity : progress * Duration;
        for (int i = 0; IsRunning && i < m_Parts.Count; i++)
        {
            m_Parts[i].Tween.Seek(time - m_Parts[i].Start);
        }
    }
}
