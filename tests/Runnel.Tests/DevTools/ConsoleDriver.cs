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

    /// <summary>A point of the open console with nothing on it.</summary>
    public static Vector2 Backdrop => ButtonOf("Close") + new Vector2(300, 0);

    /// <summary>The middle of a button that is on the screen.</summary>
    public static Vector2 ButtonOf(string text) =>
        Overlay.Items.First(item => item.Kind == OverlayItemKind.Button && item.Text == text).Area.ScreenCenter;

    /// <summary>The middle of the field beside such a button.</summary>
    public static Vector2 FieldOf(string text) => Overlay.Items
        .Where(item => item.Kind == OverlayItemKind.TextField)
        .Select(item => item.Area.ScreenCenter)
        .First(middle => middle.Y == ButtonOf(text).Y);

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
        Tap(Backdrop);
        Type(text);
    }

    /// <summary>Taps a button that is on the screen.</summary>
    public void Tap(string text) => Tap(ButtonOf(text));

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
        Tap(FieldOf(text));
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

    private void Tap(Vector2 point)
    {
        Driver.Tap(point);
        Driver.Step();
    }
}
