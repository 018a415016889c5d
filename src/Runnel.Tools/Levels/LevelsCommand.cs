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
            GridMaker.Make(folder);
        });
        return command;
    }

    private static Command Check()
    {
        Option<ContentFolder> content = CommonOptions.Content();
        var grid = new Option<string[]>("--grid")
        {
            Description = "Judges this pair of colour-grid lists in place of the content.",
            HelpName = "LEVELS SOLUTIONS",
            Arity = new ArgumentArity(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("check", "Verifies all content, with a line for each bad entry.") { content, grid };
        command.SetAction(result =>
        {
            ContentFolder folder = result.GetRequiredValue(content);
            List<string> faults;
            Func<string> scope;
            if (result.GetValue(grid) is [var levelFile, var solutionFile])
            {
                List<string> levels = ReadWords(levelFile);
                faults = [.. GridCheck.Faults(levels, ReadWords(solutionFile))];
                scope = () => $"{levels.Count} levels of {levelFile} against {solutionFile}";
            }
            else
            {
                // Both checks load the whole content, so a fault in loading it would otherwise be told twice.
                faults = [.. ClassicCheck.Faults(folder).Concat(GridCheck.Faults(folder)).Distinct()];
                scope = () => $"{folder}: {ClassicCheck.Scope(folder)}, {GridCheck.Scope(folder)}";
            }

            // Faults go where errors go, so that the line that a sound check prints is the only output to read.
            faults.ForEach(Console.Error.WriteLine);
            if (faults.Count == 0)
            {
                // A check that passes says what it saw, so that one that saw nothing cannot pass for sound.
                Console.WriteLine($"Checked {scope()}, and found no fault.");
            }

            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> ReadWords(string path)
    {
        try
        {
            return GridContent.Words(File.ReadAllText(path)).listText;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"{path}: cannot be read: {error.Message}", error);
        }
    }
}
