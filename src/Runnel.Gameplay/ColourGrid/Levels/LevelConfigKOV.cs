namespace Runnel.ColourGrid;

/// <summary>The quadrant that a merged level leaves empty.</summary>
public enum HolePos
{
    None,
    TopLeft,
    TopRight,
    BotLeft,
    BotRight,
}

/// <summary>An index into a level list, and whether its cells get seeded rotations in place of the listed
/// ones.</summary>
public readonly record struct LevelSpawn(int level, bool isRandomRotate = false);

/// <summary>What a cell's code says.</summary>
public readonly record struct CellCode(GridType Kind, int Style, int Rotation, int Color);

/// <summary>One level as read from its level line and its solution line. Sizes and places include the wall
/// ring.</summary>
public sealed class LevelConfigKOV
{
    public const int WALL_PLAIN = 1;
    public const int WALL_WITH_PIPE = 2;

    public readonly int rowSize;
    public readonly int colSize;
    public readonly int[] topWall;
    public readonly int[] botWall;
    public readonly int[] leftWall;
    public readonly int[] rightWall;

    /// <summary>The cell codes, inside a ring of wall values.</summary>
    public readonly string[,] gridTypes;

    /// <summary>The solved rotations.</summary>
    public readonly int[,] gridHints;

    public LevelConfigKOV(int rowSize, int colSize, string[,] gridTypes, string[,] hints)
    {
        (this.rowSize, this.colSize, this.gridTypes) = (rowSize, colSize, gridTypes);
        topWall = ReadWall(colSize, j => gridTypes[0, j]);
        botWall = ReadWall(colSize, j => gridTypes[rowSize - 1, j]);
        leftWall = ReadWall(rowSize, i => gridTypes[i, 0]);
        rightWall = ReadWall(rowSize, i => gridTypes[i, colSize - 1]);
        gridHints = new int[rowSize, colSize];
        foreach (var (row, col) in InnerPlaces)
        {
            gridHints[row, col] = LevelHelper.GetRotation(hints[row, col]);
        }
    }

    /// <summary>Each source and target has a colour of its own.</summary>
    public bool IsMultiColor { get; init; }

    /// <summary>The cells list their borders, so walls may have pipes.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The places of the inner cells, row by row.</summary>
    public IEnumerable<(int Row, int Col)> InnerPlaces
    {
        get
        {
            for (int row = 1; row < rowSize - 1; row++)
            {
                for (int col = 1; col < colSize - 1; col++)
                {
                    yield return (row, col);
                }
            }
        }
    }

    /// <summary>The walls: the top, bottom, left and right border in turn.</summary>
    public IEnumerable<(int Row, int Col, StartPoint Side, bool IsHavePipe)> Walls =>
    [
        .. Inner(colSize).Select(j => (0, j, StartPoint.TOP, topWall[j] == WALL_WITH_PIPE)),
        .. Inner(colSize).Select(j => (rowSize - 1, j, StartPoint.BOT, botWall[j] == WALL_WITH_PIPE)),
        .. Inner(rowSize).Select(i => (i, 0, StartPoint.LEFT, leftWall[i] == WALL_WITH_PIPE)),
        .. Inner(rowSize).Select(i => (i, colSize - 1, StartPoint.RIGHT, rightWall[i] == WALL_WITH_PIPE)),
    ];

    public CellCode GetCell(int row, int col) => LevelHelper.ReadCell(gridTypes[row, col], IsMultiColor);

    /// <summary>Floods the level, as listed or solved, on a board of bare cells that needs no scene.</summary>
    public GameKOV Flood(bool isSolved)
    {
        var board = new GameKOV();
        board.SetSize(rowSize, colSize);
        foreach (var (row, col, side, isHavePipe) in Walls)
        {
            Add(GridType.WALL, row, col, 0, GridLines.OfWall(isHavePipe, side));
        }

        foreach (var (row, col) in InnerPlaces)
        {
            var (kind, style, rotation, color) = GetCell(row, col);
            int turn = isSolved ? gridHints[row, col] : rotation;
            Add(kind, row, col, color, GridLines.Turn(GridLines.Of(kind, style), turn));
        }

        board.FloodAll();
        return board;

        void Add(GridType kind, int row, int col, int color, int[,] line)
        {
            var cell = new BaseComponent();
            cell.Place(board, kind, row, col, color, line);
            board.AddGrid(cell);
        }
    }

    private static IEnumerable<int> Inner(int size) => Enumerable.Range(1, size - 2);

    private static int[] ReadWall(int length, Func<int, string> slot) =>
        [.. Enumerable.Range(0, length).Select(index => slot(index)[0] - '0')];
}
