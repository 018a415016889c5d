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

    /// <summary>The local-notification service.</summary>
    public INotificationCenter Notifications
    {
        get => field ??= new LocalNotificationCenter(TimeProvider.System, DesktopNotifier.Show);
        set;
    }

    /// <summary>The vibration motor.</summary>
    public IHaptics Haptics { get; set; } = new LoggedHaptics();
}
