/*
 * Turns the command line into host options, plays the game once and gives the process its exit
 * code. Main declares the options and their checks, and GameOptions.Invoke either reports a parse
 * fault and returns 1 or runs the action, whose result from Play becomes the exit code. Play loads
 * the scene, runs the host until it stops or a signal cancels the token, then disposes of it
 * before asking whether the save succeeded. Faults that end the run go through Tell, and log
 * entries through Print.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Runnel.Desktop;

/// <summary>The program <c>runnel</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        dataFolder.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
            {
                result.AddError("--data-dir needs a folder.");
            }
        });
        Option<Int2?> size = GameOptions.Size("The window's size. By default it fits the display.");
        var editor =
            new Option<bool>("--editor") { Description = "Run as the editor's play mode, with substitute services." };
        Option<string[]> switches = GameOptions.Switches();
        switches.Description += " Needs --editor.";
        var root =
            new RootCommand("Runnel: turn the tiles until the water runs.") { dataFolder, size, editor, switches };
        // An option that was not typed has no result or an implicit one, so only a typed --set is
        // refused without --editor.
        root.Validators.Add(result =>
        {
            if (result.GetResult(switches) is { Implicit: false } && !result.GetValue(editor))
            {
                result.AddError("--set needs --editor.");
            }
        });
        // The action runs only when parsing found no fault, so each switch text has already passed
        // SwitchSetting.Parse in the validator and parses again here.
        root.SetAction(parsed => Play(
            new HostOptions
            {
                DataFolder = Path.GetFullPath(parsed.GetRequiredValue(dataFolder)),
                IsEditor = parsed.GetValue(editor),
                Seed = Random.Shared.Next(),
                Calendar = TimeProvider.System,
            },
            parsed.GetValue(size),
            [.. (parsed.GetValue(switches) ?? []).Select(SwitchSetting.Parse)]));
        return GameOptions.Invoke(root, args);
    }

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty string, and the
    /// combined path would be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.PRODUCT_NAME);

    private static int Play(HostOptions options, Int2? size, List<SwitchSetting> switches)
    {
        // Disposal runs in reverse order, so the signal handlers are unregistered before the
        // source that they cancel is disposed of.
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        try
        {
            // The assets load on a pool thread while this one opens the window; GetResult below
            // then waits for them and rethrows a failure as itself, not inside an
            // AggregateException.
            Task<GameAssets> assets = Task.Run(() => new GameAssets(ContentFolder.Shipped));
            var host = new DesktopHost(options, size, entry => Print(entry, options.IsEditor));
            try
            {
                GameScene.Load(assets.GetAwaiter().GetResult(), switches);
                host.Run(stop.Token);
            }
            finally
            {
                // The last save comes with the end of the host, and what it tells is read after it.
                host.Dispose();
            }

            if (host.NotSaved is { } notSaved)
            {
                Tell(notSaved);
                return 1;
            }

            // NotSaved was null to get here, which is why the message can say that the progress is
            // saved.
            if (host.IsWindowDestroyed)
            {
                Tell($"{Application.PRODUCT_NAME}'s window was destroyed from outside; the progress is saved.");
            }

            return 0;
        }
        catch (StartupException error)
        {
            Tell(error.Message);
            return 1;
        }

        // The game ends by itself, so that it saves on the way out.
        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal keeps the runtime from ending the process; cancelling the
            // token then asks the window to close, so Run returns and the host is disposed of.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>Says in one line what went wrong at the start or the end.</summary>
    private static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows())
        {
            // The game is a windowed program there, which no terminal shows.
            GameWindow.ShowError(message);
        }
    }

    /// <summary>A player's terminal gets only what went wrong; the rest is in the debug console's log viewer.</summary>
    private static void Print(LogEntry entry, bool isEditor)
    {
        // The comparison depends on the order of LogKind's values: kinds above Error are printed
        // only in editor mode.
        if (isEditor || entry.Kind <= LogKind.Error)
        {
            Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
        }
    }
}
