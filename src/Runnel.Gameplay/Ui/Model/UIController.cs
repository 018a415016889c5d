/*
 * Listens on the event bus and answers each event with at most one reaction; an event whose guard
 * fails is dropped. The daily timer runs in a loop through the switch: a new game starts it, each
 * one-second event advances it, and its callback raises the loss as another event. The mid-game
 * popup is checked twice, on the event and again at the end of the frame.
 */
namespace Runnel.Ui;

/// <summary>Turns the events of the bus into changes of screen.</summary>
public sealed class UIController : BaseController<UIController>, IEventListener
{
    private const int UNDOS_AT_START = 3;

    /// <summary>Whether the player is still at work on the board, with nothing in front of it.</summary>
    private static bool IsPlaying => !GamePlayMain.IsAttemptOver && !GamePlayMain.IsBoardSolved && !UI.IsPauseGame();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.NEW_GAME:
                OnNewGame();
                break;
            // The guard on a win keeps later seconds from raising a loss.
            case EventList.Service.COUNT_ONE_SEC when Game.IsInDailyLevelTimer && !GamePlay.IsWin:
                UI.ScreenInGame.dailyChallengeCountdown.Countdown(
                    static () => EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE));
                break;
            case EventList.GamePlay.LEVEL_LOSE when GamePlayMain.IsEndingAccepted:
                UI.ShowScreen(UI.ScreenLevelLose);
                PlayerData.Vibrate(HapticKind.Failure);
                break;
            case EventList.GamePlay.ON_CHANGE_MOVE when Game.IsDailyType(DailyChallengeLevelType.Move):
                // A count below zero shows as 0, so -1 gives 0. The parameter must be a boxed int,
                // or the cast throws.
                UI.ScreenInGame.SetTextMoveCount(Math.Max(0, (int)param.p0!));
                break;
            case EventList.GamePlay.LEVEL_WIN when GamePlayMain.IsEndingAccepted:
                OnLevelWin();
                break;
            case EventList.GamePlay.APPLY_AB_TEST:
                // Changes which screens the pool hands out from now on; one already shown stays.
                UI.SetScreenLevelWin();
                UI.SetScreenLevelLose();
                break;
            case EventList.GamePlay.ON_GRID_ROTATE_DONE or EventList.GamePlay.ON_GRID_KOV_RESKIN_ROTATE_DONE:
                CheckShowPopupMidGame();
                break;
        }
    }

    private static void OnNewGame()
    {
        UI.ShowScreen(UI.ScreenInGame);
        UI.ScreenInGame.ResetUndo(UNDOS_AT_START);
        if (Game.IsInDailyLevelTimer)
        {
            // The limit goes by day of the month: a challenge on the 14th reads level 14.
            int seconds = Config.DailyChallengeLevelConfig.GetLevelInfo(Game.DailyChallengeDate.Day).timeCountdown;
            UI.ScreenInGame.StartTimer(seconds);
        }

        // The day being played is one of the calendar's cells, which a calendar shown now would give another date.
        if (Game.isShowDailyInMain && !Game.IsInDailyChallengeLevel)
        {
            // Showing the calendar clears isShowDailyInMain, so later new games don't reopen it
            // until the flag is set again.
            UI.popups.PopupDailyChallenge.Show();
        }
    }

    private static void OnLevelWin()
    {
        UI.ShowScreen(UI.ScreenLevelWin);
        if (Game.IsShowRating && !Game.IsInDailyChallengeLevel)
        {
            // Must follow ShowScreen, which can switch other screens off.
            UI.popups.PopupRating.Show();
        }

        PlayerData.Vibrate(HapticKind.Success);
        SoundController.PlaySound(Config.soundConfig.win);
    }

    private static IEnumerator<Wait> ShowPopupMidGame()
    {
        yield return Wait.EndOfFrame;
        if (IsPlaying)
        {
            // Captured before the popup shows, so the picture holds the board without it.
            UI.popups.PopupMidGame.SetGameGamePlayShowTexture(App.CaptureScreen());
            UI.popups.PopupMidGame.Show();
        }
    }

    private void CheckShowPopupMidGame()
    {
        if (IsPlaying && Services.IsCanShowFullAdsWithTime(Game.DelayInterstitial) && GamePlayMain.IsShowPopupMidGame())
        {
            GamePlayMain.isShowPopupMidGame = true;
            StartRoutine(ShowPopupMidGame());
        }
    }
}
