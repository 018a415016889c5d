namespace Runnel.Tests;

/// <summary>Works the debug console as a developer does: by taps on what the overlay shows, and by typing.</summary>
internal sealed class ConsoleDriver(PlaySetup setup) : IDisposable
{
    public static readonly Vector2 Corner = new(60, 300);

    public GameDriver Driver { get; } = new(setup);

    public static CheatCode Console => ModuleController.cheatCode;

    public static CheatCode.ShowCheatCodeState State => Console.showCheatCodeState;

    /// <summary>The texts of the buttons on the screen.</summary>
    public static List<string> Buttons =>
        [.. Overlay.Items.Where(item => item.Kind == OverlayItemKind.Button).Select(item => item.Text)];

    /// <summary>Starts the game, and opens the list of entries with the access code.</summary>
    public static ConsoleDriver Opened(PlaySetup setup)
    {
        var console = new ConsoleDriver(setup);
        console.Open();
        return console;
    }

    public void Open()
    {
        for (int taps = 0; taps < 8 && State == CheatCode.ShowCheatCodeState.Hide; taps++)
        {
            TapCorner(1);
        }

        if (State == CheatCode.ShowCheatCodeState.ShowPasswordInput)
        {
            Type(Console.GetOTPPassword());
        }

        Driver.Step();
    }

    public void TapCorner(int times)
    {
        for (int i = 0; i < times; i++)
        {
            Driver.Tap(Corner);
        }
    }

    public void Type(string text)
    {
        Input.PostText(text);
        Driver.Step(2);
    }

    /// <summary>Replaces the search text, which a tap on the backdrop selects.</summary>
    public void Search(string text)
    {
        Tap(item => item.Kind == OverlayItemKind.Button && item.Text == "Close", offset: new Vector2(300, 0));
        Type(text);
    }

    /// <summary>Taps a button that is on the screen.</summary>
    public void Tap(string text) => Tap(item => item.Kind == OverlayItemKind.Button && item.Text == text);

    /// <summary>Finds a button and taps it.</summary>
    public void Press(string text)
    {
        Search(text);
        Tap(text);
    }

    /// <summary>Finds an entry, types into its field and taps its button.</summary>
    public void Enter(string text, string value)
    {
        Search(text);
        float row = Overlay.Items.Single(item => item.Kind == OverlayItemKind.Button && item.Text == text).Area.Y;
        Tap(item => item.Kind == OverlayItemKind.TextField && item.Area.Y == row);
        Type(value);
        Tap(text);
    }

    /// <summary>Finds a dropdown, opens it and taps an option.</summary>
    public void Choose(string text, string option)
    {
        Search(text);
        Tap(Console.GetCheatCodeParam(text)!.dropdownParam.selected);
        Tap(option);
    }

    public void Dispose() => Driver.Dispose();

    private void Tap(Func<OverlayItem, bool> isWanted, Vector2 offset = default)
    {
        Driver.Tap(Overlay.Items.First(isWanted).Area.ScreenCenter + offset);
        Driver.Step();
    }
}
