namespace Runnel.Services;

/// <summary>
/// Sets the game's switches from the results of the concluded A/B tests and from the player's variant of their own. It
/// must start before the first level does.
/// </summary>
public sealed partial class ABTestController : BaseController<ABTestController>, IEventStart
{
    /// <summary>Where the encrypted store keeps the key of a test that was chosen in the debug console.</summary>
    public const string FORCE_SET_AB = "ForceSetAB";

    private const string CONFIG_ENTRY = "AB Test Config";
    private const string VERSION_ENTRY = "AB Test Version";

    private static ABTestConfig[] Tests => Services.config.abTestConfigs;

    /// <summary>
    /// The dates at which every earlier test was closed for its own players too, each with an optional exception.
    /// </summary>
    public static Dictionary<int, OverrideCondition?> GetDictOverrideResult() => new()
    {
        [20210718] = null,
        [20210825] = null,
        [20220618] = (_, _) => Services.config.platform == "ios",
        [20220726] = null,
        [20221022] = null,
    };

    /// <summary>Replaces <see cref="Game"/> with the switches of a player in the test at an index.</summary>
    public static void ApplyAbTest(int abIndex)
    {
        Pool.Set(new Game());
        if (Tests.ElementAtOrDefault(abIndex) is not { } config)
        {
            Log.Error("ApplyAbTest found no AB test");
            return;
        }

        List<Action<int>?> updates = GetListUpdateAbAction();
        if (updates.Count != Tests.Length)
        {
            Log.Error("List Update AB Action Not Equal List AB Test");
            return;
        }

        int abValue = Services.ABTest.GetValue(config.KeyName, 0);
        ABTestDate[] dates = Array.ConvertAll(Tests, test => new ABTestDate(test));
        ABTestDate current = dates[abIndex];
        current.version = ABTestConfig.NumberAfter('v', config.ListEventsAB.ElementAtOrDefault(abValue) ?? "");
        current.IsOverrideResult(GetDictOverrideResult(), out int overrideDate);
        foreach (var (result, date) in GetListResultAction().Zip(dates))
        {
            if (date.IsApplyResult(current, overrideDate))
            {
                result?.Invoke();
            }
        }

        if (current.IsApplyUpdate(overrideDate))
        {
            updates[abIndex]?.Invoke(abValue);
        }

        ResultAllAbTest();
        AddCheatCodeVersionAB(config, abIndex, abValue);
        Game.abVersion = current.version;
        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
    }

    /// <summary>Offers the variants of the applied test in the debug console.</summary>
    public static void AddCheatCodeVersionAB(ABTestConfig config, int abIndex, int abValue)
    {
        // Changed in place, so that the entry stays where it is in the list while it is being used.
        CheatCode console = ModuleController.cheatCode;
        CheatCode.CheatCodeParam entry = console.GetCheatCodeParam(VERSION_ENTRY)
            ?? console.AddCheatCodeButtonWithDropdown(VERSION_ENTRY, null, [], 0);
        entry.dropdownParam = new CheatCode.DropdownParam { options = [.. config.ListEventsAB], value = abValue };
        entry.action = chosen =>
        {
            Services.DataNormal.SetInt(config.KeyName, chosen.dropdownParam.value);
            ApplyAbTest(abIndex);
            ResultAllAbTest();
        };
    }

    public void BehaviourStart()
    {
        string forcedKey = Services.DataSecure.GetString(FORCE_SET_AB, "No Force Set");
        int forced = Array.FindLastIndex(Tests, test => test.KeyName == forcedKey);
        int abIndex = forced >= 0 ? forced : Array.FindLastIndex(Tests, test => Services.ABTest.HasValue(test.KeyName));
        if (abIndex < 0)
        {
            Log.Error("No AB Test");
            ResultAllAbTest();
            EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
            return;
        }

        List<string> keys = [.. Tests.Select(test => test.KeyName)];
        ModuleController.cheatCode.AddCheatCodeButtonWithDropdown(
            CONFIG_ENTRY, entry => ForceTest(entry.dropdownParam.value), keys, abIndex);
        ApplyAbTest(abIndex);
    }

    private static void ForceTest(int abIndex)
    {
        Services.DataSecure.SetString(FORCE_SET_AB, Tests[abIndex].KeyName);
        ApplyAbTest(abIndex);
    }
}
