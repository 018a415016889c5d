/*
 * Answers ad requests with no SDK behind it: isTestLoaded alone decides IsLoaded and how a load
 * ends, whereas Show succeeds either way.
 */
namespace Runnel.Services;

/// <summary>The editor's ad module: shows nothing, and reports every ad as watched.</summary>
public sealed class AdsMock(bool isTestLoaded) : IAdsService
{
    /// <summary>
    /// 0.3125 inch, so at 320 DPI the banner is 100 pixels high.
    /// </summary>
    private const float BANNER_INCHES = 50f / 160;

    public string GetInfo(AdsEnum kind) => "AdsMock";

    public bool IsAcceptGDPR() => true;

    public void Load(AdsEnum kind, Action<AdsEventArgs>? callback) =>
        AdsStateData.SafeInvoke(callback, isTestLoaded ? AdsEventArgs.DONE : AdsEventArgs.FAIL);

    /// <summary>
    /// DONE_NO_SKIP is not a skip, so rewarded ads pay out too.
    /// </summary>
    public void Show(AdsEnum kind, Action<AdsEventArgs>? callback) =>
        AdsStateData.SafeInvoke(callback, AdsEventArgs.DONE_NO_SKIP);

    public void SetOnClick(AdsEnum kind, Action? onClick)
    {
    }

    public bool IsLoaded(AdsEnum kind) => isTestLoaded;

    public void Hide(AdsEnum kind)
    {
    }

    public double GetEcpm(AdsEnum kind) => 0;

    public float GetBannerHeight() => Screen.DPI * BANNER_INCHES;
}
