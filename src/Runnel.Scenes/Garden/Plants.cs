/*
 * Models plants at their natural size, standing at about y 0, for Gardener to scale, turn and
 * scatter. Trees are shaded by Sunlit and finished by Tree, which adds the trunk, while small
 * things go through Clump, which repeats one plant in a loose spiral. Paint recolours what a mesh
 * holds so far, so fruit, berries and trunks are added after it to keep their own colours. Disc
 * also serves the pond in Ornaments.
 */
namespace Runnel.Scenes;

/// <summary>The models of what grows in the garden.</summary>
internal static class Plants
{
    /// <summary>The golden angle, which spreads any number of things evenly round a middle.</summary>
    private const float SPREAD = 137.5f;

    private static readonly Color s_Rosette = Color.Hex(0x66A857);

    public static Prop Broadleaf(Color leaf, Color? fruit = null)
    {
        var crown = new MeshBuilder();
        crown.At(0, 1.22f, 0).Scaled(new Vector3(1, 0.92f, 1)).Ball(0.6f, leaf, segments: 8, rings: 5);
        crown.At(0.42f, 0.92f, 0.14f).Ball(0.38f, leaf, segments: 6);
        crown.At(-0.33f, 0.9f, -0.26f).Ball(0.34f, leaf, segments: 6);
        Sunlit(crown, bottom: 0.55f, top: 1.75f);
        // Without a fruit colour the loop never starts. Each fruit leans 9 degrees further from
        // upright, from 28 to 82, and sits 0.55 out, so that it pokes through the ball of 0.6.
        for (int i = 0; fruit is { } color && i < 7; i++)
        {
            crown.At(new Vector3(0, 1.22f, 0), new Vector3(28 + (i * 9), i * SPREAD, 0)).At(0, 0.55f, 0)
                .Ball(0.07f, color, 4, 2);
        }

        return Tree(crown, trunkHeight: 0.8f, radius: 0.6f);
    }

    public static Prop Conifer(Color needle, Color? snow = null)
    {
        var tree = new MeshBuilder();
        // Each tier starts below the tip of the one before, so no trunk shows between them: the
        // first ends at 1.15 and the second begins at 0.75.
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 0.6f - (tier * 0.14f);
            float height = 0.85f - (tier * 0.05f);
            // A straight cone would keep 0.72 of its radius at 0.28 of its height; 0.68 pulls the
            // sides in a little. Snow goes on this middle ring.
            tree.At(0, 0.3f + (tier * 0.45f), 0, yaw: tier * 25).Lathe(
                7,
                isSmooth: false,
                [(radius, 0, needle), (radius * 0.68f, height * 0.28f, snow ?? needle), (0, height, needle)]);
        }

