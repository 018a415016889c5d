/*
 * Drives the level loop from bus events. BehaviourStart raises the first NEW_GAME, on which
 * OnNewGame stamps the time, copies the level number and has GamePlayMain clear the boards and
 * open an attempt. Finished turns then recheck the board's connections, and the first LEVEL_WIN or
 * LEVEL_LOSE to reach an open attempt is recorded by OnGameOver, which also asks for a save.
 * END_LEVEL_ADS only leaves the level; the next one starts with another NEW_GAME.
 */
namespace Runnel.Core;

/// <summary>Turns the events of the bus into the steps of a level: start, turn, hint, win and loss.</summary>
public sealed partial class GameController : BaseController<GameController>, IEventListener, IEventStart, IEventUpdate
{
    public void BehaviourStart() => EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);

    public void BehaviourUpdate(float deltaTime) => GamePlay.curLevelObj?.DoWaterWave();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.NEW_GAME:
                GamePlay.GameState = UI.ScreenInGame;
                OnNewGame();
                Game.isCheckShowWinAnim = false;
                break;
            case EventList.GamePlay.ON_GRID_ROTATE:
                GamePlay.curLevelObj?.AddMoveData((BaseGrid)param.p0!);
                GamePlay.curLevelObj?.ClearHintEffect();
                break;
            case EventList.GamePlay.ON_GRID_ROTATE_DONE:
                GamePlay.curLevelObj?.CheckConnect();
                (param.p0 as BaseGrid)?.CheckRemoveWaterfall();
                GamePlay.curLevelObj?.CheckGameOver();
                break;
            // A turn in the classic look passes a list of components, and no CheckGameOver follows
            // as it does for a classic tile.
            case EventList.GamePlay.ON_GRID_KOV_RESKIN_ROTATE_DONE when Game.IsReskinKOV:
                GamePlay.curLevelObj?.CheckConnect();
                (param.p0 as List<BaseComponent>)?.ForEach(cell => cell.CheckRemoveWaterfallQOR());
                break;
            // EndAttempt runs as part of the guard and closes the attempt, so it must be called
            // once per result. A win that comes after a loss, or a second win, gets false and
            // matches no case, which keeps the level from being counted twice.
            case EventList.GamePlay.LEVEL_WIN when GamePlayMain.EndAttempt():
                GamePlay.SetWon();
                OnGameOver(isWin: true);
                Game.isCheckShowWinAnim = true;
                Pool.Get<ConfettiGroup>().ShowConfetti();
                Services.PushEvent(new TrackingEvent.LevelWin());
                break;
            case EventList.GamePlay.LEVEL_LOSE when GamePlayMain.EndAttempt():
                GamePlay.GameState = UI.ScreenLevelLose;
                OnGameOver(isWin: false);
                Services.PushEvent(new TrackingEvent.LevelLose());
                break;
            case EventList.GamePlay.LEVEL_SKIP:
                GamePlay.SetFinishPlay();
                break;
            case EventList.GamePlay.END_LEVEL_ADS:
                // The next level may be an ad away, and the daily challenge may already have been entered or left.
                GamePlayMain.LeaveLevel();
                break;
            case EventList.GamePlay.GAME_HINT_CLICK:
                DoHint();
                break;
        }
    }

    private static void OnGameOver(bool isWin)
    {
        Game.SetTimeEndLevel();
        if (!Game.IsInDailyChallengeLevel)
        {
            if (isWin)
            {
                PlayerData.AddLevel();
            }

            Services.PushEvent(new TrackingEvent.GameOver());
        }
        else if (isWin)
        {
            Game.isDailyChallengeNewDay = PlayerData.SetDailyChallengeDone(Game.DailyChallengeDate);
            Game.isShowDailyInMain = true;
            Services.PushEvent(new TrackingEvent.WinDailyChallenge());
        }
        else
        {
            Services.PushEvent(new TrackingEvent.LoseDailyChallenge());
        }

        // Raised last, so that the new level number or daily result is already set when the save
        // is asked for.
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    private static void DoHint()
    {
        // Cleared before the check below, so that a refused hint stops waiting too.
        Game.isDelayShowHint = false;
        if (GamePlayMain.IsAttemptOver || GamePlay.IsWin)
        {
            return;
        }

        if (GamePlayMain.isLevelKOV)
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_START_HINT_KOV);
        }
        else
        {
            GamePlay.DoHint();
        }
    }

    private void OnNewGame()
    {
        Game.SetTimeStartLevel();
        // Set before PushPlayLevelEvent, which reads levelTracking and not level.
        PlayerData.levelTracking = PlayerData.level;
        if (!Game.IsInDailyChallengeLevel)
        {
            PushPlayLevelEvent();
        }

        GamePlayMain.StartLevel();
    }
}
