/*
 * Holds events and user properties until the set-up service is ready, then passes them to the
 * analytics SDK. PushCachedEvents has to be called once the service is ready, since nothing here
 * listens for that moment. It replays events before properties, through the same public methods
 * that new calls use, so kept events meet the same filter and renaming. While the sink is disabled
 * new calls are dropped, but what was kept earlier stays.
 */
namespace Runnel.Services;

/// <summary>The sink over the analytics SDK, which is strict about names and about the types of parameters.</summary>
/// <param name="ignoredEvents">The events that the event table keeps from this SDK.</param>
public sealed class FirebaseAnalyticModule(ISetUpSdkService setUp, List<string> ignoredEvents) : IAnalyticEvent
{
    private readonly IAnalytics m_Sdk = Phone.Current.Analytics;
    private readonly List<AnalyticEventData> m_ListCachedEvents = [];
    /// <summary>
    /// Keyed by property name, so a property set twice before the SDK is ready is sent once, with
    /// its latest value.
    /// </summary>
    private readonly Dictionary<string, string> m_CacheSetProperty = [];

    public bool IsDisable { get; set; }

    public void PushEvent(string name, float value, Dictionary<string, object> parameters)
    {
        if (IsDisable)
        {
            return;
        }

        if (!setUp.IsReady())
        {
            Log.Info("Analytics event cached: " + name);
            m_ListCachedEvents.Add(new AnalyticEventData(name, value, parameters));
        }
        else if (!ignoredEvents.Contains(name))
        {
            // The ignored list is matched against the name as given, before this renaming: "a-b c"
            // is looked up as it stands and sent as "a_b_c".
            Send(name.Replace(' ', '_').Replace('-', '_'), value, parameters);
        }
    }

    public void SetUserProperty(string name, string value)
    {
        if (IsDisable)
        {
            return;
        }

        if (setUp.IsReady())
        {
            m_Sdk.SetUserProperty(name, value);
        }
        else
        {
            m_CacheSetProperty[name] = value;
        }
    }

    public void PushCachedEvents()
    {
        if (IsDisable || !setUp.IsReady())
        {
            return;
        }

        if (m_ListCachedEvents.Count > 0)
        {
            Log.Info($"Cached analytics events: {m_ListCachedEvents.Count}");
            m_ListCachedEvents.ForEach(cached => PushEvent(cached.eventName, cached.value, cached.param));
            m_ListCachedEvents.Clear();
        }

        if (m_CacheSetProperty.Count > 0)
        {
            Log.Info($"Cached user properties: {m_CacheSetProperty.Count}");
            foreach (var (name, value) in m_CacheSetProperty)
            {
                SetUserProperty(name, value);
            }

            m_CacheSetProperty.Clear();
        }
    }

    /// <summary>
    /// Widens int to long and float to double and turns a bool into 1 or 0; null here tells Send to
    /// leave the parameter out.
    /// </summary>
    private static object? ToSdkType(object? value) => value switch
    {
        long or double or string => value,
        int number => (long)number,
        float number => (double)number,
        bool flag => flag ? 1L : 0L,
        _ => null,
    };

    private static string TypeName(object? value) => value?.GetType().Name ?? "null";

    private void Send(string name, float value, Dictionary<string, object> parameters)
    {
        // An int under "level" takes the place of the event's value: level 12 with value 1 sends
        // 12. The level still goes out as a parameter too.
        double sentValue = parameters.GetValueOrDefault("level") is int level ? level : value;
        List<KeyValuePair<string, object>> sent =
            [new(IAnalytics.VALUE, sentValue), new(IAnalytics.CURRENCY, ServiceData.CURRENCY)];
        // A caller's map may hold null, which has no type that the SDK takes: it is left out like any other.
        foreach (var (key, given) in parameters)
        {
            if (ToSdkType(given) is { } converted)
            {
                sent.Add(new(key, converted));
            }
            else
            {
                Log.Warning($"The analytics SDK does not support the type {TypeName(given)} of {key}");
            }
        }

        string types = string.Join(", ", parameters.Select(given => $"{given.Key}: {TypeName(given.Value)}"));
        Log.Info($"Analytics event: {name} ({types})");
        m_Sdk.LogEvent(name, sent);
    }
}
