namespace Runnel.Scenes;

/// <summary>The models of the ground, and of what was built or left lying on it.</summary>
internal static class Ornaments
{
    private static readonly Color s_Rock = Color.Hex(0xBDBFBE);
    private static readonly Color s_Wood = Color.Hex(0xC99B66);
    private static readonly Color s_Roof = Color.Hex(0xD9795A);

    /// <summary>Level facets that drift between two greens, and a rim that is stretched far out of sight.</summary>
    public static Mesh Lawn(Color grass, Color sunnyPatch)
    {
        const int HALF_CELLS = 15;
        const float CELL = 1.6f;
        const float RIM_STRETCH = 8;
        var lawn = new MeshBuilder();
        for (int z = -HALF_CELLS; z < HALF_CELLS; z++)
        {
            for (int x = -HALF_CELLS; x < HALF_CELLS; x++)
            {
                Facet(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Noise.Hash(x, z + 100));
                Facet(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z), Noise.Hash(x + 100, z));
            }
        }

        return lawn.Paint((place, _, shade) =>
            shade * Color.Lerp(
                grass,
                sunnyPatch,
                Math.Clamp((Noise.At(new Vector2(place.X, place.Z) / 3.4f) - 0.35f) * 1.9f, 0, 1))).Build();

        void Facet(Vector3 a, Vector3 b, Vector3 c, float draw) =>
            lawn.Face(Color.White.Shade(0.988f + (0.024f * draw)), a, b, c);

