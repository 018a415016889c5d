using System.Text.RegularExpressions;

namespace Runnel.Tests;

public sealed class LevelListCommandTests : IDisposable
{
    private readonly ContentCopy m_Content = new();

    private List<LevelEntry> Entries => m_Content.Folder.Read<List<LevelEntry>>(ClassicContent.LEVELS_FILE);

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void TheReportsPrintWhatTheContentHolds()
    {
        Assert.Equal(string.Join('\n', Entries.Select(entry => entry.steps)), Run("log", "steps").Output.Trim());
        Assert.Contains(Entries[0].name, Run("pools", "2").Output, StringComparison.Ordinal);
        Assert.StartsWith("02: Straight", Run("tile", "down", "up").Output, StringComparison.Ordinal);
    }

    // A report of a fact of each level has a line for each, so that the line's number is the level's place.
    [Theory]
    [InlineData("sources")]
    [InlineData("finishes")]
    [InlineData("pipes")]
    [InlineData("tees")]
    [InlineData("steps")]
    public void AReportOnEachLevelGivesALineForEach(string report) =>
        Assert.Matches($@"^(\d+\n){{{Entries.Count}}}\z", Run("log", report).Output);

    [Fact]
    public void AReportThatFindsNothingSaysSo() => Assert.Equal(
        new ToolRun(0, "No level has several sources or several finishes.\n"), Run("log", "weird-levels"));

    [Fact]
    public void TheRotateToolsRewriteTheLevelFile()
    {
        float first = Entries[1].yaws[0];
        Run("set-rotate", "3", "2", "45");
        Assert.Equal([first, 45], [Entries[1].yaws[0], Entries[1].yaws[2]]);
        Assert.All(Entries, entry => Assert.Equal(3, entry.yaws.Count));

        Run("remove-rotate");
        Run("add-rotate", "3");
        Assert.Equal([first, 45, first], Entries[1].yaws);
        Assert.Equal(1, Run("set-rotate", "1", "0", "45").ExitCode);
        Assert.Equal(1, Run("add-rotate", "0").ExitCode);
    }

    [Fact]
    public void TheHelpDescribesEveryReportAndEverySideAndTheRangeOfEachVersion()
    {
        Match choices = Regex.Match(Run("log", "--help").Output, @"^ +<([a-z|-]+)>(.*)$", RegexOptions.Multiline);
        Assert.All(
            choices.Groups[1].Value.Split('|'),
            report => Assert.Matches($@"(?<![\w-]){report}[,:]", choices.Groups[2].Value));
        Assert.Matches(@"<down\|left\|right\|up> +The two or three sides", Run("tile", "--help").Output);
        Assert.Matches(@"<version> +The rotate version, from 1 to 99\.", Run("add-rotate", "--help").Output);
        Assert.Matches(@"<version> +The difficulty version, from 1 to the number of", Run("pools", "--help").Output);
    }

    private ToolRun Run(params string[] args) => m_Content.Run(["level-list", .. args]);
}
