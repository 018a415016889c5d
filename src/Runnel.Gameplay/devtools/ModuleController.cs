namespace Runnel.DevTools;

/// <summary>The root that outlives scene loads, and carries the debug console and the reminders.</summary>
public sealed class ModuleController : Component
{
    /// <summary>The preference that holds 1 when the log should pass every message.</summary>
    public const string LOG_ENABLED_KEY = "engineLogger.logEnabled";

    private const int TARGET_FRAME_RATE = 60;

    private static readonly PerRun<ModuleController?> s_Instance = new(() => null);

    private CheatCode m_CheatCode = null!;
    private GoogleSheetToCsv m_GoogleSheetToCsv = null!;
    private NotificationBehaviour m_NotificationBehaviour = null!;

    /// <summary>The one live root.</summary>
    public static ModuleController instance =>
        s_Instance.Value ?? throw new InvalidOperationException("The scene has no module root.");

    /// <summary>The debug console.</summary>
    public static CheatCode cheatCode => instance.m_CheatCode;

    /// <summary>The downloader of shared spreadsheets.</summary>
    public static GoogleSheetToCsv googleSheetToCsv => instance.m_GoogleSheetToCsv;

    /// <summary>The reminders.</summary>
    public static NotificationBehaviour notificationBehaviour => instance.m_NotificationBehaviour;

    protected override void OnCreate()
    {
        if (s_Instance.Value is not null)
        {
            Owner.Destroy();
            return;
        }

        s_Instance.Value = this;
        Scene.KeepAcrossLoads(Owner);
        m_CheatCode = Owner.FindInChildren<CheatCode>(includeInactive: true)!;
        m_GoogleSheetToCsv = Owner.FindInChildren<GoogleSheetToCsv>(includeInactive: true)!;
        m_NotificationBehaviour = Owner.FindInChildren<NotificationBehaviour>(includeInactive: true)!;
        InitConstParam();
    }

    private static void InitConstParam()
    {
        App.TargetFrameRate = TARGET_FRAME_RATE;
        Log.Filter = App.IsEditor || Prefs.GetInt(LOG_ENABLED_KEY) == 1 ? LogKind.Info : LogKind.Warning;
    }
}
