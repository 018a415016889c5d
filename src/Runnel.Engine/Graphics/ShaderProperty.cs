using System.Collections.Concurrent;

namespace Runnel.Engine;

/// <summary>The name of a shader's input, turned into a number once so that lookups are cheap.</summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> s_Ids = [];
    private static int s_LastId;

    /// <summary>The property of a name such as "_Color".</summary>
    public ShaderProperty(string name) => Id = s_Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref s_LastId));

    /// <summary>The tint that every shader takes; white where it is not set.</summary>
    public static ShaderProperty Color { get; } = new("_Color");

    /// <summary>The picture of a sprite.</summary>
    public static ShaderProperty MainTexture { get; } = new("_MainTex");

    /// <summary>The number behind the name.</summary>
    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(name);
}
