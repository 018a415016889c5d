using System.Text.Json.Serialization;

namespace Runnel.Services;

/// <summary>The settings of the services.</summary>
public sealed class ServicesConfig
{
    /// <summary>The version code that is stored with each drawn A/B variant.</summary>
    public int bundleVersion;

    /// <summary>Whether the platform's version record, rather than each test, says which test is active.</summary>
    public bool isVersionByPlatform;

    /// <summary>Which version record applies: "ios", or anything else for Android's.</summary>
    public string platform = "android";

    public VersionConfig versionAndroid = new();
    public VersionConfig versionIOS = new();

    /// <summary>Whether analytics go to the log instead of the SDKs.</summary>
    public bool IsTestNoAnalytic;

    /// <summary>Whether full-screen ads are skipped, and rewards given without them.</summary>
    public bool IsNoAds;

    /// <summary>Whether the editor's substitute ad module answers that ads are loaded.</summary>
    public bool IsEditorAdsLoaded;

    public required AdsConfig ApplovinConfig;
    public EcpmAdConfig[] EcpmAds = [];
    public EcpmAdConfig[] EcpmAdsWaterfall = [];

    /// <summary>The attribution SDK's app tokens.</summary>
    public required PlatformConfig adjustConfig;

    /// <summary>The remote switch of the analytics sink.</summary>
    public RemoteConfigData? remoteCustomEventFirebase;

    public List<RemoteConfigData> remoteConfigs = [];
    public string firebaseSDKVersion = "";
    public required string emailSupport;

    /// <summary>An http or https address, or the path of a page in the content folder.</summary>
    public required string privacyPolicy;

    /// <summary>The time server, unless the save names another.</summary>
    public required string timeServerUrl;

    /// <summary>The service that tells an IP address's country.</summary>
    public required string locationUrl;

    /// <summary>The collector of tracking-permission events.</summary>
    public required string trackingCollectorUrl;

    /// <summary>The 32 ASCII characters that the records in a support log are encrypted with.</summary>
    public required string supportLogKey;

    public required SecureStoreConfig secureStore;

    /// <summary>The A/B tests, oldest first. They have a file of their own.</summary>
    [JsonIgnore]
    public ABTestConfig[] abTestConfigs = [];

    /// <summary>The analytics event table. It has a file of its own.</summary>
    [JsonIgnore]
    public AdjustAnalyticEventConfig? adjustEventConfig;

    /// <summary>The folder that these settings came from, which holds the game's own pages.</summary>
    [JsonIgnore]
    public string contentFolder = "";

    public VersionConfig GetPlatformVersion() => GetPlatformVersion(platform);

    public VersionConfig GetPlatformVersion(string platformName) =>
        platformName.Equals("ios", StringComparison.OrdinalIgnoreCase) ? versionIOS : versionAndroid;

    /// <summary>If the settings ask for it, leaves only the test of the platform's version record active.</summary>
    public void SetActiveAbByVersion()
    {
        foreach (ABTestConfig test in isVersionByPlatform ? abTestConfigs : [])
        {
            test.IsActive = test.KeyName == GetPlatformVersion().abTest;
        }
    }

    /// <summary>Every remote value, the analytics switch among them.</summary>
    public List<RemoteConfigData> GetRemoteConfigs()
    {
        if (remoteCustomEventFirebase is { } remoteSwitch && !remoteConfigs.Contains(remoteSwitch))
        {
            remoteConfigs.Add(remoteSwitch);
        }

        return remoteConfigs;
    }

    /// <summary>The waterfall as it is configured, or else every further ad source from the best paying down.</summary>
    public EcpmAdConfig[] GetEcpmAdsWaterfall()
    {
        if (EcpmAdsWaterfall.Length == 0)
        {
            EcpmAdsWaterfall = EcpmAds;
            Array.Sort(EcpmAdsWaterfall, (a, b) => b.Ecpm.CompareTo(a.Ecpm));
        }

        return EcpmAdsWaterfall;
    }

    /// <summary>A platform's release, and the A/B test that runs in it.</summary>
    public sealed class VersionConfig
    {
        public string version = "1.0.0";
        public string abTest = "AB_20220414";
    }

    /// <summary>An id for each platform.</summary>
    public sealed class PlatformConfig
    {
        public required string androidID;
        public required string iosID;
    }
}
