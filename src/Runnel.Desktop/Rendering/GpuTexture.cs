/*
 * Uploads an image to an OpenGL texture once, at construction, and binds or deletes it afterwards;
 * construction also leaves it bound to the active unit.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Runnel.Desktop;

/// <summary>A texture on the card: repeating, and filtered with mipmaps.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Name;

    public GpuTexture(GL gl, SKImage image)
    {
        // Four bytes a pixel in rows without gaps suit OpenGL's default unpack alignment of 4.
        // TexImage2D copies them, so the bitmap can go when the constructor ends.
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, image.AlphaType);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        (m_Gl, m_Name) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.GetPixelSpan());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    /// <summary>Binds it to the active texture unit.</summary>
    public void Bind() => m_Gl.BindTexture(TextureTarget.Texture2D, m_Name);

    public void Dispose() => m_Gl.DeleteTexture(m_Name);
}
