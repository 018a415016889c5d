/*
 * Prints each benchmark figure as a "name: value" line, either for one memory session when a size
 * is given or for the whole bench, which starts this command again with a size for each session
 * window.
 */
using System.CommandLine;
using System.Globalization;
using Runnel.Desktop;

namespace Runnel.Tools;

/// <summary><c>runnel-tools bench</c>: measures the game in its real window.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        Option<Int2?> size = GameOptions.Size("Only play the memory session, in a window of this size.");
        var command = new Command(
            "bench", "Measure frames, allocation, level building, growth and memory. Use a Release build.") { size };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(size) is { } window)
            {
                MemorySession.Run(window, Report);
            }
            else
            {
                Bench.Run(Report);
            }
        });
        return command;

        // Bench reads a session's lines back by splitting at ": " and parsing with the invariant
        // culture, so both sides must change together. 1.23456 prints as 1.235.
        static void Report(string name, double value) =>
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
    }
}
