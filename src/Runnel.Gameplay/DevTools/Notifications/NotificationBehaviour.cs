namespace Runnel.DevTools;

/// <summary>Once it is initialised, replaces the pending reminders whenever the game pauses or quits.</summary>
public sealed class NotificationBehaviour : BaseBehaviour
{
    private bool m_IsInit;

    /// <summary>The reminders: the packaged ones, unless others were put in their place.</summary>
    public NotificationData? Data
    {
        get => SingleCreateIfNotExist(() => Resources.Load<NotificationData>(NotificationData.RESOURCE_PATH));
        set => SetSingleCreateIfNotExist(value);
    }

    /// <summary>The platform's service.</summary>
    public BaseNotification Notification => SingleCreateIfNotExist<BaseNotification>(() => new AndroidNotification());

    public void Init()
    {
        Notification.Init();
        m_IsInit = true;
    }

    /// <summary>Cancels every reminder, and schedules them all again from now.</summary>
    public void RegisterNotification()
    {
        if (!m_IsInit || Data is not { } data)
        {
            return;
        }

        Notification.CancelAllNotification();
        if (Notification.CheatCodeShowNotificationTime is not 0 and var seconds)
        {
            Notification.ScheduleNotification(
                BaseNotification.GameName, data.RandomMessage, TimeSpan.FromSeconds(seconds));
        }

        for (int i = 0; i < data.listInfo.Count; i++)
        {
            Notification.ScheduleNotification(BaseNotification.GameName, data.GetMessage(i), data.GetTimeSpan(i));
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            RegisterNotification();
        }
    }

    protected override void OnQuit() => RegisterNotification();
}
