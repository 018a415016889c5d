/*
 * Plays the real game through the bot or the monkey and turns the outcome into console lines and
 * an exit code. Create builds the command, and its validator lets the action run only when one of
 * the three modes is given. The monkey's run ends inside the action with its own line; levels and
 * days go through one Playtest, which gathers wins, failures and table rows as it plays, and then
 * through Report. A failed playtest is told on standard output, and the exit code is 1.
 */
using System.CommandLine;
using Runnel.Desktop;

namespace Runnel.Tools;

/// <summary><c>runnel-tools playtest</c>: the bot or the monkey plays the real scene on the headless host.</summary>
internal static class PlaytestCommand
{
    private const int DAYS_IN_YEAR = 366;
    private const int PROGRESS_EVERY = 100;

    public static Command Create()
    {
        // Playtest counts one past the last level before its loops stop, so the top is one short
        // of int.MaxValue; a counter could never pass int.MaxValue itself.
        Option<(int First, int Last)?> levels = Range("--levels", "The levels to win.", int.MaxValue - 1);
        Option<(int First, int Last)?> days =
            Range("--days", "The days of a leap year to win, from 1 to 366.", DAYS_IN_YEAR);
        // Nullable, so that an absent option differs from 0: with --monkey 0 the monkey makes no
        // taps, but the bot still has to win.
        var taps = new Option<uint?>("--monkey") { Description = "Make so many wild taps instead.", HelpName = "TAPS" };
        var style =
            new Option<PlayStyle>("--by") { Description = "How the bot solves a level.", HelpName = "taps|hints" };
        var seed = new Option<int>("--seed") { Description = "The seed from which a run repeats." };
        var table = new Option<bool>("--table")
        {
            Description = "With --levels, print a table of each level's board and the taps that won it.",
        };
        Option<string[]> switches = GameOptions.Switches();
        Option<ContentFolder> content = CommonOptions.Content();
        var command = new Command("playtest", "Play the real scene without a window, through taps.")
        {
            levels, days, taps, style, seed, table, switches, content,
        };
        command.Validators.Add(result =>
        {
            // Counts the options that were given, not their values. The choice of mode in the
            // action relies on there being just one.
            if (new Option[] { levels, days, taps }.Count(mode => result.GetResult(mode) is not null) != 1)
            {
                result.AddError("Give one of --levels, --days and --monkey.");
            }
        });
        command.SetAction(parsed =>
        {
            var setup = new PlaySetup
            {
                Seed = parsed.GetValue(seed),
                Switches = parsed.GetValue(switches) ?? [],
                Content = parsed.GetRequiredValue(content),
                IsFailingOnErrors = true,
            };

            // Many runs print side by side, so each of their lines says which run it comes from.
            string run = string.Join(' ', parsed.Tokens.Select(token => token.Value));
            if (parsed.GetValue(taps) is { } count)
            {
                try
                {
                    Console.WriteLine($"{run}: {Monkey.Play(setup, count)}");
                    return 0;
                }
                catch (PlaytestException failure)
                {
                    Console.WriteLine($"{run}: {failure.Message}");
                    return 1;
                }
            }

            // The monkey has returned by now, so one of the two ranges is present and the default
            // of (0, 0) is not reached.
            var (first, last) = parsed.GetValue(levels) ?? parsed.GetValue(days).GetValueOrDefault();
            // Declared before it is assigned because the Played callback reads it. The callback
            // runs only during Levels or Days, when the variable is set.
            Playtest? playtest = null;
            playtest = new Playtest(setup, parsed.GetValue(style))
            {
                Table = parsed.GetValue(table) ? [] : null,

                // A long run tells how far it has come, since it may take hours.
                Played = number =>
                {
                    // Counts from the start of the range: with 5-250, level 104 is the 100th and
                    // prints "100 of 246 played". The last number prints nothing, since the report
                    // follows at once.
                    if ((number - first + 1) % PROGRESS_EVERY == 0 && number < last)
                    {
                        Console.WriteLine($"{run}: {number - first + 1} of {last - first + 1} played, "
                            + $"{playtest!.Wins} won so far");
                    }
                },
            };
            // Both methods play the whole range before they return the playtest, so the report
            // sees final counts.
            return Report(
                run, parsed.GetValue(levels) is null ? playtest.Days(first, last) : playtest.Levels(first, last));
        });
        return command;
    }

    private static int Report(string run, Playtest playtest)
    {
        // Only levels add rows, so with --days the table stays empty and its heading is left out.
        if (playtest.Table is { Count: > 0 } table)
        {
            Console.WriteLine("| level | board | taps |\n|---|---|---|");
            table.ForEach(Console.WriteLine);
        }

        playtest.Failures.ForEach(failure => Console.WriteLine($"{run}: {failure}"));
        Console.WriteLine($"{run}: {playtest.Wins} won in {playtest.Moves} moves, {playtest.Failures.Count} failed");
        return playtest.Failures.Count == 0 ? 0 : 1;
    }

    private static Option<(int First, int Last)?> Range(string name, string description, int highest) => new(name)
    {
        Description = description,
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // A single number is both ends: "7" gives 7 to 7. "-5" fails on its empty first end,
            // and "1-2-3" on "2-3", as the split stops at the first dash.
            string[] ends = result.Tokens[0].Value.Split('-', 2);
            if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first >= 1
                && first <= last && last <= highest)
            {
                return (first, last);
            }

            result.AddError($"{name} takes a range such as 1-30, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };
}
