namespace Runnel.Tests;

/// <summary>A test that watches the program's system calls through strace, and so runs only where strace is.</summary>
public sealed class StraceFactAttribute : FactAttribute
{
    public StraceFactAttribute() => Skip = SystemCommand.Missing("strace");
}

/// <summary>A test that has openssl redo what the game does, and so runs only where openssl is.</summary>
public sealed class OpensslFactAttribute : FactAttribute
{
    public OpensslFactAttribute() => Skip = SystemCommand.Missing("openssl");
}

/// <summary>
/// A test that needs a folder that even root cannot write to, made with <c>chattr +i</c>, which only some file systems
/// support; and, if it plays in a window, what a window test needs.
/// </summary>
public sealed class ImmutableFolderFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> s_IsSupported = new(() =>
    {
        using var folder = new TemporaryFolder();
        bool isSupported = SystemCommand.Exists("chattr") && SystemCommand.Run("chattr", "+i", folder.Path);
        return isSupported && SystemCommand.Run("chattr", "-i", folder.Path);
    });

    public ImmutableFolderFactAttribute(bool isInWindow = false) =>
        Skip = (isInWindow ? SystemCommand.MissingForDisplay() : null)
            ?? (OperatingSystem.IsLinux() && s_IsSupported.Value ? null : "Needs chattr +i on the temporary folder.");
}

/// <summary>Programs of the system that a test calls.</summary>
internal static class SystemCommand
{
    /// <summary>Whether a program is on the path.</summary>
    public static bool Exists(string name) => Find(name) is not null;

    /// <summary>The file of a program on the path, or null.</summary>
    public static string? Find(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(folder => folder != "")
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? name + ".exe" : name))
            .FirstOrDefault(File.Exists);

    /// <summary>Why a test that calls the programs cannot run here, or null when all of them are on the path.</summary>
    public static string? Missing(params string[] names) =>
        names.Where(name => !Exists(name)).ToArray() is { Length: > 0 } missing
            ? $"Needs {string.Join(" and ", missing)}, not found on the path." : null;

    /// <summary>Why a test that plays on an X server of its own and clicks there cannot run here, or null.</summary>
    public static string? MissingForDisplay() =>
        OperatingSystem.IsLinux() ? Missing("Xvfb", "xdotool") : "Needs Xvfb and xdotool, which are for Linux.";

    /// <summary>Runs a program to its end, with its output captured, and tells whether it ended with 0.</summary>
    public static bool Run(string program, params string[] arguments) =>
        ChildProcess.Run(program, arguments).ExitCode == 0;
}
