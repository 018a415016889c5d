namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>Watches the player record frame by frame, and objects to progress that the board does not show.</summary>
public sealed class Referee
{
    private readonly int m_FirstLevel = PlayerData.level;
    private readonly int m_FirstDaysDone = CountDaysDone();
    private DateTime? m_Start;
    private DailyChallengeDayData? m_Day;
    private bool m_IsCredited;

    /// <summary>The levels won while it has watched.</summary>
    public int LevelsWon { get; private set; }

    /// <summary>The days won for the first time while it has watched.</summary>
    public int DaysWon { get; private set; }

    /// <summary>Judges the frame that has just run.</summary>
    /// <exception cref="PlaytestException">The record moved without a win, or by more than one.</exception>
    public void Check()
    {
        if (m_Start != Game.timeStartLevel)
        {
            (m_Start, m_IsCredited) = (Game.timeStartLevel, false);
            m_Day = Game.IsInDailyChallengeLevel ? PlayerData.GetDayData(Game.DailyChallengeDate) : null;
        }

        int levels = PlayerData.level - m_FirstLevel - LevelsWon;
        int days = CountDaysDone() - m_FirstDaysDone - DaysWon;
        if (levels == 0 && days == 0)
        {
            return;
        }

        bool isDue = m_Day is null ? (levels, days) == (1, 0) : (levels, days) == (0, 1) && m_Day.isDone;
        string? objection = !Board.IsSolved ? "on a board that is not solved"
            : m_IsCredited ? "for a board that had been credited already"
            : !isDue ? $"for one {(m_Day is null ? "level" : "day")}"
            : null;
        if (objection is not null)
        {
            throw new PlaytestException($"the record moved by {levels} levels and {days} days {objection}");
        }

        m_IsCredited = true;
        LevelsWon += levels;
        DaysWon += days;
    }

    private static int CountDaysDone() => PlayerData.listDailyChallengeData
        .Sum(year => year.listMonthData.Sum(month => month.listDayData.Count(day => day.isDone)));
}
