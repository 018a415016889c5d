namespace Runnel.Scenes;

/// <summary>One kind of thing that stands in a garden. Its front faces -z.</summary>
/// <param name="Radius">How far it reaches from its middle.</param>
internal sealed record Prop(Mesh Mesh, float Radius, bool CastsShadow = true)
{
    /// <summary>The material of what stands upright.</summary>
    public static readonly Material Upright = new(new Shader("garden-prop"));

    /// <summary>The same for what bends in the wind.</summary>
    public static readonly Material Swaying = Bending(0.014f);

    public Material Material { get; init; } = Upright;

    /// <summary>The share of its radius into which no neighbour may grow.</summary>
    public float Solidity { get; init; } = 0.8f;

    /// <summary>A part that turns about a hub, by so many degrees a second.</summary>
    public (Mesh Mesh, Vector3 Hub, Vector3 Spin)? Rotor { get; init; }

    public float Height => MathF.Max(Mesh.Bounds.Max.Y, Rotor?.Hub.Y + Rotor?.Mesh.Bounds.Max.Y ?? 0);

    private static Material Bending(float sway)
    {
        var material = new Material(new Shader("garden-swaying"));
        material.Set("_Sway", sway);
        return material;
    }
}
