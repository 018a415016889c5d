namespace Runnel.Tests;

/// <summary>A test that watches the program's system calls through strace, and so runs only where strace is.</summary>
public sealed class StraceFactAttribute : FactAttribute
{
    public StraceFactAttribute() => Skip = SystemCommand.Exists("strace") ? null : "Needs strace.";
}

/// <summary>
/// A test that needs a folder that even root cannot write to, made with <c>chattr +i</c>, which only some file systems
/// support.
/// </summary>
public sealed class ImmutableFolderFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> s_IsSupported = new(() =>
    {
        using var folder = new TemporaryFolder();
        bool isSupported = SystemCommand.Exists("chattr") && SystemCommand.Run("chattr", "+i", folder.Path);
        return isSupported && SystemCommand.Run("chattr", "-i", folder.Path);
    });

    public ImmutableFolderFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && s_IsSupported.Value ? null : "Needs chattr +i on the temporary folder.";
}

/// <summary>Programs of the system that a test calls.</summary>
internal static class SystemCommand
{
    /// <summary>Whether a program is on the path.</summary>
    public static bool Exists(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => folder != "" && File.Exists(Path.Combine(folder, name)));

    /// <summary>Runs a program to its end, with its output captured, and tells whether it ended with 0.</summary>
    public static bool Run(string program, params string[] arguments) =>
        ChildProcess.Run(program, arguments).ExitCode == 0;
}
