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

    [Fact]
    public void ALongRunTellsHowFarItHasCome()
    {
        string[] arguments = ["playtest", "--levels", "1-101", "--content", m_Content.Folder.Root];

        ToolRun run = GameProcess.RunTools(arguments, display: null);

        string name = string.Join(' ', arguments);
        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith(
            $"{name}: 100 of 101 played, 100 won so far\n{name}: 101 won in ", run.Output, StringComparison.Ordinal);
    }
}
