namespace Runnel.ColourGrid;

// A level is one word of four fields: "Size03x03:colors:01:5121_100_...". The third is not read. In the loop form every
// cell is followed by its top, left, bottom and right border, "101(0,-1,-1,-1)", where all but -1 is a pipe.
public static partial class LevelHelper
{
    public const string MODE_COLORS = "colors";
    public const string MODE_LOOP = "Loop";
    public const string NO_PIPE = "-1";

    /// <summary>Reads a level from its two lines.</summary>
    /// <exception cref="LevelFormatException">A line is malformed, or the solution does not describe the same level.
    /// </exception>
    public static LevelConfigKOV ReadLevel(string levelLine, string solutionLine)
    {
        CheckLevel(levelLine, solutionLine);
        var (rows, cols, mode, cells) = ReadFields(levelLine);
        string[] solutionCells = ReadFields(solutionLine).Cells;
        bool isLoop = mode.Contains(MODE_LOOP, StringComparison.Ordinal);
        string[,] gridTypes = GetGridValue(cells, rows + 2, cols + 2, isLoop);
        return new LevelConfigKOV(rows + 2, cols + 2, gridTypes, GetGridValue(solutionCells, rows + 2, cols + 2, false))
        {
            IsMultiColor = mode.Contains(MODE_COLORS, StringComparison.Ordinal),
            IsLoop = isLoop,
        };
    }

    /// <summary>
    /// Checks that two lines read as one level, without building it, so that whole lists can be checked as they
    /// load.
    /// </summary>
    /// <exception cref="LevelFormatException">A line is malformed, or the solution does not describe the same level.
    /// </exception>
    public static void CheckLevel(string levelLine, string solutionLine)
    {
        ReadOnlySpan<char> level = levelLine.AsSpan().Trim();
        ReadOnlySpan<char> solution = solutionLine.AsSpan().Trim();
        var (rows, cols, mode, cells) = CheckFields(level, isSolution: false);
        var (solutionRows, solutionCols, _, solutionCells) = CheckFields(solution, isSolution: true);
        if ((rows, cols) != (solutionRows, solutionCols))
        {
            throw new LevelFormatException(
                $"the level is {rows}x{cols} but the solution {solutionRows}x{solutionCols}", isInSolution: true);
        }

        bool isLoop = level[mode].Contains(MODE_LOOP, StringComparison.Ordinal);
        MemoryExtensions.SpanSplitEnumerator<char> levelCells = level[cells].Split('_');
        MemoryExtensions.SpanSplitEnumerator<char> solvedCells = solution[solutionCells].Split('_');
        for (int i = 0; levelCells.MoveNext() && solvedCells.MoveNext(); i++)
        {
            ReadOnlySpan<char> cell = level[cells][levelCells.Current];
            var piece = CheckCell(cell, isLoop, isSolution: false, i);
            if (piece != CheckCell(solution[solutionCells][solvedCells.Current], isLoop, isSolution: true, i))
            {
                throw new LevelFormatException(
                    $"cell {i} is another piece in the solution than in the level", isInSolution: true);
            }

            if (isLoop && !HasFourBorders(cell))
            {
                throw new LevelFormatException(
                    $"the level's cell {i} does not list four borders in parentheses", isInSolution: false);
            }
        }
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
        string[] cells = ReadFields(line).Cells;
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

    /// <summary>The fields of a line that has been checked.</summary>
    private static (int Rows, int Cols, string Mode, string[] Cells) ReadFields(string line)
    {
        string[] fields = line.Trim().Split(':');
        return (fields[0][5] - '0', fields[0][8] - '0', fields[1], fields[3].Split('_'));
    }

    private static (int Rows, int Cols, Range Mode, Range Cells) CheckFields(ReadOnlySpan<char> line, bool isSolution)
    {
        string which = LineName(isSolution);
        Span<Range> fields = stackalloc Range[5];
        if (line.Split(fields, ':') != 4)
        {
            throw new LevelFormatException($"the {which} does not have four fields", isSolution);
        }

        if (line[fields[0]] is not ['S', 'i', 'z', 'e', '0', >= '1' and <= '9', 'x', '0', >= '1' and <= '9'] size)
        {
            throw new LevelFormatException($"the {which}'s size is not of the form Size05x05", isSolution);
        }

        var (rows, cols, count) = (size[5] - '0', size[8] - '0', line[fields[3]].Count('_') + 1);
        return count == rows * cols
            ? (rows, cols, fields[1], fields[3])
            : throw new LevelFormatException($"the {which} is {rows}x{cols} but has {count} cells", isSolution);
    }

    /// <summary>The kind and line style of a cell, which its solution must share.</summary>
    private static (GridType Kind, int Style) CheckCell(
        ReadOnlySpan<char> cell, bool isLoop, bool isSolution, int index)
    {
        ReadOnlySpan<char> code = (isLoop && cell.IndexOf('(') is >= 0 and var open ? cell[..open] : cell).Trim();
        if (code is not [_, _, >= '0' and <= '3', ..] || code.ContainsAnyExceptInRange('0', '9'))
        {
            throw new LevelFormatException(
                $"the {LineName(isSolution)}'s cell {index} is not two digits of kind and a rotation of 0 to 3",
                isSolution);
        }

        int kindCode = ((code[0] - '0') * 10) + (code[1] - '0');
        return (GetType(kindCode), IsSourceGird(kindCode) ? GetSourceStyle(kindCode) : GetTargetStyle(kindCode));
    }

    /// <summary>Whether a cell in the loop form lists four borders in one pair of parentheses.</summary>
    private static bool HasFourBorders(ReadOnlySpan<char> cell) =>
        cell.Trim() is [.. var front, ')'] && front.Count('(') == 1
            && front[(front.IndexOf('(') + 1)..].Count(',') == 3;

    private static string LineName(bool isSolution) => isSolution ? "solution" : "level";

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
