namespace Runnel.Services;

/// <summary>An ad source's ids on each platform.</summary>
public sealed class AdsConfig
{
    public required AdsPlatformConfig android;
    public required AdsPlatformConfig ios;

    /// <summary>The running platform's ids, trimmed, since they are pasted in by hand.</summary>
    public AdsPlatformConfig GetRunningPlatform()
    {
        AdsPlatformConfig ids = Phone.Current.Device.IsAndroid ? android : ios;
        ids.appID = ids.appID.Trim();
        ids.interstitialID = ids.interstitialID.Trim();
        ids.bannerID = ids.bannerID.Trim();
        ids.rewardID = ids.rewardID.Trim();
        return ids;
    }
}

/// <summary>The SDK's key and the ids of the ad units. A unit with an empty id is never loaded.</summary>
public sealed class AdsPlatformConfig
{
    public required string appID;
    public required string interstitialID;
    public required string bannerID;
    public required string rewardID;
}

/// <summary>A further ad source, and what a thousand of its ads pay.</summary>
public sealed class EcpmAdConfig
{
    public required AdsConfig Config;
    public required double Ecpm;
}
