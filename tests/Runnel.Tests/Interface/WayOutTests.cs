namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

/// <summary>A board that is solved keeps its win, whichever way out the player taps before the win screen.</summary>
public sealed class WayOutTests
{
    private const int FIRST_DAILY_LEVEL = 3;

    /// <summary>Short enough for a popup's buttons to take taps well before a turn of 0.15 s ends.</summary>
    private const float QUICK_FRAME = 1f / 240;

    /// <summary>A Thursday, whose challenge under the week plan of version 4 is a colour grid.</summary>
    private static readonly DateTime s_Day = new(2024, 5, 2);

    /// <summary>A Monday, whose challenge under the week plan of version 4 is a classic level.</summary>
    private static readonly DateTime s_ClassicDay = new(2024, 5, 6);

    /// <summary>The ways out that a player can tap while the last turn of a board is under way.</summary>
    public enum WayOut
    {
        QuitPopup,
        Calendar,
        Restart,
        Closing,
    }

    /// <summary>
    /// The last turn ends at once, and the win is credited, reported once and saved before the way out is taken; a
    /// restart is refused and the win comes in its time. The quit popup is a day's, so the day is the one won, and
    /// the only one; the calendar's Play leaves a plain level for a day, which it starts but does not win. Home shows
    /// only once a day is lost, which ends its attempt.
    /// </summary>
    [Theory]
    [InlineData(WayOut.QuitPopup, false)]
    [InlineData(WayOut.QuitPopup, true)]
    [InlineData(WayOut.Calendar, false)]
    [InlineData(WayOut.Calendar, true)]
    [InlineData(WayOut.Restart, false)]
    [InlineData(WayOut.Restart, true)]
    [InlineData(WayOut.Closing, false)]
    [InlineData(WayOut.Closing, true)]
    public void AWayOutDuringTheLastTurnKeepsTheWin(WayOut wayOut, bool isColourGrid)
    {
        using var folder = new TemporaryFolder();
        bool isDaily = wayOut == WayOut.QuitPopup;
        int level = isDaily ? FIRST_DAILY_LEVEL : isColourGrid ? COLOUR_GRID_LEVEL : CLASSIC_LEVEL;
        DateTime day = isColourGrid ? s_Day : s_ClassicDay;
        (int, string) credited = (isDaily ? level : level + 1, isDaily ? $"{day:d}" : "");
        var setup = new PlaySetup { Level = level, DataFolder = folder.Path, Switches = ["dailyChallengeVer=4"] };
        using (var player = new Player(setup))
        {
            if (isDaily)
            {
                player.Bot.StartDay(day);
            }

            Assert.Equal(isColourGrid, GamePlayMain.isLevelKOV);
            player.Driver.FrameTime = QUICK_FRAME;
            player.StartTheLastTurn();
            switch (wayOut)
            {
                case WayOut.QuitPopup:
                    player.Driver.Click(Display.btnBack);
                    TapDuringTheTurn(player, UI.popups.PopupQuit.btnYes);
                    break;
                case WayOut.Calendar:
                    player.Driver.Click(Display.btnDailyChallenge);
                    TapDuringTheTurn(player, Calendar.btnPlay);
                    break;
                case WayOut.Restart:
                    DateTime start = Game.timeStartLevel;
                    TapDuringTheTurn(player, Display.btnRestart);
                    player.Driver.WaitUntil(() => UI.ScreenLevelWin.IsShow, "the win screen");
                    Assert.Equal(start, Game.timeStartLevel);
                    break;
            }

            if (wayOut != WayOut.Closing)
            {
                Assert.Equal(credited, Credited());
                player.Settle();
            }
        }

        using var again = new GameDriver(new PlaySetup { DataFolder = folder.Path });
        Assert.Equal(credited, Credited());
        Assert.Single(Report.Events("win"));

        // The level reached and every day won, whichever days were played.
        static (int Level, string DaysWon) Credited() => (PlayerData.level, string.Join(' ',
            from year in PlayerData.listDailyChallengeData
            from month in year.listMonthData
            from entry in month.listDayData
            where entry.isDone
            select $"{new DateTime(year.year, month.month, entry.day):d}"));
    }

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

    private static void TapDuringTheTurn(Player player, Button button)
    {
        player.Driver.WaitUntil(() => GameDriver.CanClick(button), $"the button {button.Owner.Name}");
        Assert.True(IsTurning, "the last turn ended before the way out could be tapped");
        player.Driver.Tap(Canvas.ScreenPositionOf(button.Owner));
    }
}
