/*
 * Passes reminders on to the phone's notification center, after the base class has logged each
 * call. Init registers the channel that ScheduleNotification names by its id, so it has to run
 * first.
 */
namespace Runnel.DevTools;

/// <summary>The notification service over the phone's own.</summary>
public sealed class AndroidNotification : BaseNotification
{
    private const int HIGH_IMPORTANCE = 4;

    private readonly NotificationChannel m_AndroidNotificationChannel = new(
        NOTIFICATION_CHANNEL_ID, GameName + " Notification Channel", "Generic Notification Channel", HIGH_IMPORTANCE);

    private static INotificationCenter Center => Phone.Current.Notifications;

    public override void Init()
    {
        base.Init();
        // Drops reminders still pending from before this start, since the player is back in the
        // game.
        Center.CancelAll();
        Center.RegisterChannel(m_AndroidNotificationChannel);
    }

    public override void CancelAllNotification()
    {
        base.CancelAllNotification();
        Center.CancelAll();
    }

    public override void ScheduleNotification(string title, string message, TimeSpan delay)
    {
        base.ScheduleNotification(title, message, delay);
        // The center takes a point in time, so the delay is added to the present here.
        Center.Send(new LocalNotification(
            NOTIFICATION_CHANNEL_ID, title, message, "small_icon", "large_icon", Time.Now + delay));
    }
}
