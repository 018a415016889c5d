namespace Runnel.Water;

/// <summary>
/// How the vertices of one shape of water mesh are numbered. A table lists groups of vertices in the order in which
/// they rise: first those on the sides that the water enters, and last those on its exits. Every vertex is in it.
/// </summary>
public sealed class WaterTables
{
    public const int SIDES = 4;

    private const int R0 = 1 << (int)ModuleConnectorType.R0;
    private const int R90 = 1 << (int)ModuleConnectorType.R90;
    private const int R180 = 1 << (int)ModuleConnectorType.R180;
    private const int R270 = 1 << (int)ModuleConnectorType.R270;

    /// <summary>The vertices on each side, or -1 alone for a closed one. The first gives its water level.</summary>
    public required int[][] vertexPerConnector { get; init; }

    public int[][]? vertexGroupsFrom0 { get; init; }

    public int[][]? vertexGroupsFrom90 { get; init; }

    public required int[][] vertexGroupsFrom180 { get; init; }

    public int[][]? vertexGroupsFrom270 { get; init; }

    public int[][]? vertexGroupsFrom0and90 { get; init; }

    public int[][]? vertexGroupsFrom90and180 { get; init; }

    public int[][]? vertexGroupsFrom180and270 { get; init; }

    public int[][]? vertexGroupsFrom270and0 { get; init; }

    public int[][]? vertexGroupsFrom0and180 { get; init; }

    public int[][]? vertexGroupsFrom90and270 { get; init; }

    public int[][]? vertexGroupsFrom0and90and180 { get; init; }

    public int[][]? vertexGroupsFrom90and180and270 { get; init; }

    public int[][]? vertexGroupsFrom180and270and0 { get; init; }

    public int[][]? vertexGroupsFrom270and0and90 { get; init; }

    public int[][]? vertexGroupsFillFromAll { get; init; }

    /// <summary>One group of every vertex, for draining.</summary>
    public int[][] vertexGroupsFlat =>
        field ??= [[.. vertexGroupsFrom180.SelectMany(group => group).Distinct().Order()]];

    /// <summary>Whether the shape has more than two ends.</summary>
    public bool IsBranched => vertexPerConnector.Count(side => side[0] >= 0) > 2;

    /// <summary>The vertex whose height is a side's water level; negative for a closed side.</summary>
    public int ReferenceVertex(int side) => vertexPerConnector[side][0];

    public bool IsOnPipeEnd(int vertex)
    {
        foreach (int[] side in vertexPerConnector)
        {
            if (side.Contains(vertex))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The table for water that enters on one side.</summary>
    public int[][] From(ModuleConnectorType side) => side switch
    {
        ModuleConnectorType.R0 => vertexGroupsFrom0,
        ModuleConnectorType.R90 => vertexGroupsFrom90,
        ModuleConnectorType.R270 => vertexGroupsFrom270,
        _ => null,
    } ?? vertexGroupsFrom180;

    /// <summary>The table for water that enters on several sides; failing that, the first side's.</summary>
    public int[][] From(ModuleConnectorType[] sides)
    {
        if (!IsBranched)
        {
            return vertexGroupsFrom0and180 ?? vertexGroupsFrom90and180 ?? From(ModuleConnectorType.R0);
        }

        return sides.Aggregate(0, (set, side) => set | (1 << (int)side)) switch
        {
            R0 | R90 => vertexGroupsFrom0and90,
            R90 | R180 => vertexGroupsFrom90and180,
            R180 | R270 => vertexGroupsFrom180and270,
            R270 | R0 => vertexGroupsFrom270and0,
            R0 | R180 => vertexGroupsFrom0and180,
            R90 | R270 => vertexGroupsFrom90and270,
            R0 | R90 | R180 => vertexGroupsFrom0and90and180,
            R90 | R180 | R270 => vertexGroupsFrom90and180and270,
            R180 | R270 | R0 => vertexGroupsFrom180and270and0,
            R270 | R0 | R90 => vertexGroupsFrom270and0and90,
            R0 | R90 | R180 | R270 => vertexGroupsFillFromAll,
            _ => null,
        } ?? From(sides[0]);
    }
}
