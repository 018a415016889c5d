using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Runnel.Services;

/// <summary>The kinds of ad whose revenue is added up.</summary>
public enum RevAdType
{
    BANNER,
    INTER,
    REWARD,
    INTER_N_REWARD,
}

/// <summary>
/// The saved record of the services: the ad revenue, how much of it has been reported, and two switches. Each field is
/// stored as JSON under its own name, so none may be renamed.
/// </summary>
public sealed class ServiceData : IData
{
    /// <summary>The currency of all revenue.</summary>
    public const string CURRENCY = "USD";

    /// <summary>An interstitial may stand in when no rewarded ad is loaded.</summary>
    public bool isInterFallbackForReward;

    public TimeCheckType timeCheckType;
    public float revTotalAd;

    // Each kind has its revenue, and for each milestone of its count the revenue when that was last reported.
    public float revInterAd;
    [AllowNull] public Dictionary<int, float> dictMilestoneInter = [];
    public float revRewardAd;
    [AllowNull] public Dictionary<int, float> dictMilestoneReward = [];
    public float revBannerAd;
    [AllowNull] public Dictionary<int, float> dictMilestoneBanner = [];
    public float revInterNReward;
    [AllowNull] public Dictionary<int, float> dictMilestoneRewardNInter = [];

    /// <summary>The total at the last report to the social SDK.</summary>
    public float lastRevFBPurchase;

    /// <summary>For the step of each cent milestone, the total when it was last reported.</summary>
    [AllowNull] public Dictionary<float, float> dictMilestoneCentRev = [];

    /// <summary>The cent milestones in force, made anew at each start.</summary>
    [AllowNull] public List<RevMilestone> ListRevMilestones = [];

    /// <summary>Further analytics parameters, by the name of their event.</summary>
    [JsonIgnore] public Dictionary<string, Func<Dictionary<string, object>>>? dictCustomParams;

    /// <summary>The cent milestones of a game without an event table.</summary>
    private readonly List<RevMilestone> m_ListSetup =
    [
        new("rev_all_ad_1_cent", 0.01f),
        new("rev_all_ad_5_cent", 0.05f),
        new("rev_all_ad_10_cent", 0.1f),
        new("rev_all_ad_50_cent", 0.5f),
        new("rev_all_ad_100_cent", 1),
    ];

    private PushEventAction? m_PushEventAction;

    /// <summary>What the names of a kind's count milestones begin with.</summary>
    public static string GetPrefixEvent(RevAdType adType) => adType switch
    {
        RevAdType.INTER => "rev_inter_",
        RevAdType.REWARD => "rev_reward_",
        RevAdType.INTER_N_REWARD => "rev_inter_n_reward_",
        _ => "rev_banner_",
    };

    /// <summary>Makes a fresh or a loaded record ready for use.</summary>
    public void Init(AdjustAnalyticEventConfig? config, PushEventAction? pushEventAction)
    {
        InitRevMilestone(config);
        m_PushEventAction = pushEventAction;
        dictMilestoneInter ??= [];
        dictMilestoneReward ??= [];
        dictMilestoneBanner ??= [];
        dictMilestoneRewardNInter ??= [];
    }

    /// <summary>Sets the cent milestones up to go on from where they were last reported.</summary>
    public void InitRevMilestone(AdjustAnalyticEventConfig? config)
    {
        ListRevMilestones = config?.GetListRevAllAdCentMilestone() ?? m_ListSetup;
        dictMilestoneCentRev ??= [];
        foreach (RevMilestone milestone in ListRevMilestones)
        {
            dictMilestoneCentRev.TryAdd(milestone.step, 0);
            milestone.InitRev(dictMilestoneCentRev[milestone.step]);
        }
    }

    /// <summary>Adds what one ad paid, and reports the cent milestones that this passes.</summary>
    public void OnAdRevenue(AdsEnum adType, float revenue)
    {
        revTotalAd += revenue;
        AddToKind(adType, revenue);
        Log.Info($"Total Rev:{revTotalAd}");
        foreach (RevMilestone milestone in ListRevMilestones)
        {
            if (milestone.IsEnoughRev(revTotalAd))
            {
                float amount = milestone.RaiseRev(revTotalAd, dictMilestoneCentRev[milestone.step]);
                dictMilestoneCentRev[milestone.step] = revTotalAd;
                m_PushEventAction?.Invoke(milestone.eventName, amount, null);
            }
        }
    }

    public float GetRevAd(RevAdType adType) => OfKind(adType).Revenue;

    public Dictionary<int, float> GetDictMilestoneAd(RevAdType adType) => OfKind(adType).Milestones;

    /// <summary>A kind's revenue since a count milestone was last marked.</summary>
    public float GetValueToSumRevAd(RevAdType adType, int milestone)
    {
        GetDictMilestoneAd(adType).TryAdd(milestone, 0);
        return GetRevAd(adType) - GetDictMilestoneAd(adType)[milestone];
    }

    /// <summary>Marks a count milestone as reported.</summary>
    public void SetValueToSumRevAd(RevAdType adType, int milestone) =>
        GetDictMilestoneAd(adType)[milestone] = GetRevAd(adType);

    /// <summary>The revenue since the last report to the social SDK, which from now on counts as reported.</summary>
    public float GetRevFBPurchaseValueToSum()
    {
        Log.Info($"Last Rev For Purchase:{lastRevFBPurchase}");
        float amount = revTotalAd - lastRevFBPurchase;
        lastRevFBPurchase = revTotalAd;
        Log.Info($"Value to sum purchase:{amount}");
        return amount;
    }

    /// <summary>Gives an event further parameters, which are worked out each time that it is pushed.</summary>
    public void SetDictEventParam(string eventName, Func<Dictionary<string, object>>? funcParams)
    {
        if (funcParams is not null)
        {
            (dictCustomParams ??= [])[eventName] = funcParams;
        }
    }

    private (float Revenue, Dictionary<int, float> Milestones) OfKind(RevAdType adType) => adType switch
    {
        RevAdType.INTER => (revInterAd, dictMilestoneInter),
        RevAdType.REWARD => (revRewardAd, dictMilestoneReward),
        RevAdType.INTER_N_REWARD => (revInterNReward, dictMilestoneRewardNInter),
        _ => (revBannerAd, dictMilestoneBanner),
    };

    private void AddToKind(AdsEnum adType, float revenue)
    {
        switch (adType)
        {
            case AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM:
                Add(ref revBannerAd, "Rev Banner:");
                break;
            case AdsEnum.INTERSTITIAL:
                Add(ref revInterAd, "Rev Inter:");
                Add(ref revInterNReward, "Rev Reward & Inter:");
                break;
            case AdsEnum.REWARD:
                Add(ref revRewardAd, "Rev Reward:");
                Add(ref revInterNReward, "Rev Reward & Inter:");
                break;
        }

        void Add(ref float sum, string label)
        {
            sum += revenue;
            Log.Info($"{label}{sum}");
        }
    }
}
