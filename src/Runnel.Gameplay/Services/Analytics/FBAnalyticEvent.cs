/*
 * Sends events straight to the social SDK once that is initialised and until then keeps them in
 * memory in order of arrival, to be replayed when PushCachedEvents is called after the SDK's
 * start.
 */
namespace Runnel.Services;

/// <summary>The sink over the social SDK's app events.</summary>
public sealed class FBAnalyticEvent : IAnalyticEvent
{
    private readonly ISocial m_Sdk = Phone.Current.Social;
    private readonly List<AnalyticEventData> m_ListCachedEvents = [];

    public bool IsDisable { get; set; }

    public void PushEvent(string name, float value, Dictionary<string, object> parameters)
    {
        if (IsDisable)
        {
            return;
        }

        if (m_Sdk.IsInitialized)
        {
            Log.Info("Social event: " + name);
            m_Sdk.LogAppEvent(name, value, parameters);
        }
        else
        {
            Log.Info("Social event cached: " + name);
            m_ListCachedEvents.Add(new AnalyticEventData(name, value, parameters));
        }
    }

    public void PushCachedEvents()
    {
        if (IsDisable || !m_Sdk.IsInitialized || m_ListCachedEvents.Count == 0)
        {
            return;
        }

        Log.Info($"Cached social events: {m_ListCachedEvents.Count}");
        // The check above keeps PushEvent on its sending branch; on the caching branch it would
        // add to the list being walked, which throws.
        m_ListCachedEvents.ForEach(cached => PushEvent(cached.eventName, cached.value, cached.param));
        m_ListCachedEvents.Clear();
    }
}
