/*
 * Runs `dotnet msbuild` on a project file and checks the properties or items it reports, without
 * building anything. Each test finds its project through Project, then asks through Evaluate,
 * overriding single properties on the command line to stand for another machine or target system.
 */
using System.Text.Json;

namespace Runnel.Tests;

/// <summary>What the build makes of the projects, read from the build's own evaluation of them.</summary>
public sealed class BuildTests
{
    [Theory]
    [InlineData("")]
    [InlineData("/")]
    public void TheFontsAreFoundWithOrWithoutASlashAfterThePackageFolder(string ending)
    {
        string engine = Project("Runnel.Engine");
        // The slash is trimmed so that both cases start from the same root and differ only in the
        // ending added below.
        string root = Evaluate(engine, "-getProperty:NuGetPackageRoot").TrimEnd('/');

        string items = Evaluate(engine, "-getItem:EmbeddedResource", $"-p:NuGetPackageRoot={root}{ending}");

        JsonElement resources =
            JsonDocument.Parse(items).RootElement.GetProperty("Items").GetProperty("EmbeddedResource");

        string[] fonts =
        [
            .. resources.EnumerateArray().Select(item => item.GetProperty("FullPath").GetString()!)
                .Where(path => path.EndsWith(".ttf", StringComparison.Ordinal)),
        ];
        Assert.Equal(3, fonts.Length);
        // An item can be listed with a path that leads nowhere, so a badly joined folder shows
        // only when the file is looked for.
        Assert.All(fonts, font => Assert.True(File.Exists(font), font));
    }

    [Theory]
    [InlineData("win-x64", "WinExe")]
    [InlineData("win-arm64", "WinExe")]
    [InlineData("linux-x64", "Exe")]
    [InlineData("osx-arm64", "Exe")]
    public void TheGameIsAWindowedProgramOnWindowsAndAConsoleOneElsewhere(string system, string kind)
    {
        string game = Project("Runnel.Desktop");

        Assert.Equal(kind, Evaluate(game, "-getProperty:OutputType", $"-p:RuntimeIdentifier={system}"));
    }

    private static string Project(string name)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution; at the root of the
        // drive Parent is null and the search ends in an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Runnel.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
        }

        return Path.Combine(folder.FullName, "src", name, name + ".csproj");
    }

    /// <summary>One property's value as it stands, or the items asked for as JSON.</summary>
    private static string Evaluate(string project, params string[] asked)
    {
        var (exitCode, output, errors) =
            ChildProcess.Run("dotnet", ["msbuild", project, "-p:Configuration=Release", .. asked]);
        // Both streams go into the failure message, so the build's own explanation is seen
        // wherever it was printed.
        Assert.True(exitCode == 0, output + errors);
        return output.Trim();
    }
}
