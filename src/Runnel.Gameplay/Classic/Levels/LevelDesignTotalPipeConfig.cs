using System.Globalization;

namespace Runnel.Classic;

/// <summary>One row of a difficulty curve. Its ranges are pipe counts, both ends included.</summary>
public sealed class LevelDesignTotalPipeInfo
{
    /// <summary>The first level number that the row serves.</summary>
    public required int levelStart;

    public int minPipe;
    public int maxPipe;

    /// <summary>When not 0, its multiples draw from the divide pool.</summary>
    public int divideConstraint;

    public int divideConstraintMinPipe;
    public int divideConstraintMaxPipe;

    public bool IsHaveNormalLimit => minPipe != 0 || maxPipe != 0;

    public bool IsHaveDivideLimit =>
        divideConstraint != 0 && (divideConstraintMinPipe != 0 || divideConstraintMaxPipe != 0);

    /// <summary>Whether the row takes a slice of the list in order, up to the next row's start.</summary>
    public bool IsNoLimit => !IsHaveNormalLimit && !IsHaveDivideLimit;

    /// <summary>Whether a level number draws from the divide pool.</summary>
    public bool IsDivide(int level) => IsHaveDivideLimit && level % divideConstraint == 0;
}

/// <summary>A difficulty curve: each row takes pools from the level list by pipe count, and plays them.</summary>
public sealed class LevelDesignTotalPipeConfig : BaseConfig
{
    /// <summary>The rows, by ascending first level.</summary>
    public required List<LevelDesignTotalPipeInfo> listInfo;

    /// <summary>Pools chosen by pipe count are shuffled, the same way on every run.</summary>
    public bool isShuffleLevel;

    /// <summary>The key of a pool that is chosen by pipe count.</summary>
    public static string DictNameTemplate(int levelStart, bool isDivide) =>
        $"{levelStart}-{(isDivide ? "divide" : "normal")}";

    /// <summary>The position of a level number in its pool, before it wraps.</summary>
    public static int GetLevelId(int level, LevelDesignTotalPipeInfo row, bool isDivide)
    {
        if (!row.IsHaveDivideLimit)
        {
            return level - row.levelStart;
        }

        int step = row.divideConstraint;
        int rounds = (level - row.levelStart) / step;
        return isDivide ? rounds : (level % step) + (rounds * (step - 1)) - 1;
    }

    /// <summary>The pool that a level number of a row draws from.</summary>
    public static List<LevelConfig> GetListLevel(
        int level, LevelDesignTotalPipeInfo row, Dictionary<string, List<LevelConfig>> pools) =>
        pools[row.IsNoLimit ? SliceName(row) : DictNameTemplate(row.levelStart, row.IsDivide(level))];

    /// <summary>The entry that a level number plays.</summary>
    public LevelConfig GetLevelConfig(int level, List<LevelConfig> listLevelConfig)
    {
        LevelDesignTotalPipeInfo row = listInfo.FindLast(info => info.levelStart <= level) ?? listInfo[0];
        List<LevelConfig> pool = GetListLevel(level, row, GetDictLevelConfig(listLevelConfig));
        return pool[Math.Max(0, GetLevelId(level, row, row.IsDivide(level))) % pool.Count];
    }

    /// <summary>The pools by key. An entry goes to the first pool that wants it, and to no other.</summary>
    public Dictionary<string, List<LevelConfig>> GetDictLevelConfig(List<LevelConfig> listLevelConfig)
    {
        List<LevelConfig> left = [.. listLevelConfig];
        Dictionary<string, List<LevelConfig>> pools = [];
        var random = new RandomPro(0);
        foreach (var (index, row) in listInfo.Index())
        {
            if (row.IsHaveNormalLimit)
            {
                TakeRange(DictNameTemplate(row.levelStart, false), row.minPipe, row.maxPipe);
            }

            if (row.IsHaveDivideLimit)
            {
                TakeRange(
                    DictNameTemplate(row.levelStart, true), row.divideConstraintMinPipe, row.divideConstraintMaxPipe);
            }

            if (row.IsNoLimit)
            {
                int nextStart = listInfo.ElementAtOrDefault(index + 1)?.levelStart ?? int.MaxValue;
                Take(SliceName(row), [.. left.Skip(row.levelStart - 1).Take(nextStart - row.levelStart)]);
            }
        }

        return pools;

        void TakeRange(string key, int min, int max)
        {
            Take(key, left.FindAll(entry => entry.levelData.HasPipesWithin(min, max)));
            if (isShuffleLevel)
            {
                random.Shuffle(pools[key]);
            }
        }

        void Take(string key, List<LevelConfig> pool)
        {
            pools[key] = pool;
            left.RemoveAll(pool.Contains);
        }
    }

    /// <summary>For a designer: the curve's pools over the game's level list.</summary>
    public Dictionary<string, List<LevelConfig>> Test() =>
        GetDictLevelConfig(Pool.Get<GameConfig>().levelConfig.listLevelConfig);

    private static string SliceName(LevelDesignTotalPipeInfo row) =>
        row.levelStart.ToString(CultureInfo.InvariantCulture);
}
