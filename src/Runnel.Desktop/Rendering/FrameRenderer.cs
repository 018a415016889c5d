using Silk.NET.OpenGL;
using SkiaSharp;

namespace Runnel.Desktop;

/// <summary>
/// Draws a whole frame into the window: the bars, the multisampled 3D picture, and the interface over it.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>
    /// How often freed memory is handed back to the system. A return takes well under a millisecond when there is
    /// little to give back, and a few when a level has just gone.
    /// </summary>
    private const int FRAMES_BETWEEN_RETURNS = 120;

    private static readonly Color s_Bars = Palette.Ink.Shade(0.6f);

    private readonly GL m_Gl;
    private readonly GpuAssets m_Assets;
    private readonly SceneRenderer m_Scene;
    private readonly MultisampleTarget m_Target;
    private readonly InterfaceSurface m_Interface;
    private Letterbox m_Layout;
    private int m_FramesSinceReturn;

    public FrameRenderer(Func<string, nint> findGlFunction)
    {
        m_Gl = GL.GetApi(findGlFunction);
        m_Assets = new GpuAssets(m_Gl);
        m_Scene = new SceneRenderer(m_Gl, m_Assets);
        m_Target = new MultisampleTarget(m_Gl);
        m_Interface = new InterfaceSurface(m_Gl);
    }

    public int ObjectCount => m_Assets.Count;

    public void Draw(Letterbox layout)
    {
        if (layout != m_Layout)
        {
            m_Layout = layout;
            m_Target.Resize(layout.Size);
        }

        m_Scene.Draw(m_Target);
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (layout.Size != layout.Window)
        {
            m_Gl.ClearColor(s_Bars.R, s_Bars.G, s_Bars.B, 1);
            m_Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        m_Target.ResolveAt(layout.Corner);
        m_Assets.EndFrame();
        SKCanvas canvas = m_Interface.Begin(layout.Size);
        Scene.Interface.Draw(canvas);
        Overlay.Draw(canvas);
        m_Interface.Present(layout.Corner);
        ReturnFreedMemory();
    }

    /// <summary>The picture that <see cref="Draw"/> left in the window's back buffer.</summary>
    public unsafe SKImage ReadPixels(Letterbox layout)
    {
        using var bitmap = new SKBitmap(layout.Size.X, layout.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        m_Gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        m_Gl.ReadPixels(
            layout.Corner.X, layout.Corner.Y, (uint)layout.Size.X, (uint)layout.Size.Y, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL gives the rows from the bottom up.
        using var upright = new SKBitmap(bitmap.Info);
        using (var canvas = new SKCanvas(upright))
        {
            canvas.Scale(1, -1, 0, layout.Size.Y / 2f);
            canvas.DrawBitmap(bitmap, 0, 0);
        }

        return SKImage.FromBitmap(upright);
    }

    public void Dispose() => m_Interface.Dispose();

    /// <summary>
    /// Hands the pages of what the driver and the interface library freed back to the system, so that a session stays
    /// at the memory of its first levels.
    /// </summary>
    private void ReturnFreedMemory()
    {
        if (++m_FramesSinceReturn < FRAMES_BETWEEN_RETURNS)
        {
            return;
        }

        m_FramesSinceReturn = 0;
        NativeHeap.Trim();
    }
}
