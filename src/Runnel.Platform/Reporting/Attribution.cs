namespace Runnel.Platform;

/// <summary>How the attribution SDK is started.</summary>
public sealed class AttributionOptions
{
    /// <summary>The game's secret with the SDK.</summary>
    public required string AppToken { get; init; }

    /// <summary>Whether events go to the test environment.</summary>
    public required bool IsSandbox { get; init; }

    public required bool IsLogSuppressed { get; init; }

    public required bool SendsInBackground { get; init; }

    public required bool BuffersEvents { get; init; }

    public required bool OpensDeferredLinks { get; init; }
}

/// <summary>An amount of money.</summary>
public readonly record struct Revenue(float Amount, string Currency);

/// <summary>The attribution SDK, which knows events by their tokens.</summary>
public interface IAttribution
{
    string Version { get; }

    void Start(AttributionOptions options);

    void Track(string eventToken, Revenue? revenue);
}

/// <summary>Keeps the attribution events in a file in the data folder.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FILE_NAME = "attribution.jsonl";

    private readonly JsonLinesFile m_File = new(FILE_NAME);

    public string Version => "local";

    public void Start(AttributionOptions options) => m_File.Append(
        "start",
        ("isSandbox", options.IsSandbox),
        ("isLogSuppressed", options.IsLogSuppressed),
        ("sendsInBackground", options.SendsInBackground),
        ("buffersEvents", options.BuffersEvents),
        ("opensDeferredLinks", options.OpensDeferredLinks));

    public void Track(string eventToken, Revenue? revenue) =>
        m_File.Append("event", ("name", eventToken), ("value", revenue?.Amount), ("currency", revenue?.Currency));
}
