namespace Runnel.Tools;

/// <summary>Chooses the classic level of each day of the month, and works out limits that a person can meet.</summary>
public static class DailyTables
{
    /// <summary>The seconds to take a board in, before the first tap.</summary>
    private const float SECONDS_TO_LOOK = 15;

    private const float SECONDS_A_TILE = 1;
    private const float SECONDS_A_TAP = 2;
    private const int SPARE_MOVES = 5;

    // For each version, the level that the month starts near and the moves allowed for each one needed. Blank blocks
    // (versions 2 and 4) get smaller boards, and where they come with a move limit, room to feel the way.
    private static readonly (int FirstLevel, float Moves)[] s_Versions =
        [(26, 1.5f), (11, 2), (32, 1.5f), (16, 2.5f), (41, 1.5f)];

    /// <summary>The fewest seconds in which a quick player could be expected to win a level.</summary>
    public static float LeastSeconds(LevelConfig level) => level.minMove * SECONDS_A_TAP;

    /// <summary>What a level number plays under each difficulty curve; a day's limits must suit them all.</summary>
    public static IEnumerable<LevelConfig> Candidates(ListLevelConfig levels, int level) =>
        levels.listLevelDesignTotalPipeConfig.Select(curve => curve.GetLevelConfig(level, levels.listLevelConfig))
            .Append(levels.GetLevelConfigNormaly(level));

    /// <summary>The table of one version. It climbs through the month, over levels that the main run skips.</summary>
    public static DailyChallengeLevelConfig Make(ListLevelConfig levels, int version)
    {
        var (firstLevel, moves) = s_Versions[version - 1];
        IEnumerable<int> numbers = Enumerable.Range(firstLevel, LevelPlan.LEVELS)
            .Where(level => level % 5 is 1 or 2 or 4)
            .Take(ClassicContent.DAYS_IN_TABLE);
        return new DailyChallengeLevelConfig { listLevelInfo = [.. numbers.Select(Day)] };

        DailyLevelInfo Day(int level)
        {
            LevelConfig hardest = Candidates(levels, level).MaxBy(entry => entry.minMove)!;
            float seconds = SECONDS_TO_LOOK + (hardest.levelData.TotalGrid * SECONDS_A_TILE) + LeastSeconds(hardest);
            return new DailyLevelInfo
            {
                level = level,
                timeCountdown = (int)MathF.Ceiling(seconds / 5) * 5,
                moveLimit = (int)MathF.Ceiling(hardest.minMove * moves) + SPARE_MOVES,
            };
        }
    }
}
