/*
 * Measures the triangles of built meshes, to catch a shape that collapses one or a box that loses
 * a face, with Area giving the size of one triangle to both tests.
 */
namespace Runnel.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color s_White = Color.White;

    /// <summary>
    /// The lathes that close to a radius of 0 are the likely failures: a quad there has two corners
    /// in one point, and half of it would have no area.
    /// </summary>
    public static TheoryData<string, Mesh> Models => new()
    {
        { "box", new MeshBuilder().Box(new Vector3(1, 2, 3), Color.White).Build() },
        { "slab", new MeshBuilder().Slab(new Vector3(1, 0.2f, 1), Color.White, 0, 0.05f, cornerSegments: 1).Build() },
        { "pointed lathe", new MeshBuilder().Lathe(6, isSmooth: false, (0.3f, 0, s_White), (0, 1, s_White)).Build() },
        { "domed lathe", new MeshBuilder().Lathe(8, isSmooth: true, (1, 0, s_White), (0, 0.5f, s_White)).Build() },
        { "stone channel", Masonry.Plain.Channel(ChannelPlan.PoolTee) },
        { "slate corner", Masonry.Slate.Channel(ChannelPlan.Corner) },
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void NoTriangleIsWithoutArea(string name, Mesh mesh)
    {
        // Without this an empty mesh would pass, as the loop would check nothing.
        Assert.NotEmpty(mesh.Indices);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Assert.True(Area(mesh, i) > 1e-9f, $"triangle {i / 3} of the {name} has no area");
        }
    }

    [Fact]
    public void ABoxKeepsEveryFaceItShows()
    {
        Mesh box = new MeshBuilder().Box(new Vector3(1, 2, 3), Color.White).Build();

        // Four sides and the top, two triangles each; the underside is never seen.
        Assert.Equal(10, box.Indices.Length / 3);
        float area = Enumerable.Range(0, 10).Sum(triangle => Area(box, 3 * triangle));
        // Sides 2 * (2 + 6) = 16 and top 3 make 19.
        Assert.Equal((2 * ((1 * 2) + (3 * 2))) + (1 * 3), area, 1e-4f);
    }

    /// <summary>
    /// Takes a position in Indices, not a triangle's number, so callers step by 3. The cross
    /// product of two edges is twice the area.
    /// </summary>
    private static float Area(Mesh mesh, int first)
    {
        var (a, b, c) = (
            mesh.Vertices[mesh.Indices[first]], mesh.Vertices[mesh.Indices[first + 1]],
            mesh.Vertices[mesh.Indices[first + 2]]);
        return Vector3.Cross(b - a, c - a).Length() / 2;
    }
}
