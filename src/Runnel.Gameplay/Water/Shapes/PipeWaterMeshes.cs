/*
 * Supplies the vertex order for water in plain pipes, as one static WaterTables per class that the
 * base class reads through Tables. The two short shapes write their groups out, while the long one
 * computes them from a section index. In all three, the end groups must keep the vertices named in
 * vertexPerConnector.
 */
namespace Runnel.Water;

/// <summary>The water of a straight pipe: five cross-sections of two vertices.</summary>
public sealed class StraightWaterMeshAnim : WaterMeshAnim
{
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[0, 1], [-1], [9, 8], [-1]],
        vertexGroupsFrom0 = [[0, 1], [2, 3], [4, 5], [6, 7], [8, 9]],
        vertexGroupsFrom180 = [[9, 8], [7, 6], [5, 4], [3, 2], [1, 0]],
        vertexGroupsFrom0and180 = [[0, 1, 8, 9], [2, 3, 6, 7], [4, 5]],
    };

    public override WaterTables Tables => s_Tables;
}

/// <summary>The water of a corner: five cross-sections of two vertices.</summary>
public sealed class CornerWaterMeshAnim : WaterMeshAnim
{
    /// <summary>
    /// R0 is closed and has no table; From(R0) would return vertexGroupsFrom180.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[-1], [8, 9], [0, 1], [-1]],
        vertexGroupsFrom90 = [[9, 8], [7, 6], [5, 4], [3, 2], [1, 0]],
        vertexGroupsFrom180 = [[0, 1], [2, 3], [4, 5], [6, 7], [8, 9]],
        vertexGroupsFrom90and180 = [[0, 1, 8, 9], [2, 3, 6, 7], [4, 5]],
    };

    public override WaterTables Tables => s_Tables;
}

/// <summary>The water of a long pipe: 25 cross-sections, every fourth with two more vertices.</summary>
public sealed class StraightLongWaterMeshAnim : WaterMeshAnim
{
    /// <summary>
    /// Sections 0 to 24 own vertices 0 to 49, so a 26th would claim 50 and 51, which section 4
    /// already uses.
    /// </summary>
    private const int SECTIONS = 25;

    /// <summary>
    /// With no joint table, water at both ends rises in the order of vertexGroupsFrom0.
    /// </summary>
    private static readonly WaterTables s_Tables = new()
    {
        vertexPerConnector = [[0, 1], [-1], [48, 49], [-1]],
        vertexGroupsFrom0 = [.. Enumerable.Range(0, SECTIONS).Select(Section)],
        vertexGroupsFrom180 = [.. Enumerable.Range(0, SECTIONS).Reverse().Select(Section)],
    };

    public override WaterTables Tables => s_Tables;

    /// <summary>
    /// Index 3 gives [6, 7]; index 4 gives [8, 9] plus the extra pair 50 and 51.
    /// </summary>
    private static int[] Section(int index) => index switch
    {
        4 => [8, 9, 50, 51],
        8 => [16, 17, 53, 52],
        12 => [24, 25, 54, 55],
        16 => [32, 33, 56, 57],
        20 => [40, 41, 58, 59],
        _ => [2 * index, (2 * index) + 1],
    };
}
