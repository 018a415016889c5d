namespace Runnel.Tools;

/// <summary>One try at a planned level: a course, scrambled and hidden among decoys.</summary>
internal sealed class LevelDraft(LevelPlan plan, PipeBoard solved, RandomPro random)
{
    /// <summary>At the start the water runs through no more tiles than this, the source included.</summary>
    private const int LONGEST_HEAD_START = 4;

    /// <summary>The share of a course's tiles that must be straight, so that it has runs as well as bends.</summary>
    private const float LEAST_STRAIGHT = 0.22f;

    private const int SCRAMBLES = 20;

    // About as a course uses them, so that a tile's shape does not give it away.
    private static readonly Sides[] s_DecoyShapes =
        [Pipe.CORNER, Pipe.CORNER, Pipe.CORNER, Pipe.CORNER, Pipe.STRAIGHT, Pipe.STRAIGHT, Pipe.STRAIGHT, Pipe.TEE];

    private readonly List<int> m_Course = solved.Flood().FindAll(cell => !solved[cell].IsEnd);

    /// <summary>The level as it starts and its solution, or null when this try did not meet the plan.</summary>
    public static (PipeBoard Start, PipeBoard Solved)? TryMake(LevelPlan plan, RandomPro random) =>
        BlockOutline.TryMake(plan, random) is { } board && new CourseWeaver(board, random).TryWeave(plan)
            ? new LevelDraft(plan, board, random).TryFinish()
            : null;

    private (PipeBoard Start, PipeBoard Solved)? TryFinish()
    {
        if (m_Course.Count(cell => solved[cell].IsStraight) < m_Course.Count * LEAST_STRAIGHT)
        {
            return null;
        }

        FixTiles();
        List<int> decoys = [.. solved.Tiles.Where(cell => solved[cell].Openings == Sides.None)];
        for (int i = 0; i < SCRAMBLES && TryScramble() is { } start; i++)
        {
            decoys.ForEach(cell => PlaceDecoy(start, cell));

            // A cheaper way through would make the level easier than its place in the list, and its hints roundabout.
            if (StartsWell(start) && PipeSolver.LeastTaps(start, plan.Taps) == plan.Taps)
            {
                decoys.ForEach(cell => solved[cell] = start[cell]);
                return (start, solved);
            }
        }

        return null;
    }

    /// <summary>Fixes one tile in each stretch of the course, so that the clues are spread along it.</summary>
    private void FixTiles()
    {
        int stretch = (m_Course.Count - 2) / Math.Max(1, plan.FixedTiles);
        for (int i = 0; i < plan.FixedTiles; i++)
        {
            int cell = m_Course[1 + (i * stretch) + random.Range(1, stretch)];
            solved[cell] = solved[cell] with { Kind = PipeKind.Fixed };
        }
    }

    /// <summary>Turns the course back by the planned taps, favouring tiles with few: three is a chore.</summary>
    private PipeBoard? TryScramble()
    {
        PipeBoard start = solved.Copy();
        for (int tap = 0; tap < plan.Taps; tap++)
        {
            List<int> open = m_Course.FindAll(
                cell => solved[cell].Kind == PipeKind.Free && TapsAt(cell) < (solved[cell].IsStraight ? 1 : 3));
            if (open.Count == 0)
            {
                return null;
            }

            int picked = ((int[])[random.Sample(open), random.Sample(open)]).MinBy(TapsAt);
            start[picked] = start[picked].Turned(-1);
        }

        return start;

        int TapsAt(int cell) => start[cell].Openings.TapsTo(solved[cell].Openings);
    }

    /// <summary>A decoy could carry water where it stands, and tends to join up with its neighbours.</summary>
    private void PlaceDecoy(PipeBoard start, int cell)
    {
        Sides around = start.Neighbours(cell);
        Sides shape = random.Sample(Array.FindAll(s_DecoyShapes, shape =>
            (shape != Pipe.TEE || plan.Loops > 0)
            && Enumerable.Range(0, 4).Any(turns => (shape.Turned(turns) & ~around) == Sides.None)));
        var decoy = new Pipe(PipeKind.Free, shape);
        Pipe[] turned = [decoy.Turned(random.Range(0, 4)), decoy.Turned(random.Range(0, 4))];
        start[cell] = turned.MaxBy(pipe =>
        {
            start[cell] = pipe;
            return start.Joined(cell).Count();
        });
    }

    private bool StartsWell(PipeBoard start)
    {
        List<int> wet = start.Flood();
        if (plan.LessonTile is not { } lesson)
        {
            return wet.Count <= LONGEST_HEAD_START;
        }

        // One tap on the tile that the water stops at lets it run on.
        int cell = start.Tiles.ElementAt(lesson);
        return start[cell].Openings.TapsTo(solved[cell].Openings) == 1
            && wet.SequenceEqual(solved.Flood().TakeWhile(other => other != cell))
            && wet.TrueForAll(other => start[other] == solved[other]);
    }
}
