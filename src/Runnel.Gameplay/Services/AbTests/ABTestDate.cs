namespace Runnel.Services;

/// <summary>Answers, for the date and the variant number of the applied test, whether an override is waived.</summary>
public delegate bool OverrideCondition(int date, int version);

/// <summary>A test's place in time, which decides whose results a player in it gets.</summary>
public sealed class ABTestDate(ABTestConfig config)
{
    private const int NO_OVERRIDE = -1;

    /// <summary>The day that the test began, as yyyymmdd.</summary>
    public readonly int date = ABTestConfig.NumberAfter('_', config.KeyName);

    /// <summary>The number of the player's variant, for the applied test.</summary>
    public int version;

    /// <summary>Finds the latest date at which this test was closed for its players too; -1 while it is open.</summary>
    public bool IsOverrideResult(Dictionary<int, OverrideCondition?> overrides, out int overrideDate)
    {
        overrideDate = overrides
            .Where(entry => entry.Key >= date && entry.Value?.Invoke(date, version) != true)
            .Select(entry => entry.Key)
            .Append(NO_OVERRIDE)
            .Max();
        return overrideDate != NO_OVERRIDE;
    }

    /// <summary>Whether a player in the current test gets this test's result.</summary>
    public bool IsApplyResult(ABTestDate current, int overrideDate) =>
        (overrideDate >= 0 && date <= overrideDate) || date < current.date;

    /// <summary>Whether a player in this test still gets their own variant.</summary>
    public bool IsApplyUpdate(int overrideDate) => date >= overrideDate;
}
