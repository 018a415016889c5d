namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>
/// Watches the player record and the board frame by frame. It objects to progress that the board does not show by the
/// <see cref="Judge"/>'s count, and to a board that stood solved, or that the turns under way were to leave solved, and
/// was left before its win was credited.
/// </summary>
public sealed class Referee
{
    private readonly int m_FirstLevel = PlayerData.level;
    private readonly int m_FirstDaysDone = CountDaysDone();
    private DateTime? m_Start;
    private DailyChallengeDayData? m_Day;
    private bool m_IsCredited;
    private string? m_Solved;
    private string? m_SolvedOnceTurned;
    private bool m_IsWinShown;
    private bool m_WasDayDone;
    private LevelObject? m_Level;
    private bool m_WasGridWon;

    /// <summary>The levels won while it has watched.</summary>
    public int LevelsWon { get; private set; }

    /// <summary>The days won for the first time while it has watched.</summary>
    public int DaysWon { get; private set; }

    /// <summary>Judges the frame that has just run.</summary>
    /// <exception cref="PlaytestException">
    /// The record moved without a win, or by more than one, or a win was lost.
    /// </exception>
    public void Check()
    {
        // A way out of a level may credit its win and start the next level within one frame.
        bool isLeft = m_Start != Game.timeStartLevel;
        CheckRecord(isLeft ? WasLeftWon() : Judge.IsBoardWon, isLeft ? "the one left" : Board.Description);
        if (isLeft)
        {
            // A day done before earns nothing more, so nothing is lost when it is left.
            if ((m_Solved ?? m_SolvedOnceTurned) is { } left && !m_IsCredited && !m_IsWinShown && !m_WasDayDone)
            {
                throw new PlaytestException($"the solved board ({left}) was left before its win was credited");
            }

            (m_Start, m_IsCredited, m_Solved, m_SolvedOnceTurned) = (Game.timeStartLevel, false, null, null);
            m_IsWinShown = false;
            m_Day = Game.IsInDailyChallengeLevel ? PlayerData.GetDayData(Game.DailyChallengeDate) : null;
            m_WasDayDone = m_Day?.isDone == true;
        }

        // Once solved at rest, a board stays so: the game takes no turn after the win. While turns are under way, a
        // board that they will leave solved is solved already, since every way out ends them first; until they end,
        // another tap may still spoil it.
        string? solved = m_Solved is null && !m_IsCredited && !m_IsWinShown && Judge.IsInPlay && Judge.IsBoardWon
            ? $"{Board.Description}{(m_Day is null ? "" : $", day {Game.DailyChallengeDate:d MMM}")}"
            : null;
        (m_Solved, m_SolvedOnceTurned) = Judge.IsAtRest ? (m_Solved ?? solved, null) : (m_Solved, solved);

        if (!m_IsWinShown && UI.ScreenLevelWin.IsShow)
        {
            m_IsWinShown = true;
            Expect(Judge.IsBoardWon, $"the win screen shows for a board ({Board.Description}) that is not won");
        }

        (m_Level, m_WasGridWon) = GamePlayMain.isLevelKOV ? (null, Judge.IsGridWon()) : (GamePlay.curLevelObj, false);
    }

    private void CheckRecord(bool isWon, string board)
    {
        int levels = PlayerData.level - m_FirstLevel - LevelsWon;
        int days = CountDaysDone() - m_FirstDaysDone - DaysWon;
        if (levels == 0 && days == 0)
        {
            return;
        }

        bool isDue = m_Day is null ? (levels, days) == (1, 0) : (levels, days) == (0, 1) && m_Day.isDone;
        string? objection = !isWon ? $"on a board ({board}) that is not won"
            : m_IsCredited ? "for a board that had been credited already"
            : !isDue ? $"for one {(m_Day is null ? "level" : "day")}"
            : null;
        Expect(objection is null, $"the record moved by {levels} levels and {days} days {objection}");
        m_IsCredited = true;
        LevelsWon += levels;
        DaysWon += days;
    }

    /// <summary>
    /// Whether the board that was left in this frame was won as it stood when it went: a classic level is judged as
    /// its tiles were left, which is at the end of their turns, and a colour grid by its cells' turns a frame before,
    /// since its cells serve the next level at once.
    /// </summary>
    private bool WasLeftWon() => m_Level is { } level ? Judge.IsLevelWon(level) : m_WasGridWon;

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlaytestException(otherwise);
        }
    }

    private static int CountDaysDone() => PlayerData.listDailyChallengeData
        .Sum(year => year.listMonthData.Sum(month => month.listDayData.Count(day => day.isDone)));
}
