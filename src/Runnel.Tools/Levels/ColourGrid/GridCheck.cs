namespace Runnel.Tools;

/// <summary>Judges colour-grid level lists with the game's own reader and flow check.</summary>
public static class GridCheck
{
    private const int SYMMETRIES = 8;

    /// <summary>A line for each entry of any pair of lists that is malformed, starts solved or cannot be won.</summary>
    public static IEnumerable<string> Faults(List<string> levels, List<string> solutions) =>
        Faults(levels, solutions, error => $"malformed: {error.Message}", (_, _) => null);

    /// <summary>The same for the game's own lists, which must also be what the index tables expect.</summary>
    public static IEnumerable<string> Faults(ContentFolder content)
    {
        List<string> unread = [];
        GridContent lists;
        try
        {
            lists = new GridContent(content, fault => unread.Add(fault.Message));
        }
        catch (StartupException error)
        {
            return [.. unread, error.Message];
        }

        Dictionary<string, string> layouts = [];
        return
        [
            .. unread,
            .. Check(GridContent.PLAIN_LEVELS_FILE, lists.PlainLevels, lists.PlainSolutions, isMixed: false),
            .. Check(GridContent.MIXED_LEVELS_FILE, lists.MixedLevels, lists.MixedSolutions, isMixed: true),
        ];

        // An entry that does not read is told above, as the start tells it, so the judging passes it by.
        IEnumerable<string> Check(string file, DataTextConfig levels, DataTextConfig solutions, bool isMixed) =>
            Faults(levels.listText, solutions.listText, _ => null, (level, index) =>
                    Misfit(level, index, isMixed) ?? Repeat(LayoutOf(level), $"{file} index {index}"))
                .Select(fault => $"content/{file}: {fault}");

        string? Repeat(string layout, string place) =>
            layouts.TryAdd(layout, place) ? null : $"repeats {layouts[layout]}";
    }

    /// <summary>What <see cref="Faults(ContentFolder)"/> looks at in content that reads.</summary>
    public static string Scope(ContentFolder content)
    {
        var lists = new GridContent(content);
        var (plain, mixed) = (lists.PlainLevels.listText.Count, lists.MixedLevels.listText.Count);
        return $"{plain} plain and {mixed} mixed colour-grid levels";
    }

    /// <summary>The pieces of a square level, which read the same however it is turned, mirrored or coloured.</summary>
    internal static string LayoutOf(LevelConfigKOV level)
    {
        int size = level.rowSize;
        string[,] pieces = new string[size, size];
        foreach (var (row, col) in level.InnerPlaces)
        {
            CellCode cell = level.GetCell(row, col);
            pieces[row, col] = $"{(int)cell.Kind}{cell.Style}";
        }

        foreach (var (row, col, _, isHavePipe) in level.Walls)
        {
            pieces[row, col] = isHavePipe ? "o" : "#";
        }

        return Enumerable.Range(0, SYMMETRIES).Select(Read).Min(StringComparer.Ordinal)!;

        string Read(int symmetry) => string.Concat(Enumerable.Range(0, size * size).Select(i =>
        {
            int row = (symmetry & 1) == 0 ? i / size : size - 1 - (i / size);
            int col = (symmetry & 2) == 0 ? i % size : size - 1 - (i % size);
            return (symmetry & 4) == 0 ? pieces[row, col] : pieces[col, row];
        }));
    }

    /// <param name="malformed">The reason given for an entry that does not read, or null to pass it by.</param>
    /// <param name="furtherRule">The reason given for an entry that is sound by the other rules, or null.</param>
    private static IEnumerable<string> Faults(List<string> levels, List<string> solutions,
        Func<FormatException, string?> malformed, Func<LevelConfigKOV, int, string?> furtherRule)
    {
        for (int index = 0; index < Math.Max(levels.Count, solutions.Count); index++)
        {
            string? reason = index >= levels.Count ? "malformed: a solution without a level"
                : index >= solutions.Count ? "malformed: a level without a solution"
                : Judge(index);
            if (reason is not null)
            {
                yield return $"index {index}: {reason}";
            }
        }

        string? Judge(int index)
        {
            try
            {
                LevelConfigKOV level = LevelHelper.ReadLevel(levels[index], solutions[index]);
                return level.Flood(isSolved: false).IsEveryTargetDone ? "starts solved"
                    : !level.Flood(isSolved: true).IsEveryTargetDone ? "the solution does not win"
                    : furtherRule(level, index);
            }
            catch (FormatException error)
            {
                return malformed(error);
            }
        }
    }

    private static string? Misfit(LevelConfigKOV level, int index, bool isMixed)
    {
        int size = GridSyllabus.SizeOf(index, isMixed);
        bool hasMixedTarget = level.Flood(isSolved: true).listGrids
            .Exists(cell => cell is { GridType: GridType.GRID_TARGET, IsMixed: true, TrueColor: > GridHelper.BLUE });
        return level.rowSize != size + 2 || level.colSize != size + 2 ? $"is not {size}x{size}"
            : hasMixedTarget != isMixed ? $"has {(isMixed ? "no" : "a")} target of a mixed colour"
            : !isMixed && GridSyllabus.IsQuadrant(index) && level.IsLoop ? "is a merge quadrant, but in the loop form"
            : null;
    }
}
