namespace Runnel.Core;

// An attempt runs from the start of a level, or a daily continue, to its one win or loss, or until the player leaves.
// Whatever a level has put off until later dies with it, so that it cannot start, change or end the next one.
public sealed partial class GamePlayMain
{
    private readonly List<Routine?> m_DelayedEvents = [];

    /// <summary>Whether the attempt has been won, lost or left.</summary>
    public bool IsAttemptOver { get; private set; }

    /// <summary>
    /// Whether the win or loss being announced ended the attempt. <see cref="GameController"/> hears it first; later
    /// listeners ask here, and ignore one that came too late.
    /// </summary>
    public bool IsEndingAccepted { get; private set; }

    /// <summary>Whether the board is solved, although its win screen may still be on its way.</summary>
    public bool IsBoardSolved => GamePlay.IsWin || (isLevelKOV && GameKOV.GameState == GameState.GameOver);

    /// <summary>Raises an event after some seconds of game time, unless the level is left before.</summary>
    public void RaiseEventInLevel(float timeDelay, string gameEvent, EventParam param = default) =>
        m_DelayedEvents.Add(EventController.RaiseEventDelay(timeDelay, gameEvent, param));

    /// <summary>Opens an attempt, which can then be won or lost once.</summary>
    public void BeginAttempt()
    {
        IsAttemptOver = false;

        // The turn that was under way when the time ran out may have solved the level that now goes on.
        GamePlay.curLevelObj?.TryWin();
    }

    /// <summary>Ends the attempt with a win or a loss; false when it was over already.</summary>
    public bool EndAttempt()
    {
        IsEndingAccepted = !IsAttemptOver;
        IsAttemptOver = true;
        return IsEndingAccepted;
    }

    /// <summary>Ends the attempt without a result, and drops the events that the level still had coming.</summary>
    public void LeaveLevel()
    {
        IsAttemptOver = true;
        m_DelayedEvents.ForEach(wait => wait?.Stop());
        m_DelayedEvents.Clear();
        Game.isDelayShowHint = false;
    }
}
