/*
 * Runs banners, interstitials and rewarded ads through one mediation SDK. Init picks the
 * platform's ids and starts the SDK; until OnSdkInitialized sets m_IsInit, loads and shows are
 * answered with a failure. Banner calls go straight to the SDK and are answered at once.
 * Full-screen calls leave their callback in the AdsStateData of their kind, and the SDK's later
 * notices answer it. Dispose ends the subscriptions.
 */
namespace Runnel.Services;

/// <summary>The ad module over the mediation SDK: guards loads and shows, reloads, and reports revenue.</summary>
public sealed partial class ApplovinModule : IAdsService, IDisposable
{
    public const string APPLOVIN_VERBOSE_LOGGING = "APPLOVIN_VERBOSE_LOGGING";

    /// <summary>The dots per inch at which a density-independent unit is one pixel.</summary>
    private const float BASE_DPI = 160;

    /// <summary>Is told what each shown ad paid.</summary>
    public Action<AdsEnum, float>? onAdRevenueAction;

    private readonly IAdMediation m_Sdk = Phone.Current.Ads;
    /// <summary>
    /// Each full-screen kind has its own state, so loading one does not hold up the other.
    /// </summary>
    private readonly AdsStateData m_FullAdsState = new();
    private readonly AdsStateData m_RewardAdsState = new();
    /// <summary>
    /// Empty ids let GetInfo return an empty string, not null, before Init has run.
    /// </summary>
    private AdsPlatformConfig m_Config = new() { appID = "", interstitialID = "", bannerID = "", rewardID = "" };
    private PushEventAction? m_PushEventAction;
    private Action<bool>? m_AfterInit;
    private bool m_IsAutoReload;
    private bool m_IsAcceptConsent;
    private bool m_IsInit;

    public static BannerPosition ConvertBannerPos(AdsEnum kind) =>
        kind == AdsEnum.BANNER_TOP ? BannerPosition.TopCenter : BannerPosition.BottomCenter;

    /// <summary>Starts the SDK. Without a key it is never started, and every load and show fails.</summary>
    public void Init(
        AdsConfig config, bool isAcceptConsent, bool isAutoReload, Action<bool>? afterInit, PushEventAction? pushEvent)
    {
        m_Config = config.GetRunningPlatform();
        Log.Warning("appID: " + Secret.Mask(m_Config.appID));
        Log.Warning("interstitialID: " + m_Config.interstitialID);
        Log.Warning("bannerID: " + m_Config.bannerID);
        Log.Warning("rewardID: " + m_Config.rewardID);
        (m_IsAcceptConsent, m_IsAutoReload) = (isAcceptConsent, isAutoReload);
        (m_AfterInit, m_PushEventAction) = (afterInit, pushEvent);
        if (m_Config.appID != "")
        {
            m_Sdk.IsVerbose = Prefs.GetInt(APPLOVIN_VERBOSE_LOGGING) != 0;
            // Subscribed before Start, so that an Initialized raised during the call is not
            // missed.
            m_Sdk.Initialized += OnSdkInitialized;
            m_Sdk.Start(m_Config.appID);
        }
    }

    public string GetInfo(AdsEnum kind) => kind switch
    {
        AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM => m_Config.bannerID,
        AdsEnum.INTERSTITIAL => m_Config.interstitialID,
        AdsEnum.REWARD => m_Config.rewardID,
        _ => "ApplovinAds",
    };

    public bool IsAcceptGDPR() => m_IsAcceptConsent;

    public double GetEcpm(AdsEnum kind) => 0;

    /// <summary>
    /// A banner counts as loaded once the SDK is up. A full-screen ad is judged by asking the SDK,
    /// not by isLoaded, and one that is ready still counts as not loaded while the network is
    /// unreachable.
    /// </summary>
    public bool IsLoaded(AdsEnum kind) => m_IsInit && (IsBanner(kind) || (
        kind is AdsEnum.INTERSTITIAL or AdsEnum.REWARD
        && m_Sdk.IsReady(GetInfo(kind))
        && Phone.Current.Device.IsNetworkReachable));

    public void Load(AdsEnum kind, Action<AdsEventArgs>? callback)
    {
        if (!m_IsInit || GetInfo(kind) == "")
        {
            // FAIL means the SDK is not up yet; FAIL_NO_ID means it is, but this kind has no unit.
            AdsStateData.SafeInvoke(callback, m_IsInit ? AdsEventArgs.FAIL_NO_ID : AdsEventArgs.FAIL);
        }
        else if (IsBanner(kind))
        {
            m_Sdk.CreateBanner(m_Config.bannerID, ConvertBannerPos(kind));
            m_Sdk.SetBannerBackground(m_Config.bannerID, Color.White);
            // Says that the banner was requested, not that an ad has arrived in it.
            AdsStateData.SafeInvoke(callback, AdsEventArgs.DONE);
        }
        else
        {
            LoadFullScreen(kind, callback);
        }
    }

