using System.Globalization;

namespace Runnel.Tests;

using static Player;

public sealed class CalendarTests
{
    [Fact]
    public void ItLeafsFromThisMonthBackToJanuaryAndNeverSelectsADayToCome()
    {
        using Player player = Open(new DateTime(2024, 3, 30));
        AssertMonth(firstCell: "Item5", days: 31, selected: 30, hasPrevious: true, hasNext: false);

        player.Driver.Tap(Canvas.ScreenPositionOf(Calendar.ListActiveItem[30].Owner));
        Assert.Equal(30, Calendar.selectItem!.itemDateTime.Day);
        player.Click(Calendar.ListActiveItem[11].btn);
        AssertMonth(firstCell: "Item5", days: 31, selected: 12, hasPrevious: true, hasNext: false);

        player.Click(Calendar.btnPrev);
        AssertMonth(firstCell: "Item4", days: 29, selected: 1, hasPrevious: true, hasNext: true);
        player.Click(Calendar.btnPrev);
        AssertMonth(firstCell: "Item1", days: 31, selected: 1, hasPrevious: false, hasNext: true);

        player.Click(Calendar.btnClose!);
        player.Click(Display.btnDailyChallenge);
        AssertMonth(firstCell: "Item5", days: 31, selected: 30, hasPrevious: true, hasNext: false);
    }

    [Fact]
    public void AMonthThatStartsOnASundayFillsSixWeeks()
    {
        using Player player = Open(new DateTime(2024, 12, 31));

        AssertMonth(firstCell: "Item7", days: 31, selected: 31, hasPrevious: true, hasNext: false);
        Assert.All(Calendar.ListActiveItem, cell => Assert.True(GameDriver.CanClick(cell.btn)));
    }

    [Theory]
    [InlineData("en-US", "June 2024", "Mon")]
    [InlineData("ru-RU", "Июнь 2024", "Пн")]
    [InlineData("el-GR", "Ιούνιος 2024", "Δευ")]
    [InlineData("ar-SA", "June 2024", "Mon")]
    public void MonthsAreNamedInTheSystemsLanguageIfItCanBeDrawn(string language, string title, string monday)
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(language);
        try
        {
            using Player player = Open(new DateTime(2024, 6, 15));

            Assert.Equal(title, Calendar.txtDate.Text);
            Assert.Contains(monday, Texts);
            Assert.All(Texts, text => Assert.True(Fonts.Get(FontWeight.ExtraBold).ContainsGlyphs(text), text));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static Player Open(DateTime today)
    {
        var player = new Player(new PlaySetup { Level = 3, Date = today, Switches = ["dailyChallengeVer=4"] });
        player.Click(Display.btnDailyChallenge);
        return player;
    }

    private static void AssertMonth(string firstCell, int days, int selected, bool hasPrevious, bool hasNext)
    {
        List<DailyChallengeDateItem> cells = Calendar.ListActiveItem;
        Assert.Equal(firstCell, cells[0].Owner.Name);
        Assert.Equal(Enumerable.Range(1, days).Select(day => $"{day}"), cells.Select(cell => cell.txtDay.Text));
        Assert.Equal(selected, Assert.Single(cells, cell => cell.fillProgress.Owner.IsActive).itemDateTime.Day);
        Assert.Equal((hasPrevious, hasNext), (Calendar.btnPrev.Owner.IsActive, Calendar.btnNext.Owner.IsActive));
        Assert.Equal($"0/{days}", Calendar.txtProgress.Text);
    }
}
