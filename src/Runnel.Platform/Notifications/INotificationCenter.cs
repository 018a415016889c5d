namespace Runnel.Platform;

/// <summary>A kind of notification, as the phone's settings list it. Importance runs from 0 to 4, high.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification that is due at a local date and time.</summary>
public sealed record LocalNotification(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>The phone's local-notification service.</summary>
public interface INotificationCenter
{
    /// <summary>Makes a channel known. Notifications on any other are dropped.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification.</summary>
    void Send(LocalNotification notification);

    /// <summary>Drops every pending notification of the game.</summary>
    void CancelAll();
}
