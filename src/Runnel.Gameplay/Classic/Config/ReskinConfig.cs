namespace Runnel.Classic;

/// <summary>One substitution of a reskin. The renderer of its own object holds the replacement.</summary>
public sealed class ReskinObject : _BaseBehaviour
{
    public Mesh? originMesh;
    public Material? originMaterial;

    public MeshRenderer Replacement => Owner.Get<MeshRenderer>();
}

/// <summary>One version of the classic board's other look.</summary>
public sealed class ReskinConfig : BaseConfig
{
    /// <summary>The colour behind the board without the reskin.</summary>
    public required Color originCameraColor;

    /// <summary>The same with it.</summary>
    public required Color reskinCameraColor;

    public List<ReskinObject> listReskinByMesh = [];
    public List<ReskinObject> listReskinByMaterial = [];

    /// <summary>Which of the two sets of backgrounds the levels take theirs from.</summary>
    public bool isUseNewBackground;

    /// <summary>The template that serves every level when the game asks for one background.</summary>
    public SceneObject? commonBackground;

    public Dictionary<Mesh, ReskinObject> DictReskinMesh =>
        field ??= listReskinByMesh.ToDictionary(entry => entry.originMesh!);

    public Dictionary<Material, ReskinObject> DictReskinMaterial =>
        field ??= listReskinByMaterial.ToDictionary(entry => entry.originMaterial!);

    public ReskinObject? GetReskinObjectByMesh(Mesh? mesh) =>
        mesh is null ? null : DictReskinMesh.GetValueOrDefault(mesh);

    public ReskinObject? GetReskinObjectByMaterial(Material? material) =>
        material is null ? null : DictReskinMaterial.GetValueOrDefault(material);
}
