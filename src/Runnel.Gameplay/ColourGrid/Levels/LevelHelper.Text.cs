using System.Globalization;

namespace Runnel.ColourGrid;

// A level is one word of four fields: "Size03x03:colors:01:5121_100_...". The third is not read. In the loop form every
// cell is followed by its top, left, bottom and right border, "101(0,-1,-1,-1)", where all but -1 is a pipe.
public static partial class LevelHelper
{
    public const string MODE_COLORS = "colors";
    public const string MODE_LOOP = "Loop";
    public const string NO_PIPE = "-1";

    /// <summary>The kind of an empty cell. The other kinds are pieces.</summary>
    private const int EMPTY_KIND = 0;

    /// <summary>The steps from a cell to its top, left, bottom and right neighbour, in the order of its borders.
    /// </summary>
    private static readonly (int Row, int Col)[] s_BorderSteps = [(-1, 0), (0, -1), (1, 0), (0, 1)];

    /// <summary>Reads a level from its two lines, and checks every field and cell on the way.</summary>
    /// <exception cref="LevelFormatException">A line is malformed, or the solution does not describe the same level.
    /// </exception>
    public static LevelConfigKOV ReadLevel(string levelLine, string solutionLine)
    {
        var (rows, cols, mode, cells) = ReadFields(levelLine, isSolution: false);
        var (solutionRows, solutionCols, solutionMode, solutionCells) = ReadFields(solutionLine, isSolution: true);
        if ((rows, cols) != (solutionRows, solutionCols))
        {
            throw new LevelFormatException(
                $"the level is {rows}x{cols} but the solution {solutionRows}x{solutionCols}", isInSolution: true);
        }

        // The solution is read in its level's mode, so one that says another would be solved in a form it is not.
        if (solutionMode != mode)
        {
            throw new LevelFormatException(
                $"the level's mode is {mode} but the solution's {solutionMode}", isInSolution: true);
        }

        bool isLoop = mode.Contains(MODE_LOOP, StringComparison.Ordinal);
        var (gridTypes, solved) = GetGridValue(cells, solutionCells, rows + 2, cols + 2, isLoop);
        return new LevelConfigKOV(rows + 2, cols + 2, gridTypes, solved)
        {
            IsMultiColor = mode.Contains(MODE_COLORS, StringComparison.Ordinal),
            IsLoop = isLoop,
        };
    }

    /// <summary>The cells of a square level that is not in the loop form.</summary>
    public static string[,] SplitLevel(string line, int size)
    {
        string[] cells = ReadFields(line, isSolution: true).Cells;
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

    private static (int Rows, int Cols, string Mode, string[] Cells) ReadFields(string line, bool isSolution)
    {
        string which = LineName(isSolution);
        string[] fields = line.Trim().Split(':');
        if (fields.Length != 4)
        {
            throw new LevelFormatException($"the {which} does not have four fields", isSolution);
        }

        if (fields[0] is not ['S', 'i', 'z', 'e', '0', >= '1' and <= '9', 'x', '0', >= '1' and <= '9'] size)
        {
            throw new LevelFormatException($"the {which}'s size is not of the form Size05x05", isSolution);
        }

        var (rows, cols, cells) = (size[5] - '0', size[8] - '0', fields[3].Split('_'));
        return cells.Length == rows * cols
            ? (rows, cols, fields[1], cells)
            : throw new LevelFormatException($"the {which} is {rows}x{cols} but has {cells.Length} cells", isSolution);
    }

    /// <summary>
    /// Lays the codes of a level's cells out row by row inside a ring of wall values, and the codes of its solution at
    /// the same places. The sizes include the ring.
    /// </summary>
    private static (string[,] Codes, string[,] Solved) GetGridValue(
        string[] cells, string[] solvedCells, int rowSize, int colSize, bool isLoop)
    {
        string[,] codes = new string[rowSize, colSize];
        string[,] solved = new string[rowSize, colSize];
        for (int i = 0; i < cells.Length; i++)
        {
            var (row, col) = ((i / (colSize - 2)) + 1, (i % (colSize - 2)) + 1);
            codes[row, col] = ReadCode(cells[i], isLoop, isSolution: false, i);
            solved[row, col] = ReadCode(solvedCells[i], isLoop, isSolution: true, i);
            if (PieceOf(codes[row, col]) != PieceOf(solved[row, col]))
            {
                throw new LevelFormatException(
                    $"cell {i} is another piece in the solution than in the level", isInSolution: true);
            }

            string[] borders = isLoop ? ReadBorders(cells[i], i) : [];
            for (int side = 0; side < borders.Length; side++)
            {
                // Only a cell beside the ring has a wall behind its border.
                var (wallRow, wallCol) = (row + s_BorderSteps[side].Row, col + s_BorderSteps[side].Col);
                bool isWall = wallRow is 0 || wallRow == rowSize - 1 || wallCol is 0 || wallCol == colSize - 1;
                if (isWall && borders[side] != NO_PIPE)
                {
                    codes[wallRow, wallCol] = $"{LevelConfigKOV.WALL_WITH_PIPE}";
                }
            }
        }

        for (int slot = 0; slot < rowSize * colSize; slot++)
        {
            codes[slot / colSize, slot % colSize] ??= $"{LevelConfigKOV.WALL_PLAIN}";
        }

        return (codes, solved);
    }

    /// <summary>A cell's code: two digits of kind and a rotation, perhaps with a colour.</summary>
    private static string ReadCode(string cell, bool isLoop, bool isSolution, int index)
    {
        string code = (isLoop && cell.IndexOf('(', StringComparison.Ordinal) is >= 0 and var open
            ? cell[..open] : cell).Trim();
        string place = $"the {LineName(isSolution)}'s cell {index}";
        if (code is not [_, _, >= '0' and <= '3', ..] || code.AsSpan().ContainsAnyExceptInRange('0', '9'))
        {
            throw new LevelFormatException($"{place} is not two digits of kind and a rotation of 0 to 3", isSolution);
        }

        if (code.Length > 4)
        {
            throw new LevelFormatException($"{place} has {code.Length - 3} digits after its rotation, past one colour",
                isSolution);
        }

        // Any other kind would be spawned as an empty cell, and a colour past the last would be drawn as the last.
        // Only fountains and plots show their colour, but one past the last is a slip in any cell, and refused alike.
        int kind = int.Parse(code.AsSpan(0, 2), CultureInfo.InvariantCulture);
        if (kind != EMPTY_KIND && GetType(kind) == GridType.NONE)
        {
            throw new LevelFormatException($"{place} is of the kind {code[..2]}, which no piece is", isSolution);
        }

        return code.Length < 4 || code[3] - '0' <= GridHelper.WHITE
            ? code
            : throw new LevelFormatException(
                $"{place} has the colour {code[3]}, past the last, {GridHelper.WHITE}", isSolution);
    }

    /// <summary>The kind and line style of a cell, which its solution must share.</summary>
    private static (GridType Kind, int Style) PieceOf(string code)
    {
        var (kind, style, _, _) = ReadCell(code, isMultiColor: false);
        return (kind, style);
    }

    /// <summary>The four borders that a cell in the loop form lists in one pair of parentheses.</summary>
    private static string[] ReadBorders(string cell, int index) =>
        cell.Trim() is [.. var front, ')'] && front.Split('(') is [_, var list] && list.AsSpan().Count(',') == 3
            ? list.Trim().Split(',')
            : throw new LevelFormatException(
                $"the level's cell {index} does not list four borders in parentheses", isInSolution: false);

    private static string LineName(bool isSolution) => isSolution ? "solution" : "level";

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
