using System.Text.RegularExpressions;

namespace Runnel.Tests;

public sealed class LevelListCommandTests : IDisposable
{
    private readonly ContentCopy m_Content = new();

    private List<LevelEntry> Entries => m_Content.Folder.Read<List<LevelEntry>>(ClassicContent.LEVELS_FILE);

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void TheReportsPrintWhatTheContentHolds()
    {
        Assert.Equal(string.Join('\n', Entries.Select(entry => entry.steps)), Run("log", "steps").Output.Trim());
        Assert.Contains(Entries[0].name, Run("pools", "2").Output, StringComparison.Ordinal);
        Assert.StartsWith("02: Straight", Run("tile", "down", "up").Output, StringComparison.Ordinal);
    }

    // Three small levels whose facts are seen at a glance: a level's tiles are counted in reading order, without its
    // empty cells, and a fixed tee and a decoy count too. The file holds one source and one finish a level, so the
    // counts of the two agree and no level is weird; the list that the next test builds in code is where they part.
    public static TheoryData<string, string> Reports => new()
    {
        { "sources", "1\n1\n1\n" },
        { "finishes", "1\n1\n1\n" },
        { "pipes", "3\n8\n6\n" },
        { "tees", "0\n2\n1\n" },
        { "steps", "4\n9\n7\n" },
        { "source-cells", "0\n0\n2\n" },
        { "tee-levels", "2\n3\n" },
        { "weird-levels", "No level has several sources or several finishes.\n" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void AReportPrintsTheFactsOfTheLevelsInTheirOrder(string report, string expected)
    {
        WriteLevels(
            Level("Line", 4, ["S   S", "─   │", "F   F"]),
            Level("Tees", 9, [".S.   .S.", "┌┬┐   ┌┴┐", "└┬┘   └┬┘", ".F.   .F."]),
            Level("Bend", 7, ["└─S   ┌─S", "─..   │..", "F.╦   F.╦"]));

        Assert.Equal(new ToolRun(0, expected), Run("log", report));
    }

    // A level that the game builds may have several sources and finishes, which the reports tell apart. The cells of a
    // level are counted in their list's order.
    [Fact]
    public void TheReportsOfSourcesAndFinishesCountEachAndTheWeirdLevelsHaveSeveralOfEither()
    {
        var list = new ListLevelConfig
        {
            listLevelConfig =
            [
                Built("TwoIn", LinkTypeEnum.In, LinkTypeEnum.Regular, LinkTypeEnum.In, LinkTypeEnum.Out),
                Built("OneEach", LinkTypeEnum.Regular, LinkTypeEnum.In, LinkTypeEnum.Out),
                Built("ThreeOut", LinkTypeEnum.Out, LinkTypeEnum.In, LinkTypeEnum.Out, LinkTypeEnum.Out),
            ],
        };

        Assert.Equal(
            ["2\n1\n1", "1\n1\n3", "0\n2\n1\n1", "TwoIn\nThreeOut"],
            [Logged(list.LogCountSource), Logged(list.LogCountFinish), Logged(list.FindSource),
                Logged(list.FindWeirdLevel)]);

        static LevelConfig Built(string name, params LinkTypeEnum[] links) => new()
        {
            listRotateConfig = [],
            levelData = new LevelScriptableObject
            {
                name = name,
                LevelGrid = [.. links.Select((link, cell) => new ScriptableObjStruct(
                    new Vector3(0, 0, cell), Vector3.Zero, ShapeTypeEnum.Straight, link))],
            },
        };
    }

    [Fact]
    public void TheRotateToolsRewriteTheLevelFile()
    {
        float first = Entries[1].yaws[0];
        Run("set-rotate", "3", "2", "45");
        Assert.Equal([first, 45], [Entries[1].yaws[0], Entries[1].yaws[2]]);
        Assert.All(Entries, entry => Assert.Equal(3, entry.yaws.Count));

        Run("remove-rotate");
        Run("add-rotate", "3");
        Assert.Equal([first, 45, first], Entries[1].yaws);
        Assert.Equal(1, Run("set-rotate", "1", "0", "45").ExitCode);
        Assert.Equal(1, Run("add-rotate", "0").ExitCode);
    }

    [Fact]
    public void TheHelpDescribesEveryReportAndEverySideAndTheRangeOfEachVersion()
    {
        Match choices = Regex.Match(Run("log", "--help").Output, @"^ +<([a-z|-]+)>(.*)$", RegexOptions.Multiline);
        Assert.All(
            choices.Groups[1].Value.Split('|'),
            report => Assert.Matches($@"(?<![\w-]){report}[,:]", choices.Groups[2].Value));
        Assert.Matches(@"<down\|left\|right\|up> +The two or three sides", Run("tile", "--help").Output);
        Assert.Matches(@"<version> +The rotate version, from 1 to 99\.", Run("add-rotate", "--help").Output);
        Assert.Matches(@"<version> +The difficulty version, from 1 to the number of", Run("pools", "--help").Output);
    }

    private ToolRun Run(params string[] args) => m_Content.Run(["level-list", .. args]);

    /// <summary>Puts levels in the place of the list, with one curve that plays them in turn.</summary>
    private void WriteLevels(params LevelEntry[] levels)
    {
        m_Content.Folder.Write(ClassicContent.LEVELS_FILE, levels);
        m_Content.Folder.WriteText(
            ClassicContent.CURVES_FILE, """[{ "listInfo": [{ "levelStart": 1, "minPipe": 1, "maxPipe": 99 }] }]""");
    }

    private static LevelEntry Level(string name, int steps, List<string> board) =>
        new() { name = name, mode = GameModesEnum.Simple, steps = steps, lift = 0, yaws = [90], board = board };

    /// <summary>The one line that a survey logs, on a host of its own.</summary>
    private static string Logged(Action survey)
    {
        using var host = new BareHost(isEditor: true);
        int before = host.Logged.Count;
        survey();
        return Assert.Single(host.Logged[before..]).Message;
    }
}
