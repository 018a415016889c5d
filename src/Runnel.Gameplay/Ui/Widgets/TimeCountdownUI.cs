namespace Runnel.Ui;

/// <summary>A countdown shown as minutes and seconds. Someone else ticks it, once a second.</summary>
public class TimeCountdownUI : _BaseBehaviour
{
    /// <summary>The ticks of a time span in a second.</summary>
    public const long TICKS = TimeSpan.TicksPerSecond;

    public required Label txtCountdown;

    private int m_Countdown;
    private bool m_IsStop;

    /// <summary>The time left.</summary>
    public TimeSpan m_TimeSpan => new(m_Countdown * TICKS);

    public virtual string GetTimeShow() => $"{m_TimeSpan.Minutes:D2}:{m_TimeSpan.Seconds:D2}";

    /// <summary>Takes a second off. The tick that reaches zero calls back and stops the countdown.</summary>
    public virtual void Countdown(Action? onCompleted)
    {
        if (m_IsStop)
        {
            return;
        }

        m_Countdown--;
        txtCountdown.Text = GetTimeShow();
        if (m_Countdown <= 0)
        {
            m_IsStop = true;
            onCompleted?.Invoke();
        }
    }

    /// <summary>Starts again from some seconds.</summary>
    public virtual void SetTimeCountdown(int countdown)
    {
        m_Countdown = countdown;
        txtCountdown.Text = GetTimeShow();
        m_IsStop = false;
    }
}
