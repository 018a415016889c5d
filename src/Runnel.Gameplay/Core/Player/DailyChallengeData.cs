namespace Runnel.Core;

/// <summary>One year of the saved daily-challenge history.</summary>
public sealed class DailyChallengeYearData
{
    public int year;
    public List<DailyChallengeMonthData> listMonthData = [];
}

/// <summary>One month, 1 to 12, of a year.</summary>
public sealed class DailyChallengeMonthData
{
    public int month;
    public List<DailyChallengeDayData> listDayData = [];
}

/// <summary>One day that has been started at least once.</summary>
public sealed class DailyChallengeDayData
{
    public int day;
    public bool isDone;
    public int playCount = 1;
}
