namespace Runnel.Tools;

/// <summary>Finds the fewest taps that win a classic level, by trying every way that the water could run.</summary>
public sealed class PipeSolver
{
    private readonly PipeBoard m_Board;
    private readonly int m_Finish;

    // The openings chosen so far, and the cells that they lead to in the order in which the water gets there.
    private readonly Sides[] m_Chosen;
    private readonly List<int> m_Reached;

    private int m_Best;

    private PipeSolver(PipeBoard board, int bound)
    {
        (m_Board, m_Finish, m_Best) = (board, board.Finish, bound);
        m_Chosen = new Sides[board.Width * board.Height];
        m_Reached = [board.Source];
    }

    /// <summary>The fewest taps that win a board, or <paramref name="bound"/> when no fewer than that do.</summary>
    public static int LeastTaps(PipeBoard board, int bound)
    {
        var solver = new PipeSolver(board, bound);
        solver.Settle(0, 0);
        return solver.m_Best;
    }

    private void Settle(int position, int taps)
    {
        if (position == m_Reached.Count)
        {
            m_Best = m_Chosen[m_Finish] == Sides.None ? m_Best : taps;
            return;
        }

        int cell = m_Reached[position];
        int reached = m_Reached.Count;
        Pipe pipe = m_Board[cell];
        int choices = pipe.Kind != PipeKind.Free ? 1 : pipe.IsStraight ? 2 : 4;
        for (int turns = 0; turns < choices && taps + turns < m_Best; turns++)
        {
            if (TryOpen(cell, pipe.Openings.Turned(turns)))
            {
                Settle(position + 1, taps + turns);
            }

            m_Chosen[cell] = Sides.None;
            m_Reached.RemoveRange(reached, m_Reached.Count - reached);
        }
    }

    /// <summary>Gives a cell its openings, unless one would leak or a settled neighbour's would.</summary>
    private bool TryOpen(int cell, Sides openings)
    {
        foreach (Sides side in PipeBoard.EachSide)
        {
            int other = m_Board.Beside(cell, side);
            if (other == PipeBoard.NOWHERE || m_Chosen[other] != Sides.None)
            {
                if (openings.Has(side) != (other != PipeBoard.NOWHERE && m_Chosen[other].Has(side.Opposite())))
                {
                    return false;
                }
            }
            else if (openings.Has(side) && !m_Reached.Contains(other))
            {
                m_Reached.Add(other);
            }
        }

        m_Chosen[cell] = openings;
        return true;
    }
}
