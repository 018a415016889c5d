namespace Runnel.Engine;

/// <summary>What a tween does on its second and later loops.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Runs back and forth.</summary>
    Yoyo,
}

/// <summary>
/// A change spread over time. It runs from the moment it is made, unless it is put into a <see cref="Sequence"/>, and
/// reads its start value when it begins, after any delay.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that runs until it is killed.</summary>
    public const int FOREVER = -1;

    private Ease m_Ease;
    private LoopKind m_LoopKind;
    private int m_Loops = 1;
    private int m_LoopsDone;
    private float m_Delay;
    private double m_Elapsed;
    private bool m_IsUnscaled;
    private bool m_HasBegun;
    private SceneObject? m_Target;
    private Action? m_OnLoop;
    private Action? m_OnComplete;
    private Action? m_OnKill;

    private protected Tween(float duration, Ease ease)
    {
        Duration = duration;
        m_Ease = ease;
        Tweens.Add(this);
    }

    /// <summary>Whether the tween has neither completed nor been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal string? Id { get; private set; }

    /// <summary>Whether a sequence drives the tween in place of the runner.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Whether the runner holds the tween.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The seconds from its start to its end, with delay and loops.</summary>
    internal float FullDuration => m_Delay + (Duration * Math.Max(m_Loops, 1));

    private protected float Duration { get; set; }

    /// <summary>Names the tween, so that it can be killed from elsewhere.</summary>
    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Replaces the ease, which is <see cref="Ease.OutQuad"/> but for sequences and shakes.</summary>
    public Tween WithEase(Ease ease)
    {
        m_Ease = ease;
        return this;
    }

    /// <summary>Holds the start back.</summary>
    public Tween WithDelay(float seconds)
    {
        m_Delay = seconds;
        return this;
    }

    /// <summary>Plays the tween several times, or <see cref="FOREVER"/>.</summary>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (m_Loops, m_LoopKind) = (count, kind);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        m_IsUnscaled = true;
        return this;
    }

    /// <summary>Kills the tween when an object is destroyed.</summary>
    public Tween BoundTo(SceneObject target)
    {
        m_Target = target;
        return this;
    }

    /// <summary>Adds an action for the end of each loop.</summary>
    public Tween OnLoop(Action action)
    {
        m_OnLoop += action;
        return this;
    }

    /// <summary>Adds an action for the end of the last loop.</summary>
    public Tween OnComplete(Action? action)
    {
        m_OnComplete += action;
        return this;
    }

    /// <summary>Adds an action for when the tween ends, whether it completed or not.</summary>
    public Tween OnKill(Action action)
    {
        m_OnKill += action;
        return this;
    }

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (IsRunning && complete && m_Loops != FOREVER)
        {
            Seek(double.PositiveInfinity);
        }

        if (IsRunning)
        {
            IsRunning = false;
            m_OnKill?.Invoke();
        }
    }

    /// <summary>Plays the tween again with the start value that it read before, without allocating.</summary>
    public void Restart()
    {
        Rewind();
        Tweens.Add(this);
    }

    internal void Advance()
    {
        m_Elapsed += m_IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        Seek(m_Elapsed);
    }

    /// <summary>Shows the tween as it is some seconds after its start. Time only runs forwards.</summary>
    internal void Seek(double time)
    {
        if (m_Target is { IsDestroyed: true })
        {
            Kill();
        }

        time -= m_Delay;
        if (!IsRunning || time < 0)
        {
            return;
        }

        if (!m_HasBegun)
        {
            m_HasBegun = true;
            Begin();
        }

        double loops = Duration > 0 ? time / Duration : Math.Max(m_Loops, m_LoopsDone + 1);
        while (IsRunning && loops >= m_LoopsDone + 1)
        {
            FinishLoop();
        }

        if (IsRunning)
        {
            Show((float)(loops - m_LoopsDone));
        }
    }

    internal void Rewind()
    {
        (IsRunning, m_Elapsed, m_LoopsDone) = (true, 0, 0);
        BeginLoop();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Gets ready to play from the start again.</summary>
    private protected virtual void BeginLoop()
    {
    }

    /// <summary>Shows an eased progress.</summary>
    private protected abstract void Apply(float progress);

    private void Show(float t) => Apply(m_Ease.Apply(m_LoopKind == LoopKind.Yoyo && m_LoopsDone % 2 == 1 ? 1 - t : t));

    private void FinishLoop()
    {
        Show(1);
        m_OnLoop?.Invoke();
        if (++m_LoopsDone != m_Loops)
        {
            BeginLoop();
        }
        else if (IsRunning)
        {
            IsRunning = false;
            m_OnComplete?.Invoke();
            m_OnKill?.Invoke();
        }
    }
}
