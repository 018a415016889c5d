using Runnel.Classic.Generator;

namespace Runnel.Classic;

// From a level number to tiles on the board.
public sealed partial class GamePlayGroup
{
    /// <summary>The board's middle lies this many cells short of half its size.</summary>
    private const float CENTRE_SHIFT = 0.75f;

    private static readonly Vector3 s_DefaultRotation = new(0, 90, 0);

    /// <summary>The solved cells of the designed level.</summary>
    public LevelScriptableObject? solution;

    /// <summary>The angles of the whole level.</summary>
    public Vector3 levelRotation;

    /// <summary>The solved cells of a random level; null for a designed one.</summary>
    public List<ScriptableObjStruct>? randomLevelSolution;

    /// <summary>Its scrambled cells.</summary>
    public List<ScriptableObjStruct>? randomLevelData;

    public int randomLevelMinMove;

    public LevelScriptableObject LevelData => curLevelConfig!.levelData;

    /// <summary>The cells as the player finds them.</summary>
    public List<ScriptableObjStruct> LevelGrid => randomLevelData ?? LevelData.LevelGrid;

    /// <summary>The cells as they win.</summary>
    public List<ScriptableObjStruct> LevelSolution => randomLevelSolution ?? solution!.LevelGrid;

    private static int Level => PlayerData.GetLevel();

    private static AutoLevelDesign Design => Pool.Get<AutoLevelDesign>();

    /// <summary>Where a cell's tile stands in its level.</summary>
    public static Vector3 PlaceOf(ScriptableObjStruct cell, LevelScriptableObject level) =>
        cell.Position - new Vector3((level.Cols / 2f) - CENTRE_SHIFT, 0, (level.Rows / 2f) - CENTRE_SHIFT);

    /// <summary>The move limit, for a level that has one.</summary>
    public int GetMaxStepsMove()
    {
        if (randomLevelData is not null)
        {
            return (int)MathF.Ceiling(Design.maxMoveRatio * randomLevelMinMove);
        }

        return Game.IsDailyType(DailyChallengeLevelType.Move)
            ? Config.DailyChallengeLevelConfig.GetLevelInfo(Game.DailyChallengeDate.Day).moveLimit
            : curLevelConfig!.GetMaxStepsMove();
    }

    /// <summary>Chooses the entry of the level list to play, and for a random level the generator's settings.</summary>
    public void SetLevelConfig()
    {
        if (!Game.isAutoLevel)
        {
            curLevelConfig = Config.levelConfig.GetLevelConfig(Level);
            return;
        }

        curLevelConfig = Config.AutoLevelSheet.GetLevelConfig(Level, Config.levelConfig);
        if (Config.AutoLevelSheet.GetStage(Level) is { } stage)
        {
            Design.SetStage(stage);
        }
    }

    private void CreateLevel()
    {
        SetLevelConfig();
        LevelObject level = CreateLevelObject();
        CreateWaterMat();
        if (Game.isAutoLevel && Config.AutoLevelSheet.GetStage(Level) is not null)
        {
            MakeRandomLevel();
        }

        CreateGrid(level);
        level.InitLevel();
        CreateLevelSolution(level);
        if (Game.isHaveReskin)
        {
            SetReskin();
        }

        ReskinConfig reskin = Config.ReskinConfig;
        mainCamera.Background = Game.isHaveReskin ? reskin.reskinCameraColor : reskin.originCameraColor;
        levelRotation = curLevelConfig!.IsRotate ? curLevelConfig.Rotation : s_DefaultRotation;
    }

    private LevelObject CreateLevelObject()
    {
        curLevelObj = CopyLevel(levelSample, $"Level-{Level}", isActive: true);
        curLevelObj.background = bgObj = SetupBackground(curLevelObj.Owner);
        solution = Resources.Load<LevelScriptableObject>("levelsolutions/" + LevelData.name);
        return curLevelObj;
    }

    private LevelObject CopyLevel(LevelObject original, string name, bool isActive)
    {
        SceneObject copy = original.Owner.Copy(null).SetActive(isActive);
        copy.Name = name;
        return Owner.AddChild(copy).Get<LevelObject>();
    }

    /// <summary>Where the generator finds no path, the designed level stays.</summary>
    private void MakeRandomLevel()
    {
        if (RandomLevel.Make(gridGraphA, gridGraphB, LevelData, Design, Level) is { } made)
        {
            (randomLevelSolution, randomLevelData, randomLevelMinMove) = made;
        }
    }

    private void CreateGrid(LevelObject level)
    {
        foreach (ScriptableObjStruct cell in LevelGrid.Where(cell => !cell.IsEmpty))
        {
            // The common background has no place for an end piece to work in.
            ShapeTypeEnum shape = isUseCommonBackground && cell.IsSpecial ? ShapeTypeEnum.Straight : cell.ShapeType;
            GridData data = Config.gridConfig.GetGridData(shape);
            BaseGrid tile = data.prefab.Copy(level.Owner).Get<BaseGrid>();
            (tile.Owner.Position, tile.Owner.EulerAngles) = (PlaceOf(cell, LevelData), cell.Rotation);
            tile.Init(cell, data);
            tile.Owner.Name = $"{data.prefab.Name}-{cell.BoardId}";
            level.AddGrid(tile);
        }
    }
}
