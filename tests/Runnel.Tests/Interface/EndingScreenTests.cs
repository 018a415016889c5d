/*
 * Checks what follows the end of an ordinary level: which win or lose screen appears, which
 * buttons it offers and which level comes next. Each test sets its switches through a Player,
 * brings the level to its end with the Bot, by wasting moves or with the editor's buttons, and
 * then reads the static screens and the saved level number. The last test acts in the gap between
 * a solved board and its win screen.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class EndingScreenTests
{
    [Theory]
    [InlineData(1, "isHaveGameOverUIv2=false", "Win")]
    [InlineData(2, "isHaveGameOverUIv2=true", "Festive win")]
    [InlineData(5, "levelIntro=FadeInCloud", "Win in the clouds")]
    public void AWinShowsTheScreenThatTheSwitchesChooseAndNextStartsTheNextLevel(int level, string look, string screen)
    {
        using var player = new Player(level, look);

        player.Bot.Win();
        player.Settle();
        Assert.Equal(screen, UI.ScreenLevelWin.Owner.Name);
        Assert.Equal(1, UI.ScreenLevelWin.Owner.Get<CanvasGroup>().Alpha);
        // Only the festive screen bends a title. The labels of that screen are counted in the
        // other cases too, where none may be both active and bent.
        Assert.Equal(screen == "Festive win" ? 1 : 0, UI.screenLevelWinV2.listTxtTitle.Count(IsArched));
        Assert.Equal("btnNext", Buttons);
        Assert.Contains(HapticKind.Success, player.Vibrations);

        player.Click(UI.ScreenLevelWin.btnNext);
        player.Bot.WaitForRest();
        Assert.Same(Display, GamePlay.GameState);
        Assert.Contains($"LEVEL {level + 1}", Texts);
        Assert.Equal("btnHint btnRestart btnSetting", Buttons);
        Assert.Single(Report.Events("click_btn_next"));

        static bool IsArched(Label title) => title is { Owner.IsActive: true, Bend: > 0 };
    }

    [Theory]
    [InlineData(false, "Lose")]
    [InlineData(true, "Ribboned lose")]
    public void ALossOffersOnlyARetryOfTheSameLevel(bool isSecondLook, string screen)
    {
        using var player = new Player(CLASSIC_LEVEL, $"isHaveGameOverUIv2={isSecondLook}", "isFreeMove=false");
        // Looks for a level with a move limit by trying 10, 15, 20 and so on. Restart loads
        // whatever level number is set, and the range check ends the search with a failure once it
        // passes 200.
        while (!GamePlay.curLevelObj!.IsStepGameMode)
        {
            PlayerData.level += 5;
            player.Click(Display.btnRestart);
            player.Bot.WaitForRest();
            Assert.InRange(PlayerData.level, 0, 200);
        }

        var (level, start) = (PlayerData.level, Turns);
        // All the moves go into one wrong tile, so they run out without solving the board.
        player.Fiddle(GamePlay.curLevelObj.maxMove);
        player.Settle();
        Assert.Equal(screen, GamePlay.GameState!.Owner.Name);
        Assert.Equal("btnRetry", Buttons);
        Assert.Contains("OUT OF MOVES", Texts);

        player.Click(UI.ScreenLevelLose.btnRetry);
        player.Bot.WaitForRest();
        // A retry must bring back the same level with its tiles turned as they were at first; the
        // win below shows that it can still be played to the end.
        Assert.Equal(level, PlayerData.level);
        Assert.Equal(start, Turns);
        player.Bot.Win();
    }

    [Fact]
    public void TheEditorsButtonsLoseAndWinTheLevel()
    {
        using var player = new Player(new PlaySetup { IsEditor = true });

        player.Click(Display.btnLevelLose!);
        player.Click(UI.ScreenLevelLose.btnRetry);
        player.Click(Display.btnLevelWin!);

        // The loss and its retry leave the level number alone, so the single win takes it from 1
        // to 2.
        Assert.Equal(("btnNext", 2), (Buttons, PlayerData.level));
    }

    [Fact]
    public void ASolvedBoardRefusesRestartAndSettingsAndIsStillWonFromUnderTheCalendar()
    {
        using var player = new Player(CLASSIC_LEVEL, "dailyChallengeVer=4", "waterSpeed=0.3");
        player.Bot.Solve();
        // The board counts as won at once, but the win screen comes later. The clicks below go
        // straight through the Driver, because player.Click would also settle for 0.9 seconds and
        // use up that gap.
        Assert.True(GamePlay.IsWin);

        player.Driver.Click(Display.btnRestart);
        player.Driver.Click(Display.btnSetting);
        // The settings popup would cover these buttons, so finding them all within reach shows
        // that neither click had an effect.
        Assert.Equal("btnDailyChallenge btnHint btnRestart btnSetting", Buttons);

        player.Driver.Click(Display.btnDailyChallenge);
        // The calendar is open by now, and the win must still come through from beneath it and
        // count once.
        player.Driver.WaitUntil(() => UI.ScreenLevelWin.IsShow, "the win screen", seconds: 60);
        player.Settle();
        Assert.Equal("btnNext", Buttons);
        Assert.Equal(CLASSIC_LEVEL + 1, PlayerData.level);
    }
}
