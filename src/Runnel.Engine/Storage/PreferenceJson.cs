using System.Text.Json.Serialization;

namespace Runnel.Engine;

/// <summary>
/// The JSON form of the preference file, generated at build time since it is read before the first frame.
/// </summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PreferenceFile.Contents))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
