using System.Collections.Concurrent;
using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>The models that say what is special about a tile.</summary>
internal static class TileMarks
{
    public const float LID_TOP = RIM + 0.05f;

    private const float BADGE_RADIUS = 0.135f;

    private static readonly Color[] s_Leaves = [Color.Hex(0x2E7D43), Color.Hex(0x47A04B), Color.Hex(0x6DBB4F)];
    private static readonly ConcurrentDictionary<ChannelPlan, Mesh> s_Ivy = [];
    private static readonly ConcurrentDictionary<ChannelPlan, Mesh> s_Pairs = [];

    /// <summary>A block that looks the same from all four sides, so that it gives nothing away.</summary>
    public static Mesh Lid { get; } = BuildLid();

    /// <summary>A chevron that points along +z, outlined to show on water and on stone alike.</summary>
    public static Mesh Arrow { get; } = BuildArrow();

    /// <summary>The stone that a fountain rises from.</summary>
    public static Mesh Spout { get; } = new MeshBuilder().Lathe(
        8, isSmooth: false, (0.13f, BED, Palette.Stone), (0.07f, 0.12f, Palette.Stone), (0, 0.12f,
            Palette.Stone)).Build();

    /// <summary>The creeper that has grown over the walls of a tile that does not turn.</summary>
    public static Mesh Ivy(ChannelPlan plan) => s_Ivy.GetOrAdd(plan, BuildIvy);

    /// <summary>A collar round the plinth and a badge beside the channel, white where the pair's colour goes.</summary>
    public static Mesh Pair(ChannelPlan plan) => s_Pairs.GetOrAdd(plan, BuildPair);

    private static Mesh BuildLid()
    {
        var lid = new MeshBuilder();
        lid.At(0, PLINTH_TOP, 0).Slab(new Vector3(0.8f, -0.06f - PLINTH_TOP, 0.8f), Color.White.Shade(0.86f), 0.12f, 0);
        lid.At(0, -0.06f, 0).Slab(new Vector3(0.9f, LID_TOP + 0.06f, 0.9f), Color.White, 0.15f, 0.04f);
        MeshBuilder top = lid.At(0, LID_TOP, 0);
        top.Lathe(
            12,
            isSmooth: false,
            (0.27f, 0.004f, Color.White.Shade(0.85f)), (0.21f, 0.004f, Color.White.Shade(1.05f)), (0, 0.004f, default));
        top.Lathe(4, isSmooth: false, (0.15f, 0, Color.White.Shade(0.85f)), (0, 0.06f, default));
        for (int corner = 0; corner < 4; corner++)
        {
            top.At(0, 0, 0, corner * 90).At(0.29f, 0.004f, 0.29f).Face(Color.White.Shade(0.72f), Plants.Disc(0.035f,
                6));
        }

        return lid.Build();
    }

    private static Mesh BuildArrow()
    {
        var arrow = new MeshBuilder();
        AddChevron(arrow, Palette.Ink, width: 0.165f, half: 0.085f);
        AddChevron(arrow.At(0, 0.005f, 0.008f), Color.White, width: 0.135f, half: 0.045f);
        return arrow.Build();

        static void AddChevron(MeshBuilder mesh, Color color, float width, float half)
        {
            var (tip, notch) = (new Vector3(0, 0, 0.06f + half), new Vector3(0, 0, 0.06f - half));
            var (right, left) = (new Vector3(width, 0, -width * 0.8f), new Vector3(-width, 0, -width * 0.8f));
            mesh.Face(color, tip, tip + right, notch + right, notch).Face(color, tip, notch, notch + left, tip + left);
        }
    }

