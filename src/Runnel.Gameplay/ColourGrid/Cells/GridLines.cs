namespace Runnel.ColourGrid;

/// <summary>The 3 x 3 connection matrices at rotation 0, by row and column. They are shared and never
/// written.</summary>
public static class GridLines
{
    public const int STYLE_END = 0;
    public const int STYLE_STRAIGHT = 1;
    public const int STYLE_CURVE = 2;
    public const int STYLE_CROSS = 3;
    public const int STYLE_COUNT = 4;

    public static int[,] Closed { get; } = { { 0, 0, 0 }, { 0, 1, 0 }, { 0, 0, 0 } };

    public static int[,] End { get; } = { { 0, 0, 0 }, { 1, 1, 0 }, { 0, 0, 0 } };

    public static int[,] Straight { get; } = { { 0, 0, 0 }, { 1, 1, 1 }, { 0, 0, 0 } };

    public static int[,] Curve { get; } = { { 0, 0, 0 }, { 1, 1, 0 }, { 0, 1, 0 } };

    public static int[,] Cross { get; } = { { 0, 0, 0 }, { 1, 1, 1 }, { 0, 1, 0 } };

    /// <summary>The matrix of a source or target.</summary>
    public static int[,] OfStyle(int style) => style switch
    {
        STYLE_STRAIGHT => Straight,
        STYLE_CURVE => Curve,
        STYLE_CROSS => Cross,
        _ => End,
    };

    /// <summary>The matrix of an inner cell.</summary>
    public static int[,] Of(GridType kind, int style) => kind switch
    {
        GridType.GRID_STRAIGHT => Straight,
        GridType.GRID_CURVE => Curve,
        GridType.GRID_CROSS => Cross,
        GridType.GRID_SOURCE or GridType.GRID_TARGET => OfStyle(style),
        _ => Closed,
    };

    /// <summary>The matrix of a wall. Its pipe runs across its border.</summary>
    public static int[,] OfWall(bool isHavePipe, StartPoint border) =>
        !isHavePipe ? Closed : Turn(Straight, border is StartPoint.TOP or StartPoint.BOT ? 1 : 0);

    /// <summary>A matrix after some clockwise quarter turns.</summary>
    public static int[,] Turn(int[,] line, int rot) =>
        rot == 0 ? line : Turn(MathHelper.RotateMatrix(line, 3), rot - 1);

    public static bool IsOpen(int[,] line, StartPoint side) => 1 == side switch
    {
        StartPoint.TOP => line[0, 1],
        StartPoint.RIGHT => line[1, 2],
        StartPoint.BOT => line[2, 1],
        StartPoint.LEFT => line[1, 0],
        _ => line[1, 1],
    };
}
