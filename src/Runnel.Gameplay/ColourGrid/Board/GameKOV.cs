namespace Runnel.ColourGrid;

/// <summary>Where a colour-grid level is in its life.</summary>
public enum GameState
{
    Init,
    Pause,
    Playing,
    GameOver,
}

/// <summary>The colour grid's current level, and the switches that choose among its variants. Never saved.</summary>
public sealed partial class GameKOV : IData
{
    /// <summary>The level number is used as the index into the plain list.</summary>
    public bool isCheatLevel;

    /// <summary><see cref="classicColor"/> is kept from level to level.</summary>
    public bool isCheatWaterColor;

    /// <summary>Taps on cells are refused.</summary>
    public bool isShowPopup;

    public GameState GameState;

    /// <summary>Each source and target has a colour of its own.</summary>
    public bool isMultiColor;

    public bool isAllowHint;

    /// <summary>The level number, plus one for each target that has picked its trees.</summary>
    public int levelSeed;

    /// <summary>The board's rows, the wall ring included.</summary>
    public int rowSize;

    /// <summary>Its columns, the wall ring included.</summary>
    public int colSize;

    /// <summary>The colour of a single-colour level.</summary>
    public int classicColor;

    /// <summary>The board by row and column. Its four corners stay empty.</summary>
    public BaseComponent?[,] grids = new BaseComponent?[0, 0];

    public List<GridSourceComponent> listSource = [];
    public List<GridTargetComponent> listTarget = [];

    /// <summary>Every cell: the walls, then the inner cells row by row.</summary>
    public List<BaseComponent> listGrids = [];

    /// <summary>The cells that may be picked as locked or one-way.</summary>
    public List<BaseComponent> listTiles = [];

    /// <summary>The cells in the order in which water runs through the solved board.</summary>
    public List<BaseComponent> listHints = [];

    /// <summary>The two materials of the checkerboard.</summary>
    public List<Material> listTerrainType = [];

    public bool isTimerBossLevel;

    /// <summary>The camera looks along the rows.</summary>
    public bool isCamRotated;

    /// <summary>0 or 1: the side from which the cells drop in.</summary>
    public int introType;

    public ThemeConfig themeConfig = null!;

    /// <summary>The level gets no camera turn, no locks and no one-way cells.</summary>
    public bool isSpecialLevel;

    /// <summary>With 2, a hint turns one cell.</summary>
    public int hintVersion;

    /// <summary>A hint turns fewer cells than the board is wide.</summary>
    public bool isReduceHintGrid = true;

    /// <summary>A hint turns three cells on any board.</summary>
    public bool isFixedHintGrid;

    /// <summary>Each single-colour level draws its colour.</summary>
    public bool isRandomColorClassicMode = true;

    /// <summary>This or <see cref="isHaveBossTimerLevels"/> switches timer boss levels on.</summary>
    public bool isHaveBossLimitMoveLevels;

    public bool isHaveMixColorLevel;

    /// <summary>Walls, corners and cells drop into place.</summary>
    public bool isStartLevelEffect = true;

    public bool isHaveBossTimerLevels;

    /// <summary>Some cells are locked.</summary>
    public bool isHaveFixedBlock = true;

    public bool isHaveOneWayBlock;

    /// <summary>Island tiles are grey until they are watered.</summary>
    public bool isBlockGrayColor = true;

    /// <summary>The corners are hidden, and the frame ignores taps.</summary>
    public bool isFlyingIsland;

    public bool isBiggerFoundtain;

    /// <summary>The corners are hidden.</summary>
    public bool isHaveFloatingIsland;

    /// <summary>Tree sets do not follow the level's seed.</summary>
    public bool isRandomFlower;

    /// <summary>One-way arrows run from edge to edge.</summary>
    public bool isHaveIntroOutro;

    /// <summary>The water's look, from 1.</summary>
    public int waterEffectVersion = 3;

    /// <summary>The version of the water colours and the target materials.</summary>
    public int colorVersion = 3;

    /// <summary>With 3, targets use the added tree sets.</summary>
    public int addTreeVersion = 1;

    /// <summary>3 shortens the difficulty curve, 5 merges every tenth level, 7 to 9 turn every cell at
    /// random.</summary>
    public int levelVersion = 1;

    /// <summary>The version of the blank boss schedule; 0 for none.</summary>
    public int blankBlockBossVer;

    /// <summary>The board stands in the classic board's background.</summary>
    public bool isUseQORBackground;

    /// <summary>The board's longer side, the wall ring included.</summary>
    public int MaxSize => Math.Max(rowSize, colSize);

    /// <summary>Its longer side without the ring.</summary>
    public int InnerSize => MaxSize - 2;

    public bool isPlaying => GameState == GameState.Playing;

    public bool isHaveIsLand => isHaveFloatingIsland || isFlyingIsland;

    /// <summary>Whether one-way cells are on. In a daily challenge the day decides.</summary>
    public bool IsHaveOneWayBlock =>
        this.Game().IsInDailyLevelKOV
            ? this.Game().IsDailyType(DailyChallengeLevelType.OneWayBlock) : isHaveOneWayBlock;

    /// <summary>Gives every cell back to its pool and forgets the level.</summary>
    public void OnResetAll()
    {
        GameState = GameState.Init;
        listGrids.ForEach(cell => cell.OnDestroyMe());
        listGrids.Clear();
        listSource.Clear();
        listTarget.Clear();
        listHints.Clear();
        listTiles.Clear();
        isMultiColor = isTimerBossLevel = isSpecialLevel = false;
        isAllowHint = true;
    }

    /// <summary>Starts an empty board.</summary>
    internal void SetSize(int rows, int cols) =>
        (rowSize, colSize, grids) = (rows, cols, new BaseComponent?[rows, cols]);

    internal void AddGrid(BaseComponent cell)
    {
        grids[cell.Row, cell.Col] = cell;
        listGrids.Add(cell);
    }
}
