/*
 * Fills the console with its built-in entries: OnCreate adds those that can be built without the
 * services, and OnStart adds the rest. Each entry pairs a label with a callback that receives its
 * CheatCodeParam, reads the typed input or dropdown value from it, and may rewrite its buttonText.
 * Switches and counts live in Prefs, while the two resets erase stored data, raise
 * Game.isDebugReset and quit.
 */
namespace Runnel.DevTools;

// The entries that the console brings itself.
public sealed partial class CheatCode
{
    public const string APPLOVIN_VERBOSE_LOGGING = ApplovinModule.APPLOVIN_VERBOSE_LOGGING;
    public const string RESET_TEXT = "RESET Player Data!!!!!";
    public const string RESET_SAME_AB_TEXT = "RESET Player Data but same AB test";

    private const float OFFERED_TIME_SCALE = 2;

    /// <summary>The exceptions that the console can throw.</summary>
    public enum CheatCodeExceptionType
    {
        /// <summary>
        /// The dropdown value is cast straight to this type, so members must stay numbered from 0
        /// without gaps: value 1 is OutOfRange.
        /// </summary>
        Exception,
        OutOfRange,
        Null,
    }

    /// <summary>Forgets everything that is stored, and quits.</summary>
    public static void ResetPlayerData()
    {
        // Raised before the quit, so that it is already true for whatever runs during shutdown.
        _BaseBehaviour.Game.isDebugReset = true;
        Prefs.DeleteAll();
        App.Quit();
    }

    /// <summary>Forgets the player record alone, and quits.</summary>
    public static void ResetPlayerDataWithoutChangeAb()
    {
        _BaseBehaviour.Game.isDebugReset = true;
        IDataService store = _BaseBehaviour.Services.DataSecure;
        // Only this key is overwritten; the other preferences, which DeleteAll would drop, stay.
        store.SetString(DataController.PLAYER_DATA_KEY, "");
        store.Save();
        App.Quit();
    }

    /// <summary>Adds a sample of each kind of entry, for working on the console itself.</summary>
    public void AddTestButton()
    {
        AddCheatCodeButtonWithInput(
            "Test Button + Input",
            entry => entry.inputParams.ForEach(input => Log.Info(input.Text)),
            new InputParam(),
            new InputParam { label = "y", value = 5 });
        AddCheatCodeButtonWithDropdown(
            "Test Dropdown",
            entry => Log.Info($"{entry.dropdownParam.value}"),
            [.. Enumerable.Range(1, 10).Select(number => $"Options {number}"), "Options Long Long Long", "Options 11"]);
        // The label is formatted inside the callback, so it carries the game time of the press,
        // not of this call.
        AddCheatCodeButton(
            "Test Add Button",
            _ => AddCheatCodeButton(FormattableString.Invariant($"Add Time: {Time.GameTime}"), null));
    }

    protected override void OnCreate()
    {
        AddCheatCodeButton("Log Viewer", _ =>
        {
            Owner.FindInChildren<LogViewer>()?.Show();
            // Runs even when no LogViewer is found, as only Show depends on the search.
            Hide();
        });
        AddCheatCodeButton("Show FPS", ToggleFps);
        AddCheatCodeButton("Toggle Debug Log", ToggleDebugLog);
        AddInput("Time Scale", OFFERED_TIME_SCALE, SetTimeScale);
        AddCheatCodeButton(RESET_TEXT, _ => ResetPlayerData());
        AddCheatCodeButtonWithDropdown(
            "Force Crash!!!!!",
            entry => App.ForceCrash((CrashCategory)entry.dropdownParam.value),
            [.. Enum.GetNames<CrashCategory>()]);
        AddCheatCodeButtonWithDropdown(
            "Create Exception!!!!!",
            entry => throw CreateException((CheatCodeExceptionType)entry.dropdownParam.value),
            [.. Enum.GetNames<CheatCodeExceptionType>()]);
    }

