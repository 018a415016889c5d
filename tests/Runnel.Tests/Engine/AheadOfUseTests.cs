using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class AheadOfUseTests
{
    /// <summary>The namespaces of the code that builds and plays the levels.</summary>
    private static readonly string[] s_LevelCode = ["Runnel.Classic.", "Runnel.ColourGrid."];

    /// <summary>
    /// Each row has types of its own that nothing else runs, so that their methods are compiled only here: ahead, or
    /// at their first call.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task CodeCompiledAheadIsNotCompiledAgainAtItsFirstCall(bool isAhead)
    {
        using var compiled = new CompiledMethods();
        if (isAhead)
        {
            await AheadOfUse.Compile([typeof(AheadRow)]);
        }

        string[] seen = compiled.During(() => Assert.Equal(6, isAhead ? AheadRow.Run() : AtFirstCallRow.Run()));

        string row = (isAhead ? typeof(AheadRow) : typeof(AtFirstCallRow)).FullName!;
        string[] expected = isAhead ? [] : [$"{row}.Run", $"{row}.Sum", $"{row}+Inner.Twice"];
        Assert.Equal(expected, seen.Where(name => name.Contains(row, StringComparison.Ordinal)).Order());
    }

    /// <summary>
    /// A process of its own starts the game and plays its first levels: a classic one, the first colour grid and the
    /// first random level. Its code for either kind of level has all been compiled ahead by then.
    /// </summary>
    [Fact]
    public void TheFirstLevelsOfEachKindFindTheirCodeCompiled()
    {
        using ChildProcess game = TestProgram.Start(nameof(AheadOfUseTests));
        ProgramRun run = game.WaitForExit();
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal(["levels 1 to 6 played", "compiled on the way:"], run.Output.Trim().Split('\n'));
    }

    /// <summary>Plays the first levels, and prints the methods of the levels' code compiled meanwhile.</summary>
    internal static void PlayFirstLevels()
    {
        using var game = new GameDriver(new PlaySetup { Switches = ["isHaveLevelKOV=true", "isAutoLevel=true"] });
        GameScene.LevelCodeCompiled?.Wait();
        using var compiled = new CompiledMethods();
        string[] seen = compiled.During(() =>
        {
            while (PlayerData.level < 6)
            {
                var bot = new Bot(game);
                bot.Win();
                bot.Next();
            }
        });
        Console.WriteLine($"levels 1 to {PlayerData.level} played");
        IEnumerable<string> levelCode =
            seen.Where(name => s_LevelCode.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)));
        Console.WriteLine($"compiled on the way:{string.Concat(levelCode.Select(name => $" {name}"))}");
    }

    private static class AheadRow
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Run() => Sum([1, 2]) + Count().Sum() - 3;

        private static IEnumerable<int> Count()
        {
            yield return 1;
            yield return 2;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int Sum(int[] values) => Inner.Twice(values[0]) + Inner.Twice(values[1]);

        /// <summary>A generic method is left to its first call, and the rest compile without it.</summary>
        public static T Same<T>(T value) => value;

        private static class Inner
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public static int Twice(int value) => value * 2;
        }
    }

    private static class AtFirstCallRow
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Run() => Sum([1, 2]);

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int Sum(int[] values) => Inner.Twice(values[0]) + Inner.Twice(values[1]);

        private static class Inner
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public static int Twice(int value) => value * 2;
        }
    }

    /// <summary>The runtime's reports of the methods that it compiles, by the full names of type and method.</summary>
    private sealed class CompiledMethods : EventListener
    {
        private const string RUNTIME = "Microsoft-Windows-DotNETRuntime";
        private const EventKeywords COMPILING = (EventKeywords)0x10;

        private readonly BlockingCollection<string> m_Names = [];

        /// <summary>What the runtime compiled while an action ran.</summary>
        public string[] During(Action action)
        {
            ReadAll();
            action();
            return ReadAll();
        }

        /// <summary>
        /// The reports come on a thread of their own, so a method made for the purpose is compiled, and the reports are
        /// read up to its own.
        /// </summary>
        private string[] ReadAll()
        {
            var last = new DynamicMethod($"Last{Guid.NewGuid():N}", typeof(void), []);
            last.GetILGenerator().Emit(OpCodes.Ret);
            last.Invoke(null, null);
            List<string> names = [];
            while (m_Names.TryTake(out string? name, ChildProcess.Patience)
                && !name.EndsWith(last.Name, StringComparison.Ordinal))
            {
                names.Add(name);
            }

            return [.. names];
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RUNTIME)
            {
                EnableEvents(source, EventLevel.Verbose, COMPILING);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs report)
        {
            if (report.EventName == "MethodJittingStarted_V1" && report.PayloadNames is { } names)
            {
                string type = (string)report.Payload![names.IndexOf("MethodNamespace")]!;
                string method = (string)report.Payload[names.IndexOf("MethodName")]!;
                m_Names.Add($"{type}.{method}");
            }
        }
    }
}
