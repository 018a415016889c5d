namespace Runnel.Ui;

/// <summary>The titles and buttons over the board. It is the one screen that does not pause play.</summary>
public sealed partial class ScreenInGame : ScreenUI
{
    /// <summary>With this many moves left, or fewer, the counter warns.</summary>
    private const int FEW_MOVES = 5;

    /// <summary>The saved level from which the daily challenge is offered.</summary>
    private const int FIRST_DAILY_LEVEL = 3;

    public required Label txtLevel;
    public required Label txtDailyTitle;
    public required Button btnSetting;
    public required Button btnRestart;
    public required ButtonFillByAds btnUndo;
    public required ButtonRewardAds btnHint;
    public required Button btnUnlimitedUndo;

    /// <summary>Asks whether to quit the daily challenge.</summary>
    public required Button btnBack;

    public required Button btnDailyChallenge;

    /// <summary>Leaves a lost daily challenge at once.</summary>
    public required Button btnHome;

    /// <summary>The full-screen image that the level intros fade.</summary>
    public required Image fadeIn;

    public required DailyChallengeTimeUI dailyChallengeCountdown;
    public required SceneObject dailyMoveGroup;
    public required Label txtDailyMove;

    /// <summary>The editor's button that wins the level.</summary>
    public Button? btnLevelWin;

    /// <summary>The editor's button that loses the level.</summary>
    public Button? btnLevelLose;

    public override bool IS_PAUSE_GAME => false;

    /// <summary>Sets the counted undos that are left.</summary>
    public void ResetUndo(int count)
    {
        Game.SetUndoCount(count);
        btnUndo.SetState(count);
    }

    /// <summary>Shows the home button in place of the back button, or the other way round.</summary>
    public void SetActiveButtonHome(bool isActive)
    {
        btnHome.Owner.SetActive(isActive);
        btnBack.Owner.SetActive(!isActive);
    }

    public void SetTextLevel() => txtLevel.Text = $"LEVEL {PlayerData.level}";

    /// <summary>Offers the hint or the counted undo, never both.</summary>
    public void SetActiveButtonHint()
    {
        btnHint.Owner.SetActive(Game.isHaveHint && !Game.IsShowTutBlankBlock);
        btnUndo.Owner.SetActive(!Game.isHaveHint);
    }

    public void SetTextMoveCount(int moveCount)
    {
        txtDailyMove.Text = $"MOVE: {moveCount}";
        txtDailyMove.Color =
            moveCount > FEW_MOVES ? dailyChallengeCountdown.normalColor : dailyChallengeCountdown.timeoutColor;
    }

    /// <summary>Puts some seconds on the daily timer, and takes the last attempt's warning colour off it.</summary>
    public void StartTimer(int seconds)
    {
        dailyChallengeCountdown.SetTimeCountdown(seconds);
        dailyChallengeCountdown.SetTextColor();
    }

    protected override void OnStart()
    {
        BindButtons();
        onShow += Refresh;
    }

    private void Refresh()
    {
        bool isDaily = Game.IsInDailyChallengeLevel;
        bool isCountingMoves = Game.IsDailyType(DailyChallengeLevelType.Move);
        SetTextLevel();
        txtDailyTitle.Owner.SetActive(isDaily && !isCountingMoves && !Game.IsInDailyLevelTimer);
        txtLevel.Owner.SetActive(!isDaily);
        SetActiveButtonHint();
        btnSetting.Owner.SetActive(Game.IsHaveSetting && !isDaily);
        btnUnlimitedUndo.Owner.SetActive(Game.isHaveUnlimitedUndo);

        // The colour grid has no undo. The buttons keep their places there, but show that they cannot be used.
        btnUndo.btn.IsInteractable = btnUnlimitedUndo.IsInteractable = !GamePlayMain.isLevelKOV;
        btnBack.Owner.SetActive(isDaily);
        btnHome.Owner.SetActive(false);
        btnDailyChallenge.Owner.SetActive(
            Game.IsHaveDailyChallenge && PlayerData.level >= FIRST_DAILY_LEVEL && !isDaily);
        dailyChallengeCountdown.Owner.SetActive(Game.IsInDailyLevelTimer);
        dailyMoveGroup.SetActive(isCountingMoves);
    }
}
