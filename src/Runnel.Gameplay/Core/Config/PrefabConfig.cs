namespace Runnel.Core;

/// <summary>The templates that several parts of the game share.</summary>
public sealed class PrefabConfig
{
    public required SceneObject waterfallPrefab;
    public required SceneObject waterfallKOVReskinPrefab;
    public required SceneObject stepSignPrefab;
    public required SceneObject dustPrefab;
    public required SceneObject birdPrefab;
    public required SceneObject audioPrefab;

    /// <summary>The mesh by which a background's tunnel is known.</summary>
    public required Mesh tunnel;

    /// <summary>The meshes by which a background's gates are known.</summary>
    public required List<Mesh> listGate;

    public SceneObject GetWaterfallPrefab(bool isInLevelKOVReskin) =>
        isInLevelKOVReskin ? waterfallKOVReskinPrefab : waterfallPrefab;

    /// <summary>Whether the exit pipe may show its own gate: not when the background has a gate or a tunnel.</summary>
    public bool IsActiveGate(List<MeshRenderer> listMesh) =>
        !listMesh.Exists(holder => holder.Mesh == tunnel || listGate.Contains(holder.Mesh));
}
