using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Runnel.Engine.Shader;

namespace Runnel.Desktop;

/// <summary>
/// The opaque surfaces that have kept still, drawn once into buffers of their own and copied in at the start of each
/// frame, so that a frame in which only the water runs draws little more than the water. A surface keeps still while
/// its place, mesh and material stay as they are and its shader does not follow the clock. When a held surface moves,
/// goes or is hidden, or the view or the light changes, the layer is drawn again without it.
/// </summary>
internal sealed class StillLayer(GL gl)
{
    /// <summary>
    /// A surface joins once it has kept still this many frames, and joiners are let in at most as often.
    /// </summary>
    private const int FRAMES_TO_JOIN = 10;

    private readonly MultisampleTarget m_Target = new(gl);
    private readonly Dictionary<MeshRenderer, Track> m_Tracks = new(ReferenceEqualityComparer.Instance);
    private Setting m_DrawnFor;
    private Setting m_Latest;
    private int m_SettledAt;
    private int m_HeldCount;
    private int m_Generation;
    private int m_DrawnAt;
    private int m_Frame;

    /// <summary>
    /// Sorts this frame's opaque items into held and moving, and says whether the layer must be drawn again, with
    /// the items that it is to hold from now on. Blended items are always left to the frame.
    /// </summary>
    public bool Update(List<SceneRenderer.Item> items, in Setting setting)
    {
        m_Frame++;
        var (heldSeen, joining) = (0, 0);
        foreach (ref SceneRenderer.Item item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Rank.IsBlended)
            {
                break;
            }

            var look = Look.Of(item.Renderer);
            ref Track track = ref CollectionsMarshal.GetValueRefOrAddDefault(m_Tracks, item.Renderer, out bool isKnown);
            if (!isKnown || track.Look != look)
            {
                (track.Look, track.Since) = (look, m_Frame);
            }

            track.Seen = m_Frame;
            item.IsHeld = track.HeldIn == m_Generation && track.HeldLook == look;
            item.IsStill = !item.Program.FollowsTime && m_Frame - track.Since >= FRAMES_TO_JOIN;
            heldSeen += item.IsHeld ? 1 : 0;
            joining += item.IsStill && !item.IsHeld ? 1 : 0;
        }

        Forget();
        if (setting != m_Latest)
        {
            (m_Latest, m_SettledAt) = (setting, m_Frame);
        }

        // While the view or the light changes, the layer would have to be drawn anew each frame, for nothing.
        if (m_Frame - m_SettledAt < FRAMES_TO_JOIN)
        {
            LetGo(items);
            return false;
        }

        bool isBroken = setting != m_DrawnFor || heldSeen != m_HeldCount;
        if (!isBroken && (joining == 0 || m_Frame - m_DrawnAt < FRAMES_TO_JOIN))
        {
            return false;
        }

        (m_DrawnFor, m_DrawnAt, m_HeldCount) = (setting, m_Frame, 0);
        m_Generation++;
        foreach (ref SceneRenderer.Item item in CollectionsMarshal.AsSpan(items))
        {
            item.IsHeld = item.IsStill;
            if (item.IsHeld)
            {
                ref Track track = ref CollectionsMarshal.GetValueRefOrNullRef(m_Tracks, item.Renderer);
                (track.HeldIn, track.HeldLook) = (m_Generation, track.Look);
                m_HeldCount++;
            }
        }

        return true;
    }

    /// <summary>Whether the layer holds anything; when it does not, the frame starts from a clear picture.</summary>
    public bool IsHolding => m_HeldCount > 0;

    /// <summary>Binds the layer's buffers, cleared, for drawing the held items into.</summary>
    public void BeginDrawing(Int2 size, Color background)
    {
        if (m_Target.Size != size)
        {
            m_Target.Resize(size);
        }

        m_Target.Bind();
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the held picture and its depths into the frame's buffers, and binds those.</summary>
    public void CopyTo(MultisampleTarget frame) => m_Target.CopyTo(frame);

    private void LetGo(List<SceneRenderer.Item> items)
    {
        foreach (ref SceneRenderer.Item item in CollectionsMarshal.AsSpan(items))
        {
            item.IsHeld = false;
        }

        (m_HeldCount, m_DrawnFor) = (0, default);
        m_Generation++;
    }

    /// <summary>Lets go of what has gone from sight, so that nothing is held on to that has left the scene.</summary>
    private void Forget()
    {
        foreach (var (renderer, track) in m_Tracks)
        {
            if (track.Seen != m_Frame)
            {
                m_Tracks.Remove(renderer);
            }
        }
    }

    /// <summary>Everything that the layer's picture depends on besides its surfaces.</summary>
    public readonly record struct Setting(PassUniforms Pass, Color Background, int ShadowVersion, Int2 Size);

    /// <summary>What a surface looks like, as far as the layer can tell.</summary>
    private readonly record struct Look(
        Matrix4x4 World, Mesh Mesh, int MeshVersion, Material Material, Shader Shader, int MaterialVersion,
        PropertyBlock? Block, int BlockVersion)
    {
        public static Look Of(MeshRenderer renderer) => new(
            renderer.Owner.WorldMatrix, renderer.Mesh, renderer.Mesh.Version, renderer.Material,
            renderer.Material.Shader, renderer.Material.Version, renderer.Block, renderer.Block?.Version ?? 0);
    }

    private struct Track
    {
        public Look Look;
        public int Since;
        public int Seen;
        public int HeldIn;
        public Look HeldLook;
    }
}
