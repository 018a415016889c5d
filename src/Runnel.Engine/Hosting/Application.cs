namespace Runnel.Engine;

/// <summary>What the game knows of the program that it runs in.</summary>
public sealed class Application
{
    /// <summary>The game's name.</summary>
    public const string PRODUCT_NAME = "Runnel";

    private readonly Host m_Host;

    internal Application(Host host, HostOptions options)
    {
        m_Host = host;
        DataFolder = options.DataFolder;
        IsEditor = options.IsEditor;
    }

    /// <summary>Raised once when the run is over, after the components' quit calls.</summary>
    public event Action? Closed;

    /// <summary>The game's version text.</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The kind of host that runs the frames, whose code is the game's as much as the scene's is.</summary>
    internal Type HostType => m_Host.GetType();

    /// <summary>The folder for files that outlive the run.</summary>
    public string DataFolder { get; }

    /// <summary>Whether this run is the editor's play mode.</summary>
    public bool IsEditor { get; }

    /// <summary>The frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game has asked to end.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Whether the window is minimised. May be read from any thread.</summary>
    public bool IsInBackground { get; internal set; }

    /// <summary>
    /// An object that stands in front of the whole game, such as a full-screen ad. While one is set the game is paused,
    /// and only the components under it get frame calls.
    /// </summary>
    public SceneObject? Cover { get; set; }

    /// <summary>Ends the run after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Makes the program die at once, without saving.</summary>
    public void ForceCrash(CrashCategory category) => m_Host.Crash(category);

    /// <summary>The picture just drawn. Call it from a routine that has waited for the end of the frame.</summary>
    public Texture CaptureScreen() => m_Host.CaptureScreen();

    /// <summary>Hands an address to the system. The caller vouches for it.</summary>
    public void Open(Uri address) => m_Host.Open(address);

    internal void RaiseClosed() => Closed?.Invoke();
}
