namespace Runnel.Ui;

/// <summary>Follows a lost level and offers a retry; in a daily challenge also one continue, for an ad.</summary>
public sealed class ScreenLevelLose : ScreenUI
{
    private const int SECONDS_FOR_AD = 60;

    public required Button btnRetry;

    /// <summary>The retry button that stands beside <see cref="btnContinue"/>.</summary>
    public required Button btnRetryDailyChallenge;

    public required Button btnContinue;

    /// <summary>Arches the title of the second look.</summary>
    public WarpText? warpTxtTitle;

    public override void Show()
    {
        base.Show();
        SetTitle();
        bool canContinue = Game.IsInDailyChallengeLevel && !Game.isDailyContinued;
        btnRetry.Owner.SetActive(!canContinue);
        btnRetryDailyChallenge.Owner.SetActive(canContinue);
        btnContinue.Owner.SetActive(canContinue);
        if (Game.IsInDailyChallengeLevel)
        {
            UI.ScreenInGame.SetActiveButtonHome(true);
        }
    }

    public void SetTitle()
    {
        if (Game.isHaveGameOverUIv2)
        {
            warpTxtTitle?.StartWarp();
        }
    }

    protected override void OnCreate()
    {
        SetEventHideOnClick(btnRetry, () => Retry(new TrackingEvent.ClickTryAgain()));
        SetEventHideOnClick(btnRetryDailyChallenge, () => Retry(new TrackingEvent.ClickBtnReplayDaily()));
        SetEventHideOnClick(btnContinue, () => Services.ShowRewardAds(OnContinueEarned, null, true));
    }

    private static void Retry(TrackingEvent.AnalyticEvent click) =>
        GamePlayMain.ExitLevel(() => Services.PushEvent(click));

    private void OnContinueEarned()
    {
        // The player may have gone home or started again while the reward was on its way.
        if (IsHide)
        {
            return;
        }

        Services.PushEvent(new TrackingEvent.RewardAdsTimeDaily());
        Game.isDailyContinued = true;
        GamePlayMain.BeginAttempt();
        UI.ShowScreen(UI.ScreenInGame);
        if (Game.IsInDailyLevelTimer)
        {
            UI.ScreenInGame.StartTimer(SECONDS_FOR_AD);
        }
        else if (Game.IsDailyType(DailyChallengeLevelType.Move))
        {
            GamePlay.curLevelObj?.AddMoveReplay();
        }

        UI.ScreenInGame.SetActiveButtonHome(false);
        Hide();

        // The time may have run out in the middle of the turn that solved the board.
        if (!GamePlayMain.isLevelKOV)
        {
            GamePlay.curLevelObj?.TryWin();
        }
    }
}
