/*
 * Builds the frame's pieces with every kind of wall, corner and gate side by side in one object,
 * so that a look can be chosen later by index. The arrays handed to the components keep the order
 * of WallModels.Kinds and WallModels.Gates.
 */
namespace Runnel.Scenes;

// The walls and corners round the board.
public static partial class CellTemplates
{
    /// <summary>Adds one corner of the frame.</summary>
    internal static CornerComponent AddCorner(SceneObject parent)
    {
        SceneObject corner = parent.AddChild("Corner");
        // Kinds must not be empty, since the first model also becomes m_Mesh.
        MeshRenderer[] models = [.. WallModels.Kinds.Select(kind => corner.AddModel(kind.Name, kind.Corner))];
        corner.Add(new BoxCollider { Size = new Vector3(WallModels.THICKNESS, 0.4f, WallModels.THICKNESS) });
        return corner.Add(
            new CornerComponent { m_CornerTypes = Array.ConvertAll(models, model => model.Owner), m_Mesh = models[0] });
    }

    private static SceneObject Wall()
    {
        // The wall runs along x, as its collider shows: 1 long and THICKNESS deep.
        var wall = new SceneObject("Wall");
        SceneObject hole = wall.AddChild("Hole");
        MeshRenderer[] gates = [.. WallModels.Gates.Select(gate => hole.AddModel("Gate", gate))];
        // The hole is made before the lengths because they all share it. Each starts with the
        // first closed mesh of its kind.
        WallLength[] lengths =
        [
            .. WallModels.Kinds.Select(kind =>
                wall.AddModel(kind.Name, kind.Closed[0]).Owner.Add(new WallLength { Kind = kind, Hole = hole })),
        ];
        wall.Add(new WallComponent
        {
            m_WallTypes = Array.ConvertAll(lengths, length => length.Owner),
            m_WallMesh = lengths[0].Owner.Get<MeshRenderer>(),
            m_PipeTypes = Array.ConvertAll(gates, gate => gate.Owner),
            m_HoleMesh = gates[0],
            m_HoleGroup = hole,
            m_MaskItems = [AddWater(hole, WallModels.Passage.Water)],
            m_Collider = wall.Add(new BoxCollider { Size = new Vector3(1, 0.1f, WallModels.THICKNESS) }),
        });
        return wall;
    }
}
