using Silk.NET.OpenGL;
using SkiaSharp;

namespace Runnel.Desktop;

/// <summary>
/// The interface, drawn by the interface library into a picture in main memory and laid over the 3D picture. Drawing
/// through OpenGL, the library would have the driver compile and keep a program for each kind of thing that it has
/// drawn, and keep the layers of its fades as textures; with a software renderer those live in main memory all the
/// same, and pile up over a session. Drawn here, the interface holds one picture and one texture the size of the
/// screen, and the layer of a fade lasts only while the fade is drawn.
/// </summary>
internal sealed unsafe class InterfaceSurface : IDisposable
{
    private const string SHADER = "interface-picture";

    /// <summary>The picture is sent and laid in bands of this many rows.</summary>
    private const int BAND_ROWS = 32;

    private readonly GL m_Gl;
    private readonly uint m_Program;
    private readonly uint m_Texture;
    private readonly uint m_Vertices;
    private SKSurface? m_Surface;
    private SKPixmap? m_Pixels;
    private SKCanvas? m_Canvas;
    private bool[] m_IsFilled = [];
    private Int2 m_Size;

    public InterfaceSurface(GL gl)
    {
        m_Gl = gl;
        m_Program = Link(gl);
        m_Texture = gl.GenTexture();
        m_Vertices = gl.GenVertexArray();
    }

    /// <summary>A clear canvas, in screen units, for this frame's interface in a picture of a size.</summary>
    public SKCanvas Begin(Int2 size)
    {
        if (m_Surface is null || size != m_Size)
        {
            Resize(size);
        }

        for (int band = 0; band < m_IsFilled.Length; band++)
        {
            if (m_IsFilled[band])
            {
                Band(band).Clear();
            }
        }

        return m_Canvas!;
    }

    /// <summary>
    /// Lays what was drawn since <see cref="Begin"/> over the bound framebuffer, from a corner. Only the bands of rows
    /// that hold something are sent and laid: most of a frame's interface is clear, and a pass over the whole window
    /// would cost the software renderer most of a millisecond.
    /// </summary>
    public void Present(Int2 corner)
    {
        m_Gl.ActiveTexture(TextureUnit.Texture0);
        m_Gl.BindTexture(TextureTarget.Texture2D, m_Texture);
        m_Gl.UseProgram(m_Program);
        m_Gl.Viewport(corner.X, corner.Y, (uint)m_Size.X, (uint)m_Size.Y);
        m_Gl.Disable(EnableCap.DepthTest);
        m_Gl.Disable(EnableCap.CullFace);
        m_Gl.Enable(EnableCap.Blend);
        m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.BindVertexArray(m_Vertices);
        int top = -1;
        for (int band = 0; band <= m_IsFilled.Length; band++)
        {
            bool isFilled = band < m_IsFilled.Length && (m_IsFilled[band] = Band(band).ContainsAnyExcept(0u));
            if (isFilled && top < 0)
            {
                top = band * BAND_ROWS;
            }
            else if (!isFilled && top >= 0)
            {
                Lay(corner, top, Math.Min(band * BAND_ROWS, m_Size.Y));
                top = -1;
            }
        }

        m_Gl.BindVertexArray(0);
        m_Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        m_Pixels?.Dispose();
        m_Surface?.Dispose();
    }

    /// <summary>Sends the rows from <paramref name="top"/> to <paramref name="bottom"/> and lays them.</summary>
    private void Lay(Int2 corner, int top, int bottom)
    {
        int rows = bottom - top;
        m_Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, top, (uint)m_Size.X, (uint)rows, PixelFormat.Bgra, PixelType.UnsignedByte,
            (void*)(m_Pixels!.GetPixels() + (top * m_Size.X * sizeof(uint))));
        m_Gl.Scissor(corner.X, corner.Y + m_Size.Y - bottom, (uint)m_Size.X, (uint)rows);
        m_Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>The pixels of a band of rows.</summary>
    private Span<uint> Band(int band)
    {
        int top = band * BAND_ROWS;
        int rows = Math.Min(BAND_ROWS, m_Size.Y - top);
        return new Span<uint>((uint*)m_Pixels!.GetPixels() + (top * m_Size.X), rows * m_Size.X);
    }

    private static uint Link(GL gl)
    {
        uint program = gl.CreateProgram();
        ShaderProgram.Attach(gl, program, ShaderType.VertexShader, ShaderSource.Alone(SHADER + ".vertex"), SHADER);
        ShaderProgram.Attach(gl, program, ShaderType.FragmentShader, ShaderSource.Alone(SHADER + ".fragment"), SHADER);
        ShaderProgram.Link(gl, program, SHADER);
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "uPicture"), 0);
        return program;
    }

    private void Resize(Int2 size)
    {
        m_Size = size;
        Dispose();
        // Skia's own order of the channels, in rows without gaps, as OpenGL takes them.
        var info = new SKImageInfo(size.X, size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Surface = SKSurface.Create(info, size.X * sizeof(uint))
            ?? throw new InvalidOperationException($"There is no memory for an interface of {size.X}x{size.Y}.");
        m_Pixels = m_Surface.PeekPixels();
        m_Canvas = m_Surface.Canvas;
        m_IsFilled = [.. Enumerable.Repeat(true, (size.Y + BAND_ROWS - 1) / BAND_ROWS)];
        m_Canvas.Scale((float)size.X / Screen.WIDTH, (float)size.Y / Screen.HEIGHT);
        m_Gl.BindTexture(TextureTarget.Texture2D, m_Texture);
        m_Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, PixelFormat.Bgra,
            PixelType.UnsignedByte, null);
        m_Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        m_Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
    }
}
