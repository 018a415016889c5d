/*
 * Plays one fixed calendar day of the daily challenge through the real interface and checks how it
 * is lost, continued, retried, quit, won and counted. Most tests begin with Start, which picks the
 * kind of challenge by a switch and opens the day, then act through the Player, its Bot and its
 * Driver, and read the result from static game state, the visible texts and the reachable buttons.
 * Because that state is static, each test disposes its Player before another is made. Two helpers
 * check the way back to the calendar and that a repeated win flies no star.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class DailyChallengeTests
{
    /// <summary>
    /// These three are values of the dailyChallengeVer switch, passed through Start; each selects
    /// the kind of challenge that its test needs.
    /// </summary>
    private const int TIMED = 1;
    private const int BLANK_BLOCKS = 2;
    private const int MOVE_LIMITED = 3;

    /// <summary>
    /// A day in a 31-day month, so one won day reads "1/31". It lies outside the month the calendar
    /// opens on, which is why tests click btnPrev before looking for it there.
    /// </summary>
    private static readonly DateTime s_Day = new(2024, 5, 2);

    private static Label Timer => Display.dailyChallengeCountdown.txtCountdown;

    private static ScreenLevelLose Lost => UI.ScreenLevelLose;

    /// <summary>
    /// Looked up by the day of the month alone, so the tests take their time and move limits from
    /// the configuration instead of repeating its numbers.
    /// </summary>
    private static DailyLevelInfo Limits => Config.DailyChallengeLevelConfig.GetLevelInfo(s_Day.Day);

    [Fact]
    public void ATimedDayRunsOutIsContinuedOnceAndWon()
    {
        using Player player = Start(TIMED);
        Assert.Equal("btnBack btnHint btnRestart", Buttons);
        Assert.DoesNotContain(Texts, text => text.Contains("LEVEL") || text == Display.txtDailyTitle.Text);
        // Solves only part of the board; the turns kept here show later that continuing after the
        // loss resumes this board and doesn't deal a fresh one.
        player.Bot.Solve(0.5f);
        List<float> halfSolved = Turns;

        // Longer frames get through the countdown in fewer steps. The usual 1/30 returns before
        // the lose screen is examined.
        player.Driver.FrameTime = 0.25f;
        // The colour changes between 30 and 29 seconds: 00:30 still has the normal colour, 00:29
        // already the warning one.
        WaitForTimer("00:30", Display.dailyChallengeCountdown.normalColor);
        WaitForTimer("00:29", Display.dailyChallengeCountdown.timeoutColor);
        WaitForTimer("00:00", Display.dailyChallengeCountdown.timeoutColor);
        player.Driver.FrameTime = 1f / 30;
        player.Driver.Wait(2);
        Assert.Equal("btnContinue btnHome btnRetryDailyChallenge", Buttons);
        Assert.Contains("TIME'S UP", Texts);
        Assert.Single(Report.Events("lose_daily_challenge"));

        player.Earn(Lost.btnContinue);
        // The continue grants about a minute more, so the clock passes 00:59 and is back in its
        // normal colour.
        WaitForTimer("00:59", Display.dailyChallengeCountdown.normalColor);
        Assert.Equal(halfSolved, Turns);

        Assert.True(player.Bot.Finish());
        // A won board must stop the clock; the three seconds of waiting would otherwise change the
        // text.
        string stopped = Timer.Text;
        player.Driver.Wait(3);
        Assert.Equal(stopped, Timer.Text);
        Assert.True(PlayerData.GetDayData(s_Day)!.isDone);
        // Winning a day leaves the ordinary level where Start put it.
        Assert.Equal(3, PlayerData.level);

        void WaitForTimer(string text, Color color)
        {
            // The configured countdown bounds the wait, so a timer that never shows the text fails
            // the test instead of hanging it.
            player.Driver.WaitUntil(() => Timer.Text == text, text, Limits.timeCountdown);
            Assert.Equal(color, Timer.Color);
        }
    }

    [Fact]
    public void AMoveLimitedDayGetsHalfItsMovesBackOnceAndThenOnlyARetry()
    {
        using Player player = Start(MOVE_LIMITED);
        // Half is rounded up: a limit of 15 would give (15 + 1) / 2 = 8 moves back.
        int limit = Limits.moveLimit, half = (limit + 1) / 2;
        Assert.Contains($"MOVE: {limit}", Texts);

        // Leaves six moves, the last count in the normal colour. One more tap leaves five and
        // turns the text to the warning colour, and the next five reach zero and lose the day.
        player.Fiddle(limit - 6);
        Assert.Equal(Display.dailyChallengeCountdown.normalColor, Display.txtDailyMove.Color);
        player.Fiddle(1);
        Assert.Equal(Display.dailyChallengeCountdown.timeoutColor, Display.txtDailyMove.Color);
        player.Fiddle(5);
        player.Earn(Lost.btnContinue);
        Assert.Contains($"MOVE: {half}", Texts);

        // Spending the returned moves loses again, and this time no continue is offered.
        player.Fiddle(half);
        player.Settle();
        Assert.Equal("btnHome btnRetry", Buttons);

        // A retry restores the full limit and clears the continued flag, unlike the continue,
        // which gave half and left the flag set.
        player.Click(Lost.btnRetry);
        Assert.Contains($"MOVE: {limit}", Texts);
        Assert.False(Game.isDailyContinued);
        player.Bot.Win();
    }

    [Fact]
    public void AContinueWhoseAdIsClosedEarlyIsGoneAndHomeLeadsBackToTheCalendar()
    {
        using Player player = Start(MOVE_LIMITED);
        player.Fiddle(Limits.moveLimit);

        // Click closes the covering ad after two frames, before it pays, whereas Earn would watch
        // it through. The offer is used up all the same.
        player.Click(Lost.btnContinue);
        Assert.Equal("btnHome btnRetryDailyChallenge", Buttons);
        Assert.DoesNotContain(Texts, text => text.Contains("ad to get"));

        player.Click(Display.btnHome);
        AssertBackAtTheCalendar(player);
    }

    [Fact]
    public void TheQuestionWhetherToQuitHoldsTheTimerAndYesQuitsOnce()
    {
        using Player player = Start(TIMED);
        PopupQuit quit = UI.popups.PopupQuit;
        // Both ways of staying must let the clock run on, so the same check is made for each.
        foreach (Button stay in new[] { quit.btnNo, quit.btnClose! })
        {
            player.Click(Display.btnBack);
            string held = Timer.Text;
            player.Driver.Wait(3);
            Assert.Equal(held, Timer.Text);
            player.Click(stay);
            // Click has already settled for 0.9 seconds; with this second 0.9 the clock has had
            // about 1.8 seconds, enough for the displayed second to change.
            player.Settle();
            Assert.NotEqual(held, Timer.Text);
        }

        player.Click(Display.btnBack);
        // The place is read before the first tap, so the second tap lands on the same spot even
        // while the popup is leaving. Only one quit may be reported.
        Vector2 yes = Canvas.ScreenPositionOf(quit.btnYes.Owner);
        player.Driver.Tap(yes);
        player.Driver.Tap(yes);
        player.Settle();
        Assert.Single(Report.Events("quit_daily"));
        AssertBackAtTheCalendar(player);
    }

    [Fact]
    public void TheFirstWinOfADayFliesAStarIntoItsCellWhileTapsWait()
    {
        using Player player = Start(BLANK_BLOCKS);
        Assert.Contains(Display.txtDailyTitle.Text, Texts);
        SceneObject star = Calendar.effectItem.Owner;
        // Fetched while the day is being played; the star must later land in this very cell.
        DailyChallengeDateItem cell = Game.curDailyItem!;
        player.Bot.Win();
        player.Bot.Next();

        player.Driver.WaitUntil(() => star.IsActive, "the star");
        var (start, takeOff) = (star.Position, Time.RealTime);
        Assert.Equal(s_Day, cell.itemDateTime);
        // Steps one frame at a time, so the checks hold throughout the flight: no button can be
        // reached, the cell's own star is still hidden, and the flying star stays on the screen.
        for (; star.IsActive; player.Driver.Step())
        {
            Assert.Equal("", Buttons);
            Assert.False(cell.starGroup.IsActive);
            Assert.True(Screen.Contains(Canvas.ScreenPositionOf(star)));
        }

        // The flight takes one second, begins more than one unit from the cell and ends on it. The
        // star keeps its last position after it is switched off, so it can still be measured here.
        Assert.Equal(1, Time.RealTime - takeOff, tolerance: 0.1);
        Assert.True(Vector3.Distance(start, cell.Owner.Position) > 1);
        Assert.True(Vector3.Distance(star.Position, cell.Owner.Position) < 0.001f);
        Assert.True(cell.starGroup.IsActive);
        Assert.Equal(("1/31", 1f / 31), (Calendar.txtProgress.Text, Calendar.crownFill.FillAmount));

        // A second win of the day earns nothing more, and the calendar opens on this month.
        AssertAWinAgainFliesNoStar(player);
        Assert.Equal(Time.Today, Calendar.selectItem!.itemDateTime);
        player.Click(Calendar.btnPrev);
        // After the second win the day's own count is 2, but the month still counts it as one day.
        Assert.Equal(("1/31", 2), (Calendar.txtProgress.Text, PlayerData.GetDayCount(s_Day)));
    }

    [Fact]
    public void AWonDayKeepsItsStarAndItsPlaceInTheCountAfterARestart()
    {
        // Declared outside both player blocks so that the saved data outlives the first player.
        // The first is disposed before the second starts from the same setup, which makes the
        // second a true restart.
        using var folder = new TemporaryFolder();
        var setup = new PlaySetup { Level = 3, DataFolder = folder.Path, Switches = ["dailyChallengeVer=4"] };
        using (var player = new Player(setup))
        {
            player.Bot.PlayDay(s_Day);
        }

        using (var player = new Player(setup))
        {
            player.Click(Display.btnDailyChallenge);
            player.Click(Calendar.btnPrev);
            Assert.True(CellOf(s_Day).starGroup.IsActive);
            Assert.Equal(("1/31", 1f / 31), (Calendar.txtProgress.Text, Calendar.crownFill.FillAmount));

            // So the day cannot be earned a second time: a new win of it flies no star.
            AssertAWinAgainFliesNoStar(player);
        }

        static DailyChallengeDateItem CellOf(DateTime day) =>
            Assert.Single(Calendar.ListActiveItem, cell => cell.itemDateTime == day);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void TheBotWinsEachWeekdaysKindOfChallenge(int version)
    {
        // Both ends are included, so 336 to 342 is seven days in a row and each weekday comes up
        // once, matching the seven wins expected below.
        Playtest week = new Playtest(new PlaySetup { Switches = [$"dailyChallengeVer={version}"] }).Days(336, 342);

        Assert.Empty(week.Failures);
        Assert.Equal(7, week.Wins);
    }

    /// <summary>
    /// Starts at level 3, where the daily button is available and to which AssertBackAtTheCalendar
    /// expects to return. The board is at rest when the player is handed over, and the caller must
    /// dispose of it.
    /// </summary>
    private static Player Start(int version)
    {
        var player = new Player(3, $"dailyChallengeVer={version}");
        player.Bot.StartDay(s_Day);
        player.Bot.WaitForRest();
        return player;
    }

    /// <summary>
    /// Wins the day once more, and waits for the calendar as the bot does, watching every frame for the star: one that
    /// flies holds the calendar's taps until it lands.
    /// </summary>
    private static void AssertAWinAgainFliesNoStar(Player player)
    {
        player.Bot.StartDay(s_Day);
        player.Bot.Win();
        player.Bot.Next();
        bool isFlown = false;
        player.Driver.WaitUntil(
            () =>
            {
                // Gathered on each check of the wait, because a star that had already landed would
                // be missed by a single look at the end.
                isFlown |= Calendar.effectItem.Owner.IsActive;
                return Calendar.IsShow && GameDriver.CanClick(Calendar.btnPlay);
            },
            "the calendar");
        Assert.False(isFlown);
    }

    /// <summary>
    /// Expects a day that was left without a win. Closing the calendar must then uncover the
    /// untouched level 3 with its usual buttons.
    /// </summary>
    private static void AssertBackAtTheCalendar(Player player)
    {
        Assert.Same(Calendar, GamePlay.GameState);
        Assert.False(PlayerData.GetDayData(s_Day)!.isDone);
        player.Click(Calendar.btnClose!);
        Assert.Contains("LEVEL 3", Texts);
        Assert.Equal("btnDailyChallenge btnHint btnRestart btnSetting", Buttons);
    }
}
