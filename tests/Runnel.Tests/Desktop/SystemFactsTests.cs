/*
 * Points PATH at a temporary folder that holds empty files named after chosen programs, constructs
 * the skipping attributes, and checks that each gives a reason just when a program it needs is
 * missing. PATH belongs to the whole process, so every situation puts the real one back before the
 * next begins.
 */
namespace Runnel.Tests;

/// <summary>Tests that call programs of the system run where those are, and elsewhere say what is missing.</summary>
public sealed class SystemFactsTests
{
    [Fact]
    public void ATestThatNeedsAMissingProgramIsSkippedAndSaysWhichItIs()
    {
        // Settled first, with the real path, as it is when the tests are found.
        _ = new ImmutableFolderFactAttribute();
        (string Present, string[] Window, string[] Openssl, string[] Strace)[] situations =
        [
            ("", ["Xvfb", "xdotool"], ["openssl"], ["strace"]),
            ("Xvfb openssl", ["xdotool"], [], ["strace"]),
            ("xdotool strace", ["Xvfb"], ["openssl"], []),
            ("Xvfb xdotool openssl strace", [], [], []),
        ];
        // Each row holds the programs present, then those that window, openssl and strace tests
        // should report as missing.
        string? path = Environment.GetEnvironmentVariable("PATH");
        foreach (var (present, windowOnLinux, openssl, strace) in situations)
        {
            string[] programs = present.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string[] window = OperatingSystem.IsLinux() ? windowOnLinux : ["Xvfb", "xdotool"];
            using var folder = new TemporaryFolder();
            foreach (string program in programs)
            {
                // The file stays empty, because these programs are only looked up by name here;
                // Windows needs the .exe ending for that.
                File.Create(folder.File(OperatingSystem.IsWindows() ? program + ".exe" : program)).Dispose();
            }

            Environment.SetEnvironmentVariable("PATH", folder.Path);
            try
            {
                AssertSkipped(window, new WindowFactAttribute().Skip);
                AssertSkipped(window, new WindowTheoryAttribute().Skip);
                AssertSkipped(openssl, new OpensslFactAttribute().Skip);
                AssertSkipped(strace, new StraceFactAttribute().Skip);
                if (window.Length > 0)
                {
                    AssertSkipped(window, new ImmutableFolderFactAttribute(isInWindow: true).Skip);
                }
            }
            finally
            {
                Environment.SetEnvironmentVariable("PATH", path);
            }

            void AssertSkipped(string[] missing, string? reason)
            {
                // Reads as (missing.Length > 0) == (reason is not null): a reason must exist
                // exactly when something is missing.
                Assert.True(
                    missing.Length > 0 == reason is not null, $"With '{present}' on the path: {reason}");
                // Present programs are candidates too, so a reason that names one of them fails.
                // With "xdotool strace" on Linux, the window reason may name Xvfb but neither of
                // those two.
                string[] named = [.. programs.Concat(missing).Where(name => reason?.Contains(name) == true)];
                Assert.Equal(missing, named);
            }
        }
    }
}
