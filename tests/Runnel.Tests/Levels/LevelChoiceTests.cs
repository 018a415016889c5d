/*
 * Checks which level of a list is played at a given level number, and the move limit and rotation
 * that the level then has. ListOf makes levels that are told apart by their pipe count, so a test
 * can read an order of play as a row of TotalGrid values. The choice also depends on fields of the
 * pooled Game, such as levelDifficultyVer, which a test sets before it asks. The host is made anew
 * for each case and disposed after it.
 */
using Stage = Runnel.Classic.AutoLevelSheetConfig.AutoLevelStage;

namespace Runnel.Tests;

public sealed class LevelChoiceTests : IDisposable
{
    private static readonly ScriptableObjStruct s_Tee = new(default, default, ShapeTypeEnum.Tee);

    private readonly BareHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Level 100 takes the last index, 101 falls back to 19, and 181 reaches the end again. Level
    /// 201 is back at 19 as well, where a plain cycle of 81 entries would give 19 + 100 % 81 = 38.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(100, 99)]
    [InlineData(101, 19)]
    [InlineData(181, 99)]
    [InlineData(182, 19)]
    [InlineData(201, 19)]
    public void ThePlainOrderRepeatsFromTheTwentiethLevel(int level, int index)
    {
        ListLevelConfig list = ListOf(Enumerable.Repeat(1, 100));
        Assert.Same(list.listLevelConfig[index], list.GetLevelConfig(level));
    }

    [Fact]
    public void ThePlainOrderSkipsWaterLevelsUnlessTheyAreOnAndAShortListJustRepeats()
    {
        ListLevelConfig list = ListOf([1, 2, 3]);
        list.listLevelConfig[1].levelData.LevelFeatures.GameMode = GameModesEnum.LimitedWater;
        Assert.Equal([1, 3, 1, 3], Enumerable.Range(1, 4).Select(level => list.GetLevel(level).TotalGrid));

        // The same list must answer anew once the switch is on, so a filtered order may not be
        // kept from the calls above.
        Pool.Get<Game>().isHaveWaterModeLevel = true;
        Assert.Equal([1, 2, 3, 1], Enumerable.Range(1, 4).Select(level => list.GetLevel(level).TotalGrid));
    }

    [Fact]
    public void ACurveTakesASliceAndThenSharesTheRestBetweenItsPools()
    {
        // Each entry has as many pipes as its place in the list. The ranges overlap the slice and each other.
        ListLevelConfig list = ListOf(Enumerable.Range(1, 20));
        var divided = new LevelDesignTotalPipeInfo
        {
            levelStart = 6,
            minPipe = 4,
            maxPipe = 11,
            divideConstraint = 5,
            divideConstraintMinPipe = 10,
            divideConstraintMaxPipe = 13,
        };
        list.listLevelDesignTotalPipeConfig = [new() { listInfo = [new() { levelStart = 1 }, divided] }];
        // Levels 1 to 5 are the slice. From level 6 the main pool is 4 to 11 without the slice, so
        // 6 to 11, and the divided pool is 10 to 13 without the main one, so 12 and 13. Every
        // fifth level, 10, 15 and 20, takes 12, 13 and 12 again; the others go round 6 to 11.
        int[] inOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, 12, 10, 11, 6, 7, 13, 8, 9, 10, 11, 12];
        Assert.Equal(inOrder, Played());

        list.listLevelDesignTotalPipeConfig[0].isShuffleLevel = true;
        int[] shuffled = Played();
        Assert.NotEqual(inOrder, shuffled);
        Assert.Equal(inOrder[..5], shuffled[..5]);
        // The shuffled order must be the same each time it is asked for, or a level would change
        // between two looks at it.
        Assert.Equal(shuffled, Played());

        // The list holds a single curve, so these versions find none and get the plain order.
        foreach (int versionWithoutCurve in (int[])[0, 2])
        {
            Pool.Get<Game>().levelDifficultyVer = versionWithoutCurve;
            Assert.Equal(Enumerable.Range(1, 20), Played());
        }

        int[] Played() => [.. Enumerable.Range(1, 20).Select(level => list.GetLevel(level).TotalGrid)];
    }

    [Fact]
    public void ASheetMovesOnOneCandidateForEachEarlierLevelThatOverlaps()
    {
        ListLevelConfig list = ListOf(Enumerable.Range(1, 20));
        var sheet = new AutoLevelSheetConfig
        {
            listStage =
            [
                new Stage { levelStart = 2, minPipe = 10, maxPipe = 13 },
                new Stage { levelStart = 2, divide = 4, minPipe = 17, maxPipe = 20 },
                new Stage { levelStart = 9, minPipe = 30, maxPipe = 40 },
            ],
        };
        // Level 1 comes before the stages and keeps its place in the list. Levels 4 and 8 are
        // multiples of the divide and take 17 and 18. Levels 2, 3, 5 and 6 use up 10 to 13, so
        // level 7 stays at 13. No level has 30 to 40 pipes, so level 9 logs an error and takes its
        // place in the list.
        Assert.Equal(
            [1, 10, 11, 17, 12, 13, 13, 18, 9],
            Enumerable.Range(1, 9).Select(level => sheet.GetLevelConfig(level, list).levelData.TotalGrid));
        Assert.Equal("Found no level config with stage : 30 : 40", m_Host.Logged[0].Message);
    }

    /// <summary>
    /// One more minimum move, from 4 to 5, adds five to the limit in versions 6 and 2. Version 4
    /// gives 10, the StepsNum set below, though the minimum is 9.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 20)]
    [InlineData(6, 4, 15)]
    [InlineData(2, 5, 15)]
    [InlineData(2, 4, 10)]
    [InlineData(4, 9, 10)]
    public void TheMoveLimitFollowsTheDifficultyVersion(int version, int minMove, int limit)
    {
        LevelConfig level = ListOf([1]).listLevelConfig[0];
        (level.minMove, level.levelData.LevelFeatures.StepsNum) = (minMove, 10);
        Pool.Get<Game>().levelDifficultyVer = version;
        Assert.Equal(limit, level.GetMaxStepsMove());
    }

    [Fact]
    public void AVersionWithoutARotateRowUsesTheFirstUntilItIsGivenItsOwn()
    {
        ListLevelConfig list = ListOf([1]);
        LevelConfig level = list.listLevelConfig[0];
        Pool.Get<Game>().levelRotateVer = 3;
        Assert.Same(level.listRotateConfig[0], level.GetLevelRotateConfig());

        // Fills the list up to three rows, so that the new yaw lands in the row of version 3 and
        // the first two stay at 90.
        list.CheckAddRotateConfig();
        level.SetRotateConfig(new Vector3(0, 45, 0), isRotate: true);
        Assert.Equal([90f, 90f, 45f], level.listRotateConfig.Select(LevelEntry.YawOf));
    }

    /// <summary>
    /// The leading default cell is not counted in TotalGrid, which therefore equals the given
    /// count.
    /// </summary>
    private static ListLevelConfig ListOf(IEnumerable<int> pipeCounts) => new()
    {
        listLevelConfig =
        [
            .. pipeCounts.Select(count => new LevelConfig
            {
                listRotateConfig = [new LevelRotateConfig()],
                levelData = new LevelScriptableObject
                {
                    LevelGrid = [default, .. Enumerable.Repeat(s_Tee, count)],
                },
            }),
        ],
    };
}
