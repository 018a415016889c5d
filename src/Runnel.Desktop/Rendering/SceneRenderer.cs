using Silk.NET.OpenGL;

namespace Runnel.Desktop;

/// <summary>The 3D pass: shadows, opaque surfaces, blended surfaces, particles.</summary>
internal sealed class SceneRenderer(GL gl, GpuAssets assets)
{
    /// <summary>Half the height of the flat space in which on-screen particles move.</summary>
    private const float FLAT_HALF_HEIGHT = 5;

    private static readonly Matrix4x4 s_FlatView =
        Matrix4x4.CreateScale(1 / (FLAT_HALF_HEIGHT * Screen.ASPECT), 1 / FLAT_HALF_HEIGHT, 0);

    private readonly ShadowMap m_Shadows = new(gl, assets);
    private readonly StillLayer m_Still = new(gl);
    private readonly ParticleBatch m_WorldParticles = new(assets, isOnScreen: false);
    private readonly ParticleBatch m_ScreenParticles = new(assets, isOnScreen: true);
    private readonly List<Item> m_Items = [];

    public void Draw(MultisampleTarget target)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        SetBlend(BlendMode.Opaque);
        if (Scene.ActiveCamera is not { } camera)
        {
            Clear(target, Palette.Grass);
            return;
        }

        Vector3 right = camera.Owner.Right;
        Vector3 toEye = -camera.Owner.Forward;
        Vector3 toSun = Vector3.Transform(
            Scene.Lighting.ToSun, Quaternion.CreateFromYawPitchRoll(MathF.Atan2(-right.Z, right.X), 0, 0));
        m_Shadows.Update(camera, toSun);
        var pass = new PassUniforms(
            camera.ViewProjection, m_Shadows.ViewProjection, m_Shadows.Texel, toEye, toSun, Scene.Lighting);
        m_Shadows.Bind();
        DrawMeshes(target, pass, camera.Background);

        SetBlend(BlendMode.Alpha);
        m_WorldParticles.Draw(pass, right, camera.Owner.Up);
        gl.Disable(EnableCap.DepthTest);
        m_ScreenParticles.Draw(pass with { ViewProjection = s_FlatView }, Vector3.UnitX, Vector3.UnitY);
    }

    private void Clear(MultisampleTarget target, Color background)
    {
        target.Bind();
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawMeshes(MultisampleTarget target, in PassUniforms pass, Color background)
    {
        CollectVisible(pass);
        if (m_Still.Update(m_Items, new StillLayer.Setting(pass, background, m_Shadows.Version, target.Size)))
        {
            m_Still.BeginDrawing(target.Size, background);
            Draw(pass, isHeld: true);
        }

        if (m_Still.IsHolding)
        {
            m_Still.CopyTo(target);
        }
        else
        {
            Clear(target, background);
        }

        Draw(pass, isHeld: false);
    }

    /// <summary>Draws either the items that the still layer holds or those that it does not.</summary>
    private void Draw(in PassUniforms pass, bool isHeld)
    {
        ShaderProgram? program = null;
        BlendMode blend = BlendMode.Opaque;
        SetBlend(blend);
        foreach (Item item in m_Items)
        {
            MeshRenderer renderer = item.Renderer;
            if (item.IsHeld != isHeld)
            {
                if (item.IsHeld)
                {
                    // Not drawn, but still wanted: the card's copies must not be given back.
                    assets.Get(renderer.Mesh);
                    item.Program.KeepTextures(renderer.Material, renderer.Block);
                }

                continue;
            }

            if (renderer.Material.Blend != blend)
            {
                SetBlend(blend = renderer.Material.Blend);
            }

            if (item.Program != program)
            {
                (program = item.Program).Use(pass);
            }

            program.SetModel(renderer.Owner.WorldMatrix);
            program.SetProperties(renderer.Material, renderer.Block);
            assets.Get(renderer.Mesh).Draw();
        }
    }

    private void CollectVisible(in PassUniforms pass)
    {
        m_Items.Clear();
        foreach (MeshRenderer renderer in Scene.Renderers)
        {
            if (!renderer.IsEnabled
                || !Culling.IsInView(renderer.Mesh.Bounds, renderer.Owner.WorldMatrix * pass.ViewProjection))
            {
                continue;
            }

            // Opaque things go from the top down, whatever their shader. Every camera looks down, so what lies below,
            // the lawn with its costly shading above all, is shaded only where it shows; that saves more than the
            // extra changes of program cost.
            Material material = renderer.Material;
            ShaderProgram program = assets.Get(material.Shader);
            Vector3 center = renderer.Owner.ToWorld(renderer.Mesh.Bounds.Center);
            m_Items.Add(new Item(renderer, program, material.Blend == BlendMode.Opaque
                ? (false, 0, -center.Y, m_Items.Count)
                : (true, material.Order, Vector3.Dot(center, pass.ToEye), m_Items.Count)));
        }

        m_Items.Sort();
    }

    private void SetBlend(BlendMode blend)
    {
        bool isOpaque = blend == BlendMode.Opaque;
        gl.DepthMask(isOpaque);
        gl.Enable(isOpaque ? EnableCap.CullFace : EnableCap.Blend);
        gl.Disable(isOpaque ? EnableCap.Blend : EnableCap.CullFace);
        BlendingFactor behind = blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.Zero, BlendingFactor.One);
    }

    /// <summary>A renderer that is drawn in this frame, and its place in the order.</summary>
    internal struct Item(MeshRenderer renderer, ShaderProgram program, (bool, int, float, int) rank)
        : IComparable<Item>
    {
        public readonly MeshRenderer Renderer = renderer;
        public readonly ShaderProgram Program = program;
        public readonly (bool IsBlended, int Group, float Depth, int Arrival) Rank = rank;

        /// <summary>Whether it has kept still long enough to be drawn into the still layer.</summary>
        public bool IsStill;

        /// <summary>Whether the still layer holds it, so that the frame need not draw it.</summary>
        public bool IsHeld;

        public readonly int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
