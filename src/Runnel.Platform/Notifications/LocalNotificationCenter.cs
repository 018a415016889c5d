using System.Text.Json;

namespace Runnel.Platform;

/// <summary>
/// Keeps the pending notifications in a file of the data folder, and hands one that falls due while the window is
/// minimised to the desktop. No frames run then, so each has a timer of its own.
/// </summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    /// <summary>The name of the file in the data folder.</summary>
    public const string FILE_NAME = "notifications.json";

    private static readonly JsonSerializerOptions s_Options = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>The longest that a timer can wait. A later notification stays in the file, and never fires.</summary>
    private static readonly TimeSpan s_LongestWait = TimeSpan.FromDays(49);

    private readonly Lock m_Gate = new();
    private readonly HashSet<string> m_Channels = [];
    private readonly List<LocalNotification> m_Pending = [];
    private readonly List<ITimer> m_Timers = [];
    private readonly RetriedWrites m_Writes = new();
    private readonly Application m_App = App;
    private readonly TimeProvider m_Clock;
    private readonly Action<LocalNotification> m_Show;

    /// <param name="clock">Makes the timers.</param>
    /// <param name="show">Shows a notification; called on a timer's thread.</param>
    public LocalNotificationCenter(TimeProvider clock, Action<LocalNotification> show)
    {
        (m_Clock, m_Show) = (clock, show);
        m_App.Closed += Forget;
    }

    /// <summary>The notifications that a data folder's file lists as pending.</summary>
    public static List<LocalNotification> ReadPending(string dataFolder) =>
        Path.Combine(dataFolder, FILE_NAME) is var path && File.Exists(path)
            ? JsonSerializer.Deserialize<List<LocalNotification>>(File.ReadAllText(path), s_Options) ?? []
            : [];

    public void RegisterChannel(NotificationChannel channel) => m_Channels.Add(channel.Id);

    public void Send(LocalNotification notification)
    {
        if (!m_Channels.Contains(notification.ChannelId))
        {
            Log.Warning($"There is no notification channel {notification.ChannelId}.");
            return;
        }

        var wait = TimeSpan.FromTicks(Math.Max((notification.FireTime - Time.Now).Ticks, 0));
        lock (m_Gate)
        {
            m_Pending.Add(notification);
            Write();
            if (wait <= s_LongestWait)
            {
                m_Timers.Add(m_Clock.CreateTimer(_ => Fire(notification), null, wait, Timeout.InfiniteTimeSpan));
            }
        }
    }

    public void CancelAll()
    {
        lock (m_Gate)
        {
            Forget();
            Write();
        }
    }

    private void Fire(LocalNotification notification)
    {
        lock (m_Gate)
        {
            if (!m_Pending.Remove(notification))
            {
                return;
            }

            Write();
        }

        if (m_App.IsInBackground)
        {
            m_Show(notification);
        }
    }

    /// <summary>Stops the timers, and leaves the file as it is.</summary>
    private void Forget()
    {
        lock (m_Gate)
        {
            m_Timers.ForEach(timer => timer.Dispose());
            m_Timers.Clear();
            m_Pending.Clear();
        }
    }

    /// <summary>
    /// Lists the pending notifications in the file. One that cannot be written loses no notification, since the timers
    /// hold them, and each later change writes the whole list again.
    /// </summary>
    private void Write()
    {
        string path = Path.Combine(m_App.DataFolder, FILE_NAME);
        m_Writes.Try(
            () => File.WriteAllText(path, JsonSerializer.Serialize(m_Pending, s_Options)),
            began: failure => $"Could not write the planned reminders to {path}: {failure} They still come while the "
                + "game runs, and each later change of them tries again.",
            ended: failures => $"Wrote the planned reminders to {path} again, after {failures} writes that failed.");
    }
}
