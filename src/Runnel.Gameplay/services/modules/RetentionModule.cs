using System.Globalization;

namespace Runnel.Services;

/// <summary>Counts the days that the player has played on, and the days since they first did.</summary>
public sealed class RetentionModule(IDataService dataService, ITimeServer timeServer)
{
    public const string FIRST_TIME_KEY = "Retention.FirstTime";
    public const string LAST_TIME_KEY = "Retention.LastTime";
    public const string COUNT_DATE_KEY = "Retention.CountDate";
    public const string COUNT_DAY_KEY = "Retention.CountDay";

    /// <summary>The number of dates with a run. Until this run's time is known, it is the last run's.</summary>
    public int GetCountDate() => dataService.GetInt(COUNT_DATE_KEY, 1);

    /// <summary>The number of this day, the day of the first run being 1.</summary>
    public int GetCountDay() => dataService.GetInt(COUNT_DAY_KEY, 1);

    /// <summary>Brings both counts up to the server's time.</summary>
    public void UpdateTimeNow()
    {
        DateTime now = timeServer.GetTimeNowToLocal();
        DateTime? stored = ReadTime(FIRST_TIME_KEY);
        DateTime first = stored ?? now;
        DateTime last = stored is null ? now : ReadTime(LAST_TIME_KEY) ?? now;
        int days = (now - first).Days;
        WriteTime(FIRST_TIME_KEY, first);
        WriteTime(LAST_TIME_KEY, now);
        dataService.SetInt(COUNT_DATE_KEY, GetCountDate() + (last.Date == now.Date ? 0 : 1));
        dataService.SetInt(COUNT_DAY_KEY, days >= 0 ? days + 1 : GetCountDay());
    }

    private DateTime? ReadTime(string key) =>
        long.TryParse(dataService.GetString(key, ""), NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    private void WriteTime(string key, DateTime time) =>
        dataService.SetString(key, time.Ticks.ToString(CultureInfo.InvariantCulture));
}
