namespace Runnel.Core;

public sealed partial class PlayerSecret
{
    /// <summary>Records one start of a day's challenge.</summary>
    public void AddDailyChallengeDay(DateTime dateTime)
    {
        if (GetDayData(dateTime) is { } day)
        {
            day.playCount++;
        }
        else
        {
            AddDailyChallengeMonth(dateTime).listDayData.Add(new DailyChallengeDayData { day = dateTime.Day });
        }
    }

    /// <summary>The entry of a date's month, added first if it is missing.</summary>
    public DailyChallengeMonthData AddDailyChallengeMonth(DateTime dateTime)
    {
        if (GetYearData(dateTime) is not { } year)
        {
            listDailyChallengeData.Add(year = new DailyChallengeYearData { year = dateTime.Year });
        }

        if (GetMonthData(dateTime) is not { } month)
        {
            year.listMonthData.Add(month = new DailyChallengeMonthData { month = dateTime.Month });
        }

        return month;
    }

    /// <summary>The entry of a date's month, or null.</summary>
    public DailyChallengeMonthData? GetMonthData(DateTime dateTime) =>
        GetYearData(dateTime)?.listMonthData.Find(entry => entry.month == dateTime.Month);

    /// <summary>The entry of a day, or null if it was never started.</summary>
    public DailyChallengeDayData? GetDayData(DateTime dateTime) =>
        GetMonthData(dateTime)?.listDayData.Find(entry => entry.day == dateTime.Day);

    /// <summary>Marks a started day as won; true only the first time.</summary>
    public bool SetDailyChallengeDone(DateTime dateTime)
    {
        if (GetDayData(dateTime) is not { isDone: false } day)
        {
            return false;
        }

        day.isDone = true;
        return true;
    }

    /// <summary>How often a day's challenge was started.</summary>
    public int GetDayCount(DateTime dateTime) => GetDayData(dateTime)?.playCount ?? 0;

    /// <summary>Day 1 of the month recorded first. The history must not be empty.</summary>
    public DateTime GetFirstDateDailyChallenge() =>
        new(listDailyChallengeData[0].year, listDailyChallengeData[0].listMonthData[0].month, 1);

    /// <summary>Day 1 of the latest month recorded. The history must not be empty.</summary>
    public DateTime GetLastDateDailyChallenge()
    {
        DailyChallengeYearData latest = listDailyChallengeData.MaxBy(entry => entry.year)!;
        return new DateTime(latest.year, latest.listMonthData.Max(entry => entry.month), 1);
    }

    private DailyChallengeYearData? GetYearData(DateTime dateTime) =>
        listDailyChallengeData.Find(entry => entry.year == dateTime.Year);
}
