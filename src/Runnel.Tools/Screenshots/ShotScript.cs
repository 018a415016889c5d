/*
 * Runs a script of steps, in order, against one GameDriver whose host is a real window. Run splits
 * the script and Take matches each step to a driver call, an event, the bot or a saved picture.
 * Steps share the running game, so each starts from where the one before left it. Bad steps,
 * numbers and files all end the run as a PlaytestException, and pictures saved before that remain.
 */
using System.Globalization;
using Runnel.Desktop;
using SkiaSharp;

namespace Runnel.Tools;

/// <summary>The little language in which a picture's way there is written.</summary>
internal static class ShotScript
{
    public const string HELP = """
        Steps with ';' between them, for instance "wait 3; solve 0.6; wait 1; save half.png":
          wait SECONDS   run frames
          tap X Y        tap a screen point (1080x1920, y from the bottom)
          click NAME     tap the button whose object has this name
          type TEXT      type into the focused field
          solve [SHARE]  have the bot turn that share of the wrong tiles, by default all, or until a popup comes
          level N        start another level
          raise EVENT    raise an event on the bus, such as GamePlay.LEVEL_LOSE
          save FILE      write a PNG
        """;

    private static readonly Int2 s_DefaultSize = new(540, 960);

    public static void Run(string script, Int2? size, bool isEveryFrameDrawn, PlaySetup setup)
    {
        // The host is replaced whatever the setup held, and the cast in the save step depends on
        // that.
        using var driver = new GameDriver(setup with
        {
            CreateHost = (options, log) =>
                new DesktopHost(options, size ?? s_DefaultSize, log) { IsDrawing = isEveryFrameDrawn },
        });
        // Empty parts are dropped, so a closing ';' does no harm. Text to type cannot hold a ';'
        // itself.
        foreach (string step in script.Split(';', StringSplitOptions.TrimEntries).Where(step => step != ""))
        {
            Take(driver, step);
        }
    }

    private static void Take(GameDriver driver, string step)
    {
        // Split at the first space only, so that names, typed text and file paths may contain
        // spaces.
        switch (step.Split(' ', 2))
        {
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            // Without exactly two parts, as in "tap 5", the case does not match and the step is
            // refused below.
            case ["tap", var point] when point.Split(' ') is [var x, var y]:
                driver.Tap(new Vector2(Number(x), Number(y)));
                break;
            case ["click", var name]:
                driver.Click(name);
                break;
            case ["type", var typed]:
                Input.PostText(typed);
                driver.Step();
                break;
            // The slice takes zero or one part: "solve" alone gives an empty share, which means 1,
            // the whole board.
            case ["solve", .. var share]:
                Solve(driver, share is [var text] ? Number(text) : 1);
                break;
            case ["level", var level]:
                // The level is set before the event, so that the new game starts at it.
                LevelSetting(level).Apply();
                EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
                break;
            case ["raise", var gameEvent]:
                EventController.RaiseEvent(gameEvent);
                break;
            case ["save", var file]:
                Save((DesktopHost)driver.Host, file);
                break;
            default:
                throw new PlaytestException($"'{step}' is not a step");
        }
    }

    /// <summary>Puts a share of the wrong tiles right, but stops where a popup comes so as to picture it.</summary>
    private static void Solve(GameDriver driver, float share)
    {
        var bot = new Bot(driver);
        bot.WaitForRest();
        // How many wrong tiles may remain, rounded down: of 7 with a share of 0.5, 3 remain and 4
        // are put right.
        int left = (int)(Board.WrongTiles().Count() * (1 - share));
        // Counted anew on each pass, with one frame run each time so that turns can finish; the
        // bot moves only when the board is at rest.
        while (!_BaseBehaviour.UI.IsPauseGame() && Board.WrongTiles().Count() > left)
        {
            if (Board.IsAtRest)
            {
                bot.Move();
            }

            driver.Step();
        }
    }

    private static SwitchSetting LevelSetting(string level)
    {
        try
        {
            return SwitchSetting.Parse($"level={level}");
        }
        catch (FormatException error)
        {
            // Program.Main reports this type by its message, while a FormatException would pass it
            // by.
            throw new PlaytestException(error.Message);
        }
    }

    /// <summary>
    /// Read with a decimal point whatever the machine's culture, so that a script means the same
    /// everywhere.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new PlaytestException($"'{text}' is not a number");

    private static void Save(DesktopHost host, string file)
    {
        using SKImage image = host.Screenshot();
        using SKData png = image.Encode();
        try
        {
            // The full path comes first because a bare "half.png" has an empty folder name, which
            // CreateDirectory refuses.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png.ToArray());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlaytestException($"{file} cannot be written: {error.Message}");
        }
    }
}
