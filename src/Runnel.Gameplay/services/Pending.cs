// Declarations only: the shape that the rest of the game compiles against until this part of it is written.
namespace Runnel.Services;

public sealed partial class ServicesController
{
    /// <summary>
    /// Answers true for every caller, so code that asks here takes its no-ads branch.
    /// </summary>
    public bool IsConfigNoAds() => true;
    public void PushEvent(TrackingEvent.AnalyticEvent analyticEvent) { }
    public void PushEvent(string name, float value, Dictionary<string, object>? parameters) { }
    public void SetUserProperty(string name, string value) { }
    /// <summary>
    /// Shows no ad: onClose runs at once, before this method returns, and onSkip is never called.
    /// Whatever onClose relies on must be set before the call. A null onClose is allowed.
    /// </summary>
    public void ShowRewardAds(Action? onClose, Action? onSkip, bool isResetTimeFullAds) => onClose?.Invoke();
    public bool IsCanShowFullAdsWithTime(float seconds) => false;
    public void RateUs() { }
    public void SendEmail() { }
    public void OpenPrivacyPolicyURL() { }
    public float GetRevAllAd() => 0;
    public void SetRevAllAd(float revenue) { }
}

public sealed class AdjustAnalyticEventConfig
{
    public List<int> GetListPlayLevel() => [];
    public List<int> GetListPlayLevelFirstTime() => [];
}

public sealed class ConsentController : Component
{
    /// <summary>
    /// Invokes onGetDone synchronously and ignores config, so the callback has finished by the time
    /// this returns.
    /// </summary>
    public void StartGetConsent(ServicesConfig config, Action onGetDone) => onGetDone();
}
