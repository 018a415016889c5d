using System.Diagnostics;
using static System.StringComparison;

namespace Runnel.Tools;

/// <summary>
/// Runs the real scene and works it as a player does, through the pointer and the keys. An exception that the game
/// logs, and an error too when the set-up asks for it, ends the run with a <see cref="PlaytestException"/>.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private const string CONSENT_KEY = "IS_ACCEPT_CONSENT";

    private readonly Queue<LogEntry> m_Failures = [];
    private readonly string? m_TemporaryFolder;
    private readonly bool m_IsFailingOnErrors;

    /// <summary>Starts the game and runs its first frame.</summary>
    public GameDriver(PlaySetup setup)
    {
        IEnumerable<string> switches = setup.Level is { } level
            ? [$"level={level}", .. setup.Switches]
            : setup.Switches;
        List<SwitchSetting> settings = [.. switches.Select(SwitchSetting.Parse)];
        Assets = new GameAssets(setup.Content);
        m_IsFailingOnErrors = setup.IsFailingOnErrors;
        var options = new HostOptions
        {
            DataFolder = setup.DataFolder ?? (m_TemporaryFolder = Directory.CreateTempSubdirectory("runnel-").FullName),
            IsEditor = setup.IsEditor,
            Seed = setup.Seed,
            StartDate = setup.Date,
        };
        Host = setup.CreateHost(options, Record);
        try
        {
            if (setup.HasConsent)
            {
                Prefs.SetInt(CONSENT_KEY, 1);
            }

            setup.Prepare?.Invoke(Assets);
            GameScene.Load(Assets, settings);
            Step();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after each frame, with the time that the machine spent on it.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>The host that runs the frames.</summary>
    public Host Host { get; }

    /// <summary>What the scene was built from.</summary>
    public GameAssets Assets { get; }

    /// <summary>The real seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>The errors that the game logs by design, by the start of the message: "No AB Test" at start.</summary>
    public static IReadOnlyList<string> ErrorsByDesign { get; } = ["No AB Test"];

    /// <summary>The messages of the errors logged so far, exceptions apart.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Whether a tap in the middle of a button would click it now.</summary>
    public static bool CanClick(Button button) =>
        Scene.Interface.ButtonAt(Canvas.ScreenPositionOf(button.Owner)) == button;

    /// <summary>The button of a name that can be clicked now, or null.</summary>
    public static Button? FindButton(string name) =>
        Scene.FindAll<Button>().Find(button => button.Owner.Name == name && CanClick(button));

    /// <summary>Runs some frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Host.Step(FrameTime);
            TimeSpan spent = Stopwatch.GetElapsedTime(start);
            if (m_Failures.TryDequeue(out LogEntry logged))
            {
                string kind = logged.Kind == LogKind.Error ? "the error " : "";
                throw new PlaytestException($"the game logged {kind}{logged.Message}\n{logged.StackTrace}");
            }

            Stepped?.Invoke(spent);
        }
    }

    /// <summary>Runs frames for some seconds.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs frames until something holds, and fails if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, string expectation, float seconds = 15)
    {
        for (double deadline = Time.RealTime + seconds; !condition(); Step())
        {
            if (Time.RealTime > deadline)
            {
                throw new PlaytestException($"waited in vain for {expectation}");
            }
        }
    }

    /// <summary>Presses and releases at a screen point, and runs the frame that serves it.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Input.PostPress(screenPoint);
        Input.PostRelease(screenPoint);
        Step();
    }

    /// <summary>Taps where the active camera shows a point of the world.</summary>
    public void Tap(Vector3 worldPoint) => Tap(Scene.ActiveCamera!.WorldToScreen(worldPoint));

    /// <summary>Waits until a button can be clicked, and taps it.</summary>
    public void Click(Button button)
    {
        WaitUntil(() => CanClick(button), $"the button {button.Owner.Name}");
        Tap(Canvas.ScreenPositionOf(button.Owner));
    }

    /// <summary>Waits until a button of a name can be clicked, and taps it.</summary>
    public void Click(string name)
    {
        WaitUntil(() => FindButton(name) is not null, $"the button {name}");
        Click(FindButton(name)!);
    }

    /// <summary>Presses some keys in order, and releases them.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, key => Input.PostKey(key, isDown: true));
        Array.ForEach(keys, key => Input.PostKey(key, isDown: false));
        Step(keys.Length + 1);
    }

    /// <summary>Quits the game as closing its window does.</summary>
    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(m_TemporaryFolder))
        {
            Directory.Delete(m_TemporaryFolder, recursive: true);
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
        {
            m_Failures.Enqueue(entry);
        }
        else if (entry.Kind == LogKind.Error)
        {
            Errors.Add(entry.Message);
            if (m_IsFailingOnErrors && !ErrorsByDesign.Any(known => entry.Message.StartsWith(known, Ordinal)))
            {
                m_Failures.Enqueue(entry);
            }
        }
    }
}
