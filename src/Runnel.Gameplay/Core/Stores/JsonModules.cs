using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Runnel.Core;

/// <summary>JSON text to and from objects.</summary>
public interface IJsonService
{
    string ToJson(object obj);

    /// <summary>The object in a text; null for an empty text. Unknown keys are ignored.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    T? FromJson<T>(string json);
}

/// <summary>Maps objects by their public fields and properties.</summary>
public class FullJsonModule : IJsonService
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private protected virtual JsonSerializerOptions Options => s_Options;

    /// <summary>A text as a tree of nodes.</summary>
    public static JsonNode? ToJsonTree(string json) => JsonNode.Parse(json);

    public string ToJson(object obj) => JsonSerializer.Serialize(obj, Options);

    public T? FromJson<T>(string json) => json.Length == 0 ? default : JsonSerializer.Deserialize<T>(json, Options);
}

/// <summary>Maps objects by their data alone, and leaves out the properties that are worked out from it.</summary>
public sealed class JsonModule : FullJsonModule
{
    private protected override JsonSerializerOptions Options =>
        field ??= new(base.Options) { IgnoreReadOnlyProperties = true };
}
