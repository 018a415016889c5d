using Silk.NET.OpenGL;
using SkiaSharp;

namespace Runnel.Desktop;

/// <summary>
/// Draws a whole frame into the window: the bars, the multisampled 3D picture, and the interface over it.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    public const int STENCIL_BITS = 8;

    /// <summary>
    /// What the interface library has not drawn for this long is let go: a closed popup's pictures, the layers of a
    /// screen that has gone. What is drawn each frame stays, so nothing is made again while it is in sight.
    /// </summary>
    private const long INTERFACE_UNUSED_MS = 3000;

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
    private readonly GRContext m_Skia;
    private SKSurface? m_Surface;
    private Letterbox m_Layout;
    private int m_FramesSinceReturn;

    public FrameRenderer(Func<string, nint> findGlFunction)
    {
        m_Gl = GL.GetApi(findGlFunction);
        m_Assets = new GpuAssets(m_Gl);
        m_Scene = new SceneRenderer(m_Gl, m_Assets);
        m_Target = new MultisampleTarget(m_Gl);

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findGlFunction(name));
        m_Skia = GRContext.CreateGl(functions)
            ?? throw new StartupException(
                $"{Application.PRODUCT_NAME} needs OpenGL 3.3, and this driver cannot draw its interface.");
    }

    public int ObjectCount => m_Assets.Count;

    public void Draw(Letterbox layout)
    {
        if (layout != m_Layout || m_Surface is null)
        {
            m_Surface = Resize(layout);
        }

        UndoSkiaState();
        m_Scene.Draw(m_Target);
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (layout.Size != layout.Window)
        {
            m_Gl.ClearColor(s_Bars.R, s_Bars.G, s_Bars.B, 1);
            m_Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        m_Target.ResolveAt(layout.Corner);
        m_Assets.EndFrame();
        m_Skia.ResetContext();
        Scene.Interface.Draw(m_Surface.Canvas);
        Overlay.Draw(m_Surface.Canvas);
        m_Skia.Flush();
        ReturnFreedMemory();
    }

    /// <summary>The picture that <see cref="Draw"/> left in the window's back buffer.</summary>
    public SKImage ReadPixels(Letterbox layout)
    {
        using var bitmap = new SKBitmap(layout.Size.X, layout.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        m_Surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, layout.Corner.X, TopOf(layout));
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Frees Skia's side; the OpenGL objects go with their context.</summary>
    public void Dispose()
    {
        m_Surface?.Dispose();
        m_Skia.Dispose();
    }

    /// <summary>
    /// Lets the interface library drop what it has not drawn lately, and hands the pages of what the driver and the
    /// library freed back to the system, so that a session stays at the memory of its first levels.
    /// </summary>
    private void ReturnFreedMemory()
    {
        if (++m_FramesSinceReturn < FRAMES_BETWEEN_RETURNS)
        {
            return;
        }

        m_FramesSinceReturn = 0;
        m_Skia.PurgeUnusedResources(INTERFACE_UNUSED_MS);
        NativeHeap.Trim();
    }

    private static int TopOf(Letterbox layout) => layout.Window.Y - layout.Corner.Y - layout.Size.Y;

    private SKSurface Resize(Letterbox layout)
    {
        m_Layout = layout;
        m_Target.Resize(layout.Size);
        m_Surface?.Dispose();
        var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(
            Math.Max(layout.Window.X, 1), Math.Max(layout.Window.Y, 1), 0, STENCIL_BITS, window);
        var surface = SKSurface.Create(m_Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surface.Canvas.Translate(layout.Corner.X, TopOf(layout));
        surface.Canvas.ClipRect(SKRect.Create(layout.Size.X, layout.Size.Y));
        surface.Canvas.Scale((float)layout.Size.X / Screen.WIDTH, (float)layout.Size.Y / Screen.HEIGHT);
        return surface;
    }

    private void UndoSkiaState()
    {
        m_Gl.Disable(EnableCap.ScissorTest);
        m_Gl.Disable(EnableCap.StencilTest);
        m_Gl.Enable(EnableCap.Multisample);
        m_Gl.ColorMask(true, true, true, true);
        m_Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        m_Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        m_Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (uint unit = 0; unit < ShaderProgram.TEXTURE_UNITS; unit++)
        {
            m_Gl.BindSampler(unit, 0);
        }
    }
}
