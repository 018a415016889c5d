namespace Runnel.Services;

public sealed partial class ServicesController
{
    /// <summary>The analytics event of a shown interstitial.</summary>
    public const string SHOW_FULL_AD = "show_full_ad";

    /// <summary>The analytics event of a rewarded ad that was watched to its reward.</summary>
    public const string SHOW_REWARD_AD = "show_reward_ad";

    private const float PRELOAD_SECONDS = 3;
    private const double NEVER = -1;

    /// <summary>From this count of ads on, round numbers are no longer reported.</summary>
    private const int LAST_COUNTED_AD = 100;

    /// <summary>What <see cref="IsRewardLoaded"/> answers in the editor.</summary>
    public bool m_IsRewardLoaded;

    private double m_LastFullAdsTime = NEVER;

    private bool IsSkippingAds => App.IsEditor || config.IsNoAds;

    /// <summary>The step between the round numbers at a count: 10 below 100, 100 below 1,000 and so on.</summary>
    public static int GetMilestone(int count)
    {
        int step = 10;
        while (count / step >= 10)
        {
            step *= 10;
        }

        return step;
    }

    /// <summary>Whether the settings switch the full-screen ads off.</summary>
    public bool IsConfigNoAds()
    {
        Log.Info("config:" + config);
        return config.IsNoAds;
    }

    /// <summary>Whether a rewarded ad is loaded.</summary>
    public bool IsRewardLoaded() => App.IsEditor ? m_IsRewardLoaded : Ads.IsLoaded(AdsEnum.REWARD);

    /// <summary>Whether an interstitial is loaded.</summary>
    public bool IsCanShowFullAds() => Ads.IsLoaded(AdsEnum.INTERSTITIAL);

    /// <summary>Whether an interstitial is loaded and the last one is long enough ago.</summary>
    public bool IsCanShowFullAdsWithTime(float seconds) => HasWaited(seconds) && IsCanShowFullAds();

    /// <summary>Starts the wait for the next interstitial anew.</summary>
    public void ResetTimeShowFullAds() => m_LastFullAdsTime = Runtime.Time.RealTime;

    /// <summary>Shows an interstitial if the last one is long enough ago. The close action runs in any case.</summary>
    /// <returns>Whether a show was asked for.</returns>
    public bool ShowFullAdsWithTime(float seconds, Action? onClose, Action? onCanShow = null)
    {
        if (config.IsNoAds || !HasWaited(seconds))
        {
            onClose?.Invoke();
            return false;
        }

        ShowFullAds(onClose, onCanShow);
        return true;
    }

    /// <summary>Shows an interstitial. The close action runs last, whether or not it could be shown.</summary>
    public void ShowFullAds(Action? onClose, Action? onCanShow = null, Action? onCantShow = null)
    {
        if (IsSkippingAds)
        {
            Log.Info("show full ads");
            onClose?.Invoke();
            return;
        }

        Ads.Show(AdsEnum.INTERSTITIAL, result =>
        {
            if (result.isSuccess)
            {
                ResetTimeShowFullAds();
                m_AdjustAnalytic?.PushEventFullAd();
                CountShownAd(SHOW_FULL_AD, "inter_", reportsPerMilestone: 1);
            }

            (result.isSuccess ? onCanShow : onCantShow)?.Invoke();
            onClose?.Invoke();
        });
    }

