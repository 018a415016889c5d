/*
 * Checks how the colour-grid lists are read and judged. Each list is a text of words, and a level
 * belongs to the solution at the same index. LevelHelper.ReadLevel reads one such pair, the
 * GridContent constructor reads whole lists and throws at a fault, and the levels check command
 * reports the faults it finds and exits with 1. Tests that need bad input write their own lists to
 * a temporary folder or spoil a copy of the shipped content, so the shipped files stay untouched.
 */
using System.Text.RegularExpressions;

namespace Runnel.Tests;

public sealed class GridContentTests : IDisposable
{
    // A fountain that faces a plot across a straight, as the level starts and as it is solved.
    private const string LEVEL = "Size01x03:single:01:5120_1010_5200";
    /// <summary>
    /// Differs from the level only in the rotation of the middle cell: 1010 is kind 10 with
    /// rotation 1 and colour 0, and 1000 is the same piece with rotation 0.
    /// </summary>
    private const string SOLVED = "Size01x03:single:01:5120_1000_5200";

    /// <summary>
    /// The test framework builds a new instance of this class for each test, so each has a folder
    /// to itself, given up in Dispose.
    /// </summary>
    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void TheShippedListsAreSoundAndAsLongAsTheIndexRulesNeed()
    {
        var lists = new GridContent(ContentFolder.Shipped);

        Assert.Empty(GridCheck.Faults(ContentFolder.Shipped));
        // The constants are lower bounds, so a shipped list may be longer than the index rules
        // need.
        Assert.InRange(lists.PlainLevels.totalItem, LevelHelper.PLAIN_LEVEL_COUNT, int.MaxValue);
        Assert.InRange(lists.MixedLevels.totalItem, LevelHelper.MIX_LEVEL_COUNT, int.MaxValue);
        Assert.Equal(lists.PlainLevels.totalItem, lists.PlainSolutions.totalItem);
        Assert.Equal(lists.MixedLevels.totalItem, lists.MixedSolutions.totalItem);
    }

    [Fact]
    public void TheCheckOfAnyPairOfListsNamesEachBadEntryAndFails()
    {
        // Read against the solutions by index: 0 is sound, 1 has a bad size, 2 is solved already,
        // 3 gets an unsolved solution, 4 lacks a cell, 5 gets a solution of another size, 6 has
        // another middle piece than its solution, and 7 has no solution.
        string[] levels =
        [
            LEVEL, "Size0?x03:single:01:5120_1010_5200", SOLVED, LEVEL, "Size01x03:single:01:5120_1010", LEVEL,
            "Size01x03:single:01:5120_2010_5200", LEVEL,
        ];
        string[] solutions =
            [SOLVED, SOLVED, SOLVED, LEVEL, SOLVED, "Size01x02:single:01:5120_5200", SOLVED];

        File.WriteAllLines(m_Folder.File("levels.txt"), levels);
        // Blanks here and line ends in the other file: both separate words.
        File.WriteAllText(m_Folder.File("solutions.txt"), string.Join(' ', solutions));
        var (exitCode, output, errors) =
            ToolRun.Apart("levels", "check", "--grid", m_Folder.File("levels.txt"), m_Folder.File("solutions.txt"));

        Assert.Equal((1, ""), (exitCode, output));
        // The comparison takes each expected text as the beginning of the line at the same place,
        // so details after it may vary, but the number and order of the lines may not.
        Assert.Equal(
            [
                "index 1: malformed", "index 2: starts solved", "index 3: the solution does not win",
                "index 4: malformed", "index 5: malformed", "index 6: malformed",
                "index 7: malformed: a level without a solution",
            ],
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            (start, line) => line.StartsWith(start, StringComparison.Ordinal));
    }

    [Fact]
    public void ASoundPairPasses()
    {
        File.WriteAllLines(m_Folder.File("levels.txt"), [LEVEL, LEVEL]);
        File.WriteAllText(m_Folder.File("solutions.txt"), $"{SOLVED} {SOLVED}");

        var run =
            ToolRun.Apart("levels", "check", "--grid", m_Folder.File("levels.txt"), m_Folder.File("solutions.txt"));

        string pair = $"{m_Folder.File("levels.txt")} against {m_Folder.File("solutions.txt")}";
        Assert.Equal((0, $"Checked 2 levels of {pair}, and found no fault.\n", ""), run);
    }

