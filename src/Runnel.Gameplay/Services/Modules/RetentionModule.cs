using System.Globalization;

namespace Runnel.Services;

/// <summary>Counts the days that the player has played on, and the days since they first did.</summary>
public sealed class RetentionModule(IDataService dataService, ITimeServer timeServer)
{
    public const string FIRST_TIME_KEY = "Retention.FirstTime";
    public const string LAST_TIME_KEY = "Retention.LastTime";
    public const string COUNT_DATE_KEY = "Retention.CountDate";
    public const string COUNT_DAY_KEY = "Retention.CountDay";

    private DateTime m_FirstTime;
    private DateTime m_LastTime;
    private int m_CountDate;
    private int m_CountDay;

    /// <summary>The number of dates with a run; 0 until this run's time is known.</summary>
    public int GetCountDate() => m_CountDate;

    /// <summary>The number of this day, the day of the first run being 1; 0 until this run's time is known.</summary>
    public int GetCountDay() => m_CountDay;

    /// <summary>Brings both counts up to the server's time, and stores them.</summary>
    public void UpdateTimeNow()
    {
        DateTime now = timeServer.GetTimeNowToLocal();
        if (ReadTime(FIRST_TIME_KEY) is { } first)
        {
            (m_FirstTime, m_LastTime) = (first, ReadTime(LAST_TIME_KEY) ?? now);
        }
        else
        {
            (m_FirstTime, m_LastTime) = (now, now);
            WriteTime(FIRST_TIME_KEY, now);
            WriteTime(LAST_TIME_KEY, now);
        }

        m_CountDate = dataService.GetInt(COUNT_DATE_KEY, 1);
        m_CountDay = dataService.GetInt(COUNT_DAY_KEY, 1);
        if (m_LastTime.Date != now.Date)
        {
            m_CountDate++;
        }

        WriteTime(LAST_TIME_KEY, now);
        if ((now - m_FirstTime).Days is var days and >= 0)
        {
            m_CountDay = days + 1;
        }

        dataService.SetInt(COUNT_DATE_KEY, m_CountDate);
        dataService.SetInt(COUNT_DAY_KEY, m_CountDay);
    }

    private DateTime? ReadTime(string key) =>
        long.TryParse(dataService.GetString(key, ""), NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    private void WriteTime(string key, DateTime time) =>
        dataService.SetString(key, time.Ticks.ToString(CultureInfo.InvariantCulture));
}
