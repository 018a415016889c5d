namespace Runnel.Tools;

using static _BaseBehaviour;

public sealed partial class Bot
{
    private static PopupDailyChallenge Calendar => UI.popups.PopupDailyChallenge;

    /// <summary>Wins a day's challenge, and checks that it earns its star and leaves the saved level alone.</summary>
    public void PlayDay(DateTime day)
    {
        int level = PlayerData.level;
        StartDay(day);
        Win();
        Next();
        WaitFor(() => Calendar.IsShow && GameDriver.CanClick(Calendar.btnPlay), "the calendar to come back");
        Expect(CellOf(day) is { starGroup.IsActive: true }, "did not earn its star");
        Expect(PlayerData.level == level, $"moved the saved level from {level} to {PlayerData.level}");
    }

    /// <summary>Opens the calendar if it is closed, leafs to a day of this year, and plays it.</summary>
    public void StartDay(DateTime day)
    {
        if (Calendar.IsHide)
        {
            Click(UI.ScreenInGame.btnDailyChallenge);
        }

        while (CellOf(day) is null)
        {
            Click(Calendar.selectItem!.itemDateTime > day ? Calendar.btnPrev : Calendar.btnNext);
        }

        Click(CellOf(day)!.btn);
        Leave(Calendar, Calendar.btnPlay);
        Expect(Game.IsInDailyChallengeLevel && Game.DailyChallengeDate == day, "did not start");
    }

    private static DailyChallengeDateItem? CellOf(DateTime day) =>
        Calendar.ListActiveItem.Find(cell => cell.itemDateTime == day);
}
