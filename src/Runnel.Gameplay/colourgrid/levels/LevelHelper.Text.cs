namespace Runnel.ColourGrid;

// A level is one word of four fields: "Size03x03:colors:01:5121_100_...". The third is not read. In the loop form every
// cell is followed by its top, left, bottom and right border, "101(0,-1,-1,-1)", where all but -1 is a pipe.
public static partial class LevelHelper
{
    public const string MODE_COLORS = "colors";
    public const string MODE_LOOP = "Loop";
    public const string NO_PIPE = "-1";

    /// <summary>Reads a level from its two lines.</summary>
    /// <exception cref="FormatException">A line is malformed, or the two do not describe the same level.</exception>
    public static LevelConfigKOV ReadLevel(string levelLine, string solutionLine)
    {
        var (rows, cols, mode, cells) = ReadFields(levelLine, "level");
        var (solutionRows, solutionCols, _, solutionCells) = ReadFields(solutionLine, "solution");
        if ((rows, cols) != (solutionRows, solutionCols))
        {
            throw new FormatException($"the level is {rows}x{cols} but the solution {solutionRows}x{solutionCols}");
        }

        bool isLoop = mode.Contains(MODE_LOOP, StringComparison.Ordinal);
        for (int i = 0; i < cells.Length; i++)
        {
            CellCode cell = ReadCheckedCell(cells[i], isLoop, "level", i);
            CellCode solved = ReadCheckedCell(solutionCells[i], isLoop, "solution", i);
            if ((cell.Kind, cell.Style) != (solved.Kind, solved.Style))
            {
                throw new FormatException($"cell {i} is another piece in the solution than in the level");
            }

            if (isLoop && GetBorders(cells[i]).Length != 4)
            {
                throw new FormatException($"the level's cell {i} does not list four borders in parentheses");
            }
        }

        string[,] gridTypes = GetGridValue(cells, rows + 2, cols + 2, isLoop);
        return new LevelConfigKOV(rows + 2, cols + 2, gridTypes, GetGridValue(solutionCells, rows + 2, cols + 2, false))
        {
            IsMultiColor = mode.Contains(MODE_COLORS, StringComparison.Ordinal),
            IsLoop = isLoop,
        };
    }

    /// <summary>Lays cells out row by row inside a ring of wall values. The sizes include the ring.</summary>
    public static string[,] GetGridValue(string[] cells, int rowSize, int colSize, bool isLoop)
    {
        string[,] slots = new string[rowSize, colSize];
        for (int row = 0; row < rowSize; row++)
        {
            for (int col = 0; col < colSize; col++)
            {
                // A slot of the ring belongs to the inner cell beside it.
                int innerRow = Math.Clamp(row, 1, rowSize - 2);
                int innerCol = Math.Clamp(col, 1, colSize - 2);
                string cell = cells[((innerRow - 1) * (colSize - 2)) + innerCol - 1];
                int border = (row - innerRow, col - innerCol) switch
                {
                    (-1, 0) => 0,
                    (0, -1) => 1,
                    (1, 0) => 2,
                    (0, 1) => 3,
                    _ => -1,
                };
                slots[row, col] = (row, col) == (innerRow, innerCol) ? GetCode(cell, isLoop)
                    : isLoop && border >= 0 && GetBorders(cell)[border] != NO_PIPE ? "2"
                    : "1";
            }
        }

        return slots;
    }

    /// <summary>The cells of a square level that is not in the loop form.</summary>
    public static string[,] SplitLevel(string line, int size)
    {
        string[] cells = ReadFields(line, "level").Cells;
        return Tabulate(size, (row, col) => cells[(row * size) + col]);
    }

    /// <summary>Joins four squares: top left, top right, bottom left, bottom right.</summary>
    public static string[,] MergeLevel(List<string[,]> quadrants, int size)
    {
        int half = size / 2;
        return Tabulate(size, (row, col) => quadrants[(row / half * 2) + (col / half)][row % half, col % half]);
    }

    /// <summary>The line of a square multicolour level.</summary>
    public static string GetNewlevel(string[,] cells, int size) => WriteLine(size, MODE_COLORS, cells.Cast<string>());

    /// <summary>The line of a square level.</summary>
    public static string WriteLine(int size, string mode, IEnumerable<string> cells) =>
        $"Size0{size}x0{size}:{mode}:01:{string.Join('_', cells)}";

    private static (int Rows, int Cols, string Mode, string[] Cells) ReadFields(string line, string which)
    {
        if (line.Trim().Split(':') is not [var size, var mode, _, var cellList])
        {
            throw new FormatException($"the {which} does not have four fields");
        }

        if (size is not ['S', 'i', 'z', 'e', '0', >= '1' and <= '9', 'x', '0', >= '1' and <= '9'])
        {
            throw new FormatException($"the {which}'s size is not of the form Size05x05");
        }

        var (rows, cols, cells) = (size[5] - '0', size[8] - '0', cellList.Split('_'));
        return cells.Length == rows * cols
            ? (rows, cols, mode, cells)
            : throw new FormatException($"the {which} is {rows}x{cols} but has {cells.Length} cells");
    }

    private static CellCode ReadCheckedCell(string cell, bool isLoop, string which, int index) =>
        GetCode(cell, isLoop) is [_, _, >= '0' and <= '3', ..] code && !code.AsSpan().ContainsAnyExceptInRange('0', '9')
            ? ReadCell(code, isMultiColor: false)
            : throw new FormatException(
                $"the {which}'s cell {index} is not two digits of kind and a rotation of 0 to 3");

    private static string GetCode(string cell, bool isLoop) => (isLoop ? cell.Split('(')[0] : cell).Trim();

    private static string[] GetBorders(string cell) =>
        cell.Trim().Split('(') is [_, [.. var list, ')']] ? list.Trim().Split(',') : [];

    private static string[,] Tabulate(int size, Func<int, int, string> cellAt)
    {
        string[,] cells = new string[size, size];
        for (int i = 0; i < size * size; i++)
        {
            cells[i / size, i % size] = cellAt(i / size, i % size);
        }

        return cells;
    }
}
