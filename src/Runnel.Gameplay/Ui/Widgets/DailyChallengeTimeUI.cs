namespace Runnel.Ui;

/// <summary>The daily challenge's timer, which can be held and which warns when time is short.</summary>
public sealed class DailyChallengeTimeUI : TimeCountdownUI
{
    private const int WARNING_SECONDS = 30;

    public required Color normalColor;
    public required Color timeoutColor;

    private bool m_IsPause;

    public override void Countdown(Action? onCompleted)
    {
        if (!m_IsPause)
        {
            base.Countdown(onCompleted);
            SetTextColor();
        }
    }

    public void SetTextColor() =>
        txtCountdown.Color = m_TimeSpan.TotalSeconds < WARNING_SECONDS ? timeoutColor : normalColor;

    /// <summary>Holds the timer or lets it go. Ticks that come while it is held are lost.</summary>
    public void SetPause(bool isPause) => m_IsPause = isPause;
}
