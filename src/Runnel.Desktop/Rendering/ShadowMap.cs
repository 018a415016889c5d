using Silk.NET.OpenGL;
using Shader = Runnel.Engine.Shader;

namespace Runnel.Desktop;

/// <summary>
/// The scene's depth as the sun sees it, over what the camera sees. It is redrawn only when it would change.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const uint SIZE = 2048;

    // The heights between which things receive shadows. Anything that waits higher up for its intro casts none.
    private const float LOWEST = -3;
    private const float HIGHEST = 2;
    private const float HIGHEST_CASTER = 7;

    /// <summary>
    /// The map covers this much more than it must, so that a camera can drift without the shadows crawling.
    /// </summary>
    private const float SLACK = 1.06f;

    private const float WIDEST = 64;
    private const float HALF_DEPTH = 50;

    private static readonly Shader s_Depth = new("depth");

    private readonly GL m_Gl;
    private readonly GpuAssets m_Assets;
    private readonly uint m_Texture;
    private readonly uint m_Framebuffer;
    private List<Caster> m_Casters = [];
    private List<Caster> m_Drawn = [];
    private Matrix4x4 m_DrawnFrom;
    private Matrix4x4 m_SunView;
    private Bounds m_Covered;

    public ShadowMap(GL gl, GpuAssets assets)
    {
        (m_Gl, m_Assets, m_Texture, m_Framebuffer) = (gl, assets, gl.GenTexture(), gl.GenFramebuffer());
        Bind();
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, SIZE, SIZE, 0,
            GLEnum.DepthComponent, GLEnum.Float, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, m_Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    /// <summary>Takes the world to the sun's clip space.</summary>
    public Matrix4x4 ViewProjection => m_SunView * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
        m_Covered.Min.X, m_Covered.Max.X, m_Covered.Min.Y, m_Covered.Max.Y, -HALF_DEPTH, HALF_DEPTH);

    /// <summary>The longer side of one texel, in world units.</summary>
    public float Texel => MathF.Max(m_Covered.Size.X, m_Covered.Size.Y) / SIZE;

    /// <summary>Counts the times that the map was drawn.</summary>
    public int Version { get; private set; }

    /// <summary>Binds the map to texture unit 0, where shaders expect it.</summary>
    public void Bind()
    {
        m_Gl.ActiveTexture(TextureUnit.Texture0);
        m_Gl.BindTexture(TextureTarget.Texture2D, m_Texture);
    }

    public void Update(Camera camera, Vector3 toSun)
    {
        Cover(camera, toSun);
        Matrix4x4 viewProjection = ViewProjection;
        m_Casters.Clear();
        foreach (MeshRenderer renderer in Scene.Renderers)
        {
            if (renderer is { IsEnabled: true, CastsShadow: true, Material.Blend: BlendMode.Opaque }
                && renderer.Owner.Position.Y < HIGHEST_CASTER
                && Culling.IsInView(renderer.Mesh.Bounds, renderer.Owner.WorldMatrix * viewProjection))
            {
                m_Casters.Add(new Caster(renderer.Mesh, renderer.Mesh.Version, renderer.Owner.WorldMatrix));
            }
        }

        if (viewProjection != m_DrawnFrom || !m_Casters.SequenceEqual(m_Drawn))
        {
            (m_Drawn, m_Casters, m_DrawnFrom) = (m_Casters, m_Drawn, viewProjection);
            Draw();
            Version++;
        }
    }

    private void Cover(Camera camera, Vector3 toSun)
    {
        // The map's up is the view's, so that its square is not wasted on the corners of a slanted footprint.
        Matrix4x4 sunView =
            Matrix4x4.CreateLookToLeftHanded(default, -toSun, Vector3.Cross(camera.Owner.Right, Vector3.UnitY));
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            Ray sight = camera.ViewportToRay(new Vector2(i & 1, (i >> 1) & 1));
            float drop = sight.Origin.Y - (i < 4 ? LOWEST : HIGHEST);
            Vector3 seen = Vector3.Transform(sight.At(drop / MathF.Max(-sight.Direction.Y, 0.2f)), sunView);
            corners[i] = Vector3.Clamp(seen with { Z = 0 }, new Vector3(-WIDEST / 2), new Vector3(WIDEST / 2));
        }

        var needed = Bounds.Around(corners);
        bool isCovered = Vector3.GreaterThanOrEqualAll(needed.Min, m_Covered.Min)
            && Vector3.LessThanOrEqualAll(needed.Max, m_Covered.Max);
        if (sunView != m_SunView || !isCovered || needed.Size.X * SLACK * SLACK * SLACK < m_Covered.Size.X)
        {
            Vector3 half = needed.Size / 2 * SLACK;
            (m_SunView, m_Covered) = (sunView, new Bounds(needed.Center - half, needed.Center + half));
        }
    }

    private void Draw()
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        m_Gl.Viewport(0, 0, SIZE, SIZE);
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        m_Gl.Enable(EnableCap.PolygonOffsetFill);
        m_Gl.PolygonOffset(1.5f, 3);
        ShaderProgram program = m_Assets.Get(s_Depth);
        program.Use(new PassUniforms { ViewProjection = m_DrawnFrom, Lighting = Scene.Lighting });
        foreach (Caster caster in m_Drawn)
        {
            program.SetModel(caster.Model);
            m_Assets.Get(caster.Mesh).Draw();
        }

        m_Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private readonly record struct Caster(Mesh Mesh, int Version, Matrix4x4 Model);
}
