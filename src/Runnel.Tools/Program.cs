/*
 * Gathers the commands under one root and runs the one that the arguments name. A startup or
 * playtest failure that a command lets through becomes its bare message on standard error and exit
 * code 1; other exceptions pass on.
 */
using System.CommandLine;
using Runnel.Desktop;

namespace Runnel.Tools;

/// <summary>The program <c>runnel-tools</c>.</summary>
public static class Program
{
    /// <summary>Runs one command and returns its exit code.</summary>
    public static int Main(string[] args)
    {
        var root = new RootCommand("Makes, checks, plays and measures Runnel's content.")
        {
            LevelsCommand.Create(),
            ImportCommand.Create(),
            LevelListCommand.Create(),
            AccessCodeCommand.Create(),
            PlaytestCommand.Create(),
            ShotCommand.Create(),
            BenchCommand.Create(),
        };

        try
        {
            // The library's own handler would otherwise catch exceptions first, and the catch
            // below would not see them.
            var configuration = new InvocationConfiguration { EnableDefaultExceptionHandler = false };
            return GameOptions.Invoke(root, args, configuration);
        }
        catch (Exception error) when (error is StartupException or PlaytestException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
