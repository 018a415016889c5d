namespace Runnel.Engine;

/// <summary>Advances the running tweens and makes those that belong to no object.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> m_Tweens = [];

    /// <summary>Runs a number from one value to another.</summary>
    public Tween Value(float from, float to, float duration, Action<float> set) =>
        new ValueTween<float>(duration, () => from, (start, t) => set(float.Lerp(start, to, t)));

    /// <summary>Runs a colour from one value to another.</summary>
    public Tween Value(Color from, Color to, float duration, Action<Color> set) =>
        Value(0, 1, duration, t => set(Color.Lerp(from, to, t)));

    /// <summary>Calls an action after some seconds, and after each further loop of them.</summary>
    public Tween Delay(float seconds, Action action) => Value(0, 1, seconds, static _ => { }).OnLoop(action);

    /// <summary>Kills every tween with an id; see <see cref="Tween.Kill"/>.</summary>
    public void Kill(string id, bool complete = false)
    {
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            if (m_Tweens[i].Id == id)
            {
                m_Tweens[i].Kill(complete);
            }
        }
    }

    /// <summary>Kills every tween where it is.</summary>
    public void KillAll()
    {
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            m_Tweens[i].Kill();
        }
    }

    internal void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            m_Tweens.Add(tween);
        }
    }

    internal void Advance()
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            Tween tween = m_Tweens[i];
            if (tween is { IsRunning: true, IsNested: false } && !Log.Guard(tween, static due => due.Advance()))
            {
                Log.Guard(tween, static failed => failed.Kill());
            }
        }

        m_Tweens.RemoveAll(static tween => !(tween.IsListed = tween is { IsRunning: true, IsNested: false }));
    }
}
