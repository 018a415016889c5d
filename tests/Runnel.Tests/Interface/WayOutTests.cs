namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

/// <summary>A board that is solved keeps its win, whichever way out the player taps before the win screen.</summary>
public sealed class WayOutTests
{
    private static readonly DateTime s_Day = new(2024, 5, 2);

    [Fact]
    public void ARestartWhileThePlotsStillGrowIsRefusedAndTheWinComes()
    {
        using var player = new Player(COLOUR_GRID_LEVEL);
        player.Bot.Solve();
        List<float> solved = Turns;

        player.Driver.Click(Display.btnRestart);
        player.Driver.Step();
        Assert.True(GameDriver.CanClick(Display.btnRestart));
        Assert.Equal(solved, Turns);

        player.Driver.WaitUntil(() => UI.ScreenLevelWin.IsShow, "the win screen");
        player.Settle();
        Assert.Equal(COLOUR_GRID_LEVEL + 1, PlayerData.level);
        Assert.Single(Report.Events("win"));
    }

    [Fact]
    public void ClosingTheGameWhileThePlotsStillGrowSavesTheWin()
    {
        using var folder = new TemporaryFolder();
        using (var player = new Player(new PlaySetup { Level = COLOUR_GRID_LEVEL, DataFolder = folder.Path }))
        {
            player.Bot.Solve();
            Assert.False(UI.ScreenLevelWin.IsShow);
        }

        using var again = new Player(new PlaySetup { DataFolder = folder.Path });
        Assert.Equal(COLOUR_GRID_LEVEL + 1, PlayerData.level);
    }

    [Fact]
    public void QuittingASolvedDayBeforeItsWinScreenStillEarnsTheDay()
    {
        using var player = new Player(3, "dailyChallengeVer=2", "isHaveAnimEnding=true");
        player.Bot.StartDay(s_Day);
        player.Bot.Solve();
        Assert.False(UI.ScreenLevelWin.IsShow);

        player.Driver.Click(Display.btnBack);
        player.Driver.Click(UI.popups.PopupQuit.btnYes);
        player.Driver.WaitUntil(() => Calendar.IsShow && !Calendar.lockClick.IsActive, "the calendar and its star");

        Assert.True(PlayerData.GetDayData(s_Day)!.isDone);
        Assert.True(Calendar.ListActiveItem.Find(cell => cell.itemDateTime == s_Day)!.starGroup.IsActive);
        Assert.Equal(3, PlayerData.level);
    }

    [Fact]
    public void ADayStartedFromACalendarOpenedDuringTheLastTurnKeepsTheLevelsWin()
    {
        using var player = new Player(CLASSIC_LEVEL, "dailyChallengeVer=4");
        while (GameHelper.GetLevelConfig(GamePlay.curLevelObj!, GamePlay.levelSolution!).minMove > 1)
        {
            player.Bot.Move();
            player.Bot.WaitForRest();
        }

        player.Bot.Move();
        player.Driver.Click(Display.btnDailyChallenge);
        Assert.True(GamePlay.curLevelObj!.listGrid.Exists(tile => tile.isRotating));
        player.Driver.WaitUntil(() => Board.IsSolved && GameDriver.CanClick(Calendar.btnPrev), "the solved board");
        player.Bot.StartDay(s_Day);
        player.Driver.WaitUntil(() => UI.ScreenLevelWin.IsHide, "the day's level");

        Assert.Equal(CLASSIC_LEVEL + 1, PlayerData.level);
        Assert.Single(Report.Events("win"));
        player.Bot.Win();
        Assert.True(PlayerData.GetDayData(s_Day)!.isDone);
        Assert.Equal(CLASSIC_LEVEL + 1, PlayerData.level);
    }
}