        static Vector3 Corner(int x, int z) =>
            new Vector3(x + (0.55f * Noise.Hash(x, z)), 0, z + (0.55f * Noise.Hash(z + 50, x)))
            * CELL * (Math.Max(Math.Abs(x), Math.Abs(z)) == HALF_CELLS ? RIM_STRETCH : 1);
    }

    public static Prop Rocks(Color moss)
    {
        var rocks = new MeshBuilder();
        rocks.At(new Vector3(0, 0.06f, 0), new Vector3(14, 0, 10)).Scaled(new Vector3(1.15f, 0.8f, 0.9f))
            .Ball(0.29f, s_Rock, 6, 3);
        rocks.Paint((_, normal, color) => normal.Y > 0.93f ? Color.Lerp(color, moss, 0.45f) : color);
        rocks.At(0.36f, 0.03f, -0.12f).Ball(0.15f, s_Rock.Shade(0.95f), 5, 3);
        rocks.At(-0.2f, 0.01f, -0.33f).Ball(0.09f, s_Rock.Shade(1.06f), 5, 2);
        return new Prop(rocks.Build(), Radius: 0.4f);
    }

    public static Prop Pond(Color water, Color bank, Color pad)
    {
        const int CORNERS = 14;
        var pond = new MeshBuilder();
        pond.Band(Shore(1.14f, 0), Shore(1.04f, 0.05f), bank)
            .Band(Shore(1.04f, 0.05f), Shore(0.95f, 0.02f), bank.Shade(0.94f))
            .Band(Shore(0.95f, 0.02f), Shore(0.76f, 0.02f), Color.Lerp(water, Color.White, 0.25f))
            .Face(water, Shore(0.76f, 0.02f));
        foreach (var (x, z, size) in new[] { (0.35f, 0.15f, 0.15f), (0.6f, -0.08f, 0.1f), (-0.45f, -0.2f, 0.13f) })
        {
            pond.At(x, 0.035f, z).Face(pad, Plants.Disc(size, 7));
        }

        pond.At(0.35f, 0.07f, 0.15f).Ball(0.06f, Color.Hex(0xFDD5DF), 5, 2);
        pond.At(-0.92f, 0, 0.42f).Scaled(new Vector3(0.7f, 2, 0.7f)).Add(Plants.Tufts(pad.Shade(0.9f)).Mesh);
        pond.At(0.8f, 0, -0.58f).Scaled(0.65f).Add(Rocks(pad).Mesh);
        return new Prop(pond.Build(), Radius: 1.2f, CastsShadow: false);

        static Vector3[] Shore(float size, float y) =>
        [
            .. Plants.Disc(size, CORNERS).Select((point, i) =>
                (point * new Vector3(1.08f, 0, 0.8f) * (0.94f + (0.12f * Noise.Hash(i, 7)))) with { Y = y }),
        ];
    }

    public static Prop Fence()
    {
        var fence = new MeshBuilder();
        for (int post = -2; post <= 2; post++)
        {
            fence.At(post * 0.36f, 0, 0)
                .Slab(new Vector3(0.11f, 0.48f, 0.08f), Palette.Panel, 0, 0.03f, cornerSegments: 1);
        }

        fence.At(0, 0.14f, 0).Box(new Vector3(1.6f, 0.06f, 0.04f), Palette.Stone);
        fence.At(0, 0.3f, 0).Box(new Vector3(1.6f, 0.06f, 0.04f), Palette.Stone);
        return new Prop(fence.Build(), Radius: 0.8f);
    }

    public static Prop Well()
    {
        var well = new MeshBuilder();
        well.Lathe(
            9,
            isSmooth: false,
            (0.38f, 0, s_Rock),
            (0.37f, 0.3f, s_Rock.Shade(1.12f)),
            (0.27f, 0.3f, s_Rock),
            (0.27f, 0.2f, Color.Hex(0x5FA9C4)),
            (0, 0.2f, s_Rock));
        well.At(-0.32f, 0.3f, 0).Box(new Vector3(0.06f, 0.55f, 0.06f), s_Wood);
        well.At(0.32f, 0.3f, 0).Box(new Vector3(0.06f, 0.55f, 0.06f), s_Wood);
        PathPoint[] ridge = PathPoint.Line(new Vector3(-0.43f, 0.78f, 0), new Vector3(0.43f, 0.78f, 0));
        well.Sweep(ridge, isSmooth: false, (-0.28f, 0, s_Roof), (0, 0.22f, s_Roof), (0.28f, 0, s_Roof))
            .Caps(ridge, s_Wood, (-0.28f, 0), (0, 0.22f), (0.28f, 0));
        return new Prop(well.Build(), Radius: 0.55f);
    }

    public static Prop Beehives()
    {
        var hives = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
        {
            MeshBuilder hive = hives.At(i * 0.5f, 0, MathF.Abs(i) * 0.14f, yaw: i * 12);
            hive.Box(new Vector3(0.24f, 0.1f, 0.24f), s_Wood);
            hive.At(0, 0.1f, 0).Box(new Vector3(0.3f, 0.28f, 0.3f), i == 0 ? Color.Hex(0xF6CF6B) : Palette.Panel);
            hive.At(0, 0.38f, 0, yaw: 45).Lathe(4, isSmooth: false, (0.28f, 0, s_Roof), (0, 0.14f, s_Roof));
        }

        return new Prop(hives.Build(), Radius: 0.75f);
    }

    public static Prop Snowman()
    {
        var snowman = new MeshBuilder();
        snowman.At(0, 0.24f, 0).Ball(0.33f, Color.White, segments: 8, rings: 5);
        snowman.At(0, 0.68f, 0).Ball(0.22f, Color.White, segments: 8, rings: 5);
        snowman.Lathe(8, isSmooth: false, (0.24f, 0.48f, s_Roof), (0.19f, 0.58f, s_Roof));
        snowman.Lathe(
            8,
            isSmooth: false,
            (0.2f, 0.85f, Palette.Ink),
            (0.12f, 0.86f, Palette.Ink),
            (0.12f, 1.03f, Palette.Ink),
            (0, 1.03f, Palette.Ink));
        snowman.At(new Vector3(0, 0.7f, 0.18f), new Vector3(90, 0, 0))
            .Lathe(5, isSmooth: false, (0.045f, 0, Palette.MainAction), (0, 0.22f, Palette.MainAction));
        return new Prop(snowman.Build(), Radius: 0.45f);
    }
}
