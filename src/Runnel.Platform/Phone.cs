namespace Runnel.Platform;

/// <summary>
/// What the game needs of the phone and of outside SDKs. Each run starts with the local stand-ins; a test may put its
/// own in their place before the scene loads.
/// </summary>
public sealed class Phone
{
    private static readonly PerRun<Phone> s_Current = new(() => new Phone());

    /// <summary>The phone of this run.</summary>
    public static Phone Current => s_Current.Value;

    /// <summary>Brings the SDKs' results to the game's thread.</summary>
    public MainThreadDispatcher Dispatcher { get; } = new();

    /// <summary>What the phone says about itself.</summary>
    public IDeviceInfo Device { get; set; } = new DesktopDevice();

    /// <summary>The ad-mediation SDK.</summary>
    public IAdMediation Ads { get; set; } = new SampleAds();

    /// <summary>The analytics SDK.</summary>
    public IAnalytics Analytics { get; set; } = new LocalAnalytics();

    /// <summary>The social SDK.</summary>
    public ISocial Social { get; set; } = new LocalSocial();

    /// <summary>The attribution SDK.</summary>
    public IAttribution Attribution { get; set; } = new LocalAttribution();

    /// <summary>The store's review flow.</summary>
    public IStoreReview Review { get; set; } = new LoggedStoreReview();

    /// <summary>The mail composer.</summary>
    public IMailComposer Mail { get; set; } = new DraftFileComposer();

    /// <summary>The HTTP client.</summary>
    public IHttp Http { get; set; } = new SystemHttp();

    /// <summary>The local-notification service.</summary>
    public INotificationCenter Notifications
    {
        get => field ??= new LocalNotificationCenter(TimeProvider.System, DesktopNotifier.Show);
        set;
    }

    /// <summary>The vibration motor.</summary>
    public IHaptics Haptics { get; set; } = new LoggedHaptics();
}
