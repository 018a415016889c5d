namespace Runnel.Scenes;

/// <summary>The heights and widths that all classic tiles share. Full water stands at the tile's own height, 0.</summary>
public static class Aqueduct
{
    public const float GROUND = -0.56f;
    public const float PLINTH_TOP = -0.47f;

    /// <summary>The underside of a channel at its openings.</summary>
    public const float DECK = -0.17f;

    public const float BED = -0.085f;
    public const float RIM = 0.045f;

    /// <summary>From the middle of a channel to a bank.</summary>
    public const float HALF_WIDTH = 0.19f;

    public const float WALL = 0.095f;
    public const float POOL_RADIUS = 0.32f;

    /// <summary>The board puts a long pipe's middle 6.5 from the tile that it meets.</summary>
    public const int LONG_PIPE_LENGTH = 12;

    /// <summary>The level unit vector of a bearing, in degrees clockwise from +z.</summary>
    public static Vector3 Towards(float bearing)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>Points of a level arc between two bearings from its centre.</summary>
    public static Vector3[] Arc(Vector3 center, float radius, float from, float to, int segments) =>
        [.. PathPoint.Arc(center, radius, from, to, segments).Select(point => point.Position)];
}

/// <summary>A channel seen from above: where it opens, and the banks that run from each opening to the next.</summary>
public sealed class ChannelPlan
{
    public const int UP = 0;
    public const int RIGHT = 90;
    public const int DOWN = 180;
    public const int LEFT = 270;

    private ChannelPlan(bool hasPool, params int[] openings)
    {
        Openings = openings;
        Banks = [.. openings.Select((from, i) => Bank(from, openings[(i + 1) % openings.Length], hasPool))];
        if (!hasPool && openings is [var first, var second] && second - first == 90)
        {
            Hub = Pivot(first) + (Aqueduct.Towards(first + 225) / 2);
        }
    }

    public static ChannelPlan Straight { get; } = new(hasPool: false, RIGHT, LEFT);

    public static ChannelPlan Corner { get; } = new(hasPool: false, RIGHT, DOWN);

    public static ChannelPlan Tee { get; } = new(hasPool: false, UP, DOWN, LEFT);

    public static ChannelPlan PoolEnd { get; } = new(hasPool: true, LEFT);

    public static ChannelPlan PoolStraight { get; } = new(hasPool: true, RIGHT, LEFT);

    public static ChannelPlan PoolCorner { get; } = new(hasPool: true, RIGHT, DOWN);

    public static ChannelPlan PoolTee { get; } = new(hasPool: true, UP, DOWN, LEFT);

    /// <summary>The bearings of the openings, ascending.</summary>
    public IReadOnlyList<int> Openings { get; }

    /// <summary>The water's edges. Each runs clockwise round the tile, so its wall stands on its left.</summary>
    public IReadOnlyList<Vector3[]> Banks { get; }

    /// <summary>The middle of the channel, from where every bank is in sight.</summary>
    public Vector3 Hub { get; }

    /// <summary>The tile's corner that lies clockwise from an opening.</summary>
    public static Vector3 Pivot(int opening) => (Aqueduct.Towards(opening) + Aqueduct.Towards(opening + 90)) / 2;

    /// <summary>How far in from the nearest opening a point lies.</summary>
    public float DepthOf(Vector3 point) => Openings.Min(opening => 0.5f - Vector3.Dot(point, Aqueduct.Towards(opening)));

    /// <summary>Where a point of a bank lies when it is moved some way into its wall; corners are mitred.</summary>
    public static Vector3 IntoWall(Vector3[] bank, int index, float distance)
    {
        if (index == 0 || index == bank.Length - 1)
        {
            // At an opening the wall ends flush with the tile's edge.
            Vector3 end = bank[index];
            return end + (Vector3.Normalize(MathF.Abs(end.X) > MathF.Abs(end.Z) ? end with { X = 0 } : end with { Z = 0 })
                * distance);
        }

        Vector3 before = LeftOf(bank[index] - bank[index - 1]);
        Vector3 after = LeftOf(bank[index + 1] - bank[index]);
        return bank[index] + ((before + after) * (distance / (1 + Vector3.Dot(before, after))));

        static Vector3 LeftOf(Vector3 heading) => Vector3.Normalize(Vector3.Cross(heading, Vector3.UnitY));
    }

    private static Vector3[] Bank(int from, int to, bool hasPool)
    {
        int turn = to > from ? to - from : to - from + 360;
        Vector3 start = (Aqueduct.Towards(from) / 2) + (Aqueduct.Towards(from + 90) * Aqueduct.HALF_WIDTH);
        Vector3 end = (Aqueduct.Towards(to) / 2) + (Aqueduct.Towards(to - 90) * Aqueduct.HALF_WIDTH);
        float mouth = float.RadiansToDegrees(MathF.Asin(Aqueduct.HALF_WIDTH / Aqueduct.POOL_RADIUS));
        return turn switch
        {
            90 => Aqueduct.Arc(Pivot(from), 0.5f - Aqueduct.HALF_WIDTH, from + 270, from + 180, 4),
            _ when hasPool =>
                [start, .. Aqueduct.Arc(default, Aqueduct.POOL_RADIUS, from + mouth, from + turn - mouth, turn / 36), end],
            180 => [.. Enumerable.Range(0, 5).Select(i => Vector3.Lerp(start, end, i / 4f))],
            _ => Aqueduct.Arc(Pivot(to), 0.5f + Aqueduct.HALF_WIDTH, to + 180, to + 270, 8),
        };
    }
}
