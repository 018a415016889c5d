/*
 * Starts a saving process over and over on one folder, kills it after a random wait of under 15
 * ms, and checks that the next process loads what the last one reported.
 */
using System.Globalization;

namespace Runnel.Tests;

public sealed class KilledSaveTests
{
    private const int KILLS = 200;
    private const int FOLDERS = 4;

    [Fact]
    public void AKillDuringSavingLosesNoMoreThanThatSave() => Parallel.For(0, FOLDERS, seed =>
    {
        using var folder = new TemporaryFolder();
        var random = new Random(seed);
        int lastSaved = 0;
        for (int kill = 0; kill < KILLS / FOLDERS; kill++)
        {
            using ChildProcess saver = EndlessSaver.Start(folder.Path);
            string loaded = saver.ReadLine() ?? saver.WaitForExit().Errors;
            // A kill can fall after a save is complete but before its count is printed, hence one
            // more is allowed.
            Assert.InRange(Count(loaded), lastSaved, lastSaved + 1);
            Thread.Sleep(random.Next(15));
            saver.Kill();
            lastSaved = Count(saver.WaitForExit().Output.Trim().Split('\n')[^1]);
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    });

    private static int Count(string line) => int.Parse(line, CultureInfo.InvariantCulture);
}
