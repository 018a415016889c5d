namespace Runnel.Tests;

/// <summary>What this assembly does as a program, for the tests that need a process of their own.</summary>
internal static class TestProgram
{
    /// <summary>Starts this assembly in one of its roles, with no display.</summary>
    public static ChildProcess Start(string role, params string[] arguments) => Start(role, arguments, display: null);

    /// <summary>Starts this assembly in one of its roles, with its window on a display.</summary>
    public static ChildProcess Start(VirtualDisplay display, string role) => Start(role, [], display.Name);

    private static ChildProcess Start(string role, string[] arguments, string? display) =>
        VirtualDisplay.Start("dotnet", [typeof(TestProgram).Assembly.Location, role, .. arguments], display);

    private static void Main(string[] args)
    {
        switch (args[0])
        {
            case nameof(EndlessSaver):
                EndlessSaver.Run(args[1]);
                break;
            case nameof(AheadOfUseTests):
                AheadOfUseTests.PlayFirstLevels();
                break;
            default:
                throw new ArgumentException($"No role {args[0]}");
        }
    }
}
