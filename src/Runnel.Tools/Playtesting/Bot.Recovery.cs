namespace Runnel.Tools;

using static _BaseBehaviour;

public sealed partial class Bot
{
    private static BasePopup? FrontPopup =>
        UI.ListScreen.OfType<BasePopup>().Where(popup => popup.IsShow).MaxBy(popup => popup.ShowOrder);

    /// <summary>
    /// Closes whatever is open and wins, with a fresh try if somebody else has used up the moves or the time.
    /// </summary>
    public void WinFromAnywhere()
    {
        // Long enough for anything under way, such as a star's flight or the next level behind an ad, to arrive.
        double settled = Time.RealTime + 3;
        WaitFor(() => Time.RealTime > settled, "things to settle");
        while (FrontPopup is { } front)
        {
            WaitFor(() => front.IsHide || GameDriver.CanClick(front.btnClose!), $"a way to close {front.Owner.Name}");
            driver.Tap(Canvas.ScreenPositionOf(front.btnClose!.Owner));
            WaitFor(() => !front.Owner.IsActive, $"{front.Owner.Name} to go");
        }

        if (!Finish())
        {
            ScreenLevelLose lost = UI.ScreenLevelLose;
            Leave(lost, lost.btnRetry.Owner.IsActive ? lost.btnRetry : lost.btnRetryDailyChallenge);
            Win();
        }
    }
}
