namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class SaveNoticeTests
{
    private const float SECONDS_WATCHED = 2;

    // A notice must leave every title, button and text readable, on each screen and while it comes in, and let taps
    // through. The saves fail as any would whose new file cannot be made, here because a folder stands in its place,
    // on these screens and over a full-screen ad, whose start flushes the saves. A save that does not read is told at
    // the start, over the consent screen that it shows again.
    [Theory]
    [InlineData(nameof(SaveTrouble.Failing), "win screen")]
    [InlineData(nameof(SaveTrouble.Failing), "calendar")]
    [InlineData(nameof(SaveTrouble.Failing), "settings")]
    [InlineData(nameof(SaveTrouble.Failing), "ad")]
    [InlineData(nameof(SaveTrouble.Unread), "consent screen")]
    public void ANoticeOfTheSaveCoversNoTitleButtonOrText(string trouble, string screen)
    {
        using var folder = new TemporaryFolder();
        SaveTrouble told = trouble == nameof(SaveTrouble.Failing) ? SaveTrouble.Failing : SaveTrouble.Unread;
        using GameDriver game = told == SaveTrouble.Failing
            ? FailToSaveOn(screen, folder)
            : StartFromUnreadSave(folder);
        for (float waited = 0; waited < SECONDS_WATCHED; waited += game.FrameTime)
        {
            game.Step();
            Rect notice = Notice(told);
            Assert.False(Overlay.Covers(notice.Center), "the notice stops taps");
            foreach (Rect taken in TextsAndButtons())
            {
                Assert.False(Overlaps(notice, taken), $"the notice covers {taken} on the {screen}");
            }
        }

        Assert.NotEmpty(TextsAndButtons());
    }

    /// <summary>Starts the game, makes its saves fail, and brings up a screen, where it saves.</summary>
    private static GameDriver FailToSaveOn(string screen, TemporaryFolder folder)
    {
        var player = new Player(new PlaySetup
        {
            Level = CLASSIC_LEVEL,
            Switches = ["dailyChallengeVer=4", "isHavePopupRating=false"],
            DataFolder = folder.Path,
        });
        try
        {
            Directory.CreateDirectory(folder.File(Preferences.FILE_NAME + ".new"));
            BringUp(screen, player);
            EventController.RaiseEvent(EventList.SAVE_DATA);
            return player.Driver;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    private static void BringUp(string screen, Player player)
    {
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
    }

    /// <summary>Starts the game where neither the save nor its backup reads, so that consent is asked again.</summary>
    private static GameDriver StartFromUnreadSave(TemporaryFolder folder)
    {
        string save = folder.File(Preferences.FILE_NAME);
        File.WriteAllText(save, "not a save");
        File.WriteAllText(save + ".bak", "not a save either");
        return new GameDriver(new PlaySetup { DataFolder = folder.Path, HasConsent = false });
    }

    /// <summary>The notice's panel, as a rectangle of the screen with y up.</summary>
    private static Rect Notice(SaveTrouble trouble)
    {
        Rect line = OnScreen(Assert.Single(Overlay.Items, item => item.Text == trouble.Lines[0]).Area);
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
