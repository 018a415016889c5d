/*
 * Ties the in-game screen's buttons to their actions, and checks the state of play before most of
 * them act. BindButtons is called from OnStart. Both undo buttons end in Undo with the level that
 * LevelToUndo yields, but the counted one also spends from Game.undoCount and, when that is used
 * up, asks for a rewarded ad. Restart and home leave through GamePlayMain.ExitLevel, and hand it
 * the work that goes with leaving.
 */
namespace Runnel.Ui;

public sealed partial class ScreenInGame
{
    private const int UNDOS_FOR_AD = 5;

    /// <summary>The level whose last move can be taken back now, or null.</summary>
    private static LevelObject? LevelToUndo =>
        !GamePlayMain.isLevelKOV && !GamePlay.IsWin && !UI.IsPauseGame()
        && GamePlay.curLevelObj is { IsCanUndo: true } level
            ? level
            : null;

    private static void OnSettingClick()
    {
        if (!GamePlay.IsWin)
        {
            UI.popups.PopupSetting.Show();
        }
    }

    private static void OnDailyChallengeClick()
    {
        // A day started now would leave the solved level without its win.
        if (GamePlayMain.IsBoardSolved)
        {
            return;
        }

        Services.PushEvent(new TrackingEvent.ClickBtnDaily());
        UI.popups.PopupDailyChallenge.Show();
    }

    private static void OnHomeClick() => GamePlayMain.ExitLevel(
        static () =>
        {
            Game.ResetDailyChallengeType();
            Game.isShowDailyInMain = true;
        },
        isAdFirst: false);

    private static void OnUnlimitedUndoClick()
    {
        if (LevelToUndo is { } level)
        {
            Undo(level);
        }
    }

    private static void Undo(LevelObject level)
    {
        level.DoUndo();
        Services.PushEvent(new TrackingEvent.ClickBtnUndo());
    }

    private void BindButtons()
    {
        SetEventHideOnClick(btnRestart, OnRestartClick);
        SetEvent(btnSetting, OnSettingClick);
        SetEvent(btnLevelWin, () => EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN));
        SetEvent(btnLevelLose, () => EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE));
        SetEvent(btnUnlimitedUndo, OnUnlimitedUndoClick);
        btnUndo.SetEventBtn(OnUndoClick);
        btnHint.AddEventClick(OnHintEarned);
        SetEvent(btnDailyChallenge, OnDailyChallengeClick);
        SetEvent(btnBack, () => UI.popups.PopupQuit.Show());
        SetEvent(btnHome, OnHomeClick);
    }

    private void OnRestartClick()
    {
        // The click hides this button, so it must be shown again when no restart follows: while a
        // hint is on its way, where ExitLevel is not called at all, or when ExitLevel returns
        // false.
        if (Game.isDelayShowHint || !GamePlayMain.ExitLevel(OnRestart, isRefusedWhenWon: true))
        {
            btnRestart.Owner.SetActive(true);
        }

        static void OnRestart()
        {
            Services.PushEvent(Game.IsInDailyChallengeLevel
                ? new TrackingEvent.ClickBtnRestartDaily()
                : new TrackingEvent.ClickBtnRestart());
            PlayerData.Vibrate(HapticKind.Failure);
        }
    }

    private void OnUndoClick()
    {
        if (GamePlay.IsWin || GamePlayMain.isLevelKOV)
        {
            return;
        }

        // The count is tested first, so at 0 the ad is asked for even if no move can be taken
        // back. Above 0, an undo is spent only when LevelToUndo gives a level.
        if (Game.undoCount <= 0)
        {
            Services.ShowRewardAds(OnUndosEarned, null, true);
        }
        else if (LevelToUndo is { } level)
        {
            Game.UseUndo();
            btnUndo.SetState(Game.undoCount);
            Undo(level);
        }
    }

    private void OnUndosEarned()
    {
        Services.PushEvent(new TrackingEvent.RewardAdUndo());
        // This sets the count to 5 and takes no move back itself; the player clicks again for
        // that.
        ResetUndo(UNDOS_FOR_AD);
    }
}
