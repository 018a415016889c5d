namespace Runnel.Engine;

/// <summary>Runs a game frame by frame. Subclasses decide where the picture goes and who calls for frames.</summary>
public abstract class Host : IDisposable
{
    private readonly DataFolderLock m_Lock;
    private readonly TapRouter m_Taps = new();
    private bool m_IsPaused;
    private bool m_IsDisposed;

    /// <summary>Sets up a fresh <see cref="Runtime"/>.</summary>
    /// <exception cref="StartupException">
    /// Another copy of the game is using the data folder, or the folder cannot be written.
    /// </exception>
    protected Host(HostOptions options, Action<LogEntry>? logListener)
    {
        m_Lock = new DataFolderLock(options.DataFolder);
        RunNumber++;
        Log = new Logger();
        Log.Written += logListener;
        App = new Application(this, options);
        Time = new Clock(options);
        Rng = new CosmeticRandom(options.Seed);
        Input = new InputState();
        Tweens = new TweenRunner();
        Routines = new RoutineRunner();
        Mixer = new AudioMixer();
        Resources = new ResourceLibrary();
        Scene = new SceneGraph();
        Overlay = new OverlayLayer();
        Prefs = new Preferences(options.DataFolder);
    }

    /// <summary>
    /// Set when the run has ended and its last save failed: what the player is told, since their latest progress is
    /// lost.
    /// </summary>
    public string? NotSaved { get; private set; }

    /// <summary>What is being played, for a host with an audio device.</summary>
    protected static AudioMixer Audio => Mixer;

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        SyncPause();
        SceneObject? cover = App.Cover;
        Time.Advance(seconds, isGameRunning: cover is null);
        Scene.BeginFrame();
        Input.BeginFrame();
        m_Taps.Route();
        Scene.RunStarts();
        if (cover is not null)
        {
            Scene.RunFrame(cover);
            Scene.RunOverlay();
            Draw();
            return;
        }

        while (Time.TakeFixedStep())
        {
            Scene.RunFixedStep();
        }

        Scene.RunFrame(Scene.Root);
        Tweens.Advance();
        Routines.Resume(isEndOfFrame: false);
        Scene.RunLateFrame();
        Scene.RunOverlay();
        Draw();
        Routines.Resume(isEndOfFrame: true);
    }

    /// <summary>Tells the game that it went to the background or came back. No frames should run in between.</summary>
    public void SetInBackground(bool isInBackground)
    {
        App.IsInBackground = isInBackground;
        SyncPause();
    }

    /// <summary>
    /// Ends the run: the components get their quit calls and the preferences are flushed, which <see cref="NotSaved"/>
    /// tells if it fails.
    /// </summary>
    public void Dispose()
    {
        if (m_IsDisposed)
        {
            return;
        }

        m_IsDisposed = true;
        Scene.RunQuit();
        Prefs.Save();
        NotSaved = Prefs.IsWriteFailing ? Prefs.NotSavedMessage : null;
        App.RaiseClosed();
        Close();
        m_Lock.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The picture of the last <see cref="Draw"/>.</summary>
    protected internal abstract Texture CaptureScreen();

    /// <summary>Hands an address to the system.</summary>
    protected internal abstract void Open(Uri address);

    /// <summary>Makes the program die.</summary>
    protected internal virtual void Crash(CrashCategory category) => CrashTest.Force(category);

    /// <summary>Draws the scene as it stands.</summary>
    protected virtual void Draw()
    {
    }

    /// <summary>Gives back what the host holds of the system.</summary>
    protected virtual void Close()
    {
    }

    private void SyncPause()
    {
        bool isPaused = App.IsInBackground || App.Cover is not null;
        if (isPaused != m_IsPaused)
        {
            m_IsPaused = isPaused;
            Scene.RunPause(isPaused);
        }
    }
}
