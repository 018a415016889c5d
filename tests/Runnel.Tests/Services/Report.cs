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

    /// <summary>Their values, rounded past the noise of adding floats.</summary>
    public static IEnumerable<double> Amounts(string name) =>
        Events(name).Select(report => Math.Round(report.Amount, 5));

    /// <summary>The names of the pushed events that begin alike, in order.</summary>
    public static IEnumerable<string> Names(string startingWith) => Social
        .Select(report => report.Name ?? "")
        .Where(name => name.StartsWith(startingWith, StringComparison.Ordinal));

    /// <summary>The text of a file in the data folder; empty if there is none.</summary>
    public static string TextOf(string file) =>
        Path.Combine(App.DataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    private static List<Report> Read(string file) =>
    [
        .. TextOf(file).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<Report>(line, JsonSerializerOptions.Web)!),
    ];
}
