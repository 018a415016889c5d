/*
 * Prints the debug console's code for one UTC date, today's unless a date is given. The date is
 * parsed by hand so that a malformed text and an impossible day get different messages, and it
 * travels in a small wrapper that controls how the help prints it.
 */
using System.CommandLine;
using System.Globalization;

namespace Runnel.Tools;

/// <summary><c>runnel-tools access-code</c>.</summary>
internal static class AccessCodeCommand
{
    private const string DATE_FORMAT = "yyyy-MM-dd";

    public static Command Create()
    {
        Option<ContentFolder> content = CommonOptions.Content();
        var date = new Option<Day>("--date")
        {
            Description = "The UTC date, as yyyy-mm-dd.",
            HelpName = "DATE",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                string text = result.Tokens[0].Value;
                if (DateOnly.TryParseExact(
                    text, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly day))
                {
                    return new Day(day);
                }

                // Tells why the parse failed: "2026-02-30" has the form, so its day does not
                // exist, whereas "2026-2-3" is too short and gets the message about the form.
                bool isOfTheForm = text is [_, _, _, _, '-', _, _, '-', _, _]
                    && text.Replace("-", "", StringComparison.Ordinal).All(char.IsAsciiDigit);
                result.AddError(isOfTheForm
                    ? $"--date: the day {text} does not exist."
                    : $"--date takes a date as yyyy-mm-dd, such as 2026-12-31, not '{text}'.");
                // Only fills the return value; the error added above keeps the command's action
                // from running.
                return default;
            },
            DefaultValueFactory = _ => new Day(DateOnly.FromDateTime(DateTime.UtcNow)),
        };
        var command = new Command("access-code", "Prints the day's code for the debug console.") { date, content };
        command.SetAction(parsed => Console.WriteLine(
            new DevToolsContent(parsed.GetRequiredValue(content)).AccessCode.GetCode(parsed.GetValue(date).Date)));
        return command;
    }

    /// <summary>A date that the help shows as it is typed, whatever the machine's language.</summary>
    private readonly record struct Day(DateOnly Date)
    {
        /// <summary>
        /// The help prints the default through ToString, and DateOnly's own would follow the
        /// current culture.
        /// </summary>
        public override string ToString() => Date.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);
    }
}
