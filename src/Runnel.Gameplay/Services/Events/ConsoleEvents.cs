namespace Runnel.TrackingEvent;

/// <summary>The debug console asks for its access code.</summary>
public sealed class OpenCheat : AnalyticEvent
{
    public override string Name => "open_cheat";
}

/// <summary>The debug console is unlocked.</summary>
public sealed class UnlockCheat : AnalyticEvent
{
    public override string Name => "unlock_cheat";
}
