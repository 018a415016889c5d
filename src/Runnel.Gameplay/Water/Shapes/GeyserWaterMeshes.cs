/*
 * Numbers the water vertices of four geyser shapes and sets the order in which they rise. Each
 * class hands one static WaterTables, shared by its instances, to its base class through Tables.
 * WaterTables.From then picks a table by the sides that the water enters, so a table's first group
 * must hold the vertices that vertexPerConnector gives for those sides.
 */
namespace Runnel.Water;

/// <summary>The water of a geyser: 17 vertices, which come to a point on the R0 side.</summary>
public sealed class GeyserWaterMeshAnim : WaterMeshAnim
{
    /// <summary>
    /// No table joins the two ends, so From with several sides falls back to vertexGroupsFrom0: the
    /// water rises from vertex 1 to 16 and 15.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[1], [-1], [16, 15], [-1]],
        vertexGroupsFrom0 = [[1], [0, 2], [4, 3], [6, 5], [8, 7], [10, 9], [12, 11], [14, 13], [16, 15]],
        vertexGroupsFrom180 = [[16, 15], [14, 13], [12, 11], [10, 9], [8, 7], [6, 5], [4, 3], [0, 2], [1]],
    };

    public override WaterTables Tables => s_Tables;

    public void FillTest0() => FillTestFrom(0);

    public void FillTest180() => FillTestFrom(2);
}

/// <summary>The water of a straight pipe through a basin: 14 vertices.</summary>
public sealed class GeyserStraightWaterMeshAnim : WaterMeshAnim
{
    /// <summary>
    /// With water at both ends the fronts meet in the middle: 13, 12, 0 and 1 rise first, 7 and 6
    /// last.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[13, 12], [-1], [0, 1], [-1]],
        vertexGroupsFrom0 = [[13, 12], [10, 11], [9, 8], [7, 6], [5, 4], [3, 2], [0, 1]],
        vertexGroupsFrom180 = [[0, 1], [3, 2], [5, 4], [7, 6], [9, 8], [10, 11], [13, 12]],
        vertexGroupsFrom0and180 = [[13, 12, 0, 1], [10, 11, 3, 2], [9, 8, 5, 4], [7, 6]],
    };

    public override WaterTables Tables => s_Tables;

    public void FillTest90() => FillTestFrom(0);

    public void FillTest180() => FillTestFrom(2);
}

/// <summary>The water of a corner through a basin: a fan of 14 vertices about vertex 3.</summary>
public sealed class GeyserCornerWaterMeshAnim : WaterMeshAnim
{
    /// <summary>
    /// Vertex 3 recurs in every group without a pipe end, so vertexGroupsFlat depends on its
    /// Distinct: vertexGroupsFrom180 has 22 entries for 14 vertices.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[-1], [12, 13], [0, 2], [-1]],
        vertexGroupsFrom90 =
            [[13, 12], [3, 11], [3, 10], [3, 9], [3, 8], [3, 7], [3, 6], [3, 5], [3, 4], [3, 1], [0, 2]],
        vertexGroupsFrom180 =
            [[0, 2], [3, 1], [3, 4], [3, 5], [3, 6], [3, 7], [3, 8], [3, 9], [3, 10], [3, 11], [13, 12]],
        vertexGroupsFrom90and180 = [[0, 2, 12, 13], [3, 1, 3, 11], [3, 4, 3, 10], [3, 5, 3, 9], [3, 6, 3, 8], [3, 7]],
    };

    public override WaterTables Tables => s_Tables;

    /// <summary>
    /// Ignores the caller's choice: the base gets true even when slow is false.
    /// </summary>
    public override void FillFromConnectors(ModuleConnector[] connectors, bool slow) =>
        base.FillFromConnectors(connectors, slow: true);

    public void FillTest90() => FillTestFrom(0);

    public void FillTest180() => FillTestFrom(1);
}

/// <summary>The water of a tee through a basin: 13 vertices.</summary>
public sealed class GeyserTeeWaterMeshAnim : BranchedWaterMeshAnim
{
    /// <summary>
    /// Three open sides make IsBranched true, so the set of entered sides picks the table, whatever
    /// their order: R90 with R0 gives vertexGroupsFrom0and90. With one entry, the last group joins
    /// both exits.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[12, 11], [9, 10], [1, 0], [-1]],
        vertexGroupsFrom0 = [[12, 11], [8, 6], [7], [5], [4], [2, 3], [1, 0, 9, 10]],
        vertexGroupsFrom90 = [[9, 10], [3, 6], [2, 4, 5, 7, 8], [1, 0, 12, 11]],
        vertexGroupsFrom180 = [[1, 0], [2, 3], [4], [5], [7], [8, 6], [12, 11, 10, 9]],
        vertexGroupsFrom0and180 = [[12, 11, 1, 0], [2, 3, 8, 6, 4, 5, 7], [9, 10]],
        vertexGroupsFrom0and90 = [[12, 11, 9, 10], [2, 3, 8, 6, 4, 5, 7], [1, 0]],
        vertexGroupsFrom90and180 = [[9, 10, 1, 0], [2, 3, 8, 6, 4, 5, 7], [12, 11]],
        vertexGroupsFrom0and90and180 = [[12, 11, 9, 10, 1, 0], [2, 3, 8, 6, 4, 5, 7]],
    };

    public override WaterTables Tables => s_Tables;
}
