namespace Runnel.Scenes;

/// <summary>The settings of the debug console, the reminders and the sheet import.</summary>
public sealed class DevToolsContent(ContentFolder content)
{
    public const string PROXY_FILE = "devtools/sheet-proxy.json";

    private const string REMINDERS_FILE = "devtools/reminders.json";
    private const float LONGEST_DELAY = 100_000;

    /// <summary>The setting behind the console's access code.</summary>
    public AccessCodeConfig AccessCode { get; } = content.Read<AccessCodeConfig>("devtools/console.json");

    /// <summary>The reminders.</summary>
    public NotificationData Reminders { get; } = Checked(content.Read<NotificationData>(REMINDERS_FILE));

    /// <summary>The sheet proxy's settings. Only the import reads them, so the game never holds the token.</summary>
    public static SheetProxyConfig ReadSheetProxy(ContentFolder content) =>
        content.Read<SheetProxyConfig>(PROXY_FILE) is { Endpoint: not null } proxy
            ? proxy
            : throw ContentFolder.Fault(PROXY_FILE, "host", "makes no address with the port");

    private static NotificationData Checked(NotificationData data)
    {
        foreach (var (index, reminder) in data.listInfo.Index())
        {
            if (reminder is not { time: > 0 and <= LONGEST_DELAY })
            {
                throw ContentFolder.Fault(
                    REMINDERS_FILE, $"listInfo[{index}].time", $"must be above 0 and at most {LONGEST_DELAY}");
            }

            if (reminder.message == "" && data.listMgs.Count == 0)
            {
                throw ContentFolder.Fault(REMINDERS_FILE, $"listInfo[{index}].message", "is empty, and so is listMgs");
            }
        }

        return data;
    }
}
