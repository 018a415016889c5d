using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Runnel.Desktop;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class AheadOfUseTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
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

        Compiled[] seen = compiled.During(() => Assert.Equal(6, isAhead ? AheadRow.Run() : AtFirstCallRow.Run()));

        string row = (isAhead ? typeof(AheadRow) : typeof(AtFirstCallRow)).FullName!;
        string[] expected = isAhead ? [] : [$"{row}.Run", $"{row}.Sum", $"{row}+Inner.Twice"];
        Assert.Equal(expected, seen.Where(method => method.Type.StartsWith(row, StringComparison.Ordinal))
            .Select(method => $"{method}").Order());
    }

    /// <summary>A failure that ends the compiling is logged, since nobody waits for it as the game plays.</summary>
    [Fact]
    public async Task AFailureIsLogged()
    {
        using var host = new BareHost();
        await Assert.ThrowsAsync<TypeLoadException>(() => AheadOfUse.Compile(Unreadable()));
        Assert.Equal(["TypeLoadException: no such type"], host.TakeExceptions());

        static IEnumerable<Type> Unreadable()
        {
            yield return typeof(AheadRow);
            throw new TypeLoadException("no such type");
        }
    }

    /// <summary>
    /// A process of its own starts the game in a window, as a player does, and plays its first levels: classic ones,
    /// the first colour grid and the first random level, with their water, wins, ads and saves. None of the game's own
    /// code that their frames run is compiled in them: it has all been compiled ahead by then.
    /// </summary>
    /// <remarks>
    /// The game's code is that of every assembly of the game's product that the process loads, but for this one and
    /// the tools', whose bot plays. A generic method, or a method of a generic type, has no code before it has its type
    /// arguments, so one that only these levels call with them, such as a helper <c>T Pick&lt;T&gt;(List&lt;T&gt;
    /// cells)</c> called from generic code that is never compiled ahead, is named as compiled on the way and marked
    /// "(generic)", once for each value type that it is called with and once for all the classes, and the test fails:
    /// it is a wait in a level's frames all the same.
    /// </remarks>
    [WindowFact]
    public void TheFirstLevelsOfEachKindFindTheGameCompiled()
    {
        using ChildProcess game = TestProgram.Start(display, nameof(AheadOfUseTests));
        ProgramRun run = game.WaitForExit();
        Assert.True(run.ExitCode == 0, run.Errors);
        string[] lines = run.Output.Trim().Split('\n');
        Assert.Equal(2, lines.Length);
        string[] kinds = lines[0].Split(": ")[1].Split(", ");
        Assert.Equal(5, kinds.Length);
        Assert.Contains("colour grid", kinds);
        Assert.Contains("random", kinds);
        Assert.True(lines[1] == "compiled on the way:", lines[1]);
    }

    /// <summary>
    /// Plays the first levels in a window, once the start and its compiling are done, and prints the kind of each and
    /// the methods of the game's own code compiled meanwhile.
    /// </summary>
    internal static void PlayFirstLevels()
    {
        using var game = new GameDriver(new PlaySetup
        {
            Switches = ["isHaveLevelKOV=true", "isAutoLevel=true"],
            CreateHost = (options, log) => new DesktopHost(options, new Int2(540, 960), log),
        });
        GameScene.GameCodeCompiled?.Wait();
        using var compiled = new CompiledMethods();
        List<string> kinds = [];
        Compiled[] seen = compiled.During(() =>
        {
            while (PlayerData.level < 6)
            {
                var bot = new Bot(game);
                bot.Win();
                kinds.Add(GamePlayMain.isLevelKOV ? "colour grid"
                    : GamePlay.randomLevelData is null ? "listed" : "random");
                bot.Next();
            }
        });
        Console.WriteLine($"levels won: {string.Join(", ", kinds)}");

        Assembly[] harness = [typeof(AheadOfUseTests).Assembly, typeof(GameDriver).Assembly];
        Assembly[] theGame =
        [
            .. AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !harness.Contains(assembly)
                && assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product == Application.PRODUCT_NAME),
        ];
        IEnumerable<string> late = seen
            .Select(method => (Method: method, Code: theGame.Select(method.DefinitionIn).FirstOrDefault(IsSome)))
            .Where(found => found.Code is not null)
            .Select(found => found.Code!.IsGenericMethodDefinition || found.Code.DeclaringType!.IsGenericTypeDefinition
                ? $" {found.Method} (generic)"
                : $" {found.Method}");
        Console.WriteLine($"compiled on the way:{string.Concat(late)}");

        static bool IsSome(MethodBase? code) => code is not null;
    }

    private static class AheadRow
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Run() => Sum([1, 2]) + Count().Sum() - 3 + Same(0) + Zero(new Held<long>(0));

        private static IEnumerable<int> Count()
        {
            yield return 1;
            yield return 2;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int Sum(int[] values) => Inner.Twice(values[0]) + Inner.Twice(values[1]);

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int Zero(Shown shown) => shown.Value();

        /// <summary>A generic method named with a type argument is compiled ahead as that instance.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        private static T Same<T>(T value) => value;

        /// <summary>A generic method that nothing names with a type argument is left to its first call.</summary>
        public static T Other<T>(T value) => value;

        /// <summary>An interface that builds on another, and has no interface map of its own.</summary>
        private interface ICounted : IEnumerable<int>;

        private abstract class Shown
        {
            public abstract int Value();
        }

        /// <summary>An instance of a generic type that the code names is compiled ahead whole, overrides too.</summary>
        private sealed class Held<T>(T value) : Shown
            where T : struct
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public override int Value() => value.GetHashCode();
        }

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

        private readonly BlockingCollection<Compiled> m_Compiled = [];

        /// <summary>What the runtime compiled while an action ran.</summary>
        public Compiled[] During(Action action)
        {
            ReadAll();
            action();
            return ReadAll();
        }

        /// <summary>
        /// The reports come on a thread of their own, so a method made for the purpose is compiled, and the reports are
        /// read up to its own. Without that report nothing is known of what was compiled, and that is a failure.
        /// </summary>
        private Compiled[] ReadAll()
        {
            var last = new DynamicMethod($"Last{Guid.NewGuid():N}", typeof(void), []);
            last.GetILGenerator().Emit(OpCodes.Ret);
            last.Invoke(null, null);
            List<Compiled> seen = [];
            while (m_Compiled.TryTake(out Compiled? method, ChildProcess.Patience))
            {
                if (method.Method == last.Name)
                {
                    return [.. seen];
                }

                seen.Add(method);
            }

            throw new TimeoutException($"The runtime never reported that it compiled {last.Name}.");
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
                int token = (int)(uint)report.Payload[names.IndexOf("MethodToken")]!;
                m_Compiled.Add(new Compiled(type, method, token));
            }
        }
    }

    /// <summary>
    /// A method that the runtime compiled: the full name of its type, its own name, and its token in its assembly.
    /// </summary>
    private sealed record Compiled(string Type, string Method, int Token)
    {
        /// <summary>
        /// The method as an assembly defines it, generic or not, if it is that assembly's. The runtime names its type
        /// as in "Space.Type+Nested`1[Argument]", and types such as &lt;PrivateImplementationDetails&gt; are in every
        /// assembly, so the token must name a method of that name and type there.
        /// </summary>
        public MethodBase? DefinitionIn(Assembly assembly)
        {
            Type? type = assembly.GetType(Type.Split('[')[0]);
            try
            {
                MethodBase? code = type?.Module.ResolveMethod(Token);
                return code?.DeclaringType == type && code?.Name == Method ? code : null;
            }
            catch (ArgumentException)
            {
                // The token is past the end of that assembly's table.
                return null;
            }
        }

        public override string ToString() => $"{Type}.{Method}";
    }
}
