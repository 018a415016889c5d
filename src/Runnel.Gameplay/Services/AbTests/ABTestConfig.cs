using System.Globalization;

namespace Runnel.Services;

/// <summary>One A/B test: its variants, and how they are shared out.</summary>
public sealed class ABTestConfig
{
    /// <summary>"AB_" and the day that the test began, as yyyymmdd.</summary>
    public required string KeyName;

    /// <summary>Only an active test gives out variants.</summary>
    public bool IsActive;

    public bool IsOnlyNewInstall;

    /// <summary>Kept with the test for its designers; who gets which variant does not depend on it.</summary>
    public bool IsOverride;

    /// <summary>The variants' names: the key, "_v" and a number that runs on from test to test.</summary>
    public required string[] ListEventsAB;

    /// <summary>The weight of each variant.</summary>
    public required int[] ListRandomRatio;

    /// <summary>The index of the variant of a player who has none stored.</summary>
    public int DefaultValue;

    /// <summary>Whether every player gets the variant at <see cref="ForceValue"/>.</summary>
    public bool IsForceValue;

    public int ForceValue;

    /// <summary>The number after the last such character of a name; 0 if there is none.</summary>
    public static int NumberAfter(char separator, string name) =>
        int.TryParse(name.AsSpan(name.LastIndexOf(separator) + 1), CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    public string? GetLastAbName() => ListEventsAB.LastOrDefault();

    /// <summary>Gives every variant the same weight, and numbers them on from the first.</summary>
    public void SetDefaultRatioAndAB()
    {
        ListRandomRatio = Array.ConvertAll(ListEventsAB, _ => 1);
        for (int i = 1; i < ListEventsAB.Length; i++)
        {
            ListEventsAB[i] = $"{KeyName}_v{NumberAfter('v', ListEventsAB[0]) + i}";
        }
    }
}
