using System.Diagnostics;

namespace Runnel.Tests;

/// <summary>The real program in a window of its own, worked through the X server.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>The most that a wait for the game may take, as for any program that a test starts.</summary>
    public static readonly TimeSpan Patience = ChildProcess.Patience;

    private const int WIDTH = 360;
    private const int HEIGHT = 640;

    private readonly VirtualDisplay m_Display;
    private readonly string m_Save;
    private readonly ChildProcess m_Process;
    private readonly string m_Window;

    /// <summary>Starts the game and waits for its window.</summary>
    public GameProcess(VirtualDisplay display, string dataFolder, params string[] arguments)
        : this(display, dataFolder, arguments, [])
    {
    }

    /// <summary>Starts the game with some variables of its environment set, and waits for its window.</summary>
    public GameProcess(
        VirtualDisplay display, string dataFolder, string[] arguments, (string Name, string Value)[] variables)
    {
        m_Display = display;
        m_Save = Path.Combine(dataFolder, Preferences.FILE_NAME);
        m_Process = Start(
            ["--data-dir", dataFolder, "--size", $"{WIDTH}x{HEIGHT}", .. arguments], display.Name, variables);
        try
        {
            string window = "";
            WaitUntil(
                () => (window = display.Xdotool("search", "--onlyvisible", "--name", "^Runnel$")) != "", "a window");
            m_Window = window;
        }
        catch
        {
            // No one else holds the game to end it, and it would play on after the test.
            m_Process.Dispose();
            throw;
        }
    }

    /// <summary>Runs the program to its end.</summary>
    public static ToolRun Run(string[] arguments, string? display, params (string Name, string Value)[] variables) =>
        RunToEnd(Start(arguments, display, variables));

    /// <summary>Runs a command of runnel-tools, which may open windows of its own on a display, to its end.</summary>
    public static ToolRun RunTools(string[] arguments, string? display)
    {
        string tools = Path.Combine(AppContext.BaseDirectory, "runnel-tools.dll");
        return RunToEnd(VirtualDisplay.Start("dotnet", [tools, .. arguments], display));
    }

    private static ToolRun RunToEnd(ChildProcess started)
    {
        using ChildProcess process = started;
        var (exitCode, output, errors) = process.WaitForExit();
        return new ToolRun(exitCode, output + errors);
    }

    /// <summary>Waits, in real time, until something holds.</summary>
    public void WaitUntil(Func<bool> condition, string expectation)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(
                m_Process.HasExited, m_Process.HasExited ? $"The program ended: {WaitForExit().Output}" : null);
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {expectation}.");
        }
    }

    /// <summary>
    /// Clicks a point of the game's screen until something holds. A click that comes while a screen or the level is
    /// still coming in is lost, and only what the game then does tells that it was taken; so this is for a click that
    /// does nothing more once it has done its part.
    /// </summary>
    public void ClickUntil(Vector2 screenPoint, Func<bool> condition, string expectation) => WaitUntil(
        () =>
        {
            if (condition())
            {
                return true;
            }

            Click(screenPoint);
            return false;
        },
        expectation);

    /// <summary>
    /// Wins a level that one click wins, which its tile takes once the level is in and never after the win, and
    /// waits for the win to be saved: the first write of the save from now on.
    /// </summary>
    public void WinWithOneClick(Vector2 tile)
    {
        byte[] before = File.ReadAllBytes(m_Save);
        ClickUntil(tile, () => !File.ReadAllBytes(m_Save).SequenceEqual(before), "the win to be saved");
    }

    /// <summary>Clicks a point of the game's screen.</summary>
    public void Click(Vector2 screenPoint)
    {
        Vector2 share = screenPoint / Screen.Size;
        var (x, y) = ((int)(share.X * WIDTH), (int)((1 - share.Y) * HEIGHT));
        m_Display.Xdotool("mousemove", "--window", m_Window, $"{x}", $"{y}", "click", "1");
    }

    /// <summary>Types a text. Without a window manager, the keyboard goes to the window under the pointer.</summary>
    public void Type(string text) => m_Display.Xdotool("type", text);

    /// <summary>Presses and releases a key, named as X names it.</summary>
    public void Press(string key) => m_Display.Xdotool("key", key);

    /// <summary>Sends a signal, and returns the exit code with what the game complained of.</summary>
    public ToolRun Signal(string signal)
    {
        m_Process.Signal(signal);
        return WaitForExit();
    }

    /// <summary>Closes the window as its close button does, and returns as <see cref="Signal"/> does.</summary>
    public ToolRun Close()
    {
        CloseButton.Press(m_Display.Name, m_Window);
        return WaitForExit();
    }

    /// <summary>Takes the window off the screen, as some desktops leave one that is minimised.</summary>
    public void Hide() => m_Display.Xdotool("windowunmap", m_Window);

    /// <summary>
    /// Destroys the window from outside, as a tool may, with no close request first; returns as <see cref="Signal"/>
    /// does.
    /// </summary>
    public ToolRun Destroy()
    {
        m_Display.Xdotool("windowclose", m_Window);
        return WaitForExit();
    }

    public void Dispose() => m_Process.Dispose();

    private ToolRun WaitForExit()
    {
        var (exitCode, _, errors) = m_Process.WaitForExit();
        return new ToolRun(exitCode, errors);
    }

    private static ChildProcess Start(
        string[] arguments, string? display, params (string Name, string Value)[] variables) =>
        VirtualDisplay.Start(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "runnel.dll"), .. arguments], display, variables);
}
