namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class SaveNoticeTests
{
    private const float SECONDS_WATCHED = 2;

    // The saves fail as any would whose new file cannot be made, here because a folder stands in its place. Then the
    // notice must leave every title, button and text readable, on each of these and while they come in, and let taps
    // through; over a full-screen ad too, whose start flushes the saves.
    [Theory]
    [InlineData("win screen")]
    [InlineData("calendar")]
    [InlineData("settings")]
    [InlineData("ad")]
    public void TheNoticeThatSavesFailCoversNoTitleButtonOrText(string screen)
    {
        using var player = new Player(CLASSIC_LEVEL, "dailyChallengeVer=4", "isHavePopupRating=false");
        Directory.CreateDirectory(Path.Combine(App.DataFolder, Preferences.FILE_NAME + ".new"));
        switch (screen)
        {
            case "win screen":
                player.Bot.Win();
                break;
            case "calendar":
                player.Driver.Click(Display.btnDailyChallenge);
                break;
            case "settings":
                player.Driver.Click(Display.btnSetting);
                break;
            default:
                player.Driver.WaitUntil(Services.IsRewardLoaded, "a rewarded ad");
                player.Driver.Click(Display.btnHint.btn);
                Assert.NotNull(App.Cover);
                break;
        }

        EventController.RaiseEvent(EventList.SAVE_DATA);
        for (float waited = 0; waited < SECONDS_WATCHED; waited += player.Driver.FrameTime)
        {
            player.Driver.Step();
            Rect notice = Notice();
            Assert.False(Overlay.Covers(notice.Center), "the notice stops taps");
            foreach (Rect taken in TextsAndButtons())
            {
                Assert.False(Overlaps(notice, taken), $"the notice covers {taken} on the {screen}");
            }
        }
    }

    /// <summary>The notice's panel, as a rectangle of the screen with y up.</summary>
    private static Rect Notice()
    {
        Rect line = OnScreen(Assert.Single(Overlay.Items, item => item.Text == SaveNotice.Lines[0]).Area);
        return Overlay.Items.Where(item => item.Text == "").Select(item => OnScreen(item.Area)).Last(
            panel => Overlaps(panel, line));
    }

    private static Rect OnScreen(OverlayRect area) => new(area.X, Screen.HEIGHT - area.Bottom, area.Width, area.Height);

    /// <summary>Where the shown texts and buttons are, of the game's screens and of the ads alike.</summary>
    private static IEnumerable<Rect> TextsAndButtons() => Scene.FindAll<Label>()
        .Where(label => label.Owner.IsActive && label.Text != "" && label.Color.A > 0)
        .Select(label => label.ScreenArea)
        .Concat(Scene.FindAll<Button>()
            .Where(button => button.Owner.IsActive)
            .Select(button => button.Owner.Get<Graphic>().ScreenArea));

    private static bool Overlaps(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
