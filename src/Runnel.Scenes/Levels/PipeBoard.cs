namespace Runnel.Scenes;

/// <summary>
/// A classic level as a drawing: rows run down the board's x and columns along its z. Cells are numbered in reading
/// order, which is the order in which the game builds their tiles.
/// </summary>
public sealed class PipeBoard(int width, int height)
{
    /// <summary>What <see cref="Beside"/> gives where there is no tile.</summary>
    public const int NOWHERE = -1;

    private readonly Pipe[] m_Cells = new Pipe[width * height];

    /// <summary>The four sides, one by one.</summary>
    public static ReadOnlySpan<Sides> EachSide => [Sides.Up, Sides.Right, Sides.Down, Sides.Left];

    public int Width => width;

    public int Height => height;

    /// <summary>The cells that hold a tile.</summary>
    public IEnumerable<int> Tiles => Enumerable.Range(0, m_Cells.Length).Where(cell => !m_Cells[cell].IsEmpty);

    public int Source => Array.FindIndex(m_Cells, pipe => pipe.Kind == PipeKind.Source);

    public int Finish => Array.FindIndex(m_Cells, pipe => pipe.IsFinish);

    public Pipe this[int cell]
    {
        get => m_Cells[cell];
        set => m_Cells[cell] = value;
    }

    /// <exception cref="FormatException">The rows are not the drawing of a level.</exception>
    public static PipeBoard Parse(IReadOnlyList<string> rows)
    {
        if (rows.Count == 0 || rows.Any(row => row.Length != rows[0].Length))
        {
            throw new FormatException("the rows are not all of one length");
        }

        var board = new PipeBoard(rows[0].Length, rows.Count);
        string.Concat(rows).Select(Pipe.Parse).ToArray().CopyTo(board.m_Cells, 0);
        board.OpenEnds();
        return board;
    }

    /// <summary>The drawing of the game's cells.</summary>
    public static PipeBoard Of(List<ScriptableObjStruct> cells)
    {
        var board = new PipeBoard(cells.Max(cell => cell.BoardId.Y) + 1, cells.Max(cell => cell.BoardId.X) + 1);
        cells.ForEach(cell => board[(cell.BoardId.X * board.Width) + cell.BoardId.Y] = Pipe.Of(cell));
        board.OpenEnds();
        return board;
    }

    public IEnumerable<string> Draw() => m_Cells.Select(pipe => pipe.Glyph).Chunk(width).Select(row => new string(row));

    public PipeBoard Copy()
    {
        var copy = new PipeBoard(width, height);
        m_Cells.CopyTo(copy.m_Cells, 0);
        return copy;
    }

    /// <summary>The tile on one side of a cell, or <see cref="NOWHERE"/>.</summary>
    public int Beside(int cell, Sides side)
    {
        int other = side switch
        {
            Sides.Up => cell - width,
            Sides.Down => cell + width,
            Sides.Left => cell % width == 0 ? NOWHERE : cell - 1,
            _ => (cell + 1) % width == 0 ? NOWHERE : cell + 1,
        };
        return other >= 0 && other < m_Cells.Length && !m_Cells[other].IsEmpty ? other : NOWHERE;
    }

    /// <summary>The sides of a cell that have a tile beside them.</summary>
    public Sides Neighbours(int cell)
    {
        Sides sides = Sides.None;
        foreach (Sides side in EachSide)
        {
            sides |= Beside(cell, side) == NOWHERE ? Sides.None : side;
        }

        return sides;
    }

    /// <summary>The openings of a cell that meet an opening.</summary>
    public Sides Joined(int cell)
    {
        Sides sides = Sides.None;
        foreach (Sides side in EachSide)
        {
            bool isMet = Beside(cell, side) is not NOWHERE and var other && this[other].Openings.Has(side.Opposite());
            sides |= isMet ? side : Sides.None;
        }

        return sides & this[cell].Openings;
    }

    /// <summary>The cells that water reaches, from the source outwards.</summary>
    public List<int> Flood()
    {
        List<int> wet = [Source];
        for (int i = 0; i < wet.Count; i++)
        {
            Sides joined = Joined(wet[i]);
            foreach (Sides side in EachSide)
            {
                if (joined.Has(side) && !wet.Contains(Beside(wet[i], side)))
                {
                    wet.Add(Beside(wet[i], side));
                }
            }
        }

        return wet;
    }

    /// <summary>Whether water reaches the finish and leaks nowhere.</summary>
    public bool IsSolved() =>
        Flood() is var wet && wet.Contains(Finish) && wet.TrueForAll(cell => Joined(cell) == this[cell].Openings);

    /// <summary>Turns the source and the finish towards their one neighbour.</summary>
    private void OpenEnds()
    {
        if (m_Cells.Count(pipe => pipe.Kind == PipeKind.Source) != 1 || m_Cells.Count(pipe => pipe.IsFinish) != 1)
        {
            throw new FormatException("a level has one source and one finish");
        }

        foreach (int end in (int[])[Source, Finish])
        {
            this[end] = Neighbours(end).Count() == 1
                ? this[end] with { Openings = Neighbours(end) }
                : throw new FormatException($"'{this[end].Glyph}' must have exactly one neighbour");
        }
    }
}
