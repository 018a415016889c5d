namespace Runnel.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum BlendMode
{
    /// <summary>Hides it, and is drawn from the front only.</summary>
    Opaque,

    /// <summary>Covers it by its alpha, and is drawn from both sides.</summary>
    Alpha,

    /// <summary>Adds to it, and is drawn from both sides.</summary>
    Additive,
}

/// <summary>A way of drawing a surface, by name. The host has the program behind each name.</summary>
public sealed record Shader(string Name)
{
    /// <summary>Vertex colour times "_Color", in sun and shade.</summary>
    public static Shader Lit { get; } = new("lit");

    /// <summary>Vertex colour times "_Color", whatever the light.</summary>
    public static Shader Unlit { get; } = new("unlit");

    /// <summary>"_MainTex" times "_Color", whatever the light.</summary>
    public static Shader Sprite { get; } = new("sprite");
}

/// <summary>A shader with values for its properties.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    /// <summary>The shader.</summary>
    public Shader Shader { get; set; } = shader;

    /// <summary>How the surface meets what is behind it.</summary>
    public BlendMode Blend { get; init; }

    /// <summary>
    /// Among blended surfaces, higher numbers are drawn later; within one number, the far ones first.
    /// </summary>
    public int Order { get; init; }

    /// <summary>The "_Color" property.</summary>
    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => Set(ShaderProperty.Color, value);
    }

    /// <summary>A material that looks the same and can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { Blend = Blend, Order = Order };
        copy.CopyFrom(this);
        return copy;
    }
}