    /// <summary>Shows a rewarded ad. Neither action runs when the player closes it before the reward.</summary>
    /// <param name="onClose">Grants the reward.</param>
    /// <param name="onSkip">Runs when there is no ad to show.</param>
    /// <param name="isResetTimeFullAds">Whether watching it puts the next interstitial off.</param>
    public void ShowRewardAds(Action? onClose, Action? onSkip, bool isResetTimeFullAds)
    {
        if (IsSkippingAds)
        {
            onClose?.Invoke();
            return;
        }

        Log.Info("Show reward ads");
        if (Ads.IsLoaded(AdsEnum.REWARD))
        {
            Ads.Show(AdsEnum.REWARD, OnAnswer);
        }
        else if (ServiceData.isInterFallbackForReward)
        {
            ShowFullAds(null, onClose, onSkip);
        }
        else
        {
            onSkip?.Invoke();
        }

        void OnAnswer(AdsEventArgs result)
        {
            if (result.isSuccess)
            {
                if (isResetTimeFullAds)
                {
                    ResetTimeShowFullAds();
                }

                m_AdjustAnalytic?.PushEventRewardAd();
                CountShownAd(SHOW_REWARD_AD, "reward_", reportsPerMilestone: 2);
            }

            (result is { isSuccess: true, isSkip: false } ? onClose : onSkip)?.Invoke();
        }
    }

    /// <summary>Shows or hides the banner. The game has only the bottom one, whichever kind is named.</summary>
    public void SetActiveBanner(AdsEnum kind, bool isShown)
    {
        if (isShown)
        {
            Ads.Show(AdsEnum.BANNER_BOTTOM, null);
        }
        else
        {
            Ads.Hide(AdsEnum.BANNER_BOTTOM);
        }
    }

    /// <summary>Lays a white strip under the place of the banner.</summary>
    public void ShowWhiteBanner()
    {
        SceneObject canvas = Resources.Load<SceneObject>(BannerAds.RESOURCE)!.Copy(Scene.Root);
        canvas.FindInChildren<BannerAds>()!.SetBannerHeight(GetBannerHeight(canvas.Get<Canvas>()));
    }

    /// <summary>The banner's height in a canvas's units. The screen has no notch to add room for.</summary>
    public float GetBannerHeight(Canvas canvas)
    {
        float pixels = Ads.GetBannerHeight();
        float scale = canvas.Owner.LocalScale.Y * Canvas.PIXELS_PER_UNIT;
        Log.Info($"m_Ads.GetBannerHeight() : {pixels}, scale: {scale}");
        return pixels / scale;
    }

    private bool HasWaited(float seconds) =>
        m_LastFullAdsTime == NEVER || Runtime.Time.RealTime - m_LastFullAdsTime >= seconds;

    private void CountShownAd(string shownEvent, string roundNumberPrefix, int reportsPerMilestone)
    {
        PushEvent(shownEvent, 1, null);
        int count = GetEventCount(shownEvent);
        if (count is > 0 and < LAST_COUNTED_AD && count % (GetMilestone(count) / reportsPerMilestone) == 0)
        {
            PushEvent(roundNumberPrefix + count, 1, null);
        }
    }

    private void InitAdsAfterGDPR()
    {
        if (App.IsEditor)
        {
            Modules.Ads = new AdsMock(config.IsEditorAdsLoaded);
            Raise(EventList.Service.INIT_AD_DONE);
            return;
        }

        var module = new ApplovinModule { onAdRevenueAction = ServiceData.OnAdRevenue };
        Modules.Ads = module;
        module.Init(config.ApplovinConfig, isAcceptConsent: true, isAutoReload: true, AfterInit, PushEvent);
        Log.Info("Ads:" + module);
        module.SetOnClick(AdsEnum.BANNER_BOTTOM, () => PushEvent("click_banner_ads", 1, null));
        RequestUserIdfa();

        void AfterInit(bool isReady)
        {
            if (isReady)
            {
                RaiseInitEvent(EventList.Service.INIT_AD_DONE);
            }
        }
    }

    private void StartAds()
    {
        Ads.Load(AdsEnum.BANNER_BOTTOM, null);
        SetActiveBanner(AdsEnum.BANNER_BOTTOM, isShown: true);
        StartRoutine(IE_LoadAd());
    }

    private IEnumerator<Wait> IE_LoadAd()
    {
        while (true)
        {
            Ads.Load(AdsEnum.REWARD, null);
            Ads.Load(AdsEnum.INTERSTITIAL, null);
            yield return Wait.RealSeconds(PRELOAD_SECONDS);
        }
    }
}
