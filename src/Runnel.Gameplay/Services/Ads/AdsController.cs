namespace Runnel.Services;

/// <summary>Puts an interstitial between two levels when one is due, and makes room for the banner.</summary>
public sealed class AdsController : BaseController<AdsController>, IEventListener, IEventStart
{
    private const float EDITOR_BANNER_HEIGHT = 150;
    private const float BANNER_MARGIN = 10;

    /// <summary>The display's own dots per inch, across and down.</summary>
    public static Vector2 GetNativeDPI() => Phone.Current.Device.NativeDpi;

    /// <summary>Sizes the banner strip of every screen, shown or not. A canvas unit is one pixel.</summary>
    public static void UpdateWhiteBannerSize()
    {
        float height = App.IsEditor ? EDITOR_BANNER_HEIGHT : Services.Ads.GetBannerHeight();
        Log.Warning("UpdateWhiteBannerSize");
        Log.Info($"dpi: {Screen.DPI}, native dpi: {GetNativeDPI()}, banner: {height}, screen height: {Screen.HEIGHT}");
        foreach (BannerAdsUI strip in UI.Owner.FindAllInChildren<BannerAdsUI>(includeInactive: true))
        {
            strip.SetSize(BANNER_MARGIN + height);
        }
    }

    public void BehaviourStart()
    {
        if (App.IsEditor)
        {
            UpdateWhiteBannerSize();
        }
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.END_LEVEL_ADS:
                Game.isDailyContinued = false;
                ShowInterstitialIfDue(() => EventController.RaiseEvent(EventList.GamePlay.NEW_GAME));
                break;
            case EventList.GamePlay.ON_SHOW_INTER:
                ShowInterstitialIfDue(param.p0 as Action);
                break;
            case EventList.Service.INIT_AD_DONE:
                UpdateWhiteBannerSize();
                break;
        }
    }

    private static void ShowInterstitialIfDue(Action? onClose)
    {
        // Read first: counting this ad may lengthen the delay, which must only hold for the next one.
        float delay = Game.DelayInterstitial;
        if (Game.isHaveDynamicInter && Services.IsCanShowFullAdsWithTime(delay))
        {
            PlayerData.IncreaseNumberInterShow(1);
        }

        Services.ShowFullAdsWithTime(delay, onClose);
    }
}
