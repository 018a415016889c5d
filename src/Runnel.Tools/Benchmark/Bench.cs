using System.Diagnostics;
using System.Globalization;
using Runnel.Desktop;

namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>
/// Takes the figures that the game is held to, in a window of 540 x 960, and the memory of a session in that window
/// and in the one that opens on a display of 1920 x 1080.
/// </summary>
internal sealed class Bench
{
    private const int EARLY_LEVEL = 100;
    private const int LATE_LEVEL = 600;

    /// <summary>The search for the largest boards, which also times the building, goes this far.</summary>
    private const int LAST_LEVEL = 1300;

    private const int RANDOM_LEVELS = 300;

    /// <summary>Enough for a steady mean, and for the renderer to give back what is no longer drawn.</summary>
    private const int FRAMES = 150;

    private const float SHARE_SOLVED = 0.8f;

    private static readonly Int2 s_Size = new(540, 960);

    private static readonly Int2[] s_SessionWindows = [s_Size, DesktopHost.SizeToFit(new Int2(1920, 1080))];

    private readonly GameDriver m_Driver;
    private readonly DesktopHost m_Host;

    private Bench(GameDriver driver) => (m_Driver, m_Host) = (driver, (DesktopHost)driver.Host);

    public static void Run(Action<string, double> report)
    {
        MeasureFrames(report);
        RunSessions(report);
    }

    private static void MeasureFrames(Action<string, double> report)
    {
        double emptyFrame = TimeEmptyFrame();
        using var driver = new GameDriver(new PlaySetup
        {
            CreateHost = (options, log) => new DesktopHost(options, s_Size, log) { IsDrawing = false },
        });
        var bench = new Bench(driver);
        var (heapGrowth, glGrowth) = bench.MeasureGrowth();

        List<Build> builds = [.. Enumerable.Range(1, LAST_LEVEL).Select(bench.Start)];
        BoardCost[] boards =
        [
            .. builds.GroupBy(build => build.IsColourGrid)
                .Select(mode => bench.MeasureBoard(mode.MaxBy(build => build.Tiles).Level)),
        ];
        (Game.isAutoLevel, Game.isHaveLevelKOV) = (true, false);
        builds.AddRange(Enumerable.Range(1, RANDOM_LEVELS).Select(bench.Start));
        double[] buildTimes = [.. builds.Select(build => build.Milliseconds).Order()];

        report("logic_ms", boards.Max(board => board.Logic));
        report("idle_bytes", boards.Max(board => board.IdleBytes));
        report("idle_bytes_undrawn", boards.Max(board => board.IdleBytesUndrawn));
        report("build_median_ms", buildTimes[buildTimes.Length / 2]);
        report("build_worst_ms", buildTimes[^1]);
        report("empty_frame_ms", emptyFrame);
        report("board_frame_ms", boards.Max(board => board.Frame));
        report("board_frame_ratio", boards.Max(board => board.Frame) / emptyFrame);
        report("heap_growth_percent", heapGrowth);
        report("gl_object_growth", glGrowth);
    }

