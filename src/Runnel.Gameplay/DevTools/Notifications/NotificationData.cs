namespace Runnel.DevTools;

/// <summary>The unit of a reminder's delay.</summary>
public enum NotificationTimeType
{
    Second,
    Hour,
    Day,
}

/// <summary>One reminder.</summary>
public sealed class NotificationInfo
{
    /// <summary>What it says; empty for a random message of the pool.</summary>
    public string message = "";

    /// <summary>How long after the player left it is due.</summary>
    public float time;

    public NotificationTimeType timeType;
}

/// <summary>The reminders that bring a player back.</summary>
public sealed class NotificationData
{
    /// <summary>Its path among the resources.</summary>
    public const string RESOURCE_PATH = "NotificationData";

    /// <summary>The pool of messages.</summary>
    public List<string> listMgs = [];

    public List<NotificationInfo> listInfo = [];

    /// <summary>A message of the pool. The test reminder needs one even when the pool is empty.</summary>
    public string RandomMessage => listMgs.Count > 0 ? RandomUtils.Sample(listMgs) : BaseNotification.GameName;

    public string GetMessage(int index) => listInfo[index].message is not "" and var message ? message : RandomMessage;

    public TimeSpan GetTimeSpan(int index) => listInfo[index].timeType switch
    {
        NotificationTimeType.Second => TimeSpan.FromSeconds(listInfo[index].time),
        NotificationTimeType.Hour => TimeSpan.FromHours(listInfo[index].time),
        _ => TimeSpan.FromDays(listInfo[index].time),
    };
}