    public void Show(AdsEnum kind, Action<AdsEventArgs>? callback)
    {
        if (!m_IsInit)
        {
            AdsStateData.SafeInvoke(callback, AdsEventArgs.FAIL);
        }
        else if (IsBanner(kind))
        {
            m_Sdk.SetBannerShown(m_Config.bannerID, true);
            m_Sdk.SetBannerBackground(m_Config.bannerID, Color.White);
            AdsStateData.SafeInvoke(callback, AdsEventArgs.DONE);
        }
        else
        {
            ShowFullScreen(kind, callback);
        }
    }

    public void Hide(AdsEnum kind)
    {
        if (m_IsInit && IsBanner(kind))
        {
            m_Sdk.SetBannerShown(m_Config.bannerID, false);
        }
    }

    /// <summary>Does nothing: the SDK counts clicks itself.</summary>
    public void SetOnClick(AdsEnum kind, Action? onClick)
    {
    }

    public float GetBannerHeight()
    {
        IDeviceInfo device = Phone.Current.Device;
        // Scales the SDK's height to pixels: on Android, 480 DPI gives a density of 3, so a height
        // of 50 becomes 150 pixels.
        float density = device.IsAndroid ? device.NativeDpi.Y / BASE_DPI : m_Sdk.ScreenDensity;
        Log.Info($"Adaptive banner height: {m_Sdk.AdaptiveBannerHeight}, density: {density}");
        return m_Sdk.AdaptiveBannerHeight * density;
    }

    /// <summary>Allows failed loads to be retried again.</summary>
    public void ResetLoadCount() => m_FullAdsState.reloadCount = m_RewardAdsState.reloadCount = 0;

    /// <summary>Stops listening to the SDK.</summary>
    public void Dispose()
    {
        // Removing a handler that is not subscribed does nothing, so this also works before Init
        // or without a key.
        m_Sdk.Initialized -= OnSdkInitialized;
        m_Sdk.Noticed -= OnSdkNotice;
    }

    private static bool IsBanner(AdsEnum kind) => kind is AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM;

    private static AdFormat FormatOf(AdsEnum kind) =>
        kind == AdsEnum.REWARD ? AdFormat.Rewarded : AdFormat.Interstitial;

    /// <summary>
    /// Banners must be sorted out beforehand: any kind but REWARD gets the interstitial's state
    /// here, and its format in FormatOf.
    /// </summary>
    private AdsStateData StateOf(AdsEnum kind) => kind == AdsEnum.REWARD ? m_RewardAdsState : m_FullAdsState;

    private void LoadFullScreen(AdsEnum kind, Action<AdsEventArgs>? callback)
    {
        AdsStateData state = StateOf(kind);
        // Stored before the checks because each path below answers through onLoad. During a
        // running load, the newest callback gets its result.
        state.onLoad = callback;
        if (state.isLoading)
        {
            return;
        }

        // An ad that is already waiting is not requested again; the caller gets DONE straight
        // away.
        if (m_Sdk.IsReady(GetInfo(kind)))
        {
            state.AnswerLoad(AdsEventArgs.DONE);
            return;
        }

        // Has to come before isLoading is set, since it clears that flag too.
        state.Reset();
        state.isLoading = true;
        m_Sdk.Load(FormatOf(kind), GetInfo(kind));
    }

    private void ShowFullScreen(AdsEnum kind, Action<AdsEventArgs>? callback)
    {
        AdsStateData state = StateOf(kind);
        state.isWaitToShow = kind == AdsEnum.INTERSTITIAL;
        if (!IsLoaded(kind))
        {
            AdsEventArgs failure = kind == AdsEnum.REWARD ? AdsEventArgs.FAIL_NOT_LOADED : AdsEventArgs.FAIL;
            // Answered directly, leaving onShow alone, because no notice will follow a show that
            // was not started.
            AdsStateData.SafeInvoke(callback, failure);
            return;
        }

        // Stored before the SDK is asked, so that the notices of this show find it.
        state.onShow = callback;
        m_Sdk.Show(FormatOf(kind), GetInfo(kind));
    }
}
