namespace Runnel.Tests;

/// <summary>What this assembly does as a program, for the tests that need a process of their own.</summary>
internal static class TestProgram
{
    /// <summary>Starts this assembly in one of its roles, with no display.</summary>
    public static ChildProcess Start(string role, params string[] arguments) =>
        VirtualDisplay.Start("dotnet", [typeof(TestProgram).Assembly.Location, role, .. arguments], display: null);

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
