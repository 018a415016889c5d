/*
 * Tests the daily challenge calendar through a Player that opens it on a fixed date and clicks its
 * buttons. The checks cover the layout of a month, which day is selected, how far one can leaf,
 * the stars and progress of days won, and the language of the names. Open starts the game and the
 * calendar for every test, and AssertMonth compares a whole month that has no days won yet.
 */
using System.Globalization;

namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class CalendarTests
{
    /// <summary>
    /// These two are values for the dailyChallengeVer switch, which Open sets before the game
    /// starts.
    /// </summary>
    private const int MOVE_LIMITED = 3;
    private const int BY_WEEKDAY = 4;

    [Fact]
    public void ItLeafsFromThisMonthBackToJanuaryAndNeverSelectsADayToCome()
    {
        using Player player = Open(new DateTime(2024, 3, 30));
        // Weeks start on Monday and the cells before the first day are left out: 1 March 2024 is a
        // Friday, so the first is Item5.
        AssertMonth(firstCell: "Item5", days: 31, selected: 30, hasPrevious: true, hasNext: false);

        // Index 30 is the 31st, a day after today, so tapping its place on the screen must leave
        // the 30th selected.
        player.Driver.Tap(Canvas.ScreenPositionOf(Calendar.ListActiveItem[30].Owner));
        Assert.Equal(30, Calendar.selectItem!.itemDateTime.Day);
        player.Click(Calendar.ListActiveItem[11].btn);
        AssertMonth(firstCell: "Item5", days: 31, selected: 12, hasPrevious: true, hasNext: false);

        player.Click(Calendar.btnPrev);
        // February 2024 starts on a Thursday and has 29 days. A month leafed back to opens with
        // its first day selected.
        AssertMonth(firstCell: "Item4", days: 29, selected: 1, hasPrevious: true, hasNext: true);
        player.Click(Calendar.btnPrev);
        AssertMonth(firstCell: "Item1", days: 31, selected: 1, hasPrevious: false, hasNext: true);

        // Closing and opening again returns to today's month and day, not to the January last
        // shown.
        player.Click(Calendar.btnClose!);
        player.Click(Display.btnDailyChallenge);
        AssertMonth(firstCell: "Item5", days: 31, selected: 30, hasPrevious: true, hasNext: false);
    }

    [Fact]
    public void AMonthThatStartsOnASundayFillsSixWeeks()
    {
        using Player player = Open(new DateTime(2024, 12, 31));

        // 1 December 2024 is a Sunday, the seventh cell. Six empty cells and 31 days make 37, more
        // than five weeks hold, so the last days need a sixth row and must be clickable there too.
        AssertMonth(firstCell: "Item7", days: 31, selected: 31, hasPrevious: true, hasNext: false);
        Assert.All(Calendar.ListActiveItem, cell => Assert.True(GameDriver.CanClick(cell.btn)));
    }

    /// <summary>
    /// Days won, a day lost and days only started, in this month and the one before: each month counts and crowns its
    /// own days won, and stars them alone, when it is shown again, leafed to, and opened anew.
    /// </summary>
    [Fact]
    public void AMonthCountsAndCrownsOnlyTheDaysWonInIt()
    {
        using Player player = Open(new DateTime(2024, 3, 30), MOVE_LIMITED);
        DateTime[] won = [new(2024, 2, 10), new(2024, 3, 5), new(2024, 3, 12)];
        DateTime lost = new(2024, 3, 6);
        DateTime[] quit = [new(2024, 2, 11), new(2024, 3, 20)];
        player.Bot.PlayDay(won[0]);
        Quit(player, quit[0]);
        player.Bot.PlayDay(won[1]);
        player.Bot.StartDay(lost);
        player.Bot.WaitForRest();
        // The day's whole move limit is spent without winning, which loses the level.
        player.Fiddle(Config.DailyChallengeLevelConfig.GetLevelInfo(lost.Day).moveLimit);
        player.Settle();
        Assert.True(UI.ScreenLevelLose.IsShow);
        player.Click(Display.btnHome);
        player.Bot.PlayDay(won[2]);
        Quit(player, quit[1]);
        Assert.Same(Calendar, GamePlay.GameState);
        // Days won, lost and quit all count as started once, so this count can't be what tells the
        // days won apart.
        Assert.All([.. won, lost, .. quit], day => Assert.Equal(1, PlayerData.GetDayCount(day)));

        AssertWon(3, days: 31, won: [5, 12]);
        player.Click(Calendar.btnPrev);
        AssertWon(2, days: 29, won: [10]);
        player.Click(Calendar.btnNext);
        AssertWon(3, days: 31, won: [5, 12]);
        player.Click(Calendar.btnClose!);
        player.Click(Display.btnDailyChallenge);
        AssertWon(3, days: 31, won: [5, 12]);

        // A day started from the calendar and quit at once, which leads back to the calendar.
        static void Quit(Player player, DateTime day)
        {
            player.Bot.StartDay(day);
            player.Bot.WaitForRest();
            player.Click(Display.btnBack);
            player.Click(UI.popups.PopupQuit.btnYes);
        }

        static void AssertWon(int month, int days, int[] won)
        {
            List<DailyChallengeDateItem> cells = Calendar.ListActiveItem;
            Assert.Equal(month, cells[0].itemDateTime.Month);
            Assert.Equal(won, cells.Where(cell => cell.starGroup.IsActive).Select(cell => cell.itemDateTime.Day));
            // With two days won in March, the text is "2/31" and the crown is filled to 2/31.
            Assert.Equal(($"{won.Length}/{days}", (float)won.Length / days),
                (Calendar.txtProgress.Text, Calendar.crownFill.FillAmount));
        }
    }

    /// <summary>
    /// The Arabic row expects English names and the Gregorian month: its own names can't be drawn,
    /// so the calendar falls back.
    /// </summary>
    [Theory]
    [InlineData("en-US", "June 2024", "Mon")]
    [InlineData("ru-RU", "Июнь 2024", "Пн")]
    [InlineData("el-GR", "Ιούνιος 2024", "Δευ")]
    [InlineData("ar-SA", "June 2024", "Mon")]
    public void MonthsAreNamedInTheSystemsLanguageIfItCanBeDrawn(string language, string title, string monday)
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        // This must be set before the game opens the calendar, and the finally block puts it back
        // so that later code on this thread doesn't run in the test's language.
        CultureInfo.CurrentCulture = new CultureInfo(language);
        try
        {
            using Player player = Open(new DateTime(2024, 6, 15));

            Assert.Equal(title, Calendar.txtDate.Text);
            Assert.Contains(monday, Texts);
            // Every text on show must have its glyphs in the font, the weekday names as well as
            // the title.
            Assert.All(Texts, text => Assert.True(Fonts.Get(FontWeight.ExtraBold).ContainsGlyphs(text), text));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// The caller owns the player and disposes of it.
    /// </summary>
    private static Player Open(DateTime today, int version = BY_WEEKDAY)
    {
        var player = new Player(
            new PlaySetup { Level = 3, Date = today, Switches = [$"dailyChallengeVer={version}"] });
        player.Click(Display.btnDailyChallenge);
        return player;
    }

    private static void AssertMonth(string firstCell, int days, int selected, bool hasPrevious, bool hasNext)
    {
        List<DailyChallengeDateItem> cells = Calendar.ListActiveItem;
        Assert.Equal(firstCell, cells[0].Owner.Name);
        Assert.Equal(Enumerable.Range(1, days).Select(day => $"{day}"), cells.Select(cell => cell.txtDay.Text));
        // Exactly one cell may be marked as selected, so Single fails on none as well as on two.
        Assert.Equal(selected, Assert.Single(cells, cell => cell.fillProgress.Owner.IsActive).itemDateTime.Day);
        Assert.Equal((hasPrevious, hasNext), (Calendar.btnPrev.Owner.IsActive, Calendar.btnNext.Owner.IsActive));
        Assert.Equal($"0/{days}", Calendar.txtProgress.Text);
    }
}
