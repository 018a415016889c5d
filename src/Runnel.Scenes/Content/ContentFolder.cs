using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runnel.Scenes;

/// <summary>
/// The folder of settings and level lists. JSON files map to public fields by name; an unknown name, a missing
/// <c>required</c> one or a value of the wrong type stops the start with one line that names the file and the field.
/// </summary>
public sealed class ContentFolder(string root)
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The folder that ships beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The folder's path.</summary>
    public string Root { get; } = root;

    /// <summary>The folder's path, which is how help texts show a default folder.</summary>
    public override string ToString() => Root;

    /// <summary>The error for a value that reads but makes no sense.</summary>
    public static StartupException Fault(string file, string field, string problem) =>
        new($"content/{file}: {field}: {problem}");

    /// <summary>A file's text.</summary>
    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Root, file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"content/{file}: cannot be read: {error.Message}", error);
        }
    }

    /// <summary>The object in a JSON file.</summary>
    public T Read<T>(string file)
    {
        try
        {
            T value = JsonSerializer.Deserialize<T>(ReadText(file), s_Options) ?? throw Fault(file, "$", "is null");
            (value as BaseConfig)?.name = Path.ChangeExtension(file, null);
            return value;
        }
        catch (JsonException error)
        {
            throw Fault(file, error.Path ?? "$", error.Message.Split(" Path: ")[0]);
        }
    }

    /// <summary>Replaces a file's text, all at once or not at all.</summary>
    public void WriteText(string file, string text)
    {
        string path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
    }

    /// <summary>Replaces a JSON file.</summary>
    public void Write<T>(string file, T value) => WriteText(file, JsonSerializer.Serialize(value, s_Options) + "\n");
}
