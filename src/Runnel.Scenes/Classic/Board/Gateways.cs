using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>What some backgrounds put over a long pipe. Each stands on y = 0, with the pipe along z.</summary>
public static class Gateways
{
    /// <summary>How far to each side of the pipe a gate's posts stand.</summary>
    private const float HALF_SPAN = HALF_WIDTH + WALL + 0.14f;

    /// <summary>The height of the pipe's rim above the ground.</summary>
    private const float RIM_HEIGHT = RIM - GROUND;

    private static readonly Color s_Rock = Color.Hex(0xBDBFBE);
    private static readonly Color s_Wood = Color.Hex(0xC99B66);
    private static readonly Color s_Roof = Color.Hex(0xD9795A);
    private static readonly Color s_Leaf = Color.Hex(0x5FA84E);
    private static readonly Color s_Rose = Color.Hex(0xF58CA8);

    /// <summary>A crag with a stone portal on each side.</summary>
    public static Mesh Tunnel { get; } = BuildTunnel();

    /// <summary>A roofed gate and a rose arch.</summary>
    public static IReadOnlyList<Mesh> Gates { get; } = [BuildRoofedGate(), BuildRoseArch()];

    private static Mesh BuildTunnel()
    {
        const float HALF_LENGTH = 0.72f;
        var mesh = new MeshBuilder();
        mesh.At(0, 0.3f, 0).Scaled(new Vector3(1.1f, 1, 0.72f)).Ball(1, s_Rock, 8, 5);
        mesh.At(0.85f, 0.1f, 0.15f, 30).Ball(0.55f, s_Rock.Shade(0.94f), 6, 4);
        mesh.At(-0.9f, 0.05f, -0.2f, 10).Ball(0.45f, s_Rock.Shade(1.04f), 6, 4);
        mesh.Paint((_, normal, color) => normal.Y > 0.85f ? Color.Lerp(color, s_Leaf, 0.55f) : color);
        foreach (int yaw in (int[])[0, 180])
        {
            MeshBuilder portal = mesh.At(0, 0, 0, yaw).At(0, 0, HALF_LENGTH - 0.2f);
            portal.Box(new Vector3(2 * HALF_SPAN, RIM_HEIGHT + 0.3f, 0.44f), Palette.Ink);
            AddArch(portal, stones: 7, (stone, _) => stone.Box(new Vector3(0.22f, 0.18f, 0.56f), Palette.Pier));
            AddPosts(portal, new Vector3(0.18f, RIM_HEIGHT, 0.56f), Palette.Pier.Shade(0.95f));
        }

        return mesh.Build();
    }

    private static Mesh BuildRoofedGate()
    {
        const float EAVES = RIM_HEIGHT + 0.42f;
        var mesh = new MeshBuilder();
        AddPosts(mesh, new Vector3(0.11f, EAVES, 0.11f), s_Wood);
        AddPosts(mesh, new Vector3(0.2f, 0.16f, 0.2f), Palette.Pier);
        mesh.At(0, EAVES - 0.1f, 0).Box(new Vector3((2 * HALF_SPAN) + 0.3f, 0.09f, 0.09f), Palette.Bark);
        foreach (int yaw in (int[])[0, 180])
        {
            mesh.At(0, EAVES + 0.06f, 0, yaw).At(new Vector3(0, 0, 0.125f), new Vector3(32, 0, 0))
                .Box(new Vector3((2 * HALF_SPAN) + 0.5f, 0.04f, 0.34f), s_Roof.Shade(yaw == 0 ? 1 : 1.06f));
        }

        return mesh.Build();
    }

    private static Mesh BuildRoseArch()
    {
        var mesh = new MeshBuilder();
        AddPosts(mesh, new Vector3(0.07f, RIM_HEIGHT, 0.07f), Palette.Panel);
        AddArch(mesh, stones: 9, (twig, i) =>
        {
            twig.At(0, 0.06f, 0).Ball(0.125f, s_Leaf.Shade(i % 2 == 0 ? 1 : 1.12f), 6, 3);
            twig.At(0.02f, 0.15f, i % 2 == 0 ? 0.06f : -0.06f).Ball(0.055f, s_Rose, 5, 3);
        });
        return mesh.Build();
    }

    private static void AddPosts(MeshBuilder mesh, Vector3 size, Color color)
    {
        mesh.At(-HALF_SPAN, 0, 0).Box(size, color);
        mesh.At(HALF_SPAN, 0, 0).Box(size, color);
    }

    /// <summary>Adds pieces along a half circle from post to post, each with its y pointing outwards.</summary>
    private static void AddArch(MeshBuilder mesh, int stones, Action<MeshBuilder, int> addPiece)
    {
        for (int i = 0; i < stones; i++)
        {
            float roll = (180 * (i + 0.5f) / stones) - 90;
            addPiece(mesh.At(Vector3.UnitY * RIM_HEIGHT, Vector3.UnitZ * roll).At(0, HALF_SPAN - 0.08f, 0), i);
        }
    }
}
