// Declarations only: the shape that the rest of the game compiles against until this part of it is written.
namespace Runnel.Classic;

/// <summary>
/// Describes levels as data: a grid with its features, wrapped in a LevelConfig and gathered in
/// lists. The fields hold what callers assign, while the computed members return constants that do
/// not depend on them.
/// </summary>
public enum GameModesEnum { Simple, LimitedSteps, LimitedWater }
public sealed class LevelFeatures { public GameModesEnum GameMode; public int StepsNum; public int WaterNum; }
public sealed class LevelScriptableObject : BaseConfig
{
    public string name = "";
    public int Cols;
    public int Rows;
    public List<ScriptableObjStruct> LevelGrid = [];
    /// <summary>
    /// A new level is in Simple mode, the enum's zero value, with 0 steps and 0 water.
    /// </summary>
    public LevelFeatures LevelFeatures = new();
    /// <summary>
    /// Not derived from the size: a level of 3 by 4 also gives 0.
    /// </summary>
    public int TotalGrid => 0;
}
public sealed class LevelRotateConfig;
public sealed class LevelConfig
{
    public required List<LevelRotateConfig> listRotateConfig;
    public required LevelScriptableObject levelData;
    public int minMove;
    public int gridSolutionCount;
    public int gridMoveCount;
    /// <summary>
    /// The zero vector, whatever listRotateConfig holds.
    /// </summary>
    public Vector3 Rotation => default;
    public bool IsRotate => false;
    public int GetMaxStepsMove() => 0;
}
public sealed class ListLevelConfig : BaseConfig
{
    public List<LevelConfig> listLevelConfig = [];
    /// <summary>
    /// Does not search listLevelConfig; the result is null for every level.
    /// </summary>
    public LevelConfig GetLevelConfig(int level) => null!;
}
public sealed class AutoLevelConfig;
public sealed class AutoLevelSheetConfig;
public sealed class DailyLevelInfo { public int level; public int timeCountdown; public int moveLimit; }
public sealed class DailyChallengeLevelConfig { public DailyLevelInfo GetLevelInfo(int day) => null!; }
