using System.CommandLine;

namespace Runnel.Tools;

/// <summary>The command <c>levels</c>.</summary>
internal static class LevelsCommand
{
    public static Command Create() => new("levels", "Makes, checks and surveys the levels.") { Make(), Check() };

    private static Command Make()
    {
        Option<ContentFolder> content = CommonOptions.Content();
        var command = new Command("make", "Makes the level lists again from their seeds.") { content };
        command.SetAction(result =>
        {
            ContentFolder folder = result.GetRequiredValue(content);

            ClassicMaker.Make(folder);

            // make: colour grid
        });
        return command;
    }

    private static Command Check()
    {
        Option<ContentFolder> content = CommonOptions.Content();
        var command = new Command("check", "Verifies all content, with a line for each bad entry.") { content };
        command.SetAction(result =>
        {
            ContentFolder folder = result.GetRequiredValue(content);
            List<string> faults = [];

            faults.AddRange(ClassicCheck.Faults(folder));

            // check: colour grid
            faults.ForEach(Console.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
