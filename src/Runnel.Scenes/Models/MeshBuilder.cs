using System.Runtime.InteropServices;

namespace Runnel.Scenes;

/// <summary>
/// Collects vertex-coloured faces into one mesh. <c>At</c> gives a view of the same mesh in another space, so a
/// model is written as parts placed within parts.
/// </summary>
public sealed partial class MeshBuilder
{
    private const int MAX_STACK_CORNERS = 64;

    private readonly List<Vertex> m_Vertices;
    private readonly List<int> m_Indices;
    private readonly Matrix4x4 m_Space;
    private readonly Matrix4x4 m_NormalSpace;

    /// <summary>Starts an empty mesh.</summary>
    public MeshBuilder()
        : this([], [], Matrix4x4.Identity)
    {
    }

    private MeshBuilder(List<Vertex> vertices, List<int> indices, Matrix4x4 space)
    {
        (m_Vertices, m_Indices, m_Space) = (vertices, indices, space);
        Matrix4x4.Invert(space, out Matrix4x4 inverse);
        m_NormalSpace = Matrix4x4.Transpose(inverse);
    }

    /// <summary>A builder that adds to the same mesh from a place, turned by some degrees.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles = default) =>
        Within(Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles)) * Matrix4x4.CreateTranslation(position));

    /// <summary>The same, moved and turned about the vertical.</summary>
    public MeshBuilder At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    /// <summary>A builder that adds to the same mesh, stretched by positive factors.</summary>
    public MeshBuilder Scaled(Vector3 scale) => Within(Matrix4x4.CreateScale(scale));

    /// <summary>A builder that adds to the same mesh at another size.</summary>
    public MeshBuilder Scaled(float scale) => Scaled(new Vector3(scale));

    /// <summary>Adds a flat convex face whose corners run clockwise when it is seen from the front.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        // Outlines with sharp corners repeat points, and a triangle on a repeated point has no area: it would cost
        // the card a vertex and a triangle for nothing.
        Span<Vector3> distinct = corners.Length <= MAX_STACK_CORNERS
            ? stackalloc Vector3[corners.Length]
            : new Vector3[corners.Length];
        int count = 0;
        foreach (Vector3 corner in corners)
        {
            if (count == 0 || corner != distinct[count - 1])
            {
                distinct[count++] = corner;
            }
        }

        while (count > 1 && distinct[count - 1] == distinct[0])
        {
            count--;
        }

        corners = distinct[..count];
        Vector3 normal = default;
        for (int i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        if (normal.LengthSquared() > 1e-16f)
        {
            int first = m_Vertices.Count;
            foreach (Vector3 corner in corners)
            {
                AddVertex(corner, normal, color);
            }

            for (int i = 2; i < corners.Length; i++)
            {
                AddTriangle(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    /// <summary>Adds a whole mesh, tinted if asked.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        int first = m_Vertices.Count;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            AddVertex(mesh.Vertices[i], mesh.Normals[i], mesh.Colors[i] * (tint ?? Color.White), mesh.Uvs[i]);
        }

        m_Indices.AddRange(mesh.Indices.Select(index => first + index));
        return this;
    }

    /// <summary>Adds one vertex for <see cref="AddTriangle"/> and returns its number.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, m_NormalSpace));
        m_Vertices.Add(new Vertex(Vector3.Transform(position, m_Space), normal, color, uv));
        return m_Vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise when seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => m_Indices.AddRange(a, b, c);

    /// <summary>Recolours everything added so far from each vertex's place in the mesh, normal and colour.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color, Color> colorOf)
    {
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(m_Vertices))
        {
            vertex = vertex with { Color = colorOf(vertex.Position, vertex.Normal, vertex.Color) };
        }

        return this;
    }

    /// <summary>The mesh of everything added so far, through any view.</summary>
    public Mesh Build() => new(
        [.. m_Vertices.Select(vertex => vertex.Position)],
        [.. m_Indices],
        [.. m_Vertices.Select(vertex => vertex.Normal)],
        [.. m_Vertices.Select(vertex => vertex.Color)],
        [.. m_Vertices.Select(vertex => vertex.Uv)]);

    private MeshBuilder Within(Matrix4x4 inner) => new(m_Vertices, m_Indices, inner * m_Space);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
}
