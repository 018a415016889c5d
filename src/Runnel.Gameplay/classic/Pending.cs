// Declarations only: the shape that the rest of the game compiles against until this part of it is written.
namespace Runnel.Classic;

/// <summary>
/// Declares the classic board, its level and the group that runs it, along with their configuration
/// types. State lies in public fields that callers set directly, and no method here reads or
/// changes it. The void methods have empty bodies, and the queries return false, null or an empty
/// list whatever the state.
/// </summary>
public abstract class BaseGrid : _BaseBehaviour
{
    public Int2 boardId;
    public ShapeTypeEnum shapeType;
    public void CheckRemoveWaterfall() { }
    public void InitReskinKOV(BaseComponent cell) { }
    public void ResetConnector() { }
    public bool CheckIfDoShake() => false;
    public void SetLock(bool isLocked) { }
    public void SetWaterColor(Color color) { }
}
/// <summary>
/// An object initializer must set grid, or the creating code does not compile.
/// </summary>
public sealed class MoveData { public required BaseGrid grid; }
public sealed class LevelObject : _BaseBehaviour
{
    public int moveCount;
    /// <summary>
    /// Each level starts with its own empty lists, so callers can add or count without a null test.
    /// </summary>
    public List<BaseGrid> listGridHaveWater = [];
    public List<MoveData> listMoveData = [];
    /// <summary>
    /// False even when listMoveData has entries.
    /// </summary>
    public bool IsCanUndo => false;
    /// <summary>
    /// Null for every argument, so a caller needs a branch for no match.
    /// </summary>
    public BaseGrid? GetGrid(BaseGrid other) => null;
    /// <summary>
    /// Builds a new list on each call; what a caller adds to it does not reach the level or the
    /// next call.
    /// </summary>
    public List<BaseGrid> GetListGridToHint() => [];
    public List<BaseGrid> GetListFixedGrid(int seed) => [];
    public List<BaseGrid> GetListOneWayGrid(int seed) => [];
    public void AddGrid(BaseGrid grid) { }
    public void RemoveGrid(BaseGrid grid) { }
    /// <summary>
    /// Leaves both listMoveData and moveCount as they were.
    /// </summary>
    public void AddMoveData(BaseGrid tile) { }
    public void AddMoveReplay() { }
    public void DoUndo() { }
    public void ClearHintEffect() { }
    public void CheckConnect() { }
    public void CheckGameOver() { }
    public void DoWaterWave() { }
}
public sealed class GamePlayGroup : _BaseBehaviour
{
    public ScreenUI? GameState;
    public LevelConfig? curLevelConfig;
    /// <summary>
    /// Null until outside code assigns it; StartLevel does not.
    /// </summary>
    public LevelObject? curLevelObj;
    public LevelObject? levelSolution;
    public bool isCreateSolutionDone;
    public bool IsWin => false;
    public void SetGameState(ScreenUI screen) { }
    public void StartLevel() { }
    public void CreateLevelKOVReskin() { }
    public void ClearTween() { }
    public void ClearOldLevel() { }
    public void SetFinishPlay() { }
    public void DoHint() { }
    public void PlaySolution() { }
    public void SetCameraFitLevel(Camera camera) { }
}
public sealed class GridConfig;
/// <summary>
/// The null! only quiets the compiler: the curve is null and the duration 0 until both are
/// assigned.
/// </summary>
public sealed class StyleScriptableObject { public float indicatorPulseDuration; public Curve indicatorPulseCurve = null!; }
public sealed class ReskinConfig;
public sealed class HintConfig;
public sealed class LevelIntroConfig;
public sealed class FixedPipeConfig;
public sealed class OneWayPipeConfig;
public sealed class PairPipeState;
/// <summary>
/// The two members are independent: GetState gives null even while isActive is true.
/// </summary>
public sealed class PairPipeDataInfo { public bool isActive; public PairPipeState? GetState(int level) => null; }
public sealed class PairPipeConfig { public PairPipeDataInfo GetData(int version) => null!; }
public sealed class WaveConfig;
public sealed class WaterConfig;
