using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>A stream that winds across the view, under the aqueduct, with reeds and stones on its banks.</summary>
internal static class Brook
{
    /// <summary>How far it strays to either side of its line, banks included.</summary>
    public const float HALF_BREADTH = 0.85f;

    private const float HALF_LENGTH = 12;
    private const float STEP = 0.3f;
    private const float WATER_HEIGHT = 0.012f;
    private const float BANK_WIDTH = 0.13f;

    private static readonly float[] s_Stations =
        [.. Enumerable.Range(0, (int)(2 * HALF_LENGTH / STEP) + 1).Select(i => (i * STEP) - HALF_LENGTH)];

    private static readonly Mesh s_Water = BuildWater();
    private static readonly Mesh s_Banks = BuildBanks();

    /// <summary>Lays a brook through a place, and gives the ground that it takes in its parent's space.</summary>
    public static IEnumerable<Rect> Add(SceneObject parent, Vector3 place, float yaw)
    {
        SceneObject brook = parent.AddChild("Brook", place with { Y = GROUND });
        brook.LocalEulerAngles = Vector3.UnitY * yaw;
        brook.AddModel("Water", s_Water, TileMaterials.River).CastsShadow = false;
        brook.AddModel("Banks", s_Banks).CastsShadow = false;
        return s_Stations.Where((_, i) => i % 2 == 0).Select(x => Rect.Around(
            BoardSite.Flat(place + Vector3.Transform(Edge(x, 0), brook.LocalRotation)), new Vector2(2 * Width(x))));
    }

    private static float Width(float x) => 0.36f + (0.07f * MathF.Sin((x * 1.9f) + 1));

    /// <summary>A point of the water's edge for a side of 1 or -1, or some way beyond it; of the middle for
    /// 0.</summary>
    private static Vector3 Edge(float x, int side, float beyond = 0, float y = WATER_HEIGHT) =>
        new(x, y, (0.24f * MathF.Sin(x * 0.9f)) + (0.06f * MathF.Sin(x * 2.3f)) + (side * (Width(x) + beyond)));

    private static Mesh BuildWater()
    {
        var water = new MeshBuilder();
        foreach (float x in s_Stations)
        {
            int far = water.AddVertex(Edge(x, 1), Vector3.UnitY, Color.White, new Vector2(x, 1));
            int near = water.AddVertex(Edge(x, -1), Vector3.UnitY, Color.White, new Vector2(x, -1));
            if (far > 0)
            {
                water.AddTriangle(far - 2, far, near);
                water.AddTriangle(far - 2, near, near - 2);
            }
        }

        return water.Build();
    }

    private static Mesh BuildBanks()
    {
        Color sand = Color.Lerp(Palette.Pier, Palette.Stone, 0.4f);
        Mesh reeds = Plants.Tufts(Color.Hex(0x5E9E4E)).Mesh;
        Mesh stones = Ornaments.Rocks(Palette.Grass).Mesh;
        var banks = new MeshBuilder();
        foreach (var (i, x) in s_Stations.SkipLast(1).Index())
        {
            float next = x + STEP;
            banks.Face(sand.Shade(0.92f), Edge(x, 1), Crest(x, 1), Crest(next, 1), Edge(next, 1))
                .Face(sand, Edge(next, -1), Crest(next, -1), Crest(x, -1), Edge(x, -1));
            if (Noise.Hash(i, 5) is < 0.3f and var draw)
            {
                MeshBuilder shore = banks.At(Edge(x, i % 2 == 0 ? 1 : -1, beyond: 0.06f), Vector3.UnitY * i * 70);
                shore.Scaled(draw < 0.15f ? new Vector3(0.5f, 1.3f, 0.5f) : new Vector3(0.45f))
                    .Add(draw < 0.15f ? reeds : stones);
            }
        }

        return banks.Build();

        static Vector3 Crest(float x, int side) =>
            Edge(x, side, BANK_WIDTH * (1 + (0.35f * MathF.Sin((x * 3.1f) + side))), y: 2 * WATER_HEIGHT);
    }
}
