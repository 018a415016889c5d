/*
 * Builds a command whose subcommands print facts about the classic level list or change its rotate
 * rows. Each factory method declares its arguments and passes an action to the shared wrapper,
 * which adds the content option and, once the command is invoked, loads the content and runs the
 * action under the editor tool runner. An action reads its values back through the argument
 * objects it has captured. The rotate version travels differently: it is put on the pooled Game
 * object before the level list is called. Unsuitable words are turned down while parsing, but a
 * number outside a list only shows when the action looks it up.
 */
using System.CommandLine;

namespace Runnel.Tools;

/// <summary>The command <c>level-list</c>: a designer's reports on the classic level list, and its turns.</summary>
internal static class LevelListCommand
{
    private const int LAST_ROTATE_VERSION = 99;

    private const string REPORTS = "sources, finishes, pipes, tees: how many each level has; source-cells: where "
        + "each source stands among its level's cells; weird-levels: the levels with several sources, then those with "
        + "several finishes; tee-levels: the places, from 1, of the levels with a tee; steps: each move limit's base.";

    /// <summary>
    /// The keys are also the words that the log command accepts, so a new entry here is at once
    /// usable. Its description in REPORTS has to be added by hand.
    /// </summary>
    private static readonly Dictionary<string, Action<ListLevelConfig>> s_Reports = new()
    {
        ["source-cells"] = list => list.FindSource(),
        ["sources"] = list => list.LogCountSource(),
        ["finishes"] = list => list.LogCountFinish(),
        ["weird-levels"] = list => list.FindWeirdLevel(),
        ["tee-levels"] = list => list.FindTeeLevel(),
        ["pipes"] = list => list.GetGridNumber(),
        ["tees"] = list => list.GetTeeGridCount(),
        ["steps"] = list => list.LogMaxMove(),
    };

    /// <summary>
    /// The second component grows upwards, unlike a row number, so up is (0, 1) and down is (0,
    /// -1). The keys double as the words that the tile command accepts.
    /// </summary>
    private static readonly Dictionary<string, Int2> s_Directions = new()
    {
        ["up"] = new(0, 1),
        ["right"] = new(1, 0),
        ["down"] = new(0, -1),
        ["left"] = new(-1, 0),
    };

    public static Command Create() => new("level-list", "Reports on the classic level list, and edits its rotate rows.")
    {
        Report(), Pools(), Tile(), AddRotate(), RemoveRotate(), SetRotate(),
    };

    private static Command Report()
    {
        var report = new Argument<string>("report") { Description = REPORTS };
        report.AcceptOnlyFromAmong([.. s_Reports.Keys]);
        return Tool(
            new Command("log", "Prints a fact about the levels, in the list's order.") { report },
            (parsed, content) => s_Reports[parsed.GetRequiredValue(report)](content.Levels));
    }

    private static Command Pools()
    {
        var version = new Argument<int>("version")
        {
            Description = "The difficulty version, from 1 to the number of curves in classic/curves.json.",
        };
        return Tool(new Command("pools", "Prints the pools of a difficulty curve.") { version }, (parsed, content) =>
        {
            LevelDesignTotalPipeConfig curve =
                Numbered(content.Levels.listLevelDesignTotalPipeConfig, parsed.GetValue(version), "curve");
            foreach (var (key, pool) in curve.GetDictLevelConfig(content.Levels.listLevelConfig))
            {
                Log.Info($"{key}: {string.Join(' ', pool.Select(entry => entry.levelData.name))}");
            }
        });
    }

    private static Command Tile()
    {
        var sides = new Argument<string[]>("sides")
        {
            Description = "The two or three sides that the tile opens towards.",
            Arity = ArgumentArity.OneOrMore,
        };
        // Keeps the lookup in s_Directions below from meeting an unknown key.
        sides.AcceptOnlyFromAmong([.. s_Directions.Keys]);

        // Only two or three different sides make a tile; any other set would print the empty tile as if it were one.
        sides.Validators.Add(result =>
        {
            string[] given = [.. result.Tokens.Select(token => token.Value)];
            // For example, "up up" has an allowed length of 2 but only 1 distinct side, so it is
            // refused, as is a lone "up", which the arity lets through.
            if (given.Length is < 2 or > 3 || given.Distinct().Count() != given.Length)
            {
                result.AddError($"A tile opens towards two or three different sides, not '{string.Join(' ', given)}'.");
            }
        });
        var command = new Command("tile", "Prints the tile that opens towards some sides.") { sides };
        return Tool(command, (parsed, content) =>
        {
            AutoLevelConfig.ConvertTile row =
                content.Shapes.GetConvertTile(parsed.GetRequiredValue(sides).Select(side => s_Directions[side]));
            // The invariant culture keeps the printed numbers the same on every machine.
            Log.Info(FormattableString.Invariant($"{row.directID}: {row.shape} at {row.rotation} degrees"));
        });
    }

    private static Command AddRotate()
    {
        Argument<int> version = RotateVersion();
        var command = new Command("add-rotate", "Gives every level rotate rows up to a version.") { version };
        return Tool(command, (parsed, content) =>
        {
            Pool.Get<Game>().levelRotateVer = parsed.GetValue(version);
            content.Levels.CheckAddRotateConfig();
        });
    }

    /// <summary>
    /// Takes no version, so unlike the other two rotate commands it leaves levelRotateVer alone.
    /// </summary>
    private static Command RemoveRotate() => Tool(
        new Command("remove-rotate", "Removes every level's second rotate row."),
        (_, content) => content.Levels.RemoveRotate());

    private static Command SetRotate()
    {
        Argument<int> version = RotateVersion();
        var position = new Argument<int>("position") { Description = "The level's place in the list, from 1." };
        var yaw = new Argument<int>("yaw") { Description = "The board's turn in degrees." };
        var command = new Command("set-rotate", "Turns one level's board under a version.") { version, position, yaw };
        return Tool(command, (parsed, content) =>
        {
            // Looked up first, so that a position outside the list throws before the version or
            // any row is touched.
            LevelConfig entry = Numbered(content.Levels.listLevelConfig, parsed.GetValue(position), "level");
            Pool.Get<Game>().levelRotateVer = parsed.GetValue(version);
            entry.AddRotateConfig();
            entry.SetRotateConfig(new Vector3(0, parsed.GetValue(yaw), 0), isRotate: true);
            // The same call on the whole list that add-rotate makes, here under the version set
            // above.
            content.Levels.CheckAddRotateConfig();
        });
    }

    private static Argument<int> RotateVersion() => CommonOptions.Version("The rotate version", LAST_ROTATE_VERSION);

    /// <summary>
    /// Numbers count from 1, so 1 reads index 0, while 0 reads index -1 and gets the default, as
    /// does a number past the end. The throw rests on that default being null, so T has to be a
    /// reference type.
    /// </summary>
    private static T Numbered<T>(List<T> items, int number, string kind) => items.ElementAtOrDefault(number - 1)
        ?? throw new StartupException($"There is no {kind} {number}: they run from 1 to {items.Count}.");

    /// <summary>
    /// The content is opened inside the action, so asking for help or mistyping an argument does
    /// not load it. A failure leaves the action as an exception, since the lambda itself only ever
    /// returns true.
    /// </summary>
    private static Command Tool(Command command, Action<ParseResult, ClassicContent> run)
    {
        Option<ContentFolder> content = CommonOptions.Content();
        command.Add(content);
        command.SetAction(parsed => EditorTool.Run(errors: Console.Out, () =>
        {
            run(parsed, new ClassicContent(parsed.GetRequiredValue(content)));
            return true;
        }));
        return command;
    }
}
