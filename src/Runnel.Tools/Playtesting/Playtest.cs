namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>
/// Has the bot play a run of levels or days under a <see cref="Referee"/>. After a failure it starts the game afresh at
/// the next one.
/// </summary>
public sealed class Playtest(PlaySetup setup, PlayStyle style = PlayStyle.Taps)
{
    /// <summary>The days are those of this leap year, played on its last day.</summary>
    public const int YEAR = 2024;

    /// <summary>The bot plays at the frame rate of a slow machine, which is also quicker to simulate.</summary>
    public const float FRAME_TIME = 1f / 30;

    private const int FIRST_LEVEL_WITH_CALENDAR = 3;

    /// <summary>One line for each level or day that failed, with the reason.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>How many were won.</summary>
    public int Wins { get; private set; }

    /// <summary>The moves that the wins took.</summary>
    public int Moves { get; private set; }

    /// <summary>One line for each won level, with its board and the taps that won it, when asked for.</summary>
    public List<string>? Table { get; init; }

    /// <summary>Told of each level or day that has been played, won or failed.</summary>
    public Action<int>? Played { get; init; }

    /// <summary>Plays levels one after another, as a player gets them.</summary>
    public Playtest Levels(int first, int last) => Play("level", first, last, level => setup with { Level = level },
        (bot, level) =>
        {
            bot.WaitForRest();
            string board = Board.Description;
            int before = bot.Moves;
            bot.PlayLevel();
            Table?.Add($"| {level} | {board} | {bot.Moves - before} |");
        });

    /// <summary>Plays days of the year, numbered from 1, through the calendar.</summary>
    public Playtest Days(int first, int last) => Play(
        "day",
        first,
        last,
        _ => setup with { Level = setup.Level ?? FIRST_LEVEL_WITH_CALENDAR, Date = new DateTime(YEAR, 12, 31) },
        (bot, day) => bot.PlayDay(Game.IsHaveDailyChallenge
            ? new DateTime(YEAR, 1, 1).AddDays(day - 1)
            : throw new PlaytestException("there is no daily challenge; set dailyChallengeVer")));

    private Playtest Play(string noun, int first, int last, Func<int, PlaySetup> startAt, Action<Bot, int> playOne)
    {
        for (int number = first; number <= last; number++)
        {
            try
            {
                using var driver = new GameDriver(startAt(number)) { FrameTime = FRAME_TIME };
                var referee = new Referee();
                driver.Stepped += _ => referee.Check();
                for (; number <= last; number++)
                {
                    var bot = new Bot(driver, style);
                    playOne(bot, number);
                    Wins++;
                    Moves += bot.Moves;
                    Played?.Invoke(number);
                }
            }
            catch (PlaytestException failure)
            {
                Failures.Add($"{noun} {number}: {failure.Message}");
                Played?.Invoke(number);
            }
        }

        return this;
    }
}
