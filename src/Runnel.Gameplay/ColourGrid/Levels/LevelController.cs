namespace Runnel.ColourGrid;

/// <summary>
/// Builds the current colour-grid level in two steps: solved at once, and a frame later with its locks and one-way
/// cells, scrambled and dropping into place.
/// </summary>
public sealed partial class LevelController : BaseController<LevelController>, IEventAwake
{
    /// <summary>No level up to this one has locked or one-way cells.</summary>
    private const int LAST_FREE_LEVEL = 10;

    private const int CLASSIC_COLOR_COUNT = 12;
    private const float START_DELAY = 0.1f;

    private int m_TotalLevel;

    public void BehaviourAwake()
    {
        ComponentConfig cells = PrefabConfigKOV;
        SceneObject[] templates =
            [cells.sourceObj, cells.targetObj, cells.wallObj, cells.straightObj, cells.crossObj, cells.curveObj,
                cells.noneObj];
        Array.ForEach(templates, template => PrefabHelper.SetUpPrefab(template));
        m_TotalLevel = Config.ListLevelRemoveMixColorConfig.totalItem;
    }

    /// <summary>Builds the level on a cleared board.</summary>
    public void SpawnLevel()
    {
        // Outside the routine, where a failure would only be logged and the caller would go on without a board.
        SpawnSolved();
        StartRoutine(IEFinishSpawn());
    }

    /// <summary>Drops the second step of a level that is cleared before it.</summary>
    public void CancelSpawn() => StopAllRoutines();

    /// <summary>Picks the level's theme, and if asked dresses the board in it anew.</summary>
    public void SetupTheme(bool isApply)
    {
        GameKOV.themeConfig = ShopConfigKOV.listThemeConfigs[ShopConfig.LEVEL_THEME];
        List<Material> terrains = GameKOV.themeConfig.listTerrains;
        int first = RandomHelper.Range(0, 2);
        GameKOV.listTerrainType = [terrains[first], terrains[1 - first]];
        if (isApply)
        {
            GameKOV.listGrids.ForEach(cell => cell.OnUpdateTerrain());
            GamePlayKOV.listWallCorners.ForEach(corner => corner.OnSetupMat());
        }
    }

    private void SpawnSolved()
    {
        int seed = GameKOV.levelSeed = PlayerData.GetLevel();
        GameKOV.introType = RandomHelper.Range(0, 2);
        SetupTheme(isApply: false);
        GamePlayKOV.waterEffectData = ColorConfigKOV.listWaterEffectConfig.RowOfVersion(GameKOV.waterEffectVersion);
        GamePlayKOV.isBlankBossLevel = IsBlankBossLevel(seed);
        GameKOV.isTimerBossLevel = IsTimerBossLevel(seed);
        bool isMixColor = GamePlayKOV.isMixColorBossLevel = IsMixColorBossLevel(seed);

        bool isMerged = IsMergedLevel(seed);
        LevelSpawn choice = GameKOV.isCheatLevel
            ? new LevelSpawn(seed % m_TotalLevel) : GetLevelSpawn(seed, isMixColor);
        LevelConfigKOV config = GetLevelConfig(isMerged, isMixColor, seed <= LAST_SMALL_MERGE ? 6 : 8, choice.level);
        HolePos hole = isMerged ? (HolePos)RandomHelper.RangeWithSeed(seed, 1, 5) : HolePos.None;
        bool isRandomRotate = isMerged || choice.isRandomRotate;

        // A level that comes round again is seen from another side.
        int rotIndex = isRandomRotate && !GameKOV.isSpecialLevel ? RandomHelper.RangeWithSeed(seed, 1, 4) : 0;
        GameKOV.isCamRotated = rotIndex % 2 == 1;
        GamePlayKOV.SetupCamera((int)MathF.Round((config.rowSize + config.colSize) * 0.5f), rotIndex);

        SpawnWallAll(config);
        SpawnGridAll(config, isRandomRotate || GameKOV.levelVersion is 7 or 8 or 9, hole);
    }

