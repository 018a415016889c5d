namespace Runnel.Platform;

/// <summary>Whether the phone has what the analytics SDK needs.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    OutOfDate,
}

/// <summary>The analytics SDK.</summary>
public interface IAnalytics
{
    /// <summary>The SDK's name for the parameter that holds an event's value.</summary>
    const string VALUE = "value";

    /// <summary>The SDK's name for the parameter that holds the value's currency.</summary>
    const string CURRENCY = "currency";

    /// <summary>Checks and mends what the SDK depends on, and answers on another thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onDone);

    /// <summary>Reports an event. Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>Keeps the analytics in a file in the data folder.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FILE_NAME = "analytics.jsonl";

    private readonly JsonLinesFile m_File = new(FILE_NAME);

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Status { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onDone) => SdkThread.Run(() => onDone(Status));

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        m_File.Append("event", ("name", name), ("parameters", parameters));

    public void SetUserProperty(string name, string value) =>
        m_File.Append("property", ("name", name), ("value", value));
}
