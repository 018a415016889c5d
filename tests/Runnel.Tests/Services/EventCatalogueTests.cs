namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The events that the buttons send, each written as its name and the values of its own parameters.</summary>
public sealed class EventCatalogueTests
{
    private static readonly string[] s_CommonParameters = ["count", "Dx", "Dy", "cumulative_revenue"];

    [Fact]
    public void TheButtonsOfAnOrdinaryLevelNameIt()
    {
        using GameDriver game = Start(level: 15, "isHaveHint=false");
        var bot = new Bot(game);
        PopupSetting settings = UI.popups.PopupSetting;
        bot.Move();
        bot.WaitForRest();

        AssertSent(game, [UI.ScreenInGame.btnUndo.btn], "click_btn_undo level=15");
        Game.undoCount = 0;
        AssertSent(game, [UI.ScreenInGame.btnUndo.btn], "reward_ad_undo level=15");
        AssertSent(
            game,
            [UI.ScreenInGame.btnSetting, settings.btnSound.btn, settings.btnVibrate.btn, settings.btnClose!],
            "click_btn_sound level=15 status=off",
            "click_btn_vibrate level=15 status=on");
        AssertSent(
            game, [UI.ScreenInGame.btnRestart], "click_btn_restart level=15", "play_level level=15", "play_level_15");

        game.Wait(7);
        AssertSent(Lose, "game_over level=15 time=7 isWin=False", "lose level=15");
        AssertSent(
            game,
            [UI.ScreenLevelLose.btnRetry],
            "click_btn_try_again level=15",
            "play_level level=15",
            "play_level_15");
    }

    [Fact]
    public void TheEventsOfADailyChallengeNameItsPlayCountAndWhetherItIsTodays()
    {
        using GameDriver game = Start(level: 3, "dailyChallengeVer=1");
        var bot = new Bot(game);

        AssertSent(
            () => bot.StartDay(Time.Today), "click_btn_daily level=3", "click_btn_play_daily time=1 current_date=1");
        bot.WaitForRest();
        AssertSent(game, [UI.ScreenInGame.btnHint.btn], "reward_ads_hint_daily time=1 current_date=1");
        AssertSent(game, [UI.ScreenInGame.btnRestart], "click_btn_restart_daily time=1 current_date=1");
        AssertSent(Lose, "lose_daily_challenge time=1 current_date=1", "lose level=3");
        AssertSent(game, [UI.ScreenLevelLose.btnContinue], "reward_ads_time_daily time=1 current_date=1");
        AssertSent(
            game,
            [UI.ScreenInGame.btnBack, UI.popups.PopupQuit.btnYes],
            "quit_daily time=1 current_date=1",
            "play_level level=3",
            "play_level_3");

        bot.StartDay(Time.Today.AddDays(-1));
        Lose();
        AssertSent(game, [UI.ScreenLevelLose.btnRetryDailyChallenge], "click_btn_replay_daily time=1 current_date=0");
        bot.Win();
        Assert.Equal("win_daily_challenge time=1 current_date=0", Describe(Report.Social[^2]));
        Assert.Equal(
            $"win level=3 move={GamePlay.curLevelObj!.moveCount} tactical=from_begin fail_ratio=0",
            Describe(Report.Social[^1]));
    }

    private static GameDriver Start(int level, string setting)
    {
        var game = new GameDriver(new PlaySetup
        {
            Level = level,
            Switches = [setting],
            Prepare = assets => assets.Services.IsNoAds = true,
        });
        new Bot(game).WaitForRest();
        return game;
    }

    private static void Lose() => EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE);

    private static void AssertSent(GameDriver game, Button[] clicked, params string[] expected) =>
        AssertSent(() => Array.ForEach(clicked, game.Click), expected);

    private static void AssertSent(Action act, params string[] expected)
    {
        int before = Report.Social.Count;
        act();
        Assert.Equal(expected, Report.Social.Skip(before).Select(Describe));
    }

    private static string Describe(Report report) => string.Join(' ', report.Parameters!
        .Where(parameter => !s_CommonParameters.Contains(parameter.Key))
        .Select(parameter => $"{parameter.Key}={parameter.Value}")
        .Prepend(report.Name));
}
