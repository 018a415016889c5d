namespace Runnel.Engine;

/// <summary>
/// Triangles, wound clockwise when seen from the front. The arrays may be written in place, followed by
/// <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? m_Bounds;

    /// <summary>Makes a mesh; without normals it is smooth, and without colours white.</summary>
    public Mesh(
        Vector3[] vertices, int[] indices, Vector3[]? normals = null, Color[]? colors = null, Vector2[]? uvs = null)
    {
        Vertices = vertices;
        Indices = indices;
        Normals = normals ?? new Vector3[vertices.Length];
        Colors = colors ?? [.. Enumerable.Repeat(Color.White, vertices.Length)];
        Uvs = uvs ?? new Vector2[vertices.Length];
        if (normals is null)
        {
            RecalculateNormals();
        }
    }

    /// <summary>A square of side 1 in the xy plane, facing -z, with texture coordinates from its top left.</summary>
    public static Mesh Quad { get; } = new(
        [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
        [0, 1, 2, 0, 2, 3],
        uvs: [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);

    /// <summary>The position of each vertex.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>The normal of each vertex.</summary>
    public Vector3[] Normals { get; }

    /// <summary>The colour of each vertex.</summary>
    public Color[] Colors { get; }

    /// <summary>The texture coordinates of each vertex.</summary>
    public Vector2[] Uvs { get; }

    /// <summary>Three vertex numbers for each triangle. They never change.</summary>
    public int[] Indices { get; }

    /// <summary>Counts the changes, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the mesh's owner has given it back.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The box around the vertices.</summary>
    public Bounds Bounds => m_Bounds ??= Bounds.Around(Vertices);

    /// <summary>Says that the arrays were written to.</summary>
    public void MarkChanged()
    {
        Version++;
        m_Bounds = null;
    }

    /// <summary>Gives each vertex the mean normal of its triangles.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        foreach (ref Vector3 normal in Normals.AsSpan())
        {
            normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        }

        MarkChanged();
    }

    /// <summary>A mesh of the same shape with arrays of its own.</summary>
    public Mesh Copy() => new([.. Vertices], Indices, [.. Normals], [.. Colors], [.. Uvs]);

    internal void Release() => IsReleased = true;
}
