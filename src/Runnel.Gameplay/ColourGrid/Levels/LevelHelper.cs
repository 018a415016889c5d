namespace Runnel.ColourGrid;

/// <summary>The rules of the level lists: where each board size lies in them, and what a cell's code means.</summary>
public static partial class LevelHelper
{
    public const int PLAIN_LEVEL_COUNT = 1134;
    public const int MIX_LEVEL_COUNT = 658;

    /// <summary>The part of the plain list from which a board of a size is drawn; the end is excluded.</summary>
    public static (int Start, int End) GetLevelRange(int size) => size switch
    {
        3 => (2, 13),
        4 => (13, 24),
        5 => (24, 39),
        6 => (39, 68),
        7 => (68, 97),
        8 => (97, 115),
        _ => (115, PLAIN_LEVEL_COUNT),
    };

    /// <summary>The same for the mixed-colour list.</summary>
    public static (int Start, int End) GetMixLevelRange(int size) => size switch
    {
        4 => (0, 2),
        5 => (2, 12),
        6 => (12, 18),
        7 => (18, 34),
        8 => (34, 41),
        _ => (41, MIX_LEVEL_COUNT),
    };

    /// <summary>The index of a plain level of a size, decided by the level number.</summary>
    public static int GetLevelSpawn(int size, int level) => Draw(level, GetLevelRange(size));

    /// <summary>The same for a mixed-colour level. A daily challenge may get any size.</summary>
    public static int GetMixLevelSpawn(int size, int level) =>
        Draw(level, Pool.Get<Game>().IsInDailyLevelKOV ? (0, MIX_LEVEL_COUNT) : GetMixLevelRange(size));

    /// <summary>The kind of cell that the first two digits of a code stand for.</summary>
    public static GridType GetType(int code) => code switch
    {
        10 => GridType.GRID_STRAIGHT,
        20 => GridType.GRID_CURVE,
        30 => GridType.GRID_CROSS,
        _ => IsSourceGird(code) ? GridType.GRID_SOURCE : IsTargetGrid(code) ? GridType.GRID_TARGET : GridType.NONE,
    };

    public static bool IsSourceGird(int code) => code is 11 or 21 or 31 or 51;

    public static bool IsTargetGrid(int code) => code is 12 or 22 or 32 or 52;

    public static int GetSourceStyle(int code) => code is 11 or 21 or 31 ? code / 10 : GridLines.STYLE_END;

    public static int GetTargetStyle(int code) => code is 12 or 22 or 32 ? code / 10 : GridLines.STYLE_END;

    /// <summary>The template of a kind of inner cell.</summary>
    public static SceneObject GetGridObj(GridType kind, ComponentConfig templates) => kind switch
    {
        GridType.GRID_STRAIGHT => templates.straightObj,
        GridType.GRID_CURVE => templates.curveObj,
        GridType.GRID_CROSS => templates.crossObj,
        GridType.GRID_SOURCE => templates.sourceObj,
        GridType.GRID_TARGET => templates.targetObj,
        _ => templates.noneObj,
    };

    /// <summary>Reads a code: two digits of kind, one of rotation and, for a source or target, perhaps one of
    /// colour.</summary>
    public static CellCode ReadCell(string code, bool isMultiColor)
    {
        int kindCode = ((code[0] - '0') * 10) + (code[1] - '0');
        bool isSource = IsSourceGird(kindCode);
        bool hasColor = isMultiColor && code.Length > 3 && (isSource || IsTargetGrid(kindCode));
        int style = isSource ? GetSourceStyle(kindCode) : GetTargetStyle(kindCode);
        return new CellCode(GetType(kindCode), style, GetRotation(code), hasColor ? code[3] - '0' : 0);
    }

    public static int GetRotation(string code) => code[2] - '0';

    public static int CalculatorNextRot(int rot) => (rot + 1) % 4;

    public static int CalculatorUndoRot(int rot) => (rot + 3) % 4;

    /// <summary>The clockwise quarter turns from one rotation to another.</summary>
    public static int CalculatorMissingRot(int trueRot, int rot) => (trueRot - rot + 4) % 4;

    private static int Draw(int level, (int Start, int End) range) =>
        RandomHelper.RangeWithSeed(level, range.Start, range.End);
}
