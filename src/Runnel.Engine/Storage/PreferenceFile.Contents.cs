using System.Text.Json;

namespace Runnel.Engine;

/// <summary>The file's contents: the values by their type, and what is wrong with a file that does not read.</summary>
internal sealed partial class PreferenceFile
{
    private static void Write(Stream stream, Dictionary<string, object> values)
    {
        var contents = new Contents(Pick<int>(), Pick<float>(), Pick<string>());
        JsonSerializer.Serialize(stream, contents, PreferenceJson.Default.Contents);

        Dictionary<string, T> Pick<T>() =>
            values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);
    }

    /// <returns>The values, or what is wrong with the file in words, or neither when there is no file.</returns>
    private static (Dictionary<string, object>? Values, string? Fault) Read(string path)
    {
        if (!Path.Exists(path))
        {
            return (null, null);
        }

        byte[] contents = [];
        Dictionary<string, object> values = [];
        try
        {
            contents = File.ReadAllBytes(path);
            Contents read = JsonSerializer.Deserialize(contents, PreferenceJson.Default.Contents)
                ?? throw new JsonException("The file holds nothing.");
            Take(read.Ints);
            Take(read.Floats);
            Take(read.Texts);
            return (values, null);
        }
        catch (JsonException)
        {
            return (null, IsCutShort(contents) ? "is cut short" : "is not a save at all");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, $"cannot be read ({error.Message.TrimEnd('.')})");
        }

        void Take<T>(Dictionary<string, T> section)
        {
            foreach (var (key, value) in section)
            {
                values[key] = value ?? throw new JsonException($"{key} has no value.");
            }
        }
    }

    /// <summary>Whether the file is JSON as far as it goes, but ends before its values are whole.</summary>
    private static bool IsCutShort(byte[] contents)
    {
        var reader = new Utf8JsonReader(contents, isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (JsonException)
        {
            return false;
        }

        return reader.TokenType == JsonTokenType.None || reader.CurrentDepth > 0
            || reader.BytesConsumed < contents.Length;
    }

    internal sealed record Contents(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}
