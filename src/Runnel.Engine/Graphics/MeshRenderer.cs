namespace Runnel.Engine;

/// <summary>Draws a mesh with a material at its object's place.</summary>
public class MeshRenderer : Component
{
    private Mesh? m_OwnMesh;
    private Material? m_OwnMaterial;

    /// <summary>The mesh, which other renderers may share.</summary>
    public required Mesh Mesh { get; set; }

    /// <summary>The material, which other renderers may share.</summary>
    public required Material Material { get; set; }

    /// <summary>Values that replace the material's for this renderer alone. The block is read at each draw.</summary>
    [field: NotCopied]
    public PropertyBlock? Block { get; set; }

    /// <summary>Whether it is drawn.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>
    /// Whether an opaque surface casts a shadow. Shadows are redrawn whenever a caster changes, so things that never
    /// rest should not cast one.
    /// </summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Swaps a shared mesh for a copy that may be changed, and that is given back with the object.</summary>
    public Mesh OwnMesh()
    {
        if (Mesh != m_OwnMesh)
        {
            Mesh = m_OwnMesh = Mesh.Copy();
        }

        return Mesh;
    }

    /// <summary>Swaps a shared material for a copy that may be changed.</summary>
    public Material OwnMaterial()
    {
        if (Material != m_OwnMaterial)
        {
            Material = m_OwnMaterial = Material.Copy();
        }

        return Material;
    }

    protected internal override void OnCopied()
    {
        // What the original owned, the copy owns a duplicate of.
        m_OwnMesh = Mesh == m_OwnMesh ? Mesh = Mesh.Copy() : null;
        m_OwnMaterial = Material == m_OwnMaterial ? Material = Material.Copy() : null;
    }

    protected override void OnDestroy() => m_OwnMesh?.Release();
}
