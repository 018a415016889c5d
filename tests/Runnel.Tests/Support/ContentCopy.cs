namespace Runnel.Tests;

/// <summary>A copy of the shipped content, for a test to change.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    /// <param name="within">Folders under the temporary one in which the copy lies.</param>
    public ContentCopy(string within = "")
    {
        Folder = new ContentFolder(Path.Combine(m_Folder.Path, within));
        string shipped = ContentFolder.Shipped.Root;
        foreach (string path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            Folder.WriteText(Path.GetRelativePath(shipped, path), File.ReadAllText(path));
        }
    }

    public ContentFolder Folder { get; }

    /// <summary>Runs a command of the tools on the copy.</summary>
    public ToolRun Run(params string[] args) => ToolRun.Of([.. args, "--content", Folder.Root]);

    /// <summary>The same, with the two streams kept apart.</summary>
    public (int ExitCode, string Output, string Errors) RunApart(params string[] args) =>
        ToolRun.Apart([.. args, "--content", Folder.Root]);

    public void Dispose() => m_Folder.Dispose();
}