    private static LevelConfigKOV GetLevelConfig(bool isMerged, bool isMixColor, int mergeSize, int index)
    {
        var (levels, solutions) = isMixColor
            ? (Config.ListLevelsMixColorsConfig, Config.ListSolutionMixColorsConfig)
            : (Config.ListLevelRemoveMixColorConfig, Config.ListSolutionRemoveMixColorConfig);
        string? merged = isMerged ? GetMergeLevel(mergeSize, GameKOV.levelSeed) : null;
        LevelConfigKOV config = LevelHelper.ReadLevel(merged ?? levels.listText[index],
            merged ?? solutions.listText[index]);
        GameKOV.SetSize(config.rowSize, config.colSize);
        GameKOV.isMultiColor = config.IsMultiColor;
        if (!config.IsMultiColor && GameKOV.isRandomColorClassicMode && !GameKOV.isCheatWaterColor)
        {
            GameKOV.classicColor = RandomHelper.Range(0, CLASSIC_COLOR_COUNT);
        }

        return config;
    }

    private static IEnumerator<Wait> IEFinishSpawn()
    {
        yield return Wait.NextFrame;
        HintControllerKOV.CheckSoulution();
        AfterSpawnLevel();
    }

    private static void AfterSpawnLevel()
    {
        PickLocksAndOneWays();
        GameKOV.listGrids.ForEach(cell => cell.BeforeInit());
        KeepUnsolved();
        GamePlayKOV.listWallCorners.ForEach(corner => corner.OnTweenMove());
        float introTime = 0;
        if (GameKOV.isStartLevelEffect)
        {
            GameKOV.listGrids.ForEach(cell => cell.OnTweenSpawn(isTween: true));
            introTime = (2 * Config.startEffectMoveTime) + (GameKOV.MaxSize * BaseComponent.DROP_STEP_TIME);
        }

        GamePlayMain.RaiseEventInLevel(introTime + START_DELAY, EventList.GamePlay.GAME_START_PLAY_KOV);
    }

    /// <summary>
    /// A scramble drawn from the level number, or locks that happen to stand every wrong cell right, can leave a board
    /// that is won before the first tap. Cells along the solution's path then turn on a quarter until it is not.
    /// </summary>
    private static void KeepUnsolved()
    {
        foreach (BaseComponent cell in GameKOV.listHints)
        {
            if (!GameKOV.IsWonAsItStands())
            {
                return;
            }

            (cell as BaseGridKOV)?.TurnBeforePlay();
        }
    }

    private static void PickLocksAndOneWays()
    {
        int level = PlayerData.level;
        bool isDaily = Game.IsInDailyLevelKOV;
        if (!(GameKOV.isHaveFixedBlock || GameKOV.IsHaveOneWayBlock) || GameKOV.isSpecialLevel
            || (level <= LAST_FREE_LEVEL && !isDaily))
        {
            return;
        }

        bool isBoss = GamePlayKOV.isBlankBossLevel || GamePlayKOV.isMixColorBossLevel;
        if (GameKOV.IsHaveOneWayBlock && level % 5 != 0 && (!isBoss || isDaily))
        {
            SetFixedGrid(level, GameKOV.InnerSize, isLock: false);
        }

        SetFixedGrid(level + 1, GameKOV.InnerSize, isLock: true);
    }

    private static void SetFixedGrid(int seed, int size, bool isLock)
    {
        int count = RandomHelper.RangeWithSeed(seed, Game.IsInDailyLevelKOV ? size / 2 : 1, size);
        foreach (int index in GetListFixedBlocks(seed, count, GameKOV.listTiles.Count))
        {
            if (GameKOV.listTiles[index] is { GridType: not GridType.NONE } cell)
            {
                Action pick = isLock ? cell.SetLock : cell.OnSetActiveArrow;
                pick();
            }
        }
    }

    private static List<int> GetListFixedBlocks(int seed, int count, int total)
    {
        List<int> picked = [];
        while (picked.Count < Math.Min(count, total))
        {
            picked.Add(MathHelper.GetRandomIndexByList(picked, total, seed));
        }

        return picked;
    }
}
