/*
 * Turns what the SDK reports into state changes, answers to callers and revenue events.
 * OnSdkInitialized opens the module for use and subscribes OnSdkNotice, which sends paid revenue
 * to OnAdRevenuePaidEvent and other full-screen notices to OnFullScreenNotice. That method updates
 * the AdsStateData of the ad's kind, answers the waiting callback and may start the next load.
 * Banner notices other than revenue are only logged.
 */
namespace Runnel.Services;

// Each notice is carried to the main thread whole, so the module's state and the revenue record need no lock.
public sealed partial class ApplovinModule
{
    /// <summary>A run's failed loads of a kind that are retried at once. After that the preload tries on.</summary>
    private const int MAX_RELOADS = 3;

    /// <summary>The analytics event of a unit's revenue.</summary>
    public string EventName(string unitId) =>
        unitId == m_Config.bannerID ? "rev_banner_ad"
        : unitId == m_Config.interstitialID ? "rev_full_ad"
        : unitId == m_Config.rewardID ? "rev_reward_ad"
        : "rev";

    private void OnSdkInitialized() => AdsStateData.SafeInvoke(() =>
    {
        // Set before m_AfterInit runs, since Load and Show fail while it is false and the callback
        // may call them.
        m_IsInit = true;
        m_Sdk.HasUserConsent = true;
        m_Sdk.Initialized -= OnSdkInitialized;
        m_Sdk.Noticed += OnSdkNotice;
        m_AfterInit?.Invoke(true);
    });

    private void OnSdkNotice(AdNotice notice) => AdsStateData.SafeInvoke(() =>
    {
        string error = notice.Error == AdError.None ? "" : $": {notice.Error}";
        AdsStateData.DebugLog($"{notice.Format} ad {notice.Kind}{error}");
        // A revenue notice without Info is not recorded; if it reaches OnFullScreenNotice, it
        // matches no case there.
        if (notice is { Kind: AdNoticeKind.RevenuePaid, Info: { } info })
        {
            OnAdRevenuePaidEvent(notice.UnitId, info);
        }
        else if (notice.Format != AdFormat.Banner)
        {
            OnFullScreenNotice(notice.Format == AdFormat.Rewarded ? AdsEnum.REWARD : AdsEnum.INTERSTITIAL, notice.Kind);
        }
    });

    private void OnFullScreenNotice(AdsEnum kind, AdNoticeKind notice)
    {
        AdsStateData state = StateOf(kind);
        bool isInterstitial = kind == AdsEnum.INTERSTITIAL;
        switch (notice)
        {
            case AdNoticeKind.Loaded:
                (state.isLoading, state.isLoaded) = (false, true);
                state.AnswerLoad(AdsEventArgs.DONE);
                break;
            case AdNoticeKind.LoadFailed:
                // Clears isLoading, without which the retry below would return early in
                // LoadFullScreen.
                state.Reset();
                // Must precede the retry: RetryLoad loads with a null callback, which would
                // overwrite the one still waiting in onLoad.
                state.AnswerLoad(AdsEventArgs.FAIL);
                RetryLoad(kind);
                break;
            case AdNoticeKind.DisplayFailed:
                state.Reset();
                state.AnswerShow(AdsEventArgs.FAIL);
                break;
            case AdNoticeKind.RewardReceived:
                state.AnswerShow(AdsEventArgs.DONE_NO_SKIP);
                break;
            // Closing an interstitial is its answer. DONE counts as a skip, so it earns no reward.
            case AdNoticeKind.Hidden when isInterstitial:
                state.Reset();
                state.AnswerShow(AdsEventArgs.DONE);
                break;
            case AdNoticeKind.Hidden:
                // Not an answer: some networks report the reward only after the ad has closed.
                state.Reset();
                break;
        }

        bool isSpent = notice == AdNoticeKind.Hidden || (notice == AdNoticeKind.DisplayFailed && isInterstitial);
        if (m_IsAutoReload && isSpent)
        {
            Load(kind, null);
        }
    }

    private void RetryLoad(AdsEnum kind)
    {
        AdsStateData state = StateOf(kind);
        // Failures one to three are retried and the fourth is not. Neither a successful load nor
        // Reset zeroes the count; ResetLoadCount does.
        if (state.reloadCount < MAX_RELOADS)
        {
            state.reloadCount++;
            string name = kind == AdsEnum.REWARD ? "reward" : "full ad";
            AdsStateData.DebugLog($"Reload {name} after failed to load:{state.reloadCount}");
            Load(kind, null);
        }
    }

    private void OnAdRevenuePaidEvent(string unitId, AdInfo info)
    {
        Log.Warning("Ads Revenue Event:" + unitId);
        Log.Warning($"rev:{info.Revenue}");
        Log.Warning("country code:" + m_Sdk.CountryCode);
        Log.Warning("network name:" + info.NetworkName);
        Log.Warning("ad unit identifier:" + info.UnitId);
        Log.Warning("placement:" + info.Placement);

        float revenue = (float)info.Revenue;
        string name = EventName(unitId);
        // A unit id that matches neither full-screen unit counts as a bottom banner.
        AdsEnum kind = unitId == m_Config.interstitialID ? AdsEnum.INTERSTITIAL
            : unitId == m_Config.rewardID ? AdsEnum.REWARD
            : AdsEnum.BANNER_BOTTOM;
        onAdRevenueAction?.Invoke(kind, revenue);
        string network = info.NetworkName;
        m_PushEventAction?.Invoke(
            name, revenue, new() { ["revenue"] = info.Revenue, ["ad_unit_id"] = unitId, ["network_name"] = network });
        // Repeats the same revenue under a common name, so adding this event to the one above
        // would count the ad twice.
        m_PushEventAction?.Invoke("rev_all_ad", revenue, new() { ["ad_type"] = name, ["network_name"] = network });
    }
}
