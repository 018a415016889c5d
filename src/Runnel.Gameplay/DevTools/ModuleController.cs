namespace Runnel.DevTools;

/// <summary>The root that outlives scene loads, and carries the debug console and the reminders.</summary>
public sealed class ModuleController : BaseBehaviour
{
    /// <summary>The preference that holds 1 when the log should pass every message.</summary>
    public const string LOG_ENABLED_KEY = "engineLogger.logEnabled";

    private const int TARGET_FRAME_RATE = 60;

    private static readonly PerRun<ModuleController?> s_Instance = new(() => null);

    /// <summary>The one live root.</summary>
    public static ModuleController instance =>
        s_Instance.Value ?? throw new InvalidOperationException("The scene has no module root.");

    /// <summary>The debug console.</summary>
    public static CheatCode cheatCode => Module<CheatCode>();

    /// <summary>The downloader of shared spreadsheets.</summary>
    public static GoogleSheetToCsv googleSheetToCsv => Module<GoogleSheetToCsv>();

    /// <summary>The reminders.</summary>
    public static NotificationBehaviour notificationBehaviour => Module<NotificationBehaviour>();

    protected override void OnCreate()
    {
        if (s_Instance.Value is not null)
        {
            Owner.Destroy();
            return;
        }

        s_Instance.Value = this;
        Scene.KeepAcrossLoads(Owner);
        InitConstParam();
    }

    private static T Module<T>()
        where T : Component => instance.SingleGetChild<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The module root has no {typeof(T).Name}.");

    private static void InitConstParam()
    {
        App.TargetFrameRate = TARGET_FRAME_RATE;
        Log.Filter = App.IsEditor || Prefs.GetInt(LOG_ENABLED_KEY) == 1 ? LogKind.Info : LogKind.Warning;
    }
}
