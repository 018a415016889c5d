namespace Runnel.Services;

public sealed partial class ServicesController
{
    /// <summary>Where older versions kept the revenue at the last report to the social SDK.</summary>
    public const string LAST_TOTAL_REV = "ServicesController.LAST_TOTAL_REV";

    private const int ADS_PER_REVENUE_REPORT = 10;

    private readonly List<IAnalyticEvent> m_ListAnalytics = [];
    private Dictionary<RevAdType, List<int>> m_DictListMilestoneAd = [];
    private FirebaseAnalyticModule? m_FirebaseAnalytic;
    private AdjustAnalyticModule? m_AdjustAnalytic;

    /// <summary>Runs after every pushed event, with its name. At first it makes the periodic revenue report.</summary>
    public Action<string> onPushEvent
    {
        get => field ??= ReportRevenueEveryTenAds;
        set;
    }

    /// <summary>Reports one of the game's events, with its parameters as they stand now.</summary>
    public void PushEvent(TrackingEvent.AnalyticEvent analyticEvent) =>
        PushEvent(analyticEvent.Name, analyticEvent.GetValue(), analyticEvent.GetParams());

    /// <summary>Adds the common parameters to the caller's map, and hands the event to every sink.</summary>
    public void PushEvent(string name, float value, Dictionary<string, object>? parameters)
    {
        PushCachedEvents();
        parameters ??= [];
        parameters["count"] = Modules.EventCount.IncreaseCount(name);
        parameters["Dx"] = Modules.Retention.GetCountDate();
        parameters["Dy"] = Modules.Retention.GetCountDay();
        parameters["cumulative_revenue"] = ServiceData.revTotalAd;
        foreach (var (key, custom) in ServiceData.dictCustomParams?.GetValueOrDefault(name)?.Invoke() ?? [])
        {
            parameters[key] = custom;
        }

        foreach (IAnalyticEvent sink in m_ListAnalytics)
        {
            sink.PushEvent(name, value, parameters);
        }

        if (name is SHOW_FULL_AD or SHOW_REWARD_AD)
        {
            ReportAdCounts(name);
        }

        onPushEvent(name);
    }

    /// <summary>Describes the player to every sink.</summary>
    public void SetUserProperty(string name, string value) =>
        m_ListAnalytics.ForEach(sink => sink.SetUserProperty(name, value));

    /// <summary>Has each sink send what it kept while its SDK was starting.</summary>
    public void PushCachedEvents() => m_ListAnalytics.ForEach(sink => sink.PushCachedEvents());

    /// <summary>How often an event has been pushed since the install.</summary>
    public int GetEventCount(string name) => Modules.EventCount.GetCount(name);

    /// <summary>For each milestone that divides a count of ads, reports the revenue since its last report.</summary>
    public void PushEventMilestoneAd(RevAdType kind, int count)
    {
        if (count <= 0 || !m_DictListMilestoneAd.TryGetValue(kind, out List<int>? milestones))
        {
            return;
        }

        foreach (int milestone in milestones.Where(milestone => count % milestone == 0))
        {
            string name = ServiceData.GetPrefixEvent(kind) + milestone;
            float revenue = ServiceData.GetValueToSumRevAd(kind, milestone);
            Log.Info($"{name} valueToSum:{revenue}");
            Log.Info($"{name} lastRev:{ServiceData.GetDictMilestoneAd(kind)[milestone]}");
            PushEvent(name, revenue, null);
            ServiceData.SetValueToSumRevAd(kind, milestone);
        }
    }

    /// <summary>Tells the social SDK the revenue since the last report. One that is missed joins the next.</summary>
    public void PushFBLogPurchase()
    {
        if (Phone.Current.Social is { IsInitialized: true } social)
        {
            social.LogPurchase(GetValueToSum(), ServiceData.CURRENCY);
        }
    }

    /// <summary>The ad revenue since this was last asked.</summary>
    public float GetValueToSum()
    {
        if (Prefs.HasKey(LAST_TOTAL_REV))
        {
            ServiceData.lastRevFBPurchase = Prefs.GetFloat(LAST_TOTAL_REV);
            Prefs.DeleteKey(LAST_TOTAL_REV);
        }

        return ServiceData.GetRevFBPurchaseValueToSum();
    }

    /// <summary>All ad revenue so far.</summary>
    public float GetRevAllAd() => ServiceData.revTotalAd;

    /// <summary>Replaces the total, for the debug console.</summary>
    public void SetRevAllAd(float revenue) => ServiceData.revTotalAd = revenue;

    private void InitMilestoneAd() => m_DictListMilestoneAd = config.adjustEventConfig?.GetListMilestone() ?? [];

    private int CountOfAdsShown => GetEventCount(SHOW_FULL_AD) + GetEventCount(SHOW_REWARD_AD);

    private void ReportAdCounts(string shownEvent)
    {
        RevAdType kind = shownEvent == SHOW_FULL_AD ? RevAdType.INTER : RevAdType.REWARD;
        PushEventMilestoneAd(kind, GetEventCount(shownEvent));
        PushEventMilestoneAd(RevAdType.INTER_N_REWARD, CountOfAdsShown);
    }

    private void ReportRevenueEveryTenAds(string name)
    {
        if (name is SHOW_FULL_AD or SHOW_REWARD_AD && CountOfAdsShown % ADS_PER_REVENUE_REPORT == 0)
        {
            PushFBLogPurchase();
        }
    }
}
