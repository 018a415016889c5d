/*
 * Builds the two stone pieces that stand over a channel, a turreted gate and a dark portal, each
 * on first use and then kept by its Masonry. Both place a frame, let AddArch put the ring of
 * stones into it, and add their own uprights.
 */
using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

// What is built over a channel.
public sealed partial class Masonry
{
    private const float SPRING_HEIGHT = 0.14f;
    /// <summary>
    /// Keep this odd: the keystone is stone 7 / 2 = 3, which is the top one only when the count is
    /// odd.
    /// </summary>
    private const int ARCH_STONES = 7;

    /// <summary>An arch with two turrets, across a channel that runs along x.</summary>
    public Mesh Gate => field ??= BuildGate();

    /// <summary>A dark archway that faces +z, into which a channel disappears.</summary>
    public Mesh Portal => field ??= BuildPortal();

    private Mesh BuildGate()
    {
        var mesh = new MeshBuilder();
        // The yaw turns the ring's axis from z to x, and the lift puts its centre at 0.22 + 0.14 =
        // 0.36.
        AddArch(mesh.At(0, 0.22f, 0, yaw: 90), HALF_WIDTH + WALL, depth: 0.26f);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.At(0, 0, side * 0.52f).Lathe(
                8,
                isSmooth: false,
                (0.24f, GROUND, Wall.Shade(0.93f)), (0.19f, GROUND + 0.18f, Wall), (0.18f, 0.5f, Coping),
                (0.22f, 0.54f, Coping), (0.22f, 0.62f, Post), (0.26f, 0.62f, Post), (0, 1.02f, Post));
        }

        return mesh.Build();
    }

    private Mesh BuildPortal()
    {
        const float DEPTH = 0.26f;
        var mesh = new MeshBuilder();
        MeshBuilder middle = mesh.At(0, 0, DEPTH / 2);
        AddArch(middle, HALF_WIDTH + 0.02f, DEPTH);
        foreach (int side in (int[])[-1, 1])
        {
            // The jambs end at SPRING_HEIGHT, where the half ring starts.
            middle.At(side * 0.3f, GROUND, 0).Box(new Vector3(0.18f, SPRING_HEIGHT - GROUND, DEPTH), Wall);
        }

        mesh.At(0, GROUND, 0).Box(new Vector3(0.5f, 0.34f - GROUND, 0.05f), Wall.Shade(0.9f));
        mesh.At(0, BED, 0.035f).Box(new Vector3(0.44f, 0.4f, 0.02f), Palette.Ink);
        return mesh.Build();
    }

    /// <summary>Adds a half ring of wedge stones about the z axis, with a keystone.</summary>
    private void AddArch(MeshBuilder mesh, float radius, float depth)
    {
        const float STEP = 180f / ARCH_STONES;
        // Half a stone's width per unit of radius, so neighbours meet along the whole joint.
        float slope = MathF.Tan(float.DegreesToRadians(STEP / 2));
        for (int i = 0; i < ARCH_STONES; i++)
        {
            bool isKey = i == ARCH_STONES / 2;
            Vector3[] foot = Section(radius, isKey);
            Vector3[] top = Section(radius + (isKey ? 0.21f : 0.17f), isKey);
            Color stone = isKey ? Post : Coping.Shade(i % 2 == 0 ? 1 : 0.95f);
            // Stone 0 is rolled by about -77 degrees, stone 3 by 0 and stone 6 by 77. The foot is
            // reversed so that its face looks towards the centre.
            mesh.At(Vector3.UnitY * SPRING_HEIGHT, Vector3.UnitZ * (((i + 0.5f) * STEP) - 90))
                .Band(foot, top, stone).Face(stone, top).Face(stone.Shade(0.7f), [.. Enumerable.Reverse(foot)]);
        }

        Vector3[] Section(float y, bool isKey)
        {
            var (x, z) = (y * slope, (depth / 2) + (isKey ? 0.015f : 0));
            return [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
        }
    }
}
