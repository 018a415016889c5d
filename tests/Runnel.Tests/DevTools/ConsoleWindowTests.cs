namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>The console in the real program. What it reports to analytics tells how far it has come.</summary>
public sealed class ConsoleWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private static readonly (string Entry, string Value)[] s_Settings =
        [("Game/dailyChallengeVer", "2"), ("Set Level", "5")];

    /// <summary>The keys are the editor's, so the player's game is solved through the console.</summary>
    private const string SOLVE = "Auto Play Solve";

    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [WindowFact]
    public void CornerClicksAndTheTypedCodeLeadToADailyChallenge()
    {
        Dictionary<string, Vector2> places = Rehearse();
        using var game = new GameProcess(display, m_Folder.Path);
        Until("play_level", places["Accept"]);

        for (int click = 0; click < 8; click++)
        {
            game.Click(ConsoleDriver.Corner);
        }

        Until("open_cheat");
        game.Type(ToolRun.Of("access-code").Output.Trim());
        Until("unlock_cheat");
        foreach (var (entry, value) in s_Settings)
        {
            game.Click(places["Backdrop"]);
            game.Type(entry);
            game.Click(places[entry]);
            game.Type(value);
            game.Press("Return");
        }

        game.Click(places["Close"]);
        Until("play_level_5");
        Until("click_btn_daily", places["Calendar"]);
        Until("click_btn_play_daily", places["Play"]);
        Until("show_full_ad", places["Close ad"]);

        // Once the code has been given, a few corner clicks open the entries. The ad may still be in front of them.
        Until("unlock_cheat", ConsoleDriver.Corner, times: 2);
        game.Click(places["Backdrop"]);
        game.Type(SOLVE);
        game.Click(places[SOLVE]);
        game.Click(places["Close"]);
        Until("win_daily_challenge");
        Assert.Equal(new ToolRun(0, ""), game.Signal("TERM"));

        // A button takes no clicks while it comes in, so it is clicked until its event shows.
        void Until(string reported, Vector2? click = null, int times = 1)
        {
            string file = m_Folder.File(LocalSocial.FILE_NAME);
            bool IsReported() =>
                File.Exists(file) && File.ReadAllLines(file).Count(line => line.Contains($"\"{reported}\"")) >= times;
            if (click is { } point)
            {
                game.ClickUntil(point, IsReported, reported);
            }
            else
            {
                game.WaitUntil(IsReported, reported);
            }
        }
    }

    /// <summary>
    /// Finds the points to click by going the same way without a window. A point is taken once its button stands where
    /// it stays: the consent card has sprung to its full size, the calendar has told that it is open.
    /// </summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        Dictionary<string, Vector2> places = [];
        using var console = new ConsoleDriver(new PlaySetup { HasConsent = false });
        ConsentController consent = Scene.Find<ConsentController>()!;
        Click("Accept", consent.btnAccept, () => consent.panelConsent.LocalScale == Vector3.One);
        console.Open();
        (places["Backdrop"], places["Close"]) = (ConsoleDriver.Backdrop, ConsoleDriver.ButtonOf("Close"));
        foreach (var (entry, value) in s_Settings)
        {
            console.Enter(entry, value);
            places[entry] = ConsoleDriver.FieldOf(entry);
        }

        console.Tap("Close");
        PopupDailyChallenge calendar = UI.popups.PopupDailyChallenge;
        bool isCalendarOpen = false;
        calendar.onShowDone += () => isCalendarOpen = true;
        Click("Calendar", UI.ScreenInGame.btnDailyChallenge);
        Click("Play", calendar.btnPlay, () => isCalendarOpen);

        // Once the ad is closed, the day's level takes the corner's taps.
        Click("Close ad", Scene.Find<SampleCard>()!.CloseButton);
        console.Driver.WaitUntil(() => App.Cover is null && Game.IsInDailyChallengeLevel, "the day's level");
        console.Open();
        console.Search(SOLVE);
        places[SOLVE] = ConsoleDriver.ButtonOf(SOLVE);
        return places;

        // The calendar's button and the ad's stand still from the first frame that they take a tap.
        void Click(string name, Button button, Func<bool>? isInPlace = null)
        {
            console.Driver.WaitUntil(
                () => (isInPlace?.Invoke() ?? true) && GameDriver.CanClick(button), $"the button {name} in place");
            places[name] = Canvas.ScreenPositionOf(button.Owner);
            console.Driver.Click(button);
        }
    }
}
