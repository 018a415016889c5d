namespace Runnel.Scenes;

/// <summary>Short ways to put meshes into a tree of objects.</summary>
public static class ModelExtensions
{
    /// <summary>Adds a child that shows a mesh, in <see cref="Palette.Matte"/> unless told otherwise.</summary>
    public static MeshRenderer AddModel(
        this SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 localPosition = default) =>
        parent.AddChild(name, localPosition)
            .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Palette.Matte });
}
