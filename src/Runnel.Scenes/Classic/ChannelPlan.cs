using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>A channel seen from above: where it opens, and the banks that run from each opening to the next.</summary>
public sealed class ChannelPlan
{
    public const int UP = 0;
    public const int RIGHT = 90;
    public const int DOWN = 180;
    public const int LEFT = 270;

    private ChannelPlan(bool hasPool, params int[] openings)
    {
        (HasPool, Openings) = (hasPool, openings);
        Banks = [.. openings.Select((from, i) => Bank(from, openings[(i + 1) % openings.Length], hasPool))];
        if (!hasPool && openings is [var first, var second] && second - first == 90)
        {
            Hub = Pivot(first) + (Towards(first + 225) / 2);
        }
    }

    public static ChannelPlan Straight { get; } = new(hasPool: false, RIGHT, LEFT);

    public static ChannelPlan Corner { get; } = new(hasPool: false, RIGHT, DOWN);

    public static ChannelPlan Tee { get; } = new(hasPool: false, UP, DOWN, LEFT);

    public static ChannelPlan PoolEnd { get; } = new(hasPool: true, LEFT);

    public static ChannelPlan PoolStraight { get; } = new(hasPool: true, RIGHT, LEFT);

    public static ChannelPlan PoolCorner { get; } = new(hasPool: true, RIGHT, DOWN);

    public static ChannelPlan PoolTee { get; } = new(hasPool: true, UP, DOWN, LEFT);

    /// <summary>Whether the channel widens into a round pool.</summary>
    public bool HasPool { get; }

    /// <summary>The bearings of the openings, ascending.</summary>
    public IReadOnlyList<int> Openings { get; }

    /// <summary>The water's edges. Each runs clockwise round the tile, so its wall stands on its left.</summary>
    public IReadOnlyList<Vector3[]> Banks { get; }

    /// <summary>The middle of the channel, from where every bank is in sight.</summary>
    public Vector3 Hub { get; }

    /// <summary>The tile's corner that lies clockwise from an opening.</summary>
    public static Vector3 Pivot(int opening) => (Towards(opening) + Towards(opening + 90)) / 2;

    /// <summary>How far in from the nearest opening a point lies.</summary>
    public float DepthOf(Vector3 point) =>
        Openings.Min(opening => 0.5f - Vector3.Dot(point, Towards(opening)));

    /// <summary>Where a point of a bank lies when it is moved some way into its wall; corners are mitred.</summary>
    public static Vector3 IntoWall(Vector3[] bank, int index, float distance)
    {
        if (index == 0 || index == bank.Length - 1)
        {
            // At an opening the wall ends flush with the tile's edge.
            Vector3 end = bank[index];
            Vector3 across = MathF.Abs(end.X) > MathF.Abs(end.Z) ? end with { X = 0 } : end with { Z = 0 };
            return end + (Vector3.Normalize(across) * distance);
        }

        Vector3 before = LeftOf(bank[index] - bank[index - 1]);
        Vector3 after = LeftOf(bank[index + 1] - bank[index]);
        return bank[index] + ((before + after) * (distance / (1 + Vector3.Dot(before, after))));

        static Vector3 LeftOf(Vector3 heading) => Vector3.Normalize(Vector3.Cross(heading, Vector3.UnitY));
    }

    private static Vector3[] Bank(int from, int to, bool hasPool)
    {
        int turn = to > from ? to - from : to - from + 360;
        Vector3 start = (Towards(from) / 2) + (Towards(from + 90) * HALF_WIDTH);
        Vector3 end = (Towards(to) / 2) + (Towards(to - 90) * HALF_WIDTH);
        float mouth = float.RadiansToDegrees(MathF.Asin(HALF_WIDTH / POOL_RADIUS));
        return turn switch
        {
            90 => Arc(Pivot(from), 0.5f - HALF_WIDTH, from + 270, from + 180, 5),
            _ when hasPool =>
                [start, .. Arc(default, POOL_RADIUS, from + mouth, from + turn - mouth, turn / 30), end],
            180 => [.. Enumerable.Range(0, 5).Select(i => Vector3.Lerp(start, end, i / 4f))],
            _ => Arc(Pivot(to), 0.5f + HALF_WIDTH, to + 180, to + 270, 9),
        };
    }
}
