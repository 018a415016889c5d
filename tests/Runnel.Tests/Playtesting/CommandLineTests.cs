/*
 * Runs the tools with arguments that cannot work, and checks for exit code 1 and a short message.
 * Faults of the command line go through ToolRun.Of, while shots go through GameProcess.RunTools on
 * the virtual display. That display is shared by the cases of the class, but each case has its own
 * temporary folder, deleted when it ends.
 */
using System.Text.RegularExpressions;

namespace Runnel.Tests;

/// <summary>A mistyped command line of the tools is told in one line of words, and where the help is.</summary>
public sealed class CommandLineTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// The command starts with a space because the pattern sets it straight after the program's
    /// name. It is empty for an unknown first word, whose help is that of the whole program.
    /// </summary>
    [Theory]
    [InlineData("bogus", "", "Unrecognized command or argument 'bogus'.")]
    [InlineData("levels check --bogus", " levels check", "Unrecognized command or argument '--bogus'.")]
    [InlineData("playtest --monkey -5", " playtest", "--monkey takes a whole number from 0, not '-5'.")]
    [InlineData("playtest --levels 1-2 --by bogus", " playtest", "--by takes taps or hints, not 'bogus'.")]
    [InlineData("playtest --by bogus", " playtest", "--by takes taps or hints, not 'bogus'.")]
    [InlineData("level-list tile top down", " level-list tile",
        "Argument 'top' not recognized. Must be one of: 'up', 'right', 'down', 'left'.")]
    [InlineData("level-list tile up", " level-list tile",
        "A tile opens towards two or three different sides, not 'up'.")]
    [InlineData("level-list tile up up", " level-list tile",
        "A tile opens towards two or three different sides, not 'up up'.")]
    [InlineData("level-list tile up right down left", " level-list tile",
        "A tile opens towards two or three different sides, not 'up right down left'.")]
    [InlineData("access-code --date 2027-02-30", " access-code", "--date: the day 2027-02-30 does not exist.")]
    [InlineData("access-code --date 2027-2-3", " access-code",
        "--date takes a date as yyyy-mm-dd, such as 2026-12-31, not '2027-2-3'.")]
    [InlineData("shot wait --level 0", " shot",
        "--level: '0' is not a value of level, which takes a whole number from 1.")]
    public void ABadCommandLineIsToldInOneLineOfWords(string arguments, string command, string fault)
    {
        // Splits at each space, so no argument in the rows may contain one.
        ToolRun run = ToolRun.Of(arguments.Split(' '));

        // The first word of the help's line is the program's name, which is the test runner's here.
        Assert.Equal(1, run.ExitCode);
        // The fault is escaped because its dots and brackets would otherwise act as a pattern. The
        // final \z, unlike $, allows no further line break, so nothing may follow the help's line.
        Assert.Matches(
            $@"^{Regex.Escape(fault)}\n\S+{Regex.Escape(command)} --help lists the options\.\n\z", run.Output);
    }

    // A step that cannot be taken ends the run in the step's words, with no stack of calls.
    [WindowTheory]
    [InlineData("wait 0.1; level 0", "'0' is not a value of level, which takes a whole number from 1.")]
    [InlineData("wait 0.1; save FILE/picture.png", "FILE/picture.png cannot be written: ")]
    public void AShotThatCannotBeTakenSaysWhyInOneLine(string script, string fault)
    {
        string file = m_Folder.File("taken");
        // Makes FILE an ordinary file, so a picture cannot be saved beneath it as if it were a
        // folder.
        File.WriteAllText(file, "");

        ToolRun run = GameProcess.RunTools(["shot", script.Replace("FILE", file, StringComparison.Ordinal)],
            display.Name);

        Assert.Equal(1, run.ExitCode);
        // Single fails if a second line, such as a stack trace, is printed. Only the start is
        // compared, since the save fault goes on after its colon.
        Assert.StartsWith(fault.Replace("FILE", file, StringComparison.Ordinal), Assert.Single(run.Output.Split(
            '\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }
}