    /// <summary>
    /// Indices start at 0, so a list cut to 1133 words ends at index 1132 and the first one missing
    /// is 1133.
    /// </summary>
    [Theory]
    [InlineData(GridContent.PLAIN_LEVELS_FILE, 1133, "index 1133: is missing; the list needs 1134 words")]
    [InlineData(GridContent.MIXED_SOLUTIONS_FILE, 657, "index 657: is missing; the list needs 658 words")]
    [InlineData(GridContent.SIZES_FILE, 114, "index 114: is missing; the list needs 115 words")]
    public void AShortListStopsTheStart(string file, int kept, string fault)
    {
        using var content = new ContentCopy();
        List<string> words = GridContent.Words(content.Folder.ReadText(file)).listText;
        content.Folder.WriteText(file, string.Join('\n', words.Take(kept)));

        StartupException error = Assert.Throws<StartupException>(() => new GridContent(content.Folder));
        Assert.Equal($"content/{file}: {fault}", error.Message);
    }

    [Fact]
    public void TheCheckOfSoundContentSaysInOneLineWhatItChecked()
    {
        using var content = new ContentCopy();

        var (exitCode, output, errors) = content.RunApart("levels", "check");

        Assert.Equal((0, ""), (exitCode, errors));
        // The path is escaped because it may hold characters that mean something in a pattern.
        // Each [1-9] refuses a count of zero, which would mean that nothing was checked.
        Assert.Matches(
            $@"^Checked {Regex.Escape(content.Folder.Root)}: [1-9]\d* classic levels, .*, [1-9]\d* plain and [1-9]\d* "
            + "mixed colour-grid levels, and found no fault.\n$",
            output);
    }

    [Fact]
    public void TheCheckOfTheContentTellsAFileThatStopsTheStartOnce()
    {
        using var content = new ContentCopy();
        List<string> words = GridContent.Words(content.Folder.ReadText(GridContent.SIZES_FILE)).listText;
        content.Folder.WriteText(GridContent.SIZES_FILE, string.Join('\n', words.Take(114)));

        var (exitCode, output, errors) = content.RunApart("levels", "check");

        Assert.Equal((1, ""), (exitCode, output));
        // Compares the entire error text, so a second report of the same fault would fail the
        // test.
        Assert.Equal($"content/{GridContent.SIZES_FILE}: index 114: is missing; the list needs 115 words\n", errors);
    }

    /// <summary>Entries that do not read, each with the part of it that is changed and the line that tells of it.
    /// </summary>
    public static TheoryData<string, int, string, string, string> UnreadEntries => new()
    {
        { GridContent.PLAIN_LEVELS_FILE, 0, ":000_", ":", "the level is 3x3 but has 8 cells" },
        { GridContent.PLAIN_SOLUTIONS_FILE, 2, ":000_203_", ":000_103_",
            "cell 1 is another piece in the solution than in the level" },
        { GridContent.MIXED_LEVELS_FILE, 1, "_5223_", "_52x3_",
            "the level's cell 1 is not two digits of kind and a rotation of 0 to 3" },
    };

    [Theory]
    [MemberData(nameof(UnreadEntries))]
    public void AnEntryThatDoesNotReadStopsTheStart(string file, int index, string part, string wrong, string fault)
    {
        // The entry is spoilt in a copy, and the message must give the file, the index and the
        // fault word for word.
        using var content = new ContentCopy();
        Spoil(content, file, index, part, wrong);

        StartupException error = Assert.Throws<StartupException>(() => new GridContent(content.Folder));
        Assert.Equal($"content/{file}: index {index}: {fault}", error.Message);
    }

