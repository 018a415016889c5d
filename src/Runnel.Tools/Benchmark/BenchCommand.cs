using System.CommandLine;
using System.Globalization;

namespace Runnel.Tools;

/// <summary><c>runnel-tools bench</c>: measures the game in its real window.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command =
            new Command("bench", "Measure frames, allocation, level building and growth. Use a Release build.");
        command.SetAction(_ => Bench.Run(
            (name, value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"))));
        return command;
    }
}
