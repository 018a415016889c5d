using System.ComponentModel;
using System.Diagnostics;

namespace Runnel.Platform;

/// <summary>The desktop's own notifier, where there is one. The texts are its arguments: no shell reads them.</summary>
public static class DesktopNotifier
{
    private const string MAC_SCRIPT =
        "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    /// <summary>Shows a notification, or logs that it could not.</summary>
    public static void Show(LocalNotification notification)
    {
        ProcessStartInfo notifier = OperatingSystem.IsMacOS()
            ? new("osascript", ["-e", MAC_SCRIPT, "--", notification.Title, notification.Text])
            : new("notify-send", ["--app-name", Application.PRODUCT_NAME, "--", notification.Title, notification.Text]);
        try
        {
            Process.Start(notifier)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"This desktop has no notifier to show: {notification.Text}");
        }
    }
}
