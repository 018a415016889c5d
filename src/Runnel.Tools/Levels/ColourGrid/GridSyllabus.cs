namespace Runnel.Tools;

/// <summary>The recipe of every entry of the two lists, and the order in which a new player meets them.</summary>
internal static class GridSyllabus
{
    /// <summary>In the list of indices: draw a level of the listed size.</summary>
    private const int DRAWN = -1;

    /// <summary>Most players get a classic level at each multiple of this.</summary>
    private const int CLASSIC_EVERY = 5;

    /// <summary>Mixed levels up to this level number are the two lessons.</summary>
    private const int LAST_MIX_LESSON_LEVEL = 15;

    /// <summary>The largest boards get harder over this many entries, and then only vary.</summary>
    private const int LAST_CLIMB = 40;

    private const float TAPS_PER_CELL = 1.35f;

    // One idea at a time. Entries that are quadrants of merged levels must not cross the wall.
    private static readonly GridRecipe[] s_PlainLessons =
    [
        new(3, 3) { EmptyCells = 4 },
        new(3, 5) { EmptyCells = 2 },
        new(3, 6) { EmptyCells = 2, Plots = (2, 2) },
        new(3, 8) { EmptyCells = 1, Plots = (2, 2), Networks = 2, Colors = 2 },
        new(3, 9) { Plots = (2, 2), ForkedFountains = 1 },
        new(3, 10) { Plots = (3, 3), Networks = 2, Colors = 2 },
        new(3, 8) { Plots = (3, 3) },
        new(3, 10) { EmptyCells = 3, Crossings = 1 },
    ];

    private static readonly GridRecipe[] s_MixLessons =
    [
        new(4, 14) { EmptyCells = 4, Plots = (2, 2), PipeMixes = 1 },
        new(4, 16) { EmptyCells = 2, Plots = (3, 3), Networks = 2, Colors = 2, PlotMixes = 1 },
    ];

    private static readonly int[] s_LessonOrder = [0, 1, 2, 3, 6, 4, 5, 7];

    // The last level number of each board size from 4 on.
    private static readonly int[] s_LastLevelOfSize = [22, 41, 66, 92, LevelController.DIFFICULTY_LEVEL_COUNT];

    /// <summary>For each early level number, its index in the plain list.</summary>
    public static IEnumerable<int> Indices => s_LessonOrder.Concat(Stages.SelectMany(Spread));

    /// <summary>For each early level number, the size of a drawn board. No mixed level is smaller than 4.</summary>
    public static IEnumerable<int> Sizes => s_LessonOrder.Select(_ => 4).Concat(Stages.SelectMany(stage =>
        stage.Levels.Select(level => stage.Size == 4 && IsMixPractice(level) ? 5 : stage.Size)));

    private static IEnumerable<(int Size, int[] Levels)> Stages => s_LastLevelOfSize
        .Prepend(s_LessonOrder.Length)
        .Zip(s_LastLevelOfSize)
        .Select((ends, i) => (4 + i, Enumerable.Range(ends.First + 1, ends.Second - ends.First).ToArray()));

    /// <summary>The size that the index tables expect of an entry.</summary>
    public static int SizeOf(int index, bool isMixed) =>
        Enumerable.Range(3, 6).Skip(isMixed ? 1 : 0).FirstOrDefault(size => index < RangeOf(size, isMixed).End, 9);

    /// <summary>Whether merged levels take a quadrant from an entry of the plain list.</summary>
    public static bool IsQuadrant(int index) =>
        LevelController.matrix3.Contains(index) || LevelController.matrix4.Contains(index);

    public static GridRecipe Plain(int index)
    {
        if (index < s_PlainLessons.Length)
        {
            return s_PlainLessons[index];
        }

        GridRecipe recipe = Practice(index, isMixed: false);
        bool isSingleColor = index % (recipe.Size < 7 ? 4 : 9) == 1;
        return recipe with
        {
            Networks = isSingleColor ? (recipe.Networks + 1) / 2 : recipe.Networks,
            Colors = isSingleColor ? 1 : recipe.Colors,
            Crossings = IsQuadrant(index) ? 0 : recipe.Crossings,
        };
    }

