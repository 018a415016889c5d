namespace Runnel.Tools;

/// <summary>Lays the water's course through an outline: a winding channel, and loops that rejoin it.</summary>
internal sealed class CourseWeaver(PipeBoard board, RandomPro random)
{
    private const int TILES_IN_A_LOOP = 3;
    private const int SHORTEST_LOOP = 2;
    private const int LONGEST_LOOP = 6;
    private const int WALKS = 400;

    /// <summary>How often a walk goes straight on for its own sake; without it a course is nearly all bends.</summary>
    private const float STRAIGHT_ON = 0.35f;

    /// <summary>Gives the course's cells their openings, and says whether it came out as planned.</summary>
    public bool TryWeave(LevelPlan plan)
    {
        List<int> channel = [board.Source];
        if (!TryReachFinish(channel, [board.Source]))
        {
            return false;
        }

        Wind(channel, plan.WetTiles + 2 - (plan.Loops * TILES_IN_A_LOOP));
        Open(channel);

        int loops = 0;
        for (int i = 0; i < WALKS && loops < plan.Loops; i++)
        {
            loops += TryAddLoop() ? 1 : 0;
        }

        return loops == plan.Loops && Math.Abs(board.Flood().Count - 2 - plan.WetTiles) <= 1;
    }

    private bool TryReachFinish(List<int> channel, HashSet<int> seen)
    {
        List<Sides> sides = [.. PipeBoard.EachSide];
        random.Shuffle(sides);
        foreach (int next in sides.ConvertAll(side => board.Beside(channel[^1], side)))
        {
            if (next != PipeBoard.NOWHERE && seen.Add(next))
            {
                channel.Add(next);
                if (board[next].IsFinish || TryReachFinish(channel, seen))
                {
                    return true;
                }

                channel.RemoveAt(channel.Count - 1);
            }
        }

        return false;
    }

    /// <summary>Swaps stretches of the channel for detours and short cuts, working towards a length.</summary>
    private void Wind(List<int> channel, int length)
    {
        for (int i = 0; i < WALKS; i++)
        {
            int from = random.Range(1, channel.Count - 1);
            if (Walk(channel[from], channel.Contains) is { } walk && channel.IndexOf(walk[^1]) is var to && to > from)
            {
                int change = walk.Count - (to - from + 1);
                if (Math.Abs(channel.Count + change - length) <= Math.Abs(channel.Count - length))
                {
                    channel.RemoveRange(from, to - from + 1);
                    channel.InsertRange(from, walk);
                }
            }
        }
    }

    private bool TryAddLoop()
    {
        List<int> wet = board.Flood();
        if (Walk(random.Sample(wet), wet.Contains) is not { Count: >= SHORTEST_LOOP + 2 and <= LONGEST_LOOP + 2 } walk
            || board[walk[0]].Openings.Count() != 2
            || board[walk[^1]].Openings.Count() != 2)
        {
            return false;
        }

        Open(walk);
        return true;
    }

    /// <summary>A random walk from a cell until it meets the course, with both ends; null if it gets stuck.</summary>
    private List<int>? Walk(int from, Func<int, bool> isCourse)
    {
        List<int> walk = [from];
        Sides heading = PipeBoard.EachSide[random.Range(0, 4)];
        do
        {
            int next = board.Beside(walk[^1], heading);
            if (next == PipeBoard.NOWHERE || walk.Contains(next))
            {
                return null;
            }

            walk.Add(next);
            heading = random.Range(0f, 1f) < STRAIGHT_ON ? heading : heading.Turned(random.RangeFromTo(-1, 1));
        }
        while (!isCourse(walk[^1]));
        return walk;
    }

    private void Open(List<int> cells)
    {
        foreach (var (from, to) in cells.Zip(cells.Skip(1)))
        {
            Sides side = PipeBoard.EachSide.ToArray().First(side => board.Beside(from, side) == to);
            board[from] = board[from] with { Openings = board[from].Openings | side };
            board[to] = board[to] with { Openings = board[to].Openings | side.Opposite() };
        }
    }
}
