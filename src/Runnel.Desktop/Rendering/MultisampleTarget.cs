using Silk.NET.OpenGL;

namespace Runnel.Desktop;

/// <summary>
/// The buffers that the 3D picture is drawn into. They are not the window's own, so that neither the bars nor the
/// interface, which smooths its own edges, pay for the extra samples.
/// </summary>
internal sealed class MultisampleTarget(GL gl)
{
    private const uint SAMPLES = 4;

    private readonly uint m_Framebuffer = gl.GenFramebuffer();
    private readonly uint m_Color = gl.GenRenderbuffer();
    private readonly uint m_Depth = gl.GenRenderbuffer();
    public Int2 Size { get; private set; }

    public void Resize(Int2 size)
    {
        Size = size;
        Bind();
        Attach(m_Color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(m_Depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    /// <summary>Copies its samples and depths into another target of its size, and binds that one.</summary>
    public void CopyTo(MultisampleTarget other)
    {
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Size.X, Size.Y, 0, 0, Size.X, Size.Y,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    /// <summary>Averages the samples into the framebuffer that is bound for drawing.</summary>
    public void ResolveAt(Int2 corner)
    {
        Int2 far = corner + Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Size.X, Size.Y, corner.X, corner.Y, far.X, far.Y, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, SAMPLES, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
