/*
 * Keeps one mesh's vertices and indices in OpenGL buffers and draws them. The constructor uploads
 * the indices and fixes the layout of the vertex buffer, but sends no vertices. Draw compares the
 * mesh's version with the last one sent and calls Upload when they differ, so the first draw fills
 * the buffer.
 */
using Silk.NET.OpenGL;

namespace Runnel.Desktop;

/// <summary>A mesh's buffers: its four vertex arrays one after another, and its indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Indexed by attribute location; the order must match that of the writes in Upload: vertices,
    /// normals, colours, uvs.
    /// </summary>
    private static readonly int[] s_FloatsOfAttribute = [3, 3, 4, 2];

    private readonly GL m_Gl;
    private readonly Mesh m_Mesh;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;
    /// <summary>
    /// Serves as the running offset in the constructor and ends as the buffer's total size. For 100
    /// vertices the arrays start at 0, 1200, 2400 and 4000, and the total is 4800.
    /// </summary>
    private readonly nuint m_Bytes;
    private int? m_Version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (m_Gl, m_Mesh) = (gl, mesh);
        (m_Layout, m_Vertices, m_Indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        // The vertex array records this binding, so it must be bound first; Draw then needs to
        // bind only the vertex array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        for (uint attribute = 0; attribute < s_FloatsOfAttribute.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute, s_FloatsOfAttribute[attribute], VertexAttribPointerType.Float, false, 0, (void*)m_Bytes);
            m_Bytes += (nuint)(s_FloatsOfAttribute[attribute] * sizeof(float) * mesh.Vertices.Length);
        }
    }

    /// <summary>
    /// Draws the triangles of the first so many indices, uploading the vertices first if they have changed.
    /// </summary>
    public void Draw(int indexCount)
    {
        m_Gl.BindVertexArray(m_Layout);
        if (m_Version != m_Mesh.Version)
        {
            Upload();
        }

        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Draw() => Draw(m_Mesh.Indices.Length);

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Layout);
        m_Gl.DeleteBuffer(m_Vertices);
        m_Gl.DeleteBuffer(m_Indices);
    }

    private void Upload()
    {
        BufferUsageARB usage = m_Version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        m_Version = m_Mesh.Version;
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        // Passing null allocates new storage, so the driver need not wait for draws that still use
        // the old. The size is the constructor's, so the mesh's arrays must keep their lengths.
        m_Gl.BufferData(BufferTargetARB.ArrayBuffer, m_Bytes, null, usage);
        nint offset = Write(m_Mesh.Vertices, 0);
        offset = Write(m_Mesh.Normals, offset);
        offset = Write(m_Mesh.Colors, offset);
        Write(m_Mesh.Uvs, offset);
    }

    private nint Write<T>(T[] values, nint offset)
        where T : unmanaged
    {
        m_Gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, offset, values);
        return offset + (values.Length * sizeof(T));
    }
}
