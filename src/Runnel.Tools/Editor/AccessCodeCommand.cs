/*
 * Prints the debug console's code for one UTC date, today's unless a date is given, from the
 * content folder in use.
 */
using System.CommandLine;

namespace Runnel.Tools;

/// <summary><c>runnel-tools access-code</c>.</summary>
internal static class AccessCodeCommand
{
    public static Command Create()
    {
        Option<ContentFolder> content = CommonOptions.Content();
        var date = new Option<DateOnly>("--date")
        {
            Description = "The UTC date, as yyyy-mm-dd.",
            HelpName = "DATE",
            DefaultValueFactory = _ => DateOnly.FromDateTime(DateTime.UtcNow),
        };
        var command = new Command("access-code", "Prints the day's code for the debug console.") { date, content };
        // The content is opened only here, when the action runs, so building the command or
        // showing its help does not read the access code.
        command.SetAction(parsed => Console.WriteLine(
            new DevToolsContent(parsed.GetRequiredValue(content)).AccessCode.GetCode(parsed.GetValue(date))));
        return command;
    }
}
