/*
 * These tests press the debug keys of a driven game and read back what each press leaves: the
 * saved level, the texts in the driver's error log, or the level entries in memory. Two of them
 * use WithShortList, which cuts the level list so that a survey's output can be checked line by
 * line. A survey runs over several frames, so a test waits before it reads the log. The last test
 * presses the same kind of keys outside the editor and expects nothing to change.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class DebugKeyTests
{
    [Fact]
    public void TheArrowsStepThroughTheLevelsUnlessAFieldHasTheKeyboard()
    {
        using var console = new ConsoleDriver(new PlaySetup { IsEditor = true });
        GameDriver driver = console.Driver;
        // The presses run in order on one game, so each result builds on the one before: Left
        // gives 1, two Rights give 2 and 3, and Left goes back to 2.
        Assert.Equal([1, 2, 3, 2], new[] { Key.Left, Key.Right, Key.Right, Key.Left }.Select(LevelAfter));

        console.Open();
        // With the console open the level stays at 2, and the same key gives 3 once it is closed.
        Assert.Equal(2, LevelAfter(Key.Right));
        console.Press("Set LEVEL_WIN");
        console.Tap("Close");
        driver.Step();
        Assert.Equal(3, LevelAfter(Key.Right));

        int LevelAfter(Key key)
        {
            driver.Press(key);
            return PlayerData.levelTracking;
        }
    }

    [Fact]
    public void TheLevelDataSurveyCountsClassicLevelsAndKeepsALineForTheOthers()
    {
        using GameDriver driver = WithShortList(5);
        List<LevelConfig> entries = Config.levelConfig.listLevelConfig;
        var (first, fifth) = (entries[0].minMove, entries[4].minMove);
        // With -1 everywhere, a number found afterwards must come from the survey. It fills the
        // first and fifth entries, and the three left at -1 appear as "-" in the summary.
        entries.ForEach(entry => entry.minMove = -1);
        driver.Press(Key.Control, Key.Up);
        driver.Wait(10);

        Assert.Equal(["2", "3", "4", "5", "6", $"{first}\n-\n-\n-\n{fifth}\n"], driver.Errors[..^2]);
        Assert.Equal([first, -1, -1, -1, fifth], entries.Select(entry => entry.minMove));
    }

    [Fact]
    public void TheTileSurveysAndTheOrderComparisonLogALineForEachLevel()
    {
        using GameDriver driver = WithShortList(5);
        driver.FrameTime = 0.11f;
        Controllers.Get<CheatCodeController>()!.DoGetOnWayBlockCount();
        driver.WaitUntil(() => driver.Errors.Count == 1, "the one-way survey");
        driver.Press(Key.Control, Key.Left);
        // Waiting for the second text before the next key fixes the order of the log, which the
        // checks below read by index.
        driver.WaitUntil(() => driver.Errors.Count == 2, "the fixed-tile survey", seconds: 100);
        driver.Press(Key.Control, Key.Down);

        Assert.Equal([5, 105, 105, 105], driver.Errors.Select(text => text.Count('\n')));
        Assert.Matches(@"^\d+\n-\n-\n-\n\d+\n", driver.Errors[1]);
        // The lines run through the five levels and then begin again at 1.
        Assert.StartsWith("1\n2\n3\n4\n5\n1\n", driver.Errors[3], StringComparison.Ordinal);
    }

    [Fact]
    public void OutsideTheEditorTheKeysLeaveTheLevelAndTheSaveAlone()
    {
        using var player = new Player(Player.CLASSIC_LEVEL);
        LevelObject level = GamePlay.curLevelObj!;
        List<float> turns = Player.Turns;
        player.Driver.Press(Key.Right);
        player.Driver.Press(Key.Left);
        player.Driver.Press(Key.Down);
        player.Driver.Press(Key.Control, Key.Up);
        player.Driver.Press(Key.Control, Key.Down);
        player.Driver.Press(Key.Control, Key.Left);
        player.Driver.Wait(3);

        // Assert.Same compares references, so even a rebuild of the same level would fail here.
        Assert.Same(level, GamePlay.curLevelObj);
        Assert.Equal(Player.CLASSIC_LEVEL, PlayerData.level);
        Assert.Equal(turns, Player.Turns);
        Assert.Empty(player.Driver.Errors);
    }

    private static GameDriver WithShortList(int count) => new(new PlaySetup
    {
        IsEditor = true,
        Switches = ["isAutoLevel=false"],
        Prepare = assets =>
        {
            // The slice needs a list of at least count entries, or it throws.
            ListLevelConfig list = assets.Config.levelConfig;
            list.listLevelConfig = list.listLevelConfig[..count];
            list.listLevelDesignTotalPipeConfig.Clear();
        },
    });
}
