using System.Text.Json;

namespace Runnel.Tests;

/// <summary>One line that a stand-in has written to the data folder.</summary>
internal sealed record Report(
    DateTime Time, string Type, string? Name, JsonElement Value, Dictionary<string, JsonElement>? Parameters)
{
    public static List<Report> Analytics => Read(LocalAnalytics.FILE_NAME);

    public static List<Report> Social => Read(LocalSocial.FILE_NAME);

    public static List<Report> Attribution => Read(LocalAttribution.FILE_NAME);

    public double Amount => Value.GetDouble();

    public JsonElement this[string parameter] => Parameters![parameter];

    /// <summary>The events of a name that the social SDK has got, which is every one that was pushed.</summary>
    public static List<Report> Events(string name) => Social.FindAll(report => report.Name == name);

    private static List<Report> Read(string file)
    {
        string path = Path.Combine(App.DataFolder, file);
        IEnumerable<string> lines = File.Exists(path) ? File.ReadLines(path) : [];
        return [.. lines.Select(line => JsonSerializer.Deserialize<Report>(line, JsonSerializerOptions.Web)!)];
    }
}
