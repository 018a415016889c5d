namespace Runnel.Classic;

/// <summary>The stages of one version of the random levels: each level's layout, and how it is filled.</summary>
public sealed class AutoLevelSheetConfig : BaseConfig
{
    private readonly Dictionary<int, LevelConfig> m_DictConfig = [];
    private readonly Dictionary<int, AutoLevelStage> m_DictStage = [];

    /// <summary>The address of the design sheet that the stages are imported from.</summary>
    public string sheetURL = "";

    public List<AutoLevelStage> listStage = [];

    /// <summary>The latest stage that serves a level number, the larger divisor first; null when none does.</summary>
    public AutoLevelStage? GetStage(int level)
    {
        if (m_DictStage.TryGetValue(level, out AutoLevelStage? stage))
        {
            return stage;
        }

        stage = listStage
            .Where(row => row.levelStart <= level && (row.divide == 0 || level % row.divide == 0))
            .MaxBy(row => (row.levelStart, row.divide));
        return stage is null ? null : m_DictStage[level] = stage;
    }

    /// <summary>The entry whose layout a level number has. Failing a stage or a candidate, the list's.</summary>
    public LevelConfig GetLevelConfig(int level, ListLevelConfig listLevelConfig)
    {
        if (m_DictConfig.TryGetValue(level, out LevelConfig? known))
        {
            return known;
        }

        if (GetStage(level) is not { } stage)
        {
            return listLevelConfig.GetLevelConfig(level);
        }

        List<LevelConfig> candidates = listLevelConfig.GetLevelConfigByTotalPipe(stage.minPipe, stage.maxPipe);
        if (candidates.Count == 0)
        {
            Log.Error($"Found no level config with stage : {stage.minPipe} : {stage.maxPipe}");
            Log.Error($"Found no level config with stage (after check duplicate) : {stage.minPipe} : {stage.maxPipe}");
            return listLevelConfig.GetLevelConfig(level);
        }

        for (int earlier = level - 1; earlier >= 1 && candidates.Count > 1; earlier--)
        {
            CheckPrevLevel(earlier, candidates, stage);
        }

        return m_DictConfig[level] = candidates[0];
    }

    /// <summary>Drops the first candidate if an earlier level may have had it.</summary>
    public void CheckPrevLevel(int level, List<LevelConfig> candidates, AutoLevelStage stage)
    {
        if (GetStage(level) is { } earlier && stage.IsOverlap(earlier))
        {
            candidates.RemoveAt(0);
        }
    }

    /// <summary>In the editor, replaces the stages with those of the design sheet.</summary>
    public void LoadGoogleSheetData() => GoogleSheetUtility.ParseGoogleDocToScriptableObject(sheetURL, this);

    /// <summary>One row of the sheet. The sheet's columns are named as these fields.</summary>
    public sealed class AutoLevelStage
    {
        public int levelStart;

        /// <summary>When not 0, the stage serves only its multiples.</summary>
        public int divide;

        public int minPipe;
        public int maxPipe;

        /// <summary>The percentage of the cells that a path should cover.</summary>
        public int pipeWinRatio;

        /// <summary>The percentage of the path's cells that start turned wrongly.</summary>
        public int wrongPipeWinRatio;

        /// <summary>The steps that a path may take away from the finish.</summary>
        public int pathComplex;

        /// <summary>"Single" for one path; anything else for two.</summary>
        public string pathType = "";

        /// <summary>The move limit as a multiple of the scramble's taps.</summary>
        public float limitMove;

        public int RangeSize => maxPipe - minPipe;

        /// <summary>Whether either end of this stage's range lies in the other's.</summary>
        public bool IsOverlap(AutoLevelStage other) => other.Covers(minPipe) || other.Covers(maxPipe);

        private bool Covers(int pipes) => pipes >= minPipe && pipes <= maxPipe;
    }
}