    /// <summary>These need the services, which the bus has registered by now.</summary>
    protected override void OnStart()
    {
        AddCheatCodeButton(RESET_SAME_AB_TEXT, _ => ResetPlayerDataWithoutChangeAb());
        AddStoredSwitch("Applovin Verbose Log", APPLOVIN_VERBOSE_LOGGING);
        AddStoredCount("Set count inter ad", EventCountModule.GetSaveKey(ServicesController.SHOW_FULL_AD));
        AddStoredCount("Set count reward ad", EventCountModule.GetSaveKey(ServicesController.SHOW_REWARD_AD));
        AddCheatCodeButton("Applovin MAX Mediation Debugger", _ => ShowMediationDebugger());
        AddStoredSwitch("Adjust Sandbox", AdjustAnalyticModule.ADJUST_SANDBOX);
        // The shown amount is read once, while the entry is built, so Services must exist here;
        // the callback looks Services up again when it runs.
        AddInput(
            "Set Rev all ad",
            _BaseBehaviour.Services.GetRevAllAd(),
            entry => _BaseBehaviour.Services.SetRevAllAd(entry.ReadFloat()));
    }

    private static void ToggleDebugLog(CheatCodeParam entry)
    {
        // This is the state after the press, not before it: a Warning filter becomes Info and
        // stores 1, and any other filter becomes Warning and stores 0.
        bool isEnabled = Log.Filter == LogKind.Warning;
        Log.Filter = isEnabled ? LogKind.Info : LogKind.Warning;
        entry.buttonText = isEnabled ? "Debug Log: enabled" : "Debug Log: disabled";
        Prefs.SetInt(ModuleController.LOG_ENABLED_KEY, isEnabled ? 1 : 0);
    }

    private static void SetTimeScale(CheatCodeParam entry)
    {
        float scale = entry.ReadFloat();
        // Zero is accepted. A negative entry such as -1 is logged and leaves the current scale as
        // it was.
        if (scale < 0)
        {
            Log.Error($"Time Scale must be 0 or more, not {entry.inputParams[0].Text}.");
            return;
        }

        Time.Scale = scale;
    }

    /// <summary>
    /// Only builds the exception; the entry's callback throws it. The last arm serves Exception and
    /// any number outside the enum.
    /// </summary>
    private static Exception CreateException(CheatCodeExceptionType type) => type switch
    {
        CheatCodeExceptionType.OutOfRange => new IndexOutOfRangeException(),
        CheatCodeExceptionType.Null => new NullReferenceException(),
        _ => new Exception("Cheat Code Exception"),
    };

    private static void ShowMediationDebugger()
    {
        // Until the ads are initialized, a press does nothing.
        if (Phone.Current.Ads.IsInitialized)
        {
            Phone.Current.Ads.ShowDebugger();
        }
    }

    private void ToggleFps(CheatCodeParam entry)
    {
        // Inactive objects must be included, because this toggle deactivates the counter and the
        // next press has to find it again.
        if (Owner.FindInChildren<ShowFPS>(includeInactive: true)?.Owner is { } counter)
        {
            counter.SetActive(!counter.IsActiveSelf);
            // The label names what the next press will do.
            entry.buttonText = counter.IsActiveSelf ? "Hide FPS" : "Show FPS";
        }
    }

    /// <summary>Adds a button that flips a preference between 0 and 1. An SDK reads it at the next start.</summary>
    private void AddStoredSwitch(string name, string key) => AddCheatCodeButton($"{name}: {Prefs.GetInt(key)}", entry =>
    {
        // Any value but 0 counts as on, so 0 becomes 1, while 1 or 5 becomes 0.
        Prefs.SetInt(key, Prefs.GetInt(key) == 0 ? 1 : 0);
        entry.buttonText = $"{name}: {Prefs.GetInt(key)}";
    });

    /// <summary>
    /// The count shown is the one stored when the entry is built; the callback writes the typed
    /// number to the same key.
    /// </summary>
    private void AddStoredCount(string text, string key) =>
        AddInput(text, Prefs.GetInt(key), entry => Prefs.SetInt(key, entry.ReadInt()));
}