        return Tree(Sunlit(tree, bottom: 0.1f, top: 1.8f), trunkHeight: 0.4f, radius: 0.52f);
    }

    public static Prop Poplar(Color leaf)
    {
        var tree = new MeshBuilder();
        // The stretched ball reaches 0.9 up and down, from 0.2 to 2.
        tree.At(0, 1.1f, 0).Scaled(new Vector3(1, 2.5f, 1)).Ball(0.36f, leaf, rings: 6);
        return Tree(Sunlit(tree, bottom: 0.2f, top: 1.9f), trunkHeight: 0.4f, radius: 0.4f);
    }

    public static Prop Bush(Color leaf, Color? berry = null)
    {
        var bush = new MeshBuilder();
        bush.At(0, 0.17f, 0).Ball(0.3f, leaf);
        bush.At(0.3f, 0.1f, 0.08f).Ball(0.21f, leaf, segments: 6, rings: 3);
        Sunlit(bush, bottom: 0, top: 0.45f);
        for (int i = 0; berry is { } color && i < 5; i++)
        {
            bush.At(new Vector3(0, 0.17f, 0), new Vector3(22 + (i * 11), i * SPREAD, 0)).At(0, 0.28f, 0)
                .Ball(0.05f, color, 4, 2);
        }

        return new Prop(bush.Build(), Radius: 0.38f);
    }

    /// <summary>A short row of flowering mounds.</summary>
    public static Prop Heath(Color bloom, Color leaf)
    {
        var row = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
        {
            row.At(i * 0.36f, 0.12f, 0, yaw: i * 40).Ball(i == 0 ? 0.26f : 0.22f, bloom, segments: 6);
        }

        // At a height of 0.1 the colour is half leaf, half bloom. The clamp matters because the
        // mounds reach below the ground, where y is negative.
        row.Paint((place, _, color) => Color.Lerp(leaf, color, Math.Clamp(place.Y / 0.2f, 0, 1)));
        return new Prop(row.Build(), Radius: 0.52f);
    }

    public static Prop Blooms(Color petal, Color heart) => Clump(5, (flower, _) =>
    {
        MeshBuilder head = flower.At(0, 0.07f, 0);
        // The heart lies 0.01 above the petals, since two faces at one height would flicker.
        head.Face(petal, Disc(0.07f, 7)).At(0, 0.01f, 0).Face(heart, Disc(0.03f, 4));
        flower.At(0.03f, 0.02f, 0).Scaled(new Vector3(1.5f, 1, 0.8f)).Face(s_Rosette, Disc(0.095f, 4));
    });

    public static Prop Tufts(Color blade) => Clump(3, (tuft, _) =>
    {
        // Three blades lean by 30 degrees, a third of a turn apart, with lengths of 0.17, 0.2 and
        // 0.23.
        for (int i = 0; i < 3; i++)
        {
            tuft.At(default, new Vector3(30, i * 120, 0))
                .Lathe(3, isSmooth: false, (0.05f, 0, blade), (0, 0.17f + (i * 0.03f), blade));
        }
    });

    /// <summary>Fallen leaves.</summary>
    public static Prop Litter(Color one, Color other) => Clump(7, (leaf, i) =>
        leaf.At(0, 0.02f, 0, yaw: i * 50).Scaled(new Vector3(1.6f, 1, 1))
            .Face(i % 2 == 0 ? one : other, Disc(0.055f, 4)));

    /// <summary>
    /// Overrides two settings of the clump but keeps its solidity. Casting a shadow also makes
    /// TryPlace keep these from behind the buttons.
    /// </summary>
    public static Prop Toadstools() => Clump(3, (toadstool, _) =>
    {
        Color cap = Color.Hex(0xE2604C);
        toadstool.Lathe(
            6,
            isSmooth: false,
            (0.045f, 0, Palette.Stone),
            (0.035f, 0.13f, cap),
            (0.14f, 0.12f, cap),
            (0.09f, 0.21f, cap),
            (0.03f, 0.235f, Palette.Panel),
            (0, 0.24f, cap));
    }) with
    { CastsShadow = true, Material = Prop.Upright };

    public static Prop Pumpkins() => Clump(2, (pumpkin, _) =>
    {
        // Squashed to a half height of 0.14 but raised by only 0.12, the pumpkin sits slightly in
        // the ground.
        pumpkin.At(0, 0.12f, 0).Scaled(new Vector3(1, 0.75f, 1)).Ball(0.19f, Color.Hex(0xF2913A), segments: 8);
        pumpkin.Lathe(
            4, isSmooth: false, (0.03f, 0.22f, Palette.Bark), (0.02f, 0.32f, Palette.Bark), (0, 0.32f, Palette.Bark));
    }) with
    { CastsShadow = true, Material = Prop.Upright };

    /// <summary>The corners of a level polygon, clockwise from above.</summary>
    public static Vector3[] Disc(float radius, int corners) =>
        [.. PathPoint.Arc(default, radius, 0, 360, corners).SkipLast(1).Select(point => point.Position)];

    private static Prop Clump(int count, Action<MeshBuilder, int> addOne)
    {
        var clump = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            // The root gives each plant a like share of the ground: in a clump of five the first
            // stands 0.07 out and the last 0.28.
            float distance = 0.3f * MathF.Sqrt((i + 0.3f) / count);
            // Turning before moving sends each plant off in its own direction. In a clump of five,
            // sizes fall from 1.1 to 0.82.
            addOne(clump.At(0, 0, 0, yaw: i * SPREAD).At(0, 0, distance).Scaled(1.1f - (0.35f * i / count)), i);
        }

        return new Prop(clump.Build(), Radius: 0.34f, CastsShadow: false) { Material = Palette.Matte, Solidity = 0.7f };
    }

    private static Prop Tree(MeshBuilder crown, float trunkHeight, float radius)
    {
        // The trunk runs up into the crown, and has to come after Sunlit, which would tint the
        // bark as well.
        crown.Lathe(5, isSmooth: false, (0.13f, 0, Palette.Bark), (0.07f, trunkHeight, Palette.Bark));
        return new Prop(crown.Build(), radius) { Material = Prop.Swaying, Solidity = 0.66f };
    }

    /// <summary>Darkens foliage towards the ground and warms it towards the sky.</summary>
    private static MeshBuilder Sunlit(MeshBuilder foliage, float bottom, float top) =>
        foliage.Paint((place, _, color) => color * Color.Lerp(
            new Color(0.8f, 0.85f, 0.9f), new Color(1.1f, 1.07f, 1), (place.Y - bottom) / (top - bottom)));
}
