namespace Runnel.Classic;

/// <summary>The classic level list, and the difficulty curves that choose from it.</summary>
public sealed partial class ListLevelConfig : BaseConfig
{
    /// <summary>The first entries teach the game, and are left out when the list repeats.</summary>
    public const int UNREPEATED_LEVELS = 19;

    public List<LevelConfig> listLevelConfig = [];

    /// <summary>One curve for each difficulty version, from version 1.</summary>
    public List<LevelDesignTotalPipeConfig> listLevelDesignTotalPipeConfig = [];

    /// <summary>The entry that a level number plays: the curve's choice, or else the plain order's.</summary>
    public LevelConfig GetLevelConfig(int level) =>
        GetLevelDesignTotalPipeConfig()?.GetLevelConfig(level, listLevelConfig) ?? GetLevelConfigNormaly(level);

    public LevelScriptableObject GetLevel(int level) => GetLevelConfig(level).levelData;

    /// <summary>The curve of the difficulty version in play, or null.</summary>
    public LevelDesignTotalPipeConfig? GetLevelDesignTotalPipeConfig() =>
        listLevelDesignTotalPipeConfig.ElementAtOrDefault(Pool.Get<Game>().levelDifficultyVer - 1);

    /// <summary>The entry of a level number in list order.</summary>
    public LevelConfig GetLevelConfigNormaly(int level)
    {
        bool isWaterAllowed = Pool.Get<Game>().isHaveWaterModeLevel;
        List<LevelConfig> entries = listLevelConfig.FindAll(
            entry => isWaterAllowed || entry.levelData.LevelFeatures.GameMode != GameModesEnum.LimitedWater);
        int index = (level - 1) % entries.Count;
        if (level > entries.Count && entries.Count > UNREPEATED_LEVELS)
        {
            index = (index % (entries.Count - UNREPEATED_LEVELS)) + UNREPEATED_LEVELS;
        }

        return entries[index];
    }

    /// <summary>A new list of the entries whose pipe count lies in a range, both ends included.</summary>
    public List<LevelConfig> GetLevelConfigByTotalPipe(int minTotal, int maxTotal) =>
        listLevelConfig.FindAll(entry => entry.levelData.HasPipesWithin(minTotal, maxTotal));
}
