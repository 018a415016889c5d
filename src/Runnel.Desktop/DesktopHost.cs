using System.Diagnostics;
using SkiaSharp;

namespace Runnel.Desktop;

/// <summary>Runs the game in a window.</summary>
public sealed class DesktopHost : Host
{
    private readonly GameWindow m_Window;
    private readonly FrameRenderer m_Renderer;

    /// <summary>Opens the window, at a size that fits the display unless one is given.</summary>
    /// <exception cref="StartupException">
    /// There is no display or no OpenGL 3.3, or the data folder is in use or cannot be written.
    /// </exception>
    public DesktopHost(HostOptions options, Int2? size, Action<LogEntry>? logListener)
        : base(options, logListener)
    {
        NativeHeap.MapLargeBlocks();
        m_Window = new GameWindow(size);
        m_Renderer = new FrameRenderer(GameWindow.FindGlFunction);
    }

    /// <summary>The size that the window opens at, unless one is given, on a display with this much room.</summary>
    public static Int2 SizeToFit(Int2 room) => GameWindow.SizeToFit(room);

    /// <summary>Whether frames are drawn. Tools switch it off to get to the frame that they want sooner.</summary>
    public bool IsDrawing { get; set; } = true;

    /// <summary>How many buffers, textures and programs the 3D pass holds.</summary>
    public int GlObjectCount => m_Renderer.ObjectCount;

    /// <summary>Whether the run ended because the window was destroyed from outside, rather than closed.</summary>
    public bool IsWindowDestroyed => m_Window.IsDestroyed;

    /// <summary>
    /// Plays, with sound, until the window is closed, the game quits or <paramref name="stop"/> says so.
    /// </summary>
    public void Run(CancellationToken stop)
    {
        using CancellationTokenRegistration wake = stop.Register(GameWindow.RequestClose);
        using AudioOutput? audio = AudioOutput.Open(Audio);
        var clock = Stopwatch.StartNew();
        TimeSpan lastFrame = default;
        TimeSpan due = default;
        while (!App.IsQuitting && m_Window.PumpEvents())
        {
            if (m_Window.IsMinimised != App.IsInBackground)
            {
                SetInBackground(m_Window.IsMinimised);
                audio?.SetPaused(m_Window.IsMinimised);
            }

            if (m_Window.IsMinimised)
            {
                GameWindow.WaitForEvent();
                continue;
            }

            TimeSpan now = clock.Elapsed;
            Step((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            // Frames keep to a timetable, but one that came late is not made up for by hurrying the next.
            var interval = TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
            due = now - due > interval ? now + interval : due + interval;
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
            {
                Thread.Sleep(spare);
            }
        }
    }

    /// <summary>Draws the scene as it stands and reads the picture back, without the bars around it.</summary>
    public SKImage Screenshot()
    {
        m_Renderer.Draw(m_Window.Layout);
        return m_Renderer.ReadPixels(m_Window.Layout);
    }

    protected override Texture CaptureScreen()
    {
        SKImage image = Screenshot();
        return new Texture(() => image);
    }

    protected override void Open(Uri address) => GameWindow.Open(address);

    protected override void Draw()
    {
        if (IsDrawing)
        {
            m_Renderer.Draw(m_Window.Layout);
            m_Window.Present();
        }
    }

    protected override void Close()
    {
        m_Renderer.Dispose();
        m_Window.Dispose();
    }
}
