namespace Runnel.Tests;

/// <summary>What one command of <c>runnel-tools</c> returned and printed, on either stream.</summary>
internal sealed record ToolRun(int ExitCode, string Output)
{
    /// <summary>Runs a command in this process. One that makes a host must not run beside a test's own.</summary>
    public static ToolRun Of(params string[] args)
    {
        var (output, error) = (Console.Out, Console.Error);
        using var printed = new StringWriter();
        Console.SetOut(printed);
        Console.SetError(printed);
        try
        {
            return new ToolRun(Tools.Program.Main(args), printed.ToString());
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
    }
}
