namespace Runnel.Services;

/// <summary>The sink over the attribution SDK. It sends only the events that have a token, and no parameters.</summary>
public sealed class AdjustAnalyticModule : IAnalyticEvent
{
    public const string ADJUST_SANDBOX = "ADJUST_SAND_BOX";

    private readonly IAttribution m_Sdk = Phone.Current.Attribution;
    private List<string> m_ListEventRev = [];

    /// <summary>Starts the SDK with the running platform's app token.</summary>
    public AdjustAnalyticModule(string androidToken, string iosToken)
    {
        string token = Phone.Current.Device.IsAndroid ? androidToken : iosToken;
        Log.Info("Attribution token: " + Secret.Mask(token));
        m_Sdk.Start(new AttributionOptions
        {
            AppToken = token,
            IsSandbox = Prefs.GetInt(ADJUST_SANDBOX) == 1,
            IsLogSuppressed = true,
            SendsInBackground = false,
            BuffersEvents = false,
            OpensDeferredLinks = false,
        });
        Log.Info("Attribution SDK version: " + m_Sdk.Version);
    }

    public bool IsDisable { get; set; }

    /// <summary>The token of each event that is sent.</summary>
    public Dictionary<string, string>? DictEvent { get; private set; }

    /// <summary>Says which events are sent, and whose values are revenue.</summary>
    public void SetEvents(Dictionary<string, string> tokens, List<string> revenueEvents) =>
        (DictEvent, m_ListEventRev) = (tokens, revenueEvents);

    public void PushEvent(string name, float value, Dictionary<string, object> parameters)
    {
        if (IsDisable || DictEvent?.GetValueOrDefault(name) is not { } token)
        {
            return;
        }

        bool isRevenue = m_ListEventRev.Contains(name);
        m_Sdk.Track(token, isRevenue ? new Revenue(value, ServiceData.CURRENCY) : null);
        Log.Info(isRevenue ? $"{name}__{token}__Rev:{value}" : $"{name}__{token}");
    }

    /// <summary>Hears of each shown interstitial. The event table already reports it, so this adds nothing.</summary>
    public void PushEventFullAd()
    {
    }

    /// <summary>The same for each rewarded ad.</summary>
    public void PushEventRewardAd()
    {
    }
}
