namespace Runnel.Services;

/// <summary>The places that an ad can take.</summary>
public enum AdsEnum
{
    BANNER_TOP,
    BANNER_BOTTOM,
    INTERSTITIAL,
    REWARD,
}

/// <summary>A source of ads. Its answers arrive on the main thread.</summary>
public interface IAdsService
{
    /// <summary>The id of the ad unit of a kind.</summary>
    string GetInfo(AdsEnum kind);

    bool IsAcceptGDPR();

    void Load(AdsEnum kind, Action<AdsEventArgs>? callback);

    void Show(AdsEnum kind, Action<AdsEventArgs>? callback);

    void SetOnClick(AdsEnum kind, Action? onClick);

    bool IsLoaded(AdsEnum kind);

    void Hide(AdsEnum kind);

    /// <summary>What a thousand ads of a kind are expected to pay.</summary>
    double GetEcpm(AdsEnum kind);

    /// <summary>The banner's height in pixels.</summary>
    float GetBannerHeight();
}

/// <summary>How a load or a show ended. Only a success that is not a skip earns a reward.</summary>
public sealed class AdsEventArgs(bool isSuccess, string message, bool isSkip = true) : EventArgs
{
    public static readonly AdsEventArgs FAIL = new(false, "");
    public static readonly AdsEventArgs FAIL_NO_ID = new(false, "Empty ads ID");
    public static readonly AdsEventArgs FAIL_NOT_LOADED = new(false, "Empty ads ID");
    public static readonly AdsEventArgs DONE = new(true, "");
    public static readonly AdsEventArgs DONE_SKIP = new(true, "");
    public static readonly AdsEventArgs DONE_NO_SKIP = new(true, "", isSkip: false);

    public readonly string message = message;
    public readonly bool isSuccess = isSuccess;
    public readonly bool isSkip = isSkip;
}
