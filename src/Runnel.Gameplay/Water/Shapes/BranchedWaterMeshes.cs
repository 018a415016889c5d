/*
 * Holds the rising order of the vertices for tees and crosses, one table for each set of sides
 * that water can enter by. The base class plays a table group by group: entry ends first, then the
 * middle, then the exits, so water is passed on only after it has crossed the pipe. The tables are
 * static, shared by all pipes of a shape, and must stay unchanged while the game runs.
 */
namespace Runnel.Water;

/// <summary>The water of a pipe with more than two ends.</summary>
public abstract class BranchedWaterMeshAnim : WaterMeshAnim
{
    /// <summary>The ends that <see cref="FillTest"/> fills from.</summary>
    public ModuleConnector[]? testFillConnector;

    /// <summary>
    /// Only null falls back to every end; an empty array is passed on as it is.
    /// </summary>
    public override void FillTest() => FillFromConnectors(testFillConnector ?? [.. ListActiveConnector], slow: true);
}

/// <summary>The water of a tee: 16 vertices.</summary>
public sealed class TeeWaterMeshAnim : BranchedWaterMeshAnim
{
    /// <summary>
    /// Each order names all of 0 to 15 once: a vertex left out would not rise, and one named twice
    /// would rise twice in a step. From side 0, vertices 1 and 0 start; when their mean height
    /// passes yAt25pFill, 4, 10, 3 and 14 join them, and 2, 5, 8 and 9 come last. The -1 marks the
    /// side without an end, so no order enters from 270.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[0, 1], [2, 5], [8, 9], [-1]],
        vertexGroupsFrom0 = [[1, 0], [4, 10, 3, 14], [7, 15, 6, 11, 12, 13], [2, 5, 8, 9]],
        vertexGroupsFrom90 = [[2, 5], [3, 14, 6, 11, 12, 13], [4, 10, 7, 15], [8, 9, 1, 0]],
        vertexGroupsFrom180 = [[8, 9], [7, 15, 6, 11, 12, 13], [4, 10, 3, 14], [0, 1, 2, 5]],
        vertexGroupsFrom0and180 = [[1, 0, 9, 8], [4, 10, 3, 14, 7, 15, 6, 11, 12, 13], [5, 2]],
        vertexGroupsFrom0and90 = [[1, 0, 2, 5], [4, 10, 3, 14, 6, 11, 12, 13], [7, 15], [9, 8]],
        vertexGroupsFrom90and180 = [[2, 5, 9, 8], [7, 15, 6, 11, 12, 13, 3, 14], [4, 10], [1, 0]],
        vertexGroupsFrom0and90and180 = [[1, 0, 2, 5, 8, 9], [3, 14, 6, 11, 12, 13, 7, 15, 4, 10]],
    };

    public override WaterTables Tables => s_Tables;
}

/// <summary>The water of a cross: 18 vertices.</summary>
public sealed class CrossWaterMeshAnim : BranchedWaterMeshAnim
{
    /// <summary>
    /// Water from two adjacent sides reaches part of the middle late: from 0 and 90, vertices 8 and
    /// 17 wait for a third group. From opposite sides all ten middle vertices rise together. With
    /// all four sides as entries no exit is left, hence just two groups.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[0, 1], [2, 6], [10, 11], [5, 9]],
        vertexGroupsFrom0 = [[0, 1], [4, 12, 3, 16], [8, 17, 7, 13, 14, 15], [2, 6, 10, 11, 9, 5]],
        vertexGroupsFrom90 = [[2, 6], [3, 16, 7, 13, 14, 15], [4, 12, 8, 17], [1, 0, 10, 11, 9, 5]],
        vertexGroupsFrom180 = [[11, 10], [8, 17, 7, 13, 14, 15], [4, 12, 3, 16], [0, 1, 2, 6, 5, 9]],
        vertexGroupsFrom270 = [[9, 5], [4, 12, 8, 17], [3, 16, 7, 13, 14, 15], [1, 0, 2, 6, 10, 11]],
        vertexGroupsFrom0and90 = [[0, 1, 2, 6], [4, 12, 3, 16, 7, 13, 14, 15], [8, 17], [5, 9, 10, 11]],
        vertexGroupsFrom90and180 = [[2, 6, 10, 11], [3, 16, 7, 13, 14, 15, 8, 17], [4, 12], [0, 1, 5, 9]],
        vertexGroupsFrom180and270 = [[10, 11, 5, 9], [7, 13, 14, 15, 8, 17, 4, 12], [3, 16], [1, 0, 2, 6]],
        vertexGroupsFrom270and0 = [[1, 0, 5, 9], [4, 12, 8, 17, 3, 16], [7, 13, 14, 15], [10, 11, 2, 6]],
        vertexGroupsFrom0and180 = [[1, 0, 10, 11], [4, 12, 3, 16, 8, 17, 7, 13, 14, 15], [2, 6, 5, 9]],
        vertexGroupsFrom90and270 = [[2, 6, 5, 9], [4, 12, 3, 16, 8, 17, 7, 13, 14, 15], [1, 0, 10, 11]],
        vertexGroupsFrom0and90and180 = [[0, 1, 2, 6, 11, 10], [4, 12, 3, 16, 7, 13, 14, 15, 8, 17], [5, 9]],
        vertexGroupsFrom90and180and270 = [[2, 6, 10, 11, 5, 9], [4, 12, 3, 16, 7, 13, 14, 15, 8, 17], [0, 1]],
        vertexGroupsFrom180and270and0 = [[10, 11, 5, 9, 1, 0], [4, 12, 3, 16, 7, 13, 14, 15, 8, 17], [2, 6]],
        vertexGroupsFrom270and0and90 = [[5, 9, 1, 0, 2, 6], [4, 12, 3, 16, 7, 13, 14, 15, 8, 17], [10, 11]],
        vertexGroupsFillFromAll = [[0, 1, 2, 6, 10, 11, 5, 9], [4, 12, 3, 16, 7, 13, 14, 15, 8, 17]],
    };

    public override WaterTables Tables => s_Tables;
}
