namespace Runnel.Tools;

/// <summary>Runs a designer's tool as the editor would: with its runtime, no scene, and the log printed.</summary>
internal static class EditorTool
{
    /// <summary>Runs the tool, and returns its exit code. One that cannot read or write fails with one line.</summary>
    /// <param name="errors">Where logged errors go. The level list's reports are logged as errors.</param>
    public static int Run(TextWriter errors, Func<bool> tool)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("runnel-");
        try
        {
            using var host = new HeadlessHost(
                new HostOptions { DataFolder = folder.FullName, IsEditor = true },
                entry => (entry.Kind == LogKind.Info ? Console.Out : errors).WriteLine(entry.Message));
            return tool() ? 0 : 1;
        }
        catch (Exception error) when (error is SheetException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
