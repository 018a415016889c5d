using static Runnel.Core.DailyChallengeLevelType;

namespace Runnel.Core;

public sealed partial class Game
{
    // By weekday, Sunday first.
    private static readonly DailyChallengeLevelType[] s_WeekOfVersion4 =
    [
        BlankBlockKOV | OneWayBlock, BlankBlock, Move, MixColorKOV, BlankBlockKOV, BlankBlock | Move,
        MixColorKOV | BlankBlockKOV,
    ];

    private static readonly DailyChallengeLevelType[] s_WeekOfVersion5 =
    [
        BlankBlockKOV | OneWayBlock, MixColorKOV, BlankBlockKOV, MixColorKOV | BlankBlockKOV, MixColorKOV,
        BlankBlockKOV, OneWayBlock,
    ];

    public bool IsHaveDailyChallenge => dailyChallengeVer > 0;

    /// <summary>The date of the chosen calendar day.</summary>
    public DateTime DailyChallengeDate =>
        curDailyItem?.itemDateTime ?? throw new InvalidOperationException("No calendar day has been chosen.");

    public bool IsInDailyChallengeLevel => dailyChallengeLevelType != None;

    /// <summary>Whether the daily level being played is a race against the timer, and nothing else.</summary>
    public bool IsInDailyLevelTimer => dailyChallengeLevelType == DailyChallengeLevelType.Timer;

    public bool IsInDailyLevelKOV => IsDailyType(MixColorKOV | BlankBlockKOV | OneWayBlock);

    /// <summary>Whether the daily level being played has any of these flags.</summary>
    public bool IsDailyType(DailyChallengeLevelType flags) => (dailyChallengeLevelType & flags) != 0;

    /// <summary>Enters the challenge of the chosen day.</summary>
    public void SetupDailyChallengeType()
    {
        dailyChallengeLevelType = dailyChallengeVer switch
        {
            1 => DailyChallengeLevelType.Timer,
            2 => BlankBlock,
            3 => Move,
            _ => None,
        };
        if (dailyChallengeVer is 4 or 5)
        {
            SetupDailyChallengeTypeByDay();
        }
    }

    /// <summary>Takes the kind of challenge from the chosen day's weekday.</summary>
    public void SetupDailyChallengeTypeByDay() => dailyChallengeLevelType =
        (dailyChallengeVer == 5 ? s_WeekOfVersion5 : s_WeekOfVersion4)[(int)DailyChallengeDate.DayOfWeek];

    /// <summary>Leaves the daily challenge.</summary>
    public void ResetDailyChallengeType() => dailyChallengeLevelType = None;
}
