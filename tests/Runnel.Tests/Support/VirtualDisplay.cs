using System.Diagnostics;

namespace Runnel.Tests;

/// <summary>A test that needs an X server of its own and clicks on it, and so runs only where Linux has them.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = SystemCommand.MissingForDisplay();
}

/// <summary>A table of cases that each need an X server of their own, as <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = SystemCommand.MissingForDisplay();
}

/// <summary>An Xvfb server, on which the real program can be started and clicked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Lazy<(ChildProcess Server, string Name)> m_Server = new(() =>
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset"], display: null);
        try
        {
            // Xvfb writes the number of its display once it takes connections.
            string? number = server.ReadLine();
            if (number is null)
            {
                Assert.Fail($"Xvfb ended without a display: {server.WaitForExit().Errors}");
            }

            return (server, ":" + number);
        }
        catch
        {
            // A server that failed to start is not created, so the fixture's end would not stop it.
            server.Dispose();
            throw;
        }
    });

    /// <summary>Starts a program with its output captured, on a display or with none at all.</summary>
    public static ChildProcess Start(
        string program, IEnumerable<string> arguments, string? display, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        Array.ForEach(variables, variable => start.Environment[variable.Name] = variable.Value);
        return new ChildProcess(start);
    }

    /// <summary>The value of DISPLAY.</summary>
    public string Name => m_Server.Value.Name;

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using ChildProcess tool = Start("xdotool", arguments, Name);
        return tool.WaitForExit().Output.Trim();
    }

    public void Dispose()
    {
        if (m_Server.IsValueCreated)
        {
            using ChildProcess server = m_Server.Value.Server;
            server.Signal("TERM");
            server.WaitForExit();
        }
    }
}
