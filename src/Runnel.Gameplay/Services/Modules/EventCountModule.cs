namespace Runnel.Services;

/// <summary>Counts events by name, across runs.</summary>
public sealed class EventCountModule(IDataService dataService)
{
    public const string COUNT_PREFIX = "EventCount.";

    public static string GetSaveKey(string eventID) => COUNT_PREFIX + eventID;

    public int GetCount(string eventID) => dataService.GetInt(GetSaveKey(eventID), 0);

    /// <summary>Counts one more, and answers the new count.</summary>
    public int IncreaseCount(string eventID)
    {
        int count = GetCount(eventID) + 1;
        dataService.SetInt(GetSaveKey(eventID), count);
        return count;
    }

    public void ResetCount(string eventID) => dataService.SetInt(GetSaveKey(eventID), 0);
}
