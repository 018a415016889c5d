// Declarations only: the shape that the rest of the game compiles against until this part of it is written.
namespace Runnel.ColourGrid;

/// <summary>
/// Declares the colour grid's cells, its game data and the controllers around them. Cells and game
/// data are plain public fields for callers to fill, and the methods neither read nor change them.
/// </summary>
public enum GridType { NONE, WALL, GRID_SOURCE, GRID_TARGET, GRID_STRAIGHT, GRID_CROSS, GRID_CURVE }
public class BaseComponent : _BaseBehaviour
{
    /// <summary>
    /// Starts at row 0, column 0 with GridType NONE, the enum's zero value, and without water.
    /// </summary>
    public int Row;
    public int Col;
    public GridType GridType;
    public bool m_IsHaveWater;
    public BaseGrid? qorGrid;
    /// <summary>
    /// False unless a subclass overrides it.
    /// </summary>
    public virtual bool IsTrueRot() => false;
    public void CheckRemoveWaterfallQOR() { }
    public void OnEnableHintEffect(bool isEnable) { }
}
public sealed class GameKOV : IData
{
    public List<BaseComponent> listHints = [];
    public bool isHaveOneWayBlock;
    public bool isHaveMixColorLevel;
    public bool isUseQORBackground;
    public int blankBlockBossVer;
    /// <summary>
    /// Null until assigned, despite its non-nullable type.
    /// </summary>
    public ThemeConfig themeConfig = null!;
}
/// <summary>
/// Null for every position and colour, so callers must handle a cell without an opposite wall.
/// </summary>
public static class GridHelper { public static BaseComponent? GetOppositeWall(int row, int col, int color, GameKOV game) => null; }
public sealed class GamePlayKOVGroup : _BaseBehaviour
{
    public bool isBlankBossLevel;
    public SceneObject effectParent = null!;
    public bool isMixColorBossLevel;
    public void StartLevel() { }
    /// <summary>
    /// Accepts null, and does not invoke the callback.
    /// </summary>
    public void OnClearAll(Action? callback) { }
}
public sealed class LevelController : _BaseBehaviour { public bool IsMixColorBossLevelReskinKOV() => false; }
public sealed class HintController : _BaseBehaviour;
public sealed class ShopConfig;
public sealed class ThemeConfig { public Color leaveEffectColorMin; public Color leaveEffectColorMax; }
