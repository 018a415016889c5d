using Runnel.Desktop;

namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>
/// Plays a session in the real window, drawing every frame as the game does, and reads the memory that the process
/// holds: once the first level is in, and after many level changes of both modes with the screens that they bring.
/// </summary>
internal sealed class MemorySession
{
    /// <summary>Far enough into the list that both modes come in turn, with boards of every size.</summary>
    private const int FIRST_LEVEL = 100;

    private const int LEVEL_CHANGES = 300;

    /// <summary>Long enough at rest for the still layer to be drawn and for what has gone to be given back.</summary>
    private const float REST_SECONDS = 5;

    /// <summary>How long a level is played, with a tile turned and its water running, before the level key.</summary>
    private const float PLAY_SECONDS = 0.5f;

    private const int WIN_EVERY = 20;
    private const int HINT_EVERY = 60;
    private const int CALENDAR_EVERY = 50;

    private static PopupDailyChallenge Calendar => UI.popups.PopupDailyChallenge;

    private readonly GameDriver m_Driver;
    private DateTime m_Day = new(Playtest.YEAR, 1, 1);

    private MemorySession(GameDriver driver) => m_Driver = driver;

    /// <summary>Plays the session in a window of a size, and reports what the process holds, in megabytes.</summary>
    public static void Run(Int2 size, Action<string, double> report)
    {
        using var driver = new GameDriver(new PlaySetup
        {
            Level = FIRST_LEVEL,
            IsEditor = true,
            Switches = ["dailyChallengeVer=4"],
            Date = new DateTime(Playtest.YEAR, 12, 31, 12, 0, 0),
            CreateHost = (options, log) => new DesktopHost(options, size, log),
        })
        { FrameTime = Playtest.FRAME_TIME };
        var session = new MemorySession(driver);
        session.Rest();
        report("resident_mb_start", ResidentMegabytes());
        double peak = 0;
        for (int change = 1; change <= LEVEL_CHANGES; change++)
        {
            session.Change(change);
            peak = Math.Max(peak, ResidentMegabytes());
        }

        session.Rest();
        report("resident_mb_session", ResidentMegabytes());
        report("resident_mb_peak", peak);
    }

    /// <summary>What the system counts as the process's resident memory.</summary>
    private static double ResidentMegabytes() => Environment.WorkingSet / (1024.0 * 1024.0);

    private void Rest()
    {
        new Bot(m_Driver).WaitForRest();
        m_Driver.Wait(REST_SECONDS);
    }

    /// <summary>
    /// Leaves the level for another: mostly with the level key once a tile has turned, now and then by winning it,
    /// through the win screen and the ads that follow, once in a while with a hint first, or by way of the calendar.
    /// </summary>
    private void Change(int change)
    {
        var bot = new Bot(m_Driver);
        if (change % CALENDAR_EVERY == 0)
        {
            bot.PlayDay(m_Day);
            m_Day = m_Day.AddDays(1);
            m_Driver.Click(Calendar.btnClose!);
            m_Driver.WaitUntil(() => Calendar.IsHide, "the calendar to close");
        }
        else if (change % WIN_EVERY == 0)
        {
            if (change % HINT_EVERY == 0)
            {
                bot.WaitForRest();
                bot.AskForHint();
            }

            bot.Win();
            bot.Next();
        }
        else
        {
            if (bot.WaitForRest() && !Board.IsSolved)
            {
                bot.Move();
            }

            m_Driver.Wait(PLAY_SECONDS);
            m_Driver.Press(Key.Right);
        }
    }
}
