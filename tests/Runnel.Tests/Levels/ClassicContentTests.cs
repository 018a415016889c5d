/*
 * Tests the classic levels, the daily tables and the tile shapes, both as shipped and after
 * deliberate damage. Two routes find faults: ClassicCheck goes through a content folder and
 * returns a list of lines, while the constructor of ClassicContent throws a StartupException that
 * names the file. Tests that change anything first copy the shipped content into a temporary
 * folder, edit the copy and load from there, so the committed files stay as they are. The host and
 * the folder are made anew for each test and disposed after it.
 */
namespace Runnel.Tests;

public sealed class ClassicContentTests : IDisposable
{
    private readonly BareHost m_Host = new(isEditor: true);
    private readonly TemporaryFolder m_Folder = new();

    public void Dispose()
    {
        m_Folder.Dispose();
        m_Host.Dispose();
    }

    [Fact]
    public void TheShippedContentIsSound() => Assert.Empty(ClassicCheck.Faults(ContentFolder.Shipped));

    [Fact]
    public void TheMakerStillMakesTheCommittedLevels()
    {
        List<LevelEntry> committed = ContentFolder.Shipped.Read<List<LevelEntry>>(ClassicContent.LEVELS_FILE);
        // Level numbers start at 1 and the list at 0. The maker gets nothing but the number, so it
        // must give the same level on each run, and a change to it that alters one of these five
        // fails here until the levels are made again.
        Assert.All((int[])[1, 5, 40, 121, 220], number =>
            Assert.Equivalent(committed[number - 1], ClassicMaker.MakeLevel(number), strict: true));
    }

    [Fact]
    public void APlayerOfEveryFifthLevelMeetsAClimbWithEveryFeatureAndNoRepeat()
    {
        ListLevelConfig list = new ClassicContent(ContentFolder.Shipped).Levels;
        Pool.Get<Game>().levelDifficultyVer = 4;
        // The numbers met are 1, 5, 10 and so on up to 620, as the maximum turns the first 0 into
        // 1. The climb is the first 45 of them, up to level 220.
        List<LevelConfig> met =
            [.. Enumerable.Range(0, 125).Select(fifth => list.GetLevelConfig(Math.Max(1, 5 * fifth)))];
        List<LevelConfig> climb = met[..45];

        Assert.Distinct(met);
        // From one level met to the next, the fewest moves may stay the same or grow by up to 3,
        // but not fall.
        Assert.All(climb.Zip(climb.Skip(1)), pair => Assert.InRange(pair.Second.minMove - pair.First.minMove, 0, 3));
        Assert.Equal(
            Enum.GetValues<ShapeTypeEnum>().Where(shape => shape is > ShapeTypeEnum.Empty and <= ShapeTypeEnum.Geyser),
            climb.SelectMany(level => level.levelData.LevelGrid).Select(cell => cell.ShapeType).Distinct().Order());
    }

