namespace Runnel.Engine;

/// <summary>Runs the game without a window, as fast as its caller steps it.</summary>
public sealed class HeadlessHost(HostOptions options, Action<LogEntry>? logListener = null) : Host(options, logListener)
{
    private readonly List<Uri> m_Opened = [];

    /// <summary>The addresses that the game asked the system to open, in order.</summary>
    public IReadOnlyList<Uri> Opened => m_Opened;

    /// <summary>The crash that the game asked for, if any. This host only notes it.</summary>
    public CrashCategory? ForcedCrash { get; private set; }

    protected internal override void Crash(CrashCategory category) => ForcedCrash = category;

    protected internal override Texture CaptureScreen() => Texture.White;

    protected internal override void Open(Uri address) => m_Opened.Add(address);
}
