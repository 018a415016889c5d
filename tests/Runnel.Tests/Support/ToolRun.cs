namespace Runnel.Tests;

/// <summary>What one command of <c>runnel-tools</c> returned and printed, on either stream.</summary>
internal sealed record ToolRun(int ExitCode, string Output)
{
    /// <summary>Runs a command in this process. One that makes a host must not run beside a test's own.</summary>
    public static ToolRun Of(params string[] args)
    {
        using var printed = new StringWriter();
        return new ToolRun(Capture(args, printed, printed), printed.ToString());
    }

    /// <summary>Runs a command in this process, as <see cref="Of"/> does, and keeps the two streams apart.</summary>
    public static (int ExitCode, string Output, string Errors) Apart(params string[] args)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        int exitCode = Capture(args, output, errors);
        return (exitCode, output.ToString(), errors.ToString());
    }

    private static int Capture(string[] args, TextWriter output, TextWriter errors)
    {
        var (console, consoleErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            return Tools.Program.Main(args);
        }
        finally
        {
            Console.SetOut(console);
            Console.SetError(consoleErrors);
        }
    }
}