    /// <summary>
    /// Plays the memory sessions, each in a process of its own, so that none starts with what another or the timings
    /// left behind. They run side by side: what they hold does not depend on how fast they go.
    /// </summary>
    private static void RunSessions(Action<string, double> report)
    {
        string program = Environment.ProcessPath!;
        string[] host = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];
        List<(string Window, Process Process)> sessions =
        [
            .. s_SessionWindows.Select(size => $"{size.X}x{size.Y}").Select(window => (window, Process.Start(
                new ProcessStartInfo(program, [.. host, "bench", "--size", window])
                {
                    RedirectStandardOutput = true,
                })!)),
        ];
        foreach (var (window, process) in sessions)
        {
            using (process)
            {
                string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                process.WaitForExit();
                if (process.ExitCode != 0)
                {
                    throw new PlaytestException($"the session in a window of {window} failed");
                }

                foreach (string[] figure in lines.Select(line => line.Split(": ")))
                {
                    report($"{figure[0]}_{window}", double.Parse(figure[1], CultureInfo.InvariantCulture));
                }
            }
        }
    }

    private static double TimeEmptyFrame()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("runnel-");
        try
        {
            using var host = new DesktopHost(new HostOptions { DataFolder = folder.FullName }, s_Size, null);

            // The first round warms up.
            TimeFrames();
            return TimeFrames();

            double TimeFrames()
            {
                var watch = Stopwatch.StartNew();
                for (int i = 0; i < FRAMES; i++)
                {
                    host.Step(Playtest.FRAME_TIME);
                }

                return watch.Elapsed.TotalMilliseconds / FRAMES;
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Has the bot play on from the first level, drawing each board once it is won.</summary>
    private (double HeapPercent, int GlObjects) MeasureGrowth()
    {
        PlayUpTo(EARLY_LEVEL);
        var (earlyHeap, earlyObjects) = (GC.GetTotalMemory(forceFullCollection: true), m_Host.GlObjectCount);
        PlayUpTo(LATE_LEVEL);
        long lateHeap = GC.GetTotalMemory(forceFullCollection: true);

        // Boards differ in what they draw, so the objects are counted on the same one.
        Start(EARLY_LEVEL);
        Settle();
        return (100.0 * (lateHeap - earlyHeap) / earlyHeap, m_Host.GlObjectCount - earlyObjects);
    }

    private void PlayUpTo(int level)
    {
        while (PlayerData.level < level)
        {
            var bot = new Bot(m_Driver);
            bot.Win();
            Drawn(() => m_Driver.Step());
            bot.Next();
        }

        Settle();
    }

    private void Settle()
    {
        new Bot(m_Driver).WaitForRest();
        Drawn(() => m_Driver.Step(FRAMES));
    }

    /// <summary>Starts a level. The frames up to the one in which its tiles are there count as building.</summary>
    private Build Start(int level)
    {
        PlayerData.level = level;
        var watch = Stopwatch.StartNew();
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        m_Driver.Step();
        m_Driver.WaitUntil(
            () => GamePlayMain.isLevelKOV ? Board.Tiles.Any() : GamePlay.isCreateSolutionDone, "the level to be built");
        return new Build(level, watch.Elapsed.TotalMilliseconds, GamePlayMain.isLevelKOV, Board.Tiles.Count());
    }

    /// <summary>
    /// The logic is timed all through a solve, and the drawing while the water fills most of the board.
    /// </summary>
    private BoardCost MeasureBoard(int level)
    {
        Start(level);
        Settle();
        var bot = new Bot(m_Driver);
        double logic = MeanFrame(() => bot.Solve(SHARE_SOLVED));
        double frame = MeanFrame(() => Drawn(() => m_Driver.Step(FRAMES)));
        Settle();
        return new BoardCost(logic, frame, IdleBytes(isDrawn: true), IdleBytes(isDrawn: false));
    }

    private double MeanFrame(Action play)
    {
        List<double> frames = [];
        void Note(TimeSpan spent) => frames.Add(spent.TotalMilliseconds);
        m_Driver.Stepped += Note;
        play();
        m_Driver.Stepped -= Note;
        return frames.Average();
    }

    private double IdleBytes(bool isDrawn)
    {
        m_Host.IsDrawing = isDrawn;
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_Driver.Step(FRAMES);
        m_Host.IsDrawing = false;
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / FRAMES;
    }

    private void Drawn(Action play)
    {
        m_Host.IsDrawing = true;
        play();
        m_Host.IsDrawing = false;
    }

    private readonly record struct Build(int Level, double Milliseconds, bool IsColourGrid, int Tiles);

    private readonly record struct BoardCost(double Logic, double Frame, double IdleBytes, double IdleBytesUndrawn);
}
