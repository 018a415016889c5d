namespace Runnel.Platform;

/// <summary>The shapes that an ad comes in.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>Where a banner stands.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}

/// <summary>Whether the player must be asked for consent.</summary>
public enum ConsentState
{
    Unknown,
    Applies,
    DoesNotApply,
}

/// <summary>What can happen to an ad.</summary>
public enum AdNoticeKind
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    RewardReceived,
    Hidden,
    RevenuePaid,
    Clicked,
    Expanded,
    Collapsed,
}

/// <summary>Why an ad was not loaded or not shown.</summary>
public enum AdError
{
    None,
    NoFill,
    NotReady,
    AlreadyShowing,
    Broken,
}

/// <summary>What a shown ad earned, and who paid it.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string UnitId, string Placement);

/// <summary>Something that happened to the ad of a unit. A failure has its error, and a payment its info.</summary>
public sealed record AdNotice(
    AdFormat Format, AdNoticeKind Kind, string UnitId, AdError Error = AdError.None, AdInfo? Info = null);

/// <summary>The ad-mediation SDK. Call it from the game's thread; its events are raised on another.</summary>
public interface IAdMediation
{
    /// <summary>Raised once for each call of <see cref="Start"/>.</summary>
    event Action? Initialized;

    /// <summary>Raised for everything that happens to an ad.</summary>
    event Action<AdNotice>? Noticed;

    bool IsInitialized { get; }

    /// <summary>Whether consent must be asked; known once the SDK is initialised.</summary>
    ConsentState ConsentState { get; }

    /// <summary>The country that the SDK takes the player to be in.</summary>
    string CountryCode { get; }

    /// <summary>Pixels in one density-independent unit.</summary>
    float ScreenDensity { get; }

    /// <summary>The height of a banner as wide as the screen, in density-independent units.</summary>
    float AdaptiveBannerHeight { get; }

    /// <summary>Whether the SDK logs everything that it does.</summary>
    bool IsVerbose { get; set; }

    /// <summary>Whether the player has consented to ads.</summary>
    bool HasUserConsent { get; set; }

    void Start(string key);

    /// <summary>Loads a full-screen ad.</summary>
    void Load(AdFormat format, string unitId);

    /// <summary>Whether a full-screen ad is loaded and not yet shown.</summary>
    bool IsReady(string unitId);

    /// <summary>Shows a full-screen ad. The game is paused until it is closed.</summary>
    void Show(AdFormat format, string unitId);

    /// <summary>Loads a banner, hidden at first.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    void SetBannerBackground(string unitId, Color color);

    void SetBannerShown(string unitId, bool isShown);

    /// <summary>Opens the SDK's own report on its state.</summary>
    void ShowDebugger();
}