    [Fact]
    public void TheCheckGivesOneLineForEachBadEntry()
    {
        ContentFolder content = CopyOfShipped();
        List<LevelEntry> levels = content.Read<List<LevelEntry>>(ClassicContent.LEVELS_FILE);
        // Each row holds the start on the left and the solution on the right, so equal halves make
        // a level that starts solved.
        levels[0].board = ["S S", "│ │", "F F"];
        levels[1].board = ["S S", "│ ─", "│ │", "F F"];
        // The solution turns both middle bends, four taps together, and the straight tile below
        // them, one more. But the start already leads from the source round the right side to that
        // straight tile, so turning it alone wins in 1.
        levels[2].board = [".S. .S.", "┌└┐ ┌┘┐", "└┌┘ └┐┘", "└─└ └│└", ".F. .F."];
        levels[30].steps = 3;
        levels[40].board = levels[41].board;
        // The steps are copied along with the board, so that the sameness of the two levels is the
        // one fault here. It is told of the later level, Garden042.
        levels[40].steps = levels[41].steps;
        // The second yaw belongs to rotate version 2, and 45 degrees is no quarter turn.
        levels[200].yaws[1] = 45;
        content.Write(ClassicContent.LEVELS_FILE, levels);
        Edit(content, ClassicContent.SHAPES_FILE, "\"Tee\", \"rotation\": 90", "\"Tee\", \"rotation\": 180");
        DailyChallengeLevelConfig daily = content.Read<DailyChallengeLevelConfig>(ClassicContent.DailyFile(3));
        daily.GetLevelInfo(9).moveLimit = 2;
        content.Write(ClassicContent.DailyFile(3), daily);

        string[] expected =
        [
            "levels.json: Garden001: starts solved",
            "levels.json: Garden002: its solution leaks",
            "levels.json: Garden003: its solution takes 5 taps, but another takes 1",
            "levels.json: Garden031: allows 3 moves",
            "levels.json: Garden042: has the same tiles as Garden041",
            "levels.json: Garden201: under rotate version 2",
            "daily/3.json: day 9: ",
            "tile-shapes.json: 013: ",
        ];
        List<string> faults = ClassicCheck.Faults(content);
        // Only the beginning of each line is compared, but the number of lines and their order
        // must match, so a fault told twice fails too.
        Assert.Equal(
            expected, faults, (start, line) => line.StartsWith("content/classic/" + start, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each case swaps one text of a file for a wrong one. The message must begin with the file and
    /// the fault, and may go on after them.
    /// </summary>
    [Theory]
    [InlineData(ClassicContent.LEVELS_FILE, "\"─   │\"", "\"?   │\"", "Garden001: '?' is not a tile")]
    [InlineData(ClassicContent.LEVELS_FILE, "\"─   │\"", "\"┘   │\"", "Garden001: no taps turn '┘' into '│'")]
    [InlineData(ClassicContent.LEVELS_FILE, "\"─   │\"", "\"S   S\"", "Garden001: a level has one source")]
    [InlineData(ClassicContent.LEVELS_FILE, "\"S.   S.\"", "\"S─   S─\"", "Garden002: 'S' must have exactly one")]
    [InlineData(ClassicContent.LEVELS_FILE, "Garden002", "Garden001", "Garden001: the name is used twice")]
    [InlineData(ClassicContent.CURVES_FILE, "\"minPipe\": 1,", "\"minPipe\": 98,", "$[0].listInfo: no level is left")]
    [InlineData("classic/daily/2.json", "\"level\": 11,", "\"level\": 0,", "listLevelInfo: needs 31 rows")]
    public void AWrongFileStopsTheStartAndIsNamed(string file, string text, string wrong, string fault)
    {
        ContentFolder content = CopyOfShipped();
        Edit(content, file, text, wrong);
        StartupException error = Assert.Throws<StartupException>(() => new ClassicContent(content));
        Assert.StartsWith($"content/{file}: {fault}", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheFieldsThatTheGameKeepsButNeverReadsLoad()
    {
        ContentFolder content = CopyOfShipped();
        Edit(content, FeatureTables.FILE, "\"maxPercent\": 0.2", "\"minPercent\": 0.1, \"maxPercent\": 0.2");
        // The text of the edit above is also the beginning of this one, so the order matters: the
        // 0.05 is put in last, right before its maxPercent.
        Edit(content, FeatureTables.FILE, "\"maxPercent\": 0.25", "\"minPercent\": 0.05, \"maxPercent\": 0.25");
        Edit(content, "services/ab-tests.json", "\"isActive\": false,", "\"isActive\": false, \"isOverride\": true,");

        var assets = new GameAssets(content);
        Assert.Equal(
            (0.1f, 0.05f),
            (assets.Config.fixedPipeConfig.listFixedPipeInfo[1].minPercent,
                assets.Config.oneWayPipeConfig.listOneWayPipeInfo[1].minPercent));
        Assert.Contains(assets.Services.abTestConfigs, test => test is { IsActive: false, IsOverride: true });
    }

    [Fact]
    public void TheEditorSavesARotateRowBackToTheLevelFile()
    {
        ContentFolder content = CopyOfShipped();
        ListLevelConfig list = new ClassicContent(content).Levels;
        list.listLevelConfig[6].SetRotateConfig(new Vector3(0, 270, 0), isRotate: true);
        list.SetDirtyAndSave();

        // A second ClassicContent reads the folder again, so the row comes from the saved file and
        // not from the list changed above.
        LevelConfig saved = new ClassicContent(content).Levels.listLevelConfig[6];
        Assert.Equal((true, 270f), (saved.IsRotate, saved.Rotation.Y));
    }

    /// <summary>
    /// Replaces every occurrence of the text. A text that the file lacks changes nothing, and a
    /// test that expects a fault then fails for want of one.
    /// </summary>
    private static void Edit(ContentFolder content, string file, string text, string replacement) =>
        content.WriteText(file, content.ReadText(file).Replace(text, replacement, StringComparison.Ordinal));

    private ContentFolder CopyOfShipped()
    {
        var copy = new ContentFolder(m_Folder.Path);
        // The paths are taken relative to the shipped root, so the subfolders, such as the daily
        // one, keep their places in the copy.
        foreach (string path in Directory.EnumerateFiles(ContentFolder.Shipped.Root, "*", SearchOption.AllDirectories))
        {
            copy.WriteText(Path.GetRelativePath(ContentFolder.Shipped.Root, path), File.ReadAllText(path));
        }

        return copy;
    }
}
