using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Runnel.Platform;

/// <summary>
/// A file in the data folder with one JSON object a line. A full file replaces the one before it, whose name ends in
/// ".old", so the pair never grows past twice the cap.
/// </summary>
public sealed class JsonLinesFile(string name)
{
    /// <summary>The size at which a new file is begun.</summary>
    public const int MAX_BYTES = 512 * 1024;

    private readonly string m_Path = Path.Combine(App.DataFolder, name);
    private readonly ArrayBufferWriter<byte> m_Line = new();
    private readonly RetriedWrites m_Writes = new();

    /// <summary>Adds a line with the local time, a type and some members. One that cannot be written is lost.</summary>
    public void Append(string type, params ReadOnlySpan<(string Name, object? Value)> members)
    {
        m_Line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(m_Line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.Now.ToString("s", CultureInfo.InvariantCulture));
            json.WriteString("type", type);
            foreach (var (member, value) in members)
            {
                Write(json, member, value);
            }

            json.WriteEndObject();
        }

        m_Line.Write("\n"u8);
        m_Writes.Try(
            AppendLine,
            began: failure => $"Could not write {m_Path}: {failure} Its lines are lost until a write works again.",
            ended: failures => $"Wrote {m_Path} again, after {failures} writes that failed, whose lines are lost.");
    }

    private void AppendLine()
    {
        if (new FileInfo(m_Path) is { Exists: true } file && file.Length + m_Line.WrittenCount > MAX_BYTES)
        {
            file.MoveTo(m_Path + ".old", overwrite: true);
        }

        File.AppendAllBytes(m_Path, m_Line.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter json, string member, object? value)
    {
        switch (value)
        {
            case null:
                break;
            case bool flag:
                json.WriteBoolean(member, flag);
                break;
            case int or long:
                json.WriteNumber(member, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumber(member, number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(member, number);
                break;
            case IEnumerable<KeyValuePair<string, object>> map:
                json.WriteStartObject(member);
                foreach (var (key, item) in map)
                {
                    Write(json, key, item);
                }

                json.WriteEndObject();
                break;
            default:
                json.WriteString(member, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
