using Silk.NET.OpenGL;
using Shader = Runnel.Engine.Shader;
using Texture = Runnel.Engine.Texture;

namespace Runnel.Desktop;

/// <summary>
/// The card's copies of meshes, textures and shaders. Each is made when it is first drawn; meshes and textures are
/// given back when they are released or have not been drawn for a while.
/// </summary>
internal sealed class GpuAssets(GL gl)
{
    private const int FRAMES_KEPT_UNUSED = 120;

    private readonly Dictionary<Shader, ShaderProgram> m_Programs = [];
    private readonly Dictionary<object, Entry> m_Entries = new(ReferenceEqualityComparer.Instance);
    private long m_Frame;

    public int Count => m_Programs.Count + m_Entries.Count;

    public ShaderProgram Get(Shader shader) =>
        m_Programs.TryGetValue(shader, out ShaderProgram? program)
            ? program
            : m_Programs[shader] = new ShaderProgram(gl, this, shader);

    public GpuMesh Get(Mesh mesh) => Find<GpuMesh>(mesh) ?? Keep(mesh, new GpuMesh(gl, mesh));

    public GpuTexture Get(Texture texture) =>
        Find<GpuTexture>(texture) ?? Keep(texture, new GpuTexture(gl, texture.Image));

    public void EndFrame()
    {
        foreach (var (asset, entry) in m_Entries)
        {
            if (asset is Mesh { IsReleased: true } || m_Frame - entry.LastUse > FRAMES_KEPT_UNUSED)
            {
                entry.Copy.Dispose();
                m_Entries.Remove(asset);
            }
        }

        m_Frame++;
    }

    private T? Find<T>(object asset)
        where T : class
    {
        Entry? entry = m_Entries.GetValueOrDefault(asset);
        entry?.LastUse = m_Frame;
        return entry?.Copy as T;
    }

    private T Keep<T>(object asset, T copy)
        where T : IDisposable
    {
        m_Entries[asset] = new Entry(copy) { LastUse = m_Frame };
        return copy;
    }

    private sealed record Entry(IDisposable Copy)
    {
        public long LastUse { get; set; }
    }
}
