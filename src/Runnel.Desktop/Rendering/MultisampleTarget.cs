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
    private Int2 m_Size;

    public void Resize(Int2 size)
    {
        m_Size = size;
        Bind();
        Attach(m_Color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(m_Depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        gl.Viewport(0, 0, (uint)m_Size.X, (uint)m_Size.Y);
    }

    /// <summary>Averages the samples into the framebuffer that is bound for drawing.</summary>
    public void ResolveAt(Int2 corner)
    {
        Int2 far = corner + m_Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);
        gl.BlitFramebuffer(
            0, 0, m_Size.X, m_Size.Y, corner.X, corner.Y, far.X, far.Y, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, SAMPLES, format, (uint)m_Size.X, (uint)m_Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
