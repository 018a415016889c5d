/*
 * Plays the part of an ad SDK without a network. Loads and the start-up wait for the next frame of
 * a lazily created AdStage, and their results go out as notices through SdkThread. A full-screen
 * ad goes from Load into m_Ready, and Show takes it out, opens a SampleCard and reports payment,
 * reward and closing. One banner exists at a time, and it pays whenever it goes from hidden to
 * shown.
 */
namespace Runnel.Platform;

/// <summary>
/// Stands in for an ad network with house cards that are marked as samples, and pays made-up revenue for them. Tests
/// script it through its switches, which may change at any time.
/// </summary>
public sealed class SampleAds : IAdMediation
{
    public const string NETWORK_NAME = "Sample";
    public const double BANNER_REVENUE = 0.0005;
    public const double INTERSTITIAL_REVENUE = 0.004;
    public const double REWARDED_REVENUE = 0.012;

    private const float BASE_DPI = 160;

    /// <summary>
    /// The units with a loaded full-screen ad. Being a set, it holds one ad per unit, however often
    /// that unit is loaded.
    /// </summary>
    private readonly HashSet<string> m_Ready = [];
    private SampleBanner? m_Banner;
    private string? m_BannerUnit;
    private bool m_IsShowingCard;
    /// <summary>
    /// Chooses the next poster, so cards take turns across all units and formats.
    /// </summary>
    private int m_CardsShown;

    public event Action? Initialized;

    public event Action<AdNotice>? Noticed;

    /// <summary>Whether loads find an ad.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>Whether a loaded ad fails when it is to be shown.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>Whether a card closes as soon as it opens, before any reward.</summary>
    public bool ClosesEarly { get; set; }

    public bool IsInitialized { get; private set; }

    public ConsentState ConsentState { get; set; } = ConsentState.Applies;

    /// <summary>The code that is set aside for no country at all.</summary>
    public string CountryCode => "ZZ";

    /// <summary>
    /// At 320 dots per inch this is 2, so a banner of 100 pixels would be 50 units high.
    /// </summary>
    public float ScreenDensity => Screen.DPI / BASE_DPI;

    public float AdaptiveBannerHeight => SampleBanner.HEIGHT / ScreenDensity;

    public bool IsVerbose { get; set; }

    public bool HasUserConsent { get; set; }

    private AdStage Stage => field ??= AdStage.Create();

    public void Start(string key) => Stage.NextFrame(() =>
    {
        // Set before the event is handed to the other thread, so a handler finds IsInitialized
        // true.
        IsInitialized = true;
        SdkThread.Run(() => Initialized?.Invoke());
    });

    public void Load(AdFormat format, string unitId) => Stage.NextFrame(() =>
    {
        // Read when the frame comes, not when Load is called, so a test can still flip it in
        // between. Without fill, an ad loaded earlier stays ready.
        if (HasFill)
        {
            m_Ready.Add(unitId);
        }

        RaiseLoadResult(format, unitId);
    });

    public bool IsReady(string unitId) => m_Ready.Contains(unitId);

    public void Show(AdFormat format, string unitId)
    {
        // Remove comes first and takes the ad out even when a later check fails. After
        // AlreadyShowing or Broken the unit therefore has to be loaded again, and a second Show
        // gives NotReady.
        AdError error = !m_Ready.Remove(unitId) ? AdError.NotReady
            : m_IsShowingCard ? AdError.AlreadyShowing
            : FailsToShow ? AdError.Broken
            : AdError.None;
        if (error != AdError.None)
        {
            Raise(new AdNotice(format, AdNoticeKind.DisplayFailed, unitId, error));
            return;
        }

        bool isRewarded = format == AdFormat.Rewarded;
        Action? onReward = isRewarded ? () => Raise(new AdNotice(format, AdNoticeKind.RewardReceived, unitId)) : null;
        // The last argument runs when the card closes: it lets the game out from under the cover
        // and only then reports Hidden. Non-rewarded cards get a null onReward.
        SampleCard card = SampleCard.Open(Stage.Owner, HousePoster.At(m_CardsShown++), onReward, () =>
        {
            (m_IsShowingCard, App.Cover) = (false, null);
            Raise(new AdNotice(format, AdNoticeKind.Hidden, unitId));
        });
        (m_IsShowingCard, App.Cover) = (true, Stage.Owner);
        Pay(format, unitId, isRewarded ? REWARDED_REVENUE : INTERSTITIAL_REVENUE);
        // Closing has to wait until the showing flag and the cover are set above; done earlier,
        // the close callback would clear them first and they would then stay set.
        if (ClosesEarly)
        {
            card.Close();
        }
    }

    public void CreateBanner(string unitId, BannerPosition position)
    {
        // The old banner goes even if it belonged to another unit. Without fill, m_Banner becomes
        // null and later calls for this unit do nothing.
        m_Banner?.Destroy();
        (m_Banner, m_BannerUnit) = (HasFill ? new SampleBanner(Stage.Owner, position) : null, unitId);
        Stage.NextFrame(() => RaiseLoadResult(AdFormat.Banner, unitId));
    }

    public void SetBannerBackground(string unitId, Color color) => BannerOf(unitId)?.Background = color;

    public void SetBannerShown(string unitId, bool isShown)
    {
        // Repeating the current state stops here, so calling this with true twice pays once, while
        // hiding and showing again pays a second time.
        if (BannerOf(unitId) is not { } banner || banner.IsShown == isShown)
        {
            return;
        }

        banner.IsShown = isShown;
        if (isShown)
        {
            Pay(AdFormat.Banner, unitId, BANNER_REVENUE);
        }
    }

    public void ShowDebugger() => Log.Warning(
        $"Sample ads: consent {HasUserConsent}, fill {HasFill}, {m_CardsShown} shown, "
        + $"ready: {string.Join(", ", m_Ready)}");

    /// <summary>
    /// Gives null for any unit but the latest one created, so late calls for a replaced banner have
    /// no effect.
    /// </summary>
    private SampleBanner? BannerOf(string unitId) => unitId == m_BannerUnit ? m_Banner : null;

    private void RaiseLoadResult(AdFormat format, string unitId) => Raise(HasFill
        ? new AdNotice(format, AdNoticeKind.Loaded, unitId)
        : new AdNotice(format, AdNoticeKind.LoadFailed, unitId, AdError.NoFill));

    private void Pay(AdFormat format, string unitId, double revenue) => Raise(
        new AdNotice(format, AdNoticeKind.RevenuePaid, unitId, Info: new AdInfo(revenue, NETWORK_NAME, unitId, "")));

    private void Raise(AdNotice notice)
    {
        if (IsVerbose)
        {
            Log.Info($"Sample ads: {notice.Format} {notice.Kind}");
        }

        // Handlers run through SdkThread, not in the caller's stack, so a method here does not
        // wait for them to react.
        SdkThread.Run(() => Noticed?.Invoke(notice));
    }
}
