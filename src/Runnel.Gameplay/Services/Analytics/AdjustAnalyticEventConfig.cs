using System.Globalization;

namespace Runnel.Services;

/// <summary>
/// The event table: which SDK gets each event. The game also takes its level and revenue milestones from the names of
/// the rows, so a row "rev_inter_5" is what makes every fifth interstitial an event.
/// </summary>
public sealed partial class AdjustAnalyticEventConfig
{
    /// <summary>The sheet that the table is imported from.</summary>
    public string adjustEventConfigUrl = "";

    public required List<Param> listData;

    /// <summary>The number in a name between a prefix and an end. An empty end is the end of the name.</summary>
    public static bool TryGetValueEvent(string name, string prefix, string end, out int number)
    {
        number = 0;
        if (name.Split(prefix, 2) is not [_, var rest])
        {
            return false;
        }

        int length = end == "" ? rest.Length : rest.IndexOf(end, StringComparison.Ordinal);
        return length >= 0 && int.TryParse(rest.AsSpan(0, length), CultureInfo.InvariantCulture, out number);
    }

    /// <summary>The attribution token of each event that has one on the running platform.</summary>
    public Dictionary<string, string> GetDictEvent()
    {
        Dictionary<string, string> tokens = [];
        foreach (Param row in listData)
        {
            if (row.gameEvent != "" && row.GetRunningPlatform().adjustEventId is not "" and var token)
            {
                tokens[row.gameEvent] = token;
            }
        }

        return tokens;
    }

    /// <summary>The events whose cell for the running platform meets a condition.</summary>
    public List<string> GetListEvent(Func<PlatformParam, bool> condition) =>
        [.. listData.Where(row => condition(row.GetRunningPlatform())).Select(row => row.gameEvent)];

    /// <summary>The numbers in the names of the rows, in order; see <see cref="TryGetValueEvent"/>.</summary>
    public List<int> GetListValueEvent(string prefix, string end = "")
    {
        List<int> numbers = [];
        foreach (Param row in listData)
        {
            if (TryGetValueEvent(row.gameEvent, prefix, end, out int number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }

    /// <summary>The levels whose every start is an event of its own.</summary>
    public List<int> GetListPlayLevel() => GetListValueEvent("play_level_");

    /// <summary>The levels whose first start is an event of its own.</summary>
    public List<int> GetListPlayLevelFirstTime() => GetListValueEvent("play_level_first_time_");

    /// <summary>For each kind of ad, the counts at whose multiples its revenue is reported.</summary>
    public Dictionary<RevAdType, List<int>> GetListMilestone()
    {
        Dictionary<RevAdType, List<int>> milestones = [];
        foreach (RevAdType kind in Enum.GetValues<RevAdType>())
        {
            milestones[kind] = GetListValueEvent(ServiceData.GetPrefixEvent(kind));
            Log.Warning($"{kind}:{string.Join(',', milestones[kind])}");
        }

        return milestones;
    }

    /// <summary>The milestones of the total revenue.</summary>
    public List<RevMilestone> GetListRevAllAdCentMilestone() => GetListCents().ConvertAll(cents =>
    {
        var milestone = new RevMilestone($"rev_all_ad_{cents}_cent", cents / 100f);
        Log.Info($"{milestone.eventName}:{milestone.step}");
        return milestone;
    });

    /// <summary>Whether every revenue milestone is above 0, as it must be to divide by.</summary>
    public bool AreMilestonesPositive() => Enum.GetValues<RevAdType>()
        .SelectMany(kind => GetListValueEvent(ServiceData.GetPrefixEvent(kind)))
        .Concat(GetListCents())
        .All(number => number > 0);

    private List<int> GetListCents() => GetListValueEvent("rev_all_ad_", "_cent");

    /// <summary>One event.</summary>
    public sealed class Param
    {
        public required string gameEvent;
        public required PlatformParam android;
        public required PlatformParam iOS;

        public PlatformParam GetRunningPlatform() => Phone.Current.Device.IsAndroid ? android : iOS;
    }

    /// <summary>What becomes of an event on one platform.</summary>
    public sealed class PlatformParam
    {
        /// <summary>Its attribution token; without one the attribution SDK does not get it.</summary>
        public string adjustEventId = "";

        /// <summary>Whether the analytics SDK gets it.</summary>
        public bool isPushEventFirebase;

        /// <summary>Whether the attribution SDK takes its value as revenue.</summary>
        public bool isAdjustRev;
    }
}
