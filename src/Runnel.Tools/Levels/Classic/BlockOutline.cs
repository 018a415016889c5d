namespace Runnel.Tools;

/// <summary>Shapes a level's block: a rectangle with notches and holes, a source above and a finish below.</summary>
internal static class BlockOutline
{
    /// <summary>A board whose pipes have no openings yet, or null when the cuts left a dead end.</summary>
    public static PipeBoard? TryMake(LevelPlan plan, RandomPro random)
    {
        var (width, depth) = plan.Block;
        var board = new PipeBoard(width, depth + 2);
        List<int> block = [.. Enumerable.Range(width, width * depth)];
        block.ForEach(cell => board[cell] = new Pipe(PipeKind.Free));

        // Cuts come in mirrored or opposite pairs, so that the outline looks meant.
        bool isMirrored = random.BinaryChoice();
        while (block.Count > plan.BlockTiles)
        {
            int cell = Enumerable.Range(0, 3).Select(_ => random.Sample(block)).MinBy(Exposure);
            int twin = isMirrored ? cell + width - 1 - (2 * (cell % width)) : (width * board.Height) - 1 - cell;
            foreach (int cut in (int[])[cell, twin])
            {
                if (block.Count > plan.BlockTiles && block.Remove(cut))
                {
                    board[cut] = default;
                }
            }
        }

        int first = random.Range(width, 2 * width);
        int last = (width * depth) + (plan.HasEndsInLine ? first - width : random.Range(0, width));
        if (board[first].IsEmpty || board[last].IsEmpty)
        {
            return null;
        }

        board[first - width] = new Pipe(PipeKind.Source, Sides.Down);
        board[last + width] = new Pipe(plan.Finish, Sides.Up);
        bool isFullWidth = block.DistinctBy(cell => cell % width).Count() == width;
        return isFullWidth && block.TrueForAll(cell => board.Neighbours(cell).Count() >= 2) ? board : null;

        int Exposure(int cell) => board.Neighbours(cell).Count();
    }
}
