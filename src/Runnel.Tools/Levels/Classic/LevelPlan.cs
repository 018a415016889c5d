namespace Runnel.Tools;

/// <summary>
/// What one level of the classic list is to be like. Most players see only every fifth, so no feature recurs with a
/// period that 5 divides.
/// </summary>
public sealed record LevelPlan(int Number)
{
    /// <summary>The length of the list.</summary>
    public const int LEVELS = 220;

    /// <summary>The level at whose sixth tile the tutorial hand points.</summary>
    public const int HAND_LEVEL = 5;

    /// <summary>That tile's position among the tiles.</summary>
    public const int HAND_TILE = 5;

    private const int FIRST_SPECIAL = 6;
    private const int FIRST_LIMIT = 14;
    private const int FIRST_LOOP = 17;
    private const int FIRST_FIXED = 22;
    private const int LEVELS_TO_A_LOOP_MORE = 60;

    // The climb: tiles (with the source and the finish) and least taps. Levels between these are interpolated.
    private static readonly (int Level, int Tiles, int Taps)[] s_Climb =
    [
        (1, 5, 1), (2, 6, 2), (3, 8, 3), (4, 10, 4), (5, 11, 4), (10, 14, 6), (20, 18, 10), (60, 32, 22), (120, 47, 36),
        (LEVELS, 62, 52),
    ];

    // Wide before deep, since the camera fits only the width.
    private static readonly Int2[] s_Blocks =
    [
        new(1, 3), new(2, 2), new(3, 2), new(3, 3), new(4, 3), new(4, 4), new(5, 4), new(5, 5), new(6, 5), new(6, 6),
        new(7, 6), new(7, 7), new(8, 7), new(8, 8),
    ];

    private static readonly PipeKind[] s_Specials = [PipeKind.Watermill, PipeKind.Screw, PipeKind.Geyser];

    public string Name => $"Garden{Number:000}";

    /// <summary>The tiles between the source and the finish.</summary>
    public int BlockTiles => Climb(point => point.Tiles) - 2;

    /// <summary>The columns and rows of the smallest block that holds them.</summary>
    public Int2 Block => s_Blocks.First(block => block.X * block.Y >= BlockTiles);

    /// <summary>
    /// Whether the finish stands straight below the source. The random-level sheets use these pipe counts: on such a
    /// layout no sideways step counts against a path, so the search winds freely and is soon done.
    /// </summary>
    public bool HasEndsInLine => Number > HAND_LEVEL && (BlockTiles + 2) % 4 == 0;

    /// <summary>The fewest taps that win the level.</summary>
    public int Taps => Climb(point => point.Taps);

    /// <summary>How many of the block's tiles carry water in the solution; the others are decoys.</summary>
    public int WetTiles => Number <= 2 ? 3 : (int)MathF.Round(BlockTiles * 0.72f);

    /// <summary>The places where the water parts and meets again, between two tees. Some levels have none.</summary>
    public int Loops => Number < FIRST_LOOP || Number % 7 == 4 ? 0 : 1 + (Number / LEVELS_TO_A_LOOP_MORE) - RestsOnOdd;

    /// <summary>The tiles that start right and cannot be turned: a clue to where the water runs.</summary>
    public int FixedTiles => Number >= FIRST_FIXED && Number % 3 == 1 ? 1 + (BlockTiles / 16) : 0;

    public PipeKind Finish =>
        Number >= FIRST_SPECIAL && Number % 2 == 0 ? s_Specials[Number / 2 % s_Specials.Length] : PipeKind.Finish;

    public GameModesEnum Mode =>
        Number >= FIRST_LIMIT && Number % 7 == 0 ? GameModesEnum.LimitedSteps : GameModesEnum.Simple;

    /// <summary>The base of the move limit, which leaves room for a few wrong ideas.</summary>
    public int Steps => (Taps * 3 / 2) + 4;

    /// <summary>On a level that teaches, the tile (counted from 0) that the water stops at when it starts.</summary>
    public int? LessonTile => Number switch
    {
        1 => 2,
        HAND_LEVEL => HAND_TILE,
        _ => null,
    };

    /// <summary>The yaws to try for the second rotate version, best first. Most levels keep the usual one.</summary>
    public float[] VariedYaws => (Number <= HAND_LEVEL ? -1 : Number % 6) switch
    {
        1 => [60, 75],
        4 => [120, 105],
        3 when Block.X <= 6 => [Number % 12 == 3 ? 0 : 180],
        _ => [],
    };

    private int RestsOnOdd => Number > LEVELS_TO_A_LOOP_MORE ? Number % 2 : 0;

    private int Climb(Func<(int Level, int Tiles, int Taps), int> value)
    {
        var from = s_Climb.Last(point => point.Level <= Number);
        var to = s_Climb.First(point => point.Level >= Number);
        int span = Math.Max(1, to.Level - from.Level);
        return value(from) + ((((value(to) - value(from)) * (Number - from.Level)) + (span / 2)) / span);
    }
}
