using System.Diagnostics;

namespace Runnel.Tests;

/// <summary>The real program that a test starts ends with the test, however the test ends.</summary>
public sealed class GameProcessTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    // With no xdotool to look for its window, the wait for it fails at once, while the game plays on.
    [WindowFact]
    public void AGameWhoseWindowIsNotFoundEndsWithTheWaitThatFailed()
    {
        // The display starts with the whole path, and the game with only the program that runs it.
        _ = display.Name;
        using var programs = new TemporaryFolder();
        File.CreateSymbolicLink(programs.File("dotnet"), SystemCommand.Find("dotnet")!);
        string? path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", programs.Path);
        try
        {
            Assert.ThrowsAny<Exception>(() => new GameProcess(display, m_Folder.Path));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        int[] left = [.. Started(m_Folder.Path)];
        Array.ForEach(left, id => Process.GetProcessById(id).Kill());
        Assert.Empty(left);
    }

    /// <summary>The processes that were given the data folder.</summary>
    private static IEnumerable<int> Started(string dataFolder)
    {
        foreach (Process process in Process.GetProcesses())
        {
            string line = "";
            try
            {
                line = File.ReadAllText($"/proc/{process.Id}/cmdline");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It ended while the list was read.
            }

            if (line.Split('\0').Contains(dataFolder))
            {
                yield return process.Id;
            }

            process.Dispose();
        }
    }
}