    public static GridRecipe Mixed(int index)
    {
        if (index < s_MixLessons.Length)
        {
            return s_MixLessons[index];
        }

        // The ways to mix take turns: in the pipes, on the plots, and both.
        GridRecipe recipe = Practice(index, isMixed: true);
        int mixes = (recipe.Size - 3) / 2;
        bool hasWhite = recipe.Size > 5 && index % 5 == 2;
        var (pipeMixes, plotMixes) = (index % 4) switch
        {
            0 => (mixes, hasWhite ? 1 : 0),
            1 or 3 => (0, mixes + 1),
            _ => (1, mixes),
        };
        return recipe with
        {
            Networks = Math.Max(recipe.Colors, recipe.Networks - (pipeMixes / 2)),
            PipeMixes = pipeMixes,
            PlotMixes = plotMixes,
            HasWhite = hasWhite,
            Plots = (recipe.Plots.Least - (pipeMixes / 2), recipe.Plots.Most),
        };
    }

    /// <summary>
    /// A size starts about as hard as the one before it ended, with some cells left empty, and then fills up. Traits
    /// come round at steps that share no factor, so that neighbours differ and every blend of them occurs.
    /// </summary>
    private static GridRecipe Practice(int index, bool isMixed)
    {
        int size = SizeOf(index, isMixed);
        var (start, end) = RangeOf(size, isMixed);
        float progress = Math.Min(1, (index - start + 1f) / Math.Min(end - start, LAST_CLIMB));
        float cells = float.Lerp((size - 1) * (size - 1), size * size, progress);
        bool isVaried = index - start >= LAST_CLIMB;
        int emptyCells = isVaried ? Turn(0, 1, 0, 4, 0, 2, 0, 5, 1, 0, 4) : (int)((1 - progress) * (size - 1.5f));
        int networks = Math.Max(2, (int)(MathF.Sqrt(cells) * 0.55f)) + (size < 6 ? 0 : Turn(0, 0, 1, 0, 1, 0, 0));
        return new GridRecipe(size, (int)MathF.Round((cells - (isVaried ? emptyCells : 0)) * TAPS_PER_CELL))
        {
            Networks = networks,
            Colors = Math.Min(networks, 3),
            EmptyCells = emptyCells,
            Plots = (Math.Max(2, (int)(cells / 8)), (int)(cells / 7) + 2),
            Branching = Turn(0.02f, 0.2f, 0.1f, 0.05f, 0.3f),
            Crossings = index % 3 == 0 ? 1 + (index / 3 % Math.Max(1, (size - 2) / 2)) : 0,
            ForkedFountains = Turn(1, 0, size / 4, 0),
        };

        T Turn<T>(params T[] values) => values[index % values.Length];
    }

    private static (int Start, int End) RangeOf(int size, bool isMixed) =>
        isMixed ? LevelHelper.GetMixLevelRange(size) : LevelHelper.GetLevelRange(size);

    private static bool IsMixPractice(int level) => level > LAST_MIX_LESSON_LEVEL && level % CLASSIC_EVERY != 0;

    /// <summary>Shares a size's entries out in order. If they are too few, the rarely played numbers draw
    /// one.</summary>
    private static IEnumerable<int> Spread((int Size, int[] Levels) stage)
    {
        var (start, end) = LevelHelper.GetLevelRange(stage.Size);
        bool isShort = stage.Levels.Length > end - start;
        List<int> served = [.. stage.Levels.Where(level => !isShort || level % CLASSIC_EVERY != 0)];
        return stage.Levels.Select(level => served.IndexOf(level) is >= 0 and var place
            ? start + (place * (end - start - 1) / (served.Count - 1))
            : DRAWN);
    }
}
