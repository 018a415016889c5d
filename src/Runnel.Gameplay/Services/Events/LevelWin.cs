namespace Runnel.TrackingEvent;

/// <summary>A level is won. A classic win also tells how the player went about it.</summary>
public sealed class LevelWin : Level
{
    /// <summary>The tiles of the solution by which the player's approach is judged.</summary>
    private const int OPENING_TILES = 3;

    public override string Name => "win";

    /// <summary>Whether the player began along the water's path, against it, or here and there.</summary>
    public static string GetTactical(List<Int2> moved, List<Int2> solution)
    {
        List<int> opening =
            [.. moved.Distinct().Select(tile => solution.IndexOf(tile)).Where(place => place >= 0).Take(OPENING_TILES)];
        return opening.SequenceEqual(opening.Order()) ? "from_begin"
            : opening.SequenceEqual(opening.OrderDescending()) ? "from_end"
            : "from_mix";
    }

    /// <summary>The share of the moves that went to tiles outside the solution; 0 without moves.</summary>
    public static double GetFailRatio(List<Int2> moved, List<Int2> solution) =>
        moved.Count == 0 ? 0 : Math.Round((float)moved.Count(tile => !solution.Contains(tile)) / moved.Count, 3);

    public override Dictionary<string, object> GetParams()
    {
        Dictionary<string, object> parameters = base.GetParams();
        if (!DataGamePlayMain.isLevelKOV && DataGamePlay.curLevelObj is { } level)
        {
            List<Int2> moved = [.. level.listMoveData.Select(move => move.grid.boardId)];
            List<Int2> solution = level.listGridHaveWater.ConvertAll(tile => tile.boardId);
            parameters["move"] = level.moveCount;
            parameters["tactical"] = GetTactical(moved, solution);
            parameters["fail_ratio"] = GetFailRatio(moved, solution);
        }

        return parameters;
    }
}