    private static Mesh BuildIvy(ChannelPlan plan)
    {
        const float SPACING = 0.075f;
        var ivy = new MeshBuilder();
        int count = 0;
        foreach (Vector3[] bank in plan.Banks)
        {
            for (int i = 0; i + 1 < bank.Length; i++)
            {
                var (from, to) = (ChannelPlan.IntoWall(bank, i, WALL), ChannelPlan.IntoWall(bank, i + 1, WALL));
                float outwards = Euler.Facing(to - from).Y - 90;
                int sprigs = (int)MathF.Ceiling(Vector3.Distance(from, to) / SPACING);
                for (int sprig = 0; sprig < sprigs; sprig++)
                {
                    // The posts stay bare, so that the openings show.
                    Vector3 place = Vector3.Lerp(from, to, (sprig + 0.5f) / sprigs);
                    if (plan.DepthOf(place) > 0.11f)
                    {
                        AddSprig(ivy.At(place, Vector3.UnitY * outwards), count++);
                    }
                }
            }
        }

        return ivy.Build();
    }

    /// <summary>Adds leaves that lie on a wall whose outside is +z, and hang down it.</summary>
    private static void AddSprig(MeshBuilder wall, int seed)
    {
        AddLeaf(0, new Vector3(0, RIM + 0.03f, -0.03f), tilt: 0, spread: 360);
        AddLeaf(1, new Vector3(0.02f, RIM + 0.015f, 0.04f), tilt: 25, spread: 110);
        for (int i = 0; i < 1 + (int)(3 * Noise.Hash(seed, 9)); i++)
        {
            AddLeaf(2 + i, new Vector3(0, -0.05f - (i * 0.11f), 0.07f), tilt: 55, spread: 80);
        }

        if (seed % 4 == 1)
        {
            wall.At(0, RIM + 0.075f, 0.02f).Face(Color.Hex(0xFFF1F4), Plants.Disc(0.032f, 5));
        }

        void AddLeaf(int index, Vector3 place, float tilt, float spread)
        {
            float draw = Noise.Hash(seed, index);
            Color green = s_Leaves[(seed + (index * 2)) % s_Leaves.Length];
            var (stalk, tip) = (new Vector3(0, 0.012f, -0.055f), new Vector3(0, 0.012f, 0.1f));
            wall.At(place + (Vector3.UnitY * draw * 0.02f), Vector3.UnitX * tilt)
                .At(0, 0, 0, (draw - 0.5f) * spread).Scaled(0.85f + (0.3f * Noise.Hash(index, seed)))
                .Face(green, stalk, tip, new(0.068f, 0, 0), new(0.045f, 0, -0.065f))
                .Face(green.Shade(1.12f), tip, stalk, new(-0.045f, 0, -0.065f), new(-0.068f, 0, 0));
        }
    }

    private static Mesh BuildPair(ChannelPlan plan)
    {
        var marker = new MeshBuilder();
        marker.At(0, PLINTH_TOP - 0.03f, 0).Slab(new Vector3(0.93f, 0.045f, 0.93f), Color.White, 0.18f, 0.015f, 3);

        // On the side that has no opening, and just high enough to show on a lid.
        float bearing = plan == ChannelPlan.Corner ? -45 : plan == ChannelPlan.Tee ? ChannelPlan.RIGHT : ChannelPlan.UP;
        AddBadge(marker.At((plan.Hub + (Towards(bearing) * 0.35f)) with { Y = LID_TOP + 0.015f }));
        return marker.Build();
    }

    private static void AddBadge(MeshBuilder badge)
    {
        // The shader keeps white whatever is not quite white here.
        Color rim = Color.White.Shade(0.9f);
        badge.Lathe(
            14,
            isSmooth: false,
            (0.1f, PLINTH_TOP - LID_TOP - 0.02f, Color.White), (BADGE_RADIUS + 0.03f, -0.06f, Color.White),
            (BADGE_RADIUS + 0.03f, 0, rim), (BADGE_RADIUS, 0, rim));
        int[] face =
        [
            .. Plants.Disc(1, 14).Select(point => badge.AddVertex(
                point * BADGE_RADIUS, Vector3.UnitY, Color.White, new Vector2(point.X + 2, point.Z + 2))),
        ];
        for (int i = 2; i < face.Length; i++)
        {
            badge.AddTriangle(face[0], face[i - 1], face[i]);
        }
    }
}
