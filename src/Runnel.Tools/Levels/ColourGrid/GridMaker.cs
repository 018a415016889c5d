namespace Runnel.Tools;

/// <summary>Makes the colour grid's level lists, each entry seeded by its index, and the difficulty lists.</summary>
public static class GridMaker
{
    private const int MIXED_SEED = 100_000;
    private const int TRIES = 200_000;

    /// <summary>Each level is the most appealing of this many boards that meet its recipe.</summary>
    private const int CANDIDATES = 12;

    /// <summary>The game parts words at spaces and trims them; the line break is for people.</summary>
    private const string SEPARATOR = " \n";

    /// <summary>Writes the six files.</summary>
    public static void Make(ContentFolder content)
    {
        HashSet<string> taken = [];
        var plain = MakeList(LevelHelper.PLAIN_LEVEL_COUNT, isMixed: false, taken);
        var mixed = MakeList(LevelHelper.MIX_LEVEL_COUNT, isMixed: true, taken);
        Write(GridContent.PLAIN_LEVELS_FILE, plain.Select(entry => entry.Level));
        Write(GridContent.PLAIN_SOLUTIONS_FILE, plain.Select(entry => entry.Solution));
        Write(GridContent.MIXED_LEVELS_FILE, mixed.Select(entry => entry.Level));
        Write(GridContent.MIXED_SOLUTIONS_FILE, mixed.Select(entry => entry.Solution));
        Write(GridContent.INDICES_FILE, GridSyllabus.Indices);
        Write(GridContent.SIZES_FILE, GridSyllabus.Sizes);

        void Write<T>(string file, IEnumerable<T> words) =>
            content.WriteText(file, string.Join(SEPARATOR, words) + "\n");
    }

    /// <summary>The first entries of a list.</summary>
    /// <param name="taken">The layouts that are in use, to which these are added.</param>
    public static List<(string Level, string Solution)> MakeList(int count, bool isMixed, HashSet<string> taken) =>
    [
        .. Enumerable.Range(0, count).AsParallel().AsOrdered()
            .Select(index => Candidates(index, isMixed))
            .AsEnumerable()
            .Select(drafts => drafts.First(draft => taken.Add(LayoutOf(draft))))
            .Select(draft => (DryStart(draft), draft.SolutionLine)),
    ];

    private static List<GridDraft> Candidates(int index, bool isMixed)
    {
        GridRecipe recipe = isMixed ? GridSyllabus.Mixed(index) : GridSyllabus.Plain(index);
        var random = new RandomPro(isMixed ? MIXED_SEED + index : index);
        List<GridDraft> drafts =
        [
            .. Enumerable.Range(0, TRIES)
                .Select(_ => GridDraft.TryMake(recipe, random))
                .OfType<GridDraft>()
                .Take(CANDIDATES)
                .OrderByDescending(draft => draft.Appeal),
        ];
        return drafts.Count > 0 ? drafts : throw new InvalidOperationException($"No board meets {recipe}.");
    }

    private static string LayoutOf(GridDraft draft) =>
        GridCheck.LayoutOf(LevelHelper.ReadLevel(draft.SolutionLine, draft.SolutionLine));

    /// <summary>A start at which no water reaches any plot.</summary>
    private static string DryStart(GridDraft draft) => Enumerable.Range(0, TRIES)
        .Select(_ => draft.Scramble())
        .First(line => !LevelHelper.ReadLevel(line, line).Flood(isSolved: false).listGrids
            .Exists(cell => cell is { GridType: GridType.GRID_TARGET, m_IsHaveWater: true }));
}
