using System.Text.RegularExpressions;

namespace Runnel.Tests;

public sealed class PlaytestCommandTests : IDisposable
{
    private readonly ContentCopy m_Content = new();

    public void Dispose() => m_Content.Dispose();

    // A test with more weights than variants is logged as an error and skipped, and the game goes on: only the
    // playtest's watch on the log sees it. Many runs print side by side, so each line names its run.
    [Theory]
    [InlineData("--levels 1-1")]
    [InlineData("--monkey 10")]
    public void AnErrorThatTheGameLogsFailsTheRunWhoseLinesSayWhichItIs(string mode)
    {
        const string FILE = "services/ab-tests.json";
        string tests = m_Content.Folder.ReadText(FILE);
        m_Content.Folder.WriteText(FILE, tests.Replace(
            "\"AB_20210608_v1\", \"AB_20210608_v2\"", "\"AB_20210608_v1\"", StringComparison.Ordinal));
        string[] arguments = ["playtest", .. mode.Split(' '), "--content", m_Content.Folder.Root];

        ToolRun run = GameProcess.RunTools(arguments, display: null);

        string[] lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("the game logged the error AB Event array and ratio array are not same size", lines[0]);
        Assert.All([lines[0], lines[^1]], line => Assert.StartsWith(string.Join(' ', arguments) + ": ", line));
    }

    // The count of a run that does not start at 1 is not its level's or day's number, and a level that fails counts as
    // played but not won. Under the curve that players get, level 180 plays Garden180, whose solution is spoilt here
    // by turning the tile below its source, so that the board that matches it is not won.
    [Theory]
    [InlineData("--levels 150-260 --set levelDifficultyVer=4 --set isHaveLevelKOV=false", 99,
        "level 180: is not won although it matches its solution")]
    [InlineData("--days 200-310 --set dailyChallengeVer=1", 100, null)]
    public void ALongRunTellsHowFarItHasComeFromItsFirst(string mode, int wonByTheHundredth, string? failure)
    {
        if (failure is not null)
        {
            const string SOLVED_ROW = "\".┐┘└┌┌┴┌   .┐┘└┌┌┴┐\"";
            string levels = m_Content.Folder.ReadText(ClassicContent.LEVELS_FILE);
            Assert.Contains(SOLVED_ROW, levels, StringComparison.Ordinal);
            m_Content.Folder.WriteText(ClassicContent.LEVELS_FILE, levels.Replace(
                SOLVED_ROW, "\".┐┘└┌┌┴┌   .┐┘└┌┌├┐\"", StringComparison.Ordinal));
        }

        string[] arguments = ["playtest", .. mode.Split(' '), "--content", m_Content.Folder.Root];

        ToolRun run = GameProcess.RunTools(arguments, display: null);

        string name = Regex.Escape(string.Join(' ', arguments));
        int failed = failure is null ? 0 : 1;
        string failures = failure is null ? "" : $"{name}: {Regex.Escape(failure)}\n";
        Assert.Equal(failed, run.ExitCode);
        Assert.Matches(
            $@"^{name}: 100 of 111 played, {wonByTheHundredth} won so far\n{failures}"
            + $@"{name}: {111 - failed} won in \d+ moves, {failed} failed\n\z",
            run.Output);
    }
}
