namespace Runnel.Tools;

/// <summary>
/// One try at a solved colour-grid board. Its networks are trees without open ends, so every pipe is needed and the
/// hints, which turn only what the solution's water reaches, always lead to a win.
/// </summary>
internal sealed partial class GridDraft
{
    private const int SIDES = 4;
    private const int MOST_OPENINGS = 3;

    /// <summary>The chance that a pipe goes straight on where it can. Chance alone makes too many curves.</summary>
    private const float STRAIGHTNESS = 0.2f;

    private readonly GridRecipe m_Recipe;
    private readonly RandomPro m_Random;
    private readonly Spot[] m_Spots;
    private readonly List<List<Spot>> m_Networks = [];
    private int m_Crossings;

    private GridDraft(GridRecipe recipe, RandomPro random)
    {
        (m_Recipe, m_Random) = (recipe, random);
        m_Spots = [.. Enumerable.Range(0, Size * Size).Select(i => new Spot(i / Size, i % Size))];
    }

    private int Size => m_Recipe.Size;

    /// <summary>A board that meets the recipe, or null if this try came to nothing.</summary>
    public static GridDraft? TryMake(GridRecipe recipe, RandomPro random)
    {
        var draft = new GridDraft(recipe, random);
        draft.LeaveEmpty();
        return draft.Grow() && draft.PlaceEnds() ? draft : null;
    }

    private static int Opposite(int side) => (side + 2) % SIDES;

    /// <summary>Empty cells lie opposite each other, so that they look meant.</summary>
    private void LeaveEmpty()
    {
        int half = m_Spots.Length / 2;
        List<int> places = [.. Enumerable.Range(0, half)];
        m_Random.Shuffle(places);
        IEnumerable<int> pairs = places.SelectMany(i => new[] { i, m_Spots.Length - 1 - i });
        bool takesMiddle = Size % 2 == 1 && m_Recipe.EmptyCells % 2 == 1;
        foreach (int i in (takesMiddle ? pairs.Prepend(half) : pairs).Take(m_Recipe.EmptyCells))
        {
            m_Spots[i].IsEmpty = true;
        }
    }

    /// <summary>Grows all networks at once, a cell each in turn, so that they wind round each other.</summary>
    private bool Grow()
    {
        while (m_Networks.Count < m_Recipe.Networks)
        {
            Spot seed = m_Random.SampleWhere(m_Spots, spot => spot.IsFree)!;
            m_Networks.Add(seed.Network = [seed]);
        }

        for (List<List<Spot>> growing = [.. m_Networks]; growing.Count > 0;)
        {
            growing.RemoveAll(network => !Extend(network));
        }

        int fairShare = (m_Spots.Length - m_Recipe.EmptyCells) / m_Networks.Count;
        return m_Crossings == m_Recipe.Crossings
            && !m_Spots.Any(spot => spot.IsFree)
            && m_Networks.TrueForAll(network => network.Count >= Math.Max(3, fairShare / 2));
    }

    private bool Extend(List<Spot> network)
    {
        Spot? from = m_Random.Range(0f, 1f) < m_Recipe.Branching
            ? m_Random.SampleWhere(network, CanGrow)
            : network.FindLast(CanGrow);
        if (from is null)
        {
            return false;
        }

        List<int> sides = [.. Enumerable.Range(0, SIDES).Where(side => CanGrow(from, side))];
        int crossing = sides.FindIndex(side => IsAtWall(from, side));
        int ahead = sides.FindIndex(side => from.IsOpen(Opposite(side)));
        int chosen = crossing >= 0 && m_Random.BinaryChoice() ? sides[crossing]
            : ahead >= 0 && m_Random.Range(0f, 1f) < STRAIGHTNESS ? sides[ahead]
            : m_Random.Sample(sides);
        m_Crossings += IsAtWall(from, chosen) ? 1 : 0;
        Spot next = Join(from, chosen);
        next.Network = network;
        network.Add(next);
        return true;
    }

    private bool CanGrow(Spot spot) =>
        spot.Degree < MOST_OPENINGS && (CanGrow(spot, 0) || CanGrow(spot, 1) || CanGrow(spot, 2) || CanGrow(spot, 3));

    private bool CanGrow(Spot spot, int side) =>
        Beside(spot, side).IsFree && (!IsAtWall(spot, side) || m_Crossings < m_Recipe.Crossings);

    /// <summary>Opens a side of a cell and the side that faces it, and returns the neighbour.</summary>
    private Spot Join(Spot spot, int side)
    {
        Spot next = Beside(spot, side);
        spot.Openings |= 1 << side;
        next.Openings |= 1 << Opposite(side);
        return next;
    }

    /// <summary>The neighbour on a side; at the wall, the cell at the other end of the row or column.</summary>
    private Spot Beside(Spot spot, int side)
    {
        var (row, col) = Step(spot, side);
        return m_Spots[((row + Size) % Size * Size) + ((col + Size) % Size)];
    }

    private bool IsAtWall(Spot spot, int side) =>
        Step(spot, side) is var (row, col) && (row < 0 || col < 0 || row == Size || col == Size);

    private static (int Row, int Col) Step(Spot spot, int side) => (StartPoint)side switch
    {
        StartPoint.TOP => (spot.Row - 1, spot.Col),
        StartPoint.RIGHT => (spot.Row, spot.Col + 1),
        StartPoint.BOT => (spot.Row + 1, spot.Col),
        _ => (spot.Row, spot.Col - 1),
    };

    private IEnumerable<Spot> JoinedTo(Spot spot) =>
        Enumerable.Range(0, SIDES).Where(spot.IsOpen).Select(side => Beside(spot, side));

    private enum Role
    {
        Pipe,
        Fountain,
        Plot,
    }

    private sealed class Spot(int row, int col)
    {
        public readonly int Row = row;
        public readonly int Col = col;
        public bool IsEmpty;
        public List<Spot>? Network;
        public Role Role;

        /// <summary>A bit for each open side, clockwise from the top.</summary>
        public int Openings;

        /// <summary>A bit for each primary colour that the cell holds.</summary>
        public int Paints;

        public bool IsFree => !IsEmpty && Network is null;

        public int Degree => int.PopCount(Openings);

        public bool IsOpen(int side) => (Openings >> side & 1) == 1;
    }
}
