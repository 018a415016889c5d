namespace Runnel.Tests;

/// <summary>A headless host with an empty scene, for tests that bring their own objects or need none.</summary>
internal sealed class BareHost : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();
    private readonly bool m_IsEditor;

    public BareHost(bool isEditor = false)
    {
        m_IsEditor = isEditor;
        Host = Open();
    }

    public HeadlessHost Host { get; private set; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Quits, lets the test at the files, and starts a new run on the same data folder.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Host.Dispose();
        meanwhile?.Invoke();
        Host = Open();
    }

    public void Step(int frames = 1, float seconds = 1f / 60)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(seconds);
        }
    }

    /// <summary>Takes the exceptions logged so far; any that are left at the end fail the test.</summary>
    public List<string> TakeExceptions()
    {
        List<string> messages =
            [.. Logged.Where(entry => entry.Kind == LogKind.Exception).Select(entry => entry.Message)];
        Logged.RemoveAll(entry => entry.Kind == LogKind.Exception);
        return messages;
    }

    public void Dispose()
    {
        Host.Dispose();
        m_Folder.Dispose();
        Assert.Empty(TakeExceptions());
    }

    private HeadlessHost Open() =>
        new(new HostOptions { DataFolder = m_Folder.Path, IsEditor = m_IsEditor }, Logged.Add);
}
