namespace Runnel.DevTools;

/// <summary>The notification service of a platform that has none: it only logs.</summary>
public class BaseNotification
{
    public const string NOTIFICATION_CHANNEL_ID = "notification_channel";

    private const int OFFERED_TEST_SECONDS = 10;

    public static string GameName => Application.PRODUCT_NAME;

    /// <summary>The seconds after which the console's test reminder is due; 0 for no such reminder.</summary>
    public int CheatCodeShowNotificationTime { get; private set; }

    public virtual void Init()
    {
        Log.Warning("Notification: Init");
        ModuleController.cheatCode.AddCheatCodeButtonWithInput(
            "Send Test Notification",
            entry => CheatCodeShowNotificationTime = entry.ReadInt(),
            new CheatCode.InputParam { label = "Second", value = OFFERED_TEST_SECONDS });
    }

    public virtual void CancelAllNotification() => Log.Warning("Notification: CancelAllNotification");

    public virtual void ScheduleNotification(string title, string message, TimeSpan delay) =>
        Log.Warning("Notification: ScheduleNotification");

    public virtual void RequestAuthorization() => Log.Warning("Notification: RequestAuthorization");
}
