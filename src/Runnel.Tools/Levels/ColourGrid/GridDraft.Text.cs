namespace Runnel.Tools;

// From a solved board to its two lines.
internal sealed partial class GridDraft
{
    private const string MODE_SINGLE = "single";
    private const string EMPTY_CELL = "000";

    // The first digit of a cell's code, by line style.
    private const string SHAPE_DIGITS = "5123";

    private static readonly StartPoint[] s_BorderOrder =
        [StartPoint.TOP, StartPoint.LEFT, StartPoint.BOT, StartPoint.RIGHT];

    // The line style and rotation that have a set of openings.
    private static readonly ILookup<int, (int Style, int Rotation)> s_Pieces =
    (
        from style in Enumerable.Range(0, GridLines.STYLE_COUNT)
        from rotation in Enumerable.Range(0, SIDES)
        select (style, rotation)
    ).ToLookup(piece => OpeningsOf(GridLines.Turn(GridLines.OfStyle(piece.style), piece.rotation)));

    public string SolutionLine => Write(_ => 0);

    /// <summary>A level line that is the recipe's number of taps from the solution.</summary>
    public string Scramble()
    {
        // A cell is in the bag once for each tap that it can need.
        List<Spot> bag = [.. m_Spots.Where(spot => !spot.IsEmpty).SelectMany(spot =>
            Enumerable.Repeat(spot, MostTaps(spot)))];
        m_Random.Shuffle(bag);
        ILookup<Spot, Spot> taps = bag.Take(m_Recipe.Taps).ToLookup(spot => spot);
        return Write(spot => taps[spot].Count());
    }

    private static int OpeningsOf(int[,] line) =>
        Enumerable.Range(0, SIDES).Sum(side => GridLines.IsOpen(line, (StartPoint)side) ? 1 << side : 0);

    private static int MostTaps(Spot spot) => (SIDES / s_Pieces[spot.Openings].Count()) - 1;

    private static string CodeOf(Spot spot, int tapsShort)
    {
        if (spot.IsEmpty)
        {
            return EMPTY_CELL;
        }

        var (style, rotation) = s_Pieces[spot.Openings].First();
        string code = $"{SHAPE_DIGITS[style]}{(int)spot.Role}{(rotation + SIDES - tapsShort) % SIDES}";

        // Single-colour levels carry colours too, which show when they are the quadrants of a merged level.
        List<int> primaries = [.. Enumerable.Range(GridHelper.RED, PRIMARIES).Where((_, i) =>
            (spot.Paints >> i & 1) == 1)];
        return spot.Role == Role.Pipe ? code : code + GridHelper.GetColorIndex(primaries);
    }

    private string Write(Func<Spot, int> tapsShort)
    {
        bool isLoop = m_Crossings > 0;
        string mode = (m_Recipe.IsSingleColor ? MODE_SINGLE : LevelHelper.MODE_COLORS) + (isLoop
            ? LevelHelper.MODE_LOOP : "");
        return LevelHelper.WriteLine(
            Size, mode, m_Spots.Select(spot => CodeOf(spot, tapsShort(spot)) + (isLoop ? BordersOf(spot) : "")));
    }

    private string BordersOf(Spot spot)
    {
        IEnumerable<string> borders = s_BorderOrder.Select(side =>
            spot.IsOpen((int)side) && IsAtWall(spot, (int)side) ? "0" : LevelHelper.NO_PIPE);
        return $"({string.Join(',', borders)})";
    }
}
