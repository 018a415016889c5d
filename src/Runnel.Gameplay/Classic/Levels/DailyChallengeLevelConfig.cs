namespace Runnel.Classic;

/// <summary>The classic challenge of one day of the month.</summary>
public sealed class DailyLevelInfo
{
    /// <summary>The level number that is played.</summary>
    public required int level;

    /// <summary>The seconds of a timed challenge.</summary>
    public required int timeCountdown;

    /// <summary>The moves of a move-limited challenge.</summary>
    public required int moveLimit;
}

/// <summary>The daily table of one version of the challenge.</summary>
public sealed class DailyChallengeLevelConfig : BaseConfig
{
    /// <summary>One row for each day of the longest month.</summary>
    public required List<DailyLevelInfo> listLevelInfo;

    /// <summary>The row of a day of the month, from 1.</summary>
    public DailyLevelInfo GetLevelInfo(int day) => listLevelInfo[day - 1];
}
