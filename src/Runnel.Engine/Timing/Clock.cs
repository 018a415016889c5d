namespace Runnel.Engine;

/// <summary>The game's only source of time.</summary>
public sealed class Clock
{
    /// <summary>Seconds of game time between fixed steps.</summary>
    public const float FIXED_STEP = 0.02f;

    private const float LONGEST_FRAME = 1f / 3;
    private const float SMOOTHING = 0.2f;

    private readonly TimeProvider? m_Calendar;
    private readonly DateTime m_StartDate;
    private float m_FixedBacklog;

    internal Clock(HostOptions options)
    {
        m_Calendar = options.Calendar;
        m_StartDate = DateTime.SpecifyKind(options.StartDate, DateTimeKind.Local);
    }

    /// <summary>Game seconds for each real second.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The number of this frame; 0 until the first one.</summary>
    public long Frame { get; private set; }

    /// <summary>This frame's game time.</summary>
    public float Delta { get; private set; }

    /// <summary>This frame's time without the <see cref="Scale"/>.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; } = 1f / 60;

    /// <summary>Game seconds since the start.</summary>
    public double GameTime { get; private set; }

    /// <summary>Real seconds since the start, pauses included.</summary>
    public double RealTime { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => m_Calendar?.GetLocalNow().LocalDateTime ?? m_StartDate.AddSeconds(RealTime);

    /// <summary>The date and time in UTC.</summary>
    public DateTime UtcNow => Now.ToUniversalTime();

    /// <summary>The local date, at midnight.</summary>
    public DateTime Today => Now.Date;

    internal void Advance(float seconds, bool isGameRunning)
    {
        Frame++;
        RealTime += seconds;
        UnscaledDelta = MathF.Min(seconds, LONGEST_FRAME);
        Delta = isGameRunning ? MathF.Min(UnscaledDelta * Scale, LONGEST_FRAME) : 0;
        if (isGameRunning)
        {
            SmoothDelta = float.Lerp(SmoothDelta, Delta, SMOOTHING);
        }

        GameTime += Delta;
        m_FixedBacklog += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (m_FixedBacklog < FIXED_STEP)
        {
            return false;
        }

        m_FixedBacklog -= FIXED_STEP;
        return true;
    }
}
