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

    /// <summary>Whether the board is solved and its win has not yet been announced.</summary>
    public bool IsWinOnItsWay => !IsAttemptOver && IsBoardSolved;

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

    /// <summary>
    /// The player's one way out of a level: restart, next, retry, home, the quit popup's yes and the calendar's Play
    /// all come through here. Only the developer's ways out leave a level otherwise: the console's entries, the arrow
    /// keys of the editor's play mode and <c>CheatCodeController.Reskin</c>. A solved board is never left without its
    /// win. The turns under way end first. A way out that a won board refuses is refused from the moment the board
    /// is solved, and the win comes in its own time; any other has the win that is still being presented announced at
    /// once, so that it is credited to the level it was earned on and not to the day or level that the way out takes.
    /// </summary>
    /// <param name="wayOut">The step of the button, run just before the level is left.</param>
    /// <param name="isAdFirst">Whether an interstitial may come before the next level.</param>
    /// <param name="isRefusedWhenWon">Whether a won board keeps the player.</param>
    /// <returns>False when the way out was refused.</returns>
    public bool ExitLevel(Action wayOut, bool isAdFirst = true, bool isRefusedWhenWon = false)
    {
        FinishTurns();
        if (isRefusedWhenWon && (GamePlay.IsWin || IsWinOnItsWay))
        {
            return false;
        }

        AnnounceWinOnItsWay();
        wayOut();
        EventController.RaiseEvent(isAdFirst ? EventList.GamePlay.END_LEVEL_ADS : EventList.GamePlay.NEW_GAME);
        return true;
    }

    /// <summary>
    /// Announces at once the win of a solved board, with the moves still turning brought to their end. Closing the
    /// game is a way out too, and the save that follows must hold the win.
    /// </summary>
    public void AnnounceWinOnItsWay()
    {
        FinishTurns();
        if (IsWinOnItsWay)
        {
            EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        }
    }

    private void FinishTurns()
    {
        if (IsAttemptOver)
        {
            return;
        }

        if (isLevelKOV)
        {
            // A hint's turns end before its flow check, so the board is checked as the turns have left it.
            GameKOV.listGrids.ForEach(static cell => (cell as BaseGridKOV)?.FinishTurn());
            EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT_KOV);
        }
        else
        {
            GamePlay.curLevelObj?.listGrid.ForEach(static tile => tile.FinishTurn());
        }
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