    [Fact]
    public void TheCheckOfTheContentNamesEveryEntryThatDoesNotReadAndJudgesTheOthers()
    {
        using var content = new ContentCopy();
        // The entries lie in three different files, so one copy can hold all the faults at once.
        // Loading would stop with an exception, whereas the command has to go on and name each of
        // them.
        foreach (object[] entry in UnreadEntries)
        {
            Spoil(content, (string)entry[0], (int)entry[1], (string)entry[2], (string)entry[3]);
        }

        // An entry that reads, but starts solved, is judged as well.
        List<string> levels = GridContent.Words(content.Folder.ReadText(GridContent.PLAIN_LEVELS_FILE)).listText;
        // A level replaced by its own solution still reads well but has nothing left to solve.
        // Index 5 is not among the spoilt entries, so the two kinds of fault do not mix.
        levels[5] = GridContent.Words(content.Folder.ReadText(GridContent.PLAIN_SOLUTIONS_FILE)).listText[5];
        content.Folder.WriteText(GridContent.PLAIN_LEVELS_FILE, string.Join('\n', levels));

        var (exitCode, output, errors) = content.RunApart("levels", "check");

        Assert.Equal((1, ""), (exitCode, output));
        // The order counts: entries that do not read come first, in the order of the table, and
        // then those that fail when judged.
        Assert.Equal(
            [
                .. UnreadEntries.Select(entry => $"content/{entry[0]}: index {entry[1]}: {entry[4]}"),
                $"content/{GridContent.PLAIN_LEVELS_FILE}: index 5: starts solved",
            ],
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The last value tells which of the two lines is blamed. A size, mode or piece that differs
    /// between them is put down to the solution, while a fault present in both is reported for the
    /// level, which is read first. Limits are tried just past their end: rotation 4 where 3 is the
    /// last, colour 8 where 7 is. Colours are checked in single mode too, as the row with 0008
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("Size01x03:single:5120_1010_5200", SOLVED, "the level does not have four fields", false)]
    [InlineData("Size1x3:single:01:5120_1010_5200", SOLVED, "the level's size is not of the form Size05x05", false)]
    [InlineData("Size01x03:single:01:5120_1010", SOLVED, "the level is 1x3 but has 2 cells", false)]
    [InlineData("Size01x03:single:01:5140_1010_5200", SOLVED,
        "the level's cell 0 is not two digits of kind and a rotation of 0 to 3", false)]
    [InlineData("Size01x03:single:01:5120_10x0_5200", SOLVED,
        "the level's cell 1 is not two digits of kind and a rotation of 0 to 3", false)]
    [InlineData(LEVEL, "Size01x03:single:01", "the solution does not have four fields", true)]
    [InlineData(LEVEL, "Size01x02:single:01:5120_5200", "the level is 1x3 but the solution 1x2", true)]
    [InlineData(LEVEL, "Size01x03:single:01:5120_1000_52",
        "the solution's cell 2 is not two digits of kind and a rotation of 0 to 3", true)]
    [InlineData(LEVEL, "Size01x03:single:01:5120_2000_5200",
        "cell 1 is another piece in the solution than in the level", true)]
    [InlineData("Size01x03:singleLoop:01:5120(-1,-1,-1,-1)_1010(-1,-1,-1)_5200(-1,-1,-1,-1)",
        "Size01x03:singleLoop:01:5120_1000_5200",
        "the level's cell 1 does not list four borders in parentheses", false)]
    [InlineData("Size01x03:single:01:5120_990_5200", "Size01x03:single:01:5120_990_5200",
        "the level's cell 1 is of the kind 99, which no piece is", false)]
    [InlineData(LEVEL, "Size01x03:single:01:5120_1000_4200",
        "the solution's cell 2 is of the kind 42, which no piece is", true)]
    [InlineData("Size01x03:colors:01:5129_1010_5209", "Size01x03:colors:01:5129_1000_5209",
        "the level's cell 0 has the colour 9, past the last, 7", false)]
    [InlineData("Size01x03:colors:01:5121_1010_5201", "Size01x03:colors:01:5121_1000_5208",
        "the solution's cell 2 has the colour 8, past the last, 7", true)]
    [InlineData("Size01x03:colors:01:5121_1019_5201", "Size01x03:colors:01:5121_1009_5201",
        "the level's cell 1 has the colour 9, past the last, 7", false)]
    [InlineData("Size01x03:single:01:5120_1010_000", "Size01x03:single:01:5120_1000_0008",
        "the solution's cell 2 has the colour 8, past the last, 7", true)]
    [InlineData(LEVEL, "Size01x03:colors:01:5120_1000_5200",
        "the level's mode is single but the solution's colors", true)]
    [InlineData("Size01x03:colors:01:51211_1010_5201", "Size01x03:colors:01:5121_1000_5201",
        "the level's cell 0 has 2 digits after its rotation, past one colour", false)]
    public void ALineThatDoesNotReadNamesItsFaultyField(string level, string solution, string fault, bool isInSolution)
    {
        LevelFormatException error = Assert.Throws<LevelFormatException>(() => LevelHelper.ReadLevel(level, solution));
        Assert.Equal((fault, isInSolution), (error.Message, error.IsInSolution));
    }

    /// <summary>
    /// The source is written with colour 1 in both cases; only the mode with colours keeps it, and
    /// the single mode reads it as 0.
    /// </summary>
    [Theory]
    [InlineData("colorsLoop", 1)]
    [InlineData("singleLoop", 0)]
    public void ALevelIsLaidOutRowByRowInsideItsWallsWithTheSolvedTurns(string mode, int sourceColor)
    {
        // Borders with a pipe on the top of the first cell, the right of the third, the left of the fourth and the
        // bottom of the fifth, and one on the inner side of the sixth, which has no wall there.
        const string CELLS = "2131(0,-1,-1,-1)_100(-1,-1,-1,-1)_5222(-1,-1,-1,0)_000(-1,0,-1,-1)_101(-1,-1,0,-1)"
            + "_5201(0,-1,-1,-1)";
        // Each bracket lists the borders in the order top, left, bottom, right, where 0 stands for
        // a pipe and -1 for none.
        LevelConfigKOV level = LevelHelper.ReadLevel(
            $"Size02x03:{mode}:01:{CELLS}", $"Size02x03:{mode}:01:2111_101_5220_000_100_5203");

        // Two rows and three columns grow by a wall on either side to 4 and 5, so the first cell
        // lies at row 1, column 1.
        Assert.Equal((4, 5, true), (level.rowSize, level.colSize, level.IsLoop));
        // A 2 marks the place of a pipe in a wall. The first cell is in column 1, so the top wall
        // has its 2 at index 1. The sixth cell's pipe lies on its upper side, inside the board,
        // and leaves no mark.
        Assert.Equal(
            [[1, 2, 1, 1, 1], [1, 1, 2, 1, 1], [1, 1, 2, 1], [1, 2, 1, 1]],
            [level.topWall, level.botWall, level.leftWall, level.rightWall]);
        Assert.Equal(new CellCode(GridType.GRID_SOURCE, 2, 3, sourceColor), level.GetCell(1, 1));
        // The fifth cell is the second of the second row. It is written 101, without a colour
        // digit, which reads as colour 0.
        Assert.Equal(new CellCode(GridType.GRID_STRAIGHT, 0, 1, 0), level.GetCell(2, 2));
        Assert.Equal(GridType.GRID_TARGET, level.GetCell(1, 3).Kind);
        // The hints are the third digits of the solution's cells: 2111 gives 1, 101 gives 1, 5220
        // gives 2, and the last three give 0.
        Assert.Equal([1, 1, 2, 0, 0, 0], level.InnerPlaces.Select(place => level.gridHints[place.Row, place.Col]));
    }

    /// <summary>Changes a part of one entry of a list of the copy.</summary>
    private static void Spoil(ContentCopy content, string file, int index, string part, string wrong)
    {
        List<string> words = GridContent.Words(content.Folder.ReadText(file)).listText;
        // Replace would silently change nothing if the part were missing, so a shipped list that
        // has changed is caught here and not in a puzzling later failure.
        Assert.Contains(part, words[index]);
        words[index] = words[index].Replace(part, wrong, StringComparison.Ordinal);
        // The list is written back with one word to a line, which leaves the indices of the other
        // entries as they were.
        content.Folder.WriteText(file, string.Join('\n', words));
    }
}
