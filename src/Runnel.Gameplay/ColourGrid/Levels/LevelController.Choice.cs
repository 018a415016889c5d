using System.Globalization;

namespace Runnel.ColourGrid;

// From the level number to the kind of level, and to an entry of the lists.
public sealed partial class LevelController
{
    /// <summary>The level numbers that the two difficulty lists cover.</summary>
    public const int DIFFICULTY_LEVEL_COUNT = 115;

    private const int SHORT_DIFFICULTY_LEVEL_COUNT = 110;
    private const int FIRST_DIFFICULTY_LEVEL = 3;
    private const int FIRST_DAILY_INDEX = 24;
    private const int FIRST_REPEATED_INDEX = 100;
    private const int LAST_SMALL_MERGE = 30;

    /// <summary>The plain levels of 3 x 3 from which a merged level of 6 x 6 takes its quadrants.</summary>
    public static IReadOnlyList<int> matrix3 { get; } = [0, 1, 2, 3, 5, 6, 8, 9, 10, 12];

    /// <summary>Those of 4 x 4, for one of 8 x 8.</summary>
    public static IReadOnlyList<int> matrix4 { get; } = [13, 16, 17, 20, 21, 23];

    /// <summary>Whether the current level is one of the mixed-colour boss levels that wear the classic look.</summary>
    public bool IsMixColorBossLevelReskinKOV()
    {
        int level = GameKOV.levelSeed = PlayerData.GetLevel();
        GameKOV.isTimerBossLevel = IsTimerBossLevel(level);
        return Game.reskinKOVMixColorVer == 1 && IsDue(level, start: 10, step: 5) && MayMixColors(level);
    }

    /// <summary>Whether a quadrant of a merged level holds an inner cell, whose row and column count from 0.</summary>
    public static bool IsBreak(HolePos holePos, int row, int col, int half) =>
        holePos == (row < half, col < half) switch
        {
            (true, true) => HolePos.TopLeft,
            (true, false) => HolePos.TopRight,
            (false, true) => HolePos.BotLeft,
            (false, false) => HolePos.BotRight,
        };

    private static bool IsDue(int level, int start, int step) => level >= start && (level - start) % step == 0;

    private static bool IsMergedLevel(int level) => GameKOV.levelVersion == 5 && level % 10 == 0;

    private static bool IsTimerBossLevel(int level) =>
        (GameKOV.isHaveBossLimitMoveLevels || GameKOV.isHaveBossTimerLevels) && IsDue(level, start: 20, step: 10);

    private static bool MayMixColors(int level) =>
        !IsMergedLevel(level) && !GameKOV.isCheatLevel && !GameKOV.isTimerBossLevel;

    private static bool IsBlankBossLevel(int level) => Game.IsInDailyLevelKOV
        ? Game.IsDailyType(DailyChallengeLevelType.BlankBlockKOV)
        : (Game.balanceVersion, GameKOV.blankBlockBossVer) switch
        {
            (5, _) or ( <= 1, 3) => IsDue(level, start: 8, step: 10),
            ( > 1, _) => IsDue(level, start: 4, step: 5),
            (_, 1) => IsDue(level, start: 9, step: 5),
            (_, 2) => IsDue(level, start: 8, step: 5),
            _ => false,
        };

    private bool IsMixColorBossLevel(int level)
    {
        if (Game.IsInDailyLevelKOV)
        {
            return Game.IsDailyType(DailyChallengeLevelType.MixColorKOV);
        }

        if (Game.IsReskinKOVHaveMixColor)
        {
            return IsMixColorBossLevelReskinKOV();
        }

        var (start, step) = Game.balanceVersion switch
        {
            <= 1 => (13, 5),
            2 or 4 => (11, 5),
            3 => (7, 5),
            5 => (12, 10),
            _ => (0, 5),
        };
        return GameKOV.isHaveMixColorLevel && IsDue(level, start, step) && MayMixColors(level);
    }

    private LevelSpawn GetLevelSpawn(int level, bool isMixColorLevel)
    {
        if (isMixColorLevel)
        {
            return new LevelSpawn(GetMixIndex(level));
        }

        if (Game.IsInDailyLevelKOV)
        {
            return new LevelSpawn(RandomHelper.RangeWithSeed(level, FIRST_DAILY_INDEX, m_TotalLevel));
        }

        if (level > m_TotalLevel)
        {
            return new LevelSpawn(RandomHelper.RangeWithSeed(level, FIRST_REPEATED_INDEX, m_TotalLevel),
                isRandomRotate: true);
        }

        if (level < FIRST_DIFFICULTY_LEVEL || level > GetConditionLevelDifficulty())
        {
            return new LevelSpawn((level - 1) % m_TotalLevel);
        }

        int listed = NumberOf(Config.LevelDifficutyV4Config, level);
        return listed >= 0
            ? new LevelSpawn(listed)
            : new LevelSpawn(LevelHelper.GetLevelSpawn(NumberOf(Config.DataDifficutyV4Config, level), level),
                isRandomRotate: true);
    }

    private static int GetMixIndex(int level)
    {
        // Two balance versions begin with the first entries in order, which teach mixing.
        int size = level > GetConditionLevelDifficulty()
            ? RandomHelper.RangeWithSeed(level, 7, 10)
            : NumberOf(Config.DataDifficutyV4Config, level);
        return (Game.IsInDailyLevelKOV, Game.balanceVersion, level) switch
        {
            (false, 4, <= 21) => (level - 11) / 5,
            (false, 5, <= 32) => (level - 12) / 10,
            _ => LevelHelper.GetMixLevelSpawn(size, level),
        };
    }

    private static int GetConditionLevelDifficulty() =>
        GameKOV.levelVersion == 3 ? SHORT_DIFFICULTY_LEVEL_COUNT : DIFFICULTY_LEVEL_COUNT;

    private static int NumberOf(DataTextConfig list, int level) =>
        int.Parse(list.listText[level - 1], CultureInfo.InvariantCulture);

    /// <summary>The line of a level that is four different small solutions side by side.</summary>
    private static string GetMergeLevel(int size, int seed)
    {
        IReadOnlyList<int> pool = size == 6 ? matrix3 : matrix4;
        List<int> picked = [];
        while (picked.Count < 4)
        {
            picked.Add(MathHelper.GetRandomIndexByList(picked, pool.Count, seed + picked.Count));
        }

        List<string> solutions = Config.ListSolutionRemoveMixColorConfig.listText;
        List<string[,]> quadrants = picked.ConvertAll(position =>
            LevelHelper.SplitLevel(solutions[pool[position]], size / 2));
        return LevelHelper.GetNewlevel(LevelHelper.MergeLevel(quadrants, size), size);
    }
}
