namespace Runnel.Services;

/// <summary>Sends an analytics event on its way.</summary>
public delegate void PushEventAction(string name, float value, Dictionary<string, object>? parameters);

/// <summary>A sink of analytics events.</summary>
public interface IAnalyticEvent
{
    /// <summary>While set, the sink drops all that it is given.</summary>
    bool IsDisable { get; set; }

    /// <summary>Called once, when every sink has been made.</summary>
    void Init()
    {
    }

    /// <summary>Sends what the sink kept while its SDK was starting.</summary>
    void PushCachedEvents()
    {
    }

    void PushEvent(string name, float value, Dictionary<string, object> parameters);

    /// <summary>Describes the player, to a sink that has a use for it.</summary>
    void SetUserProperty(string name, string value)
    {
    }
}

/// <summary>An event that waits for its sink's SDK.</summary>
public sealed record AnalyticEventData(string eventName, float value, Dictionary<string, object> param);
