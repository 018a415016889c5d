namespace Runnel.DevTools;

/// <summary>Starts the reminders once the player has come far enough to be worth reminding.</summary>
public sealed class NotificationController : BaseController<NotificationController>, IEventListener, IEventStart
{
    private const int FIRST_LEVEL_WITH_REMINDERS = 5;

    /// <summary>Stands in for the reminders when they are switched off.</summary>
    public required NotificationData m_Empty;

    private bool m_IsInitNoti;

    private static NotificationBehaviour NotificationBehaviour => ModuleController.notificationBehaviour;

    public void BehaviourStart()
    {
        if (!Game.isHaveNotification)
        {
            NotificationBehaviour.Data = m_Empty;
        }

        InitWhenDue();
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.LEVEL_WIN && GamePlayMain.IsEndingAccepted)
        {
            RequestNotification();
        }
    }

    /// <summary>Asks the player's leave to send reminders, if they are due to start.</summary>
    public void RequestNotification()
    {
        if (InitWhenDue())
        {
            NotificationBehaviour.Notification.RequestAuthorization();
        }
    }

    private bool InitWhenDue()
    {
        bool isDue = PlayerData.level >= FIRST_LEVEL_WITH_REMINDERS;
        if (isDue && !m_IsInitNoti)
        {
            NotificationBehaviour.Init();
            m_IsInitNoti = true;
        }

        return isDue;
    }
}
