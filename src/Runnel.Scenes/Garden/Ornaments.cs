/*
 * Builds each ornament as one mesh of coloured solids and returns it as a Prop, whose radius tells
 * Gardener how much room it needs. At opens a frame within the same mesh, so parts are placed
 * relative to their parent and still end up in one Build. Models stand at about y 0, and a front
 * belongs at -z, the side that Gardener turns to the player, give or take 28 degrees. The pond
 * brings its own material and casts no shadow.
 */
namespace Runnel.Scenes;

/// <summary>The models of what was built or left lying in the garden.</summary>
internal static class Ornaments
{
    private static readonly Color s_Rock = Color.Hex(0xBDBFBE);
    private static readonly Color s_Wood = Color.Hex(0xC99B66);
    private static readonly Color s_Roof = Color.Hex(0xD9795A);
    private static readonly Material s_Pond = new(new Shader("garden-pond"));

    public static Prop Rocks(Color moss)
    {
        var rocks = new MeshBuilder();
        rocks.At(new Vector3(0, 0.06f, 0), new Vector3(14, 0, 10)).Scaled(new Vector3(1.15f, 0.8f, 0.9f))
            .Ball(0.29f, s_Rock, 6, 3);
        // Moss takes to faces within about 22 degrees of level, and only on the big stone, because
        // the small ones are added after Paint.
        rocks.Paint((_, normal, color) => normal.Y > 0.93f ? Color.Lerp(color, moss, 0.45f) : color);
        rocks.At(0.36f, 0.03f, -0.12f).Ball(0.15f, s_Rock.Shade(0.95f), 5, 3);
        rocks.At(-0.2f, 0.01f, -0.33f).Ball(0.09f, s_Rock.Shade(1.06f), 5, 2);
        return new Prop(rocks.Build(), Radius: 0.4f);
    }

    public static Prop LilyPond(Color water, Color bank, Color pad, bool hasDuck = true)
    {
        const int CORNERS = 28;
        var pond = new MeshBuilder();
        // The bank climbs to a crest of 0.04 and dips to 0.02 inside. The water reaches out to
        // 0.98, just beyond the bank's inner edge at 0.97, so no gap shows.
        pond.Band(Shore(1.13f, 0), Shore(1.05f, 0.04f), bank).Band(Shore(1.05f, 0.04f), Shore(0.97f, 0.02f), bank);
        int middle = pond.AddVertex(new Vector3(0, 0.02f, 0), Vector3.UnitY, water * new Color(0.66f, 0.86f, 0.95f));
        foreach (var (i, point) in Shore(0.98f, 0.02f).Index())
        {
            // The fan names the next rim vertex before it is added, which works because the rim
            // directly follows the middle, in order. Corner 27 wraps round to middle + 1.
            pond.AddTriangle(
                middle, pond.AddVertex(point, Vector3.UnitY, water, Vector2.UnitX), middle + 1 + ((i + 1) % CORNERS));
        }

        foreach (var (x, z, size) in new[] { (0.45f, 0.2f, 0.15f), (0.7f, 0.02f, 0.1f), (-0.2f, -0.38f, 0.11f) })
        {
            // Starting the outline at the middle leaves a tenth of the disc open, as the notch of
            // the pad, and the yaw turns each notch another way.
            pond.At(x, 0.035f, z, x * 400).Face(pad, [default, .. Plants.Disc(size, 10)]);
        }

        pond.At(0.45f, 0.07f, 0.2f).Ball(0.06f, Color.Hex(0xFDD5DF), 5, 2);
        // These are indices into the corners of the shore, so they have to stay below CORNERS.
        foreach (int stone in new[] { 1, 2, 8, 11, 12, 13, 19, 23 })
        {
            pond.At(Shore(1.07f, 0.04f)[stone], new Vector3(0, stone * 50, 0)).Scaled(new Vector3(1.25f, 0.7f, 1))
                .Ball(0.075f + (0.07f * Noise.Hash(stone, 3)), s_Rock.Shade(1.08f), 6, 3);
        }

        pond.At(-0.85f, 0, 0.45f).Scaled(new Vector3(0.6f, 1.8f, 0.6f)).Add(Plants.Tufts(pad.Shade(0.85f)).Mesh);
        if (hasDuck)
        {
            AddDuck(pond.At(-0.3f, 0.05f, 0.08f, 20));
        }

        return new Prop(pond.Build(), Radius: 1.1f, CastsShadow: false) { Material = s_Pond, Solidity = 1 };

        static Vector3[] Shore(float size, float y) =>
        [
            .. Plants.Disc(size, CORNERS).Select((point, i) =>
            {
                // Three waves go round the shore, each up to 7 percent out and then in. A whole
                // number of them makes the ends meet.
                float bulge = 0.07f * float.SinPi(6f * i / CORNERS);
                return (point * new Vector3(1.08f, 0, 0.76f) * (1 + bulge)) with { Y = y };
            }),
        ];
    }

    public static Prop Bench()
    {
        var bench = new MeshBuilder();
        // Each round adds a seat slat, a back slat and one end of the bench, at x -0.32 and then
        // 0.32.
        for (int slat = 0; slat < 2; slat++)
        {
            bench.At(0, 0.2f, (slat * 0.13f) - 0.08f).Box(new Vector3(0.86f, 0.04f, 0.11f), s_Wood.Shade(1.1f));
            bench.At(0, 0.3f + (slat * 0.13f), 0.14f).Box(new Vector3(0.86f, 0.1f, 0.04f), s_Wood);
            MeshBuilder end = bench.At((slat - 0.5f) * 0.64f, 0, 0);
            end.Box(new Vector3(0.06f, 0.2f, 0.24f), Palette.Bark);
            end.At(0, 0, 0.18f).Box(new Vector3(0.06f, 0.56f, 0.05f), Palette.Bark);
        }

        return new Prop(bench.Build(), Radius: 0.5f);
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
        // The outline climbs the outer wall, crosses the rim at 0.3 and drops inside to 0.2, where
        // the point at radius 0 closes it.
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
        // The posts end at 0.85, so they reach into the roof and leave no gap.
        Buildings.AddRoof(well.At(0, 0.82f, 0), new Vector3(0.86f, 0.22f, 0.5f), s_Roof);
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
            // A lathe of four sides makes a pyramid, and 45 degrees bring its edges in line with
            // the box.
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
        // Tipped by -90 degrees, the cone's own y axis points to -z, out of the face.
        snowman.At(new Vector3(0, 0.7f, -0.18f), new Vector3(-90, 0, 0))
            .Lathe(5, isSmooth: false, (0.045f, 0, Palette.MainAction), (0, 0.22f, Palette.MainAction));
        snowman.At(-0.08f, 0.76f, -0.18f).Ball(0.028f, Palette.Ink, 4, 2).At(0.16f, 0, 0)
            .Ball(0.028f, Palette.Ink, 4, 2);
        return new Prop(snowman.Build(), Radius: 0.45f);
    }

    /// <summary>
    /// Adds to the pond's mesh through the frame it is given. The beak is placed from the head,
    /// 0.075 further along x.
    /// </summary>
    private static void AddDuck(MeshBuilder duck)
    {
        duck.Scaled(new Vector3(1.4f, 0.8f, 1)).Ball(0.11f, Color.White);
        duck.At(0.11f, 0.12f, 0.03f).Ball(0.065f, Color.White, 6, 3)
            .At(0.075f, 0, 0).Scaled(new Vector3(1.5f, 0.6f, 1)).Ball(0.032f, Palette.MainAction, 4, 2);
    }
}
