/*
 * Builds the plant meshes for the colour grid's targets, all at once when Sets is initialised.
 * Each entry pairs a grower, such as Oak, with a layout; Set runs the grower on a scaled builder
 * and returns a mesh of one plant, with the places to repeat it kept beside it. Growers work in
 * their own units, with a crown radius of about 1, and share Trunk and Petals. Parts coloured with
 * Dyed follow the target's colour, while bark, stems and blossoms keep their own.
 */
namespace Runnel.Scenes;

/// <summary>Plants of one kind, and where they stand in a planter.</summary>
/// <param name="Plant">One plant at scale 1; a watered target shows it larger.</param>
internal sealed record PlantSet(string Name, Mesh Plant, Vector3[] Places);

/// <summary>What grows on the colour grid's targets.</summary>
internal static class PlantModels
{
    /// <summary>Paler than the garden's, so that it shows against the soil.</summary>
    private static readonly Color s_Bark = Color.Hex(0xD0A06A);

    /// <summary>
    /// Static initialisers run from top to bottom and Sets calls the growers, so the colours and
    /// layouts must stay above it; a layout declared below would still be null.
    /// </summary>
    private static readonly Color s_Stem = Color.Hex(0x74BE58);

    // No crown reaches further than a third of a unit from the middle, so the channels around it stay in sight.
    private static readonly Layout s_One = new("One", 0.29f, [default]);
    /// <summary>
    /// Each place is 0.122 from the middle, so a crown of 0.21 reaches 0.332, only just inside the
    /// third.
    /// </summary>
    private static readonly Layout s_Two = new("Two", 0.21f, [new(-0.1f, 0, 0.07f), new(0.1f, 0, -0.07f)]);
    private static readonly Layout s_Three =
        new("Three", 0.18f, [new(0, 0, 0.11f), new(0.12f, 0, -0.07f), new(-0.12f, 0, -0.07f)]);

    /// <summary>Thirteen sets of trees and shrubs, then the flowers and toadstools of the third tree version.</summary>
    public static IReadOnlyList<PlantSet> Sets { get; } =
    [
        Set(Oak, s_One), Set(Oak, s_Two), Set(Oak, s_Three),
        Set(Fir, s_One), Set(Fir, s_Two), Set(Fir, s_Three),
        Set(Cherry, s_One), Set(Cherry, s_Two), Set(Cherry, s_Three),
        Set(Poplar, s_Three), Set(Topiary, s_Three), Set(Palm, s_One), Set(Daisy, s_Three),
        Set(Daisy, s_One), Set(Tulip, s_Three), Set(Toadstool, s_Two),
    ];

    /// <summary>A vertex colour that the plant shader turns into a shade of the target's own colour.</summary>
    public static Color Dyed(float shade) => new(shade, shade, shade, 0);

    private static PlantSet Set(Action<MeshBuilder> grow, Layout layout)
    {
        var mesh = new MeshBuilder();
        // At LARGE_SCALE the divisor cancels out, so a crown of radius 1 ends up exactly
        // CrownRadius wide from its axis, 0.21 for Two.
        grow(mesh.Scaled(layout.CrownRadius / GridTargetComponent.LARGE_SCALE));
        // The name comes from the grower's method, as in "One Oak", so renaming a method renames
        // its sets.
        return new PlantSet($"{layout.Name} {grow.Method.Name}", mesh.Build(), layout.Places);
    }

    // Every plant has a crown of radius 1 and is about 2 high.
    private static void Oak(MeshBuilder mesh)
    {
        Trunk(mesh, s_Bark);
        mesh.At(0, 1.5f, 0).Scaled(new Vector3(1, 0.8f, 1)).Ball(0.72f, Dyed(1.04f));
        for (int lobe = 0; lobe < 3; lobe++)
        {
            // The lobes set the crown's radius: 0.48 out plus 0.52 of their own makes 1.
            mesh.At(0, 0, 0, 20 + (lobe * 120)).At(0.48f, 1.15f, 0).Ball(0.52f, Dyed(0.96f), segments: 6, rings: 3);
        }
    }

    private static void Fir(MeshBuilder mesh)
    {
        Trunk(mesh, s_Bark);
        for (int tier = 0; tier < 3; tier++)
        {
            Color needles = Dyed(0.92f + (tier * 0.08f));
            // Tiers start at 0.55, 1.1 and 1.65, each below the tip of the one beneath (1.55, then
            // 2.02), so no trunk shows between them.
            mesh.At(0, 0.55f + (tier * 0.55f), 0, tier * 25)
                .Lathe(7, isSmooth: false, (1 - (tier * 0.25f), 0, needles), (0, 1 - (tier * 0.08f), needles));
        }
    }

    private static void Cherry(MeshBuilder mesh)
    {
        Trunk(mesh, s_Bark);
        MeshBuilder crown = mesh.At(0, 1.35f, 0).Scaled(new Vector3(1, 0.78f, 1));
        crown.Ball(0.95f, Dyed(1), segments: 8, rings: 5);
        for (int blossom = 0; blossom < 7; blossom++)
        {
            // The blossom's rim is sunk in the ball of 0.95 and only its tip, at 0.98, breaks the
            // surface. Turns of 137 degrees keep successive blossoms from lining up.
            crown.At(default, new Vector3(18 + (blossom * 9), blossom * 137, 0)).At(0, 0.88f, 0)
                .Lathe(5, isSmooth: true, (0.14f, 0.03f, Palette.Panel), (0, 0.1f, Palette.Panel));
        }
    }

    private static void Poplar(MeshBuilder mesh)
    {
        Trunk(mesh, s_Bark);
        mesh.At(0, 1.6f, 0).Scaled(new Vector3(0.82f, 1.15f, 0.82f)).Ball(1, Dyed(1), rings: 5);
    }

    private static void Topiary(MeshBuilder mesh)
    {
        Trunk(mesh, s_Bark);
        mesh.At(0, 1, 0).Scaled(new Vector3(1, 0.6f, 1)).Ball(0.95f, Dyed(0.94f));
        // Its underside, at 1.51, dips into the lower ball, whose top is at 1.57, which closes the
        // gap.
        mesh.At(0, 1.95f, 0).Scaled(new Vector3(1, 0.8f, 1)).Ball(0.55f, Dyed(1.08f), segments: 6);
    }

    private static void Palm(MeshBuilder mesh)
    {
        Trunk(mesh, s_Bark);
        Petals(mesh.At(0, 1.2f, 0), count: 7, length: 1.05f, droop: 0.25f, Dyed(0.94f));
        Petals(mesh.At(0, 1.45f, 0, 26), count: 5, length: 0.7f, droop: 0, Dyed(1.08f));
    }

    private static void Daisy(MeshBuilder mesh)
    {
        Trunk(mesh, s_Stem);
        Petals(mesh.At(0, 1.25f, 0), count: 8, length: 1.05f, droop: -0.1f, Dyed(1));
        mesh.At(0, 1.45f, 0).Scaled(new Vector3(1, 0.6f, 1)).Ball(0.3f, Palette.Stone, segments: 6, rings: 3);
    }

    private static void Tulip(MeshBuilder mesh)
    {
        Trunk(mesh, s_Stem);
        Petals(mesh.At(0, 0.2f, 0), count: 3, length: 0.9f, droop: -0.4f, s_Stem);
        // The last point drops from the lip at 1 back to 0.6 on the axis, which hollows the cup.
        mesh.At(0, 1.1f, 0).Lathe(
            6,
            isSmooth: false,
            [(0.1f, 0, Dyed(0.9f)), (0.8f, 0.4f, Dyed(1)), (0.6f, 1, Dyed(0.85f)), (0, 0.6f, Dyed(1))]);
    }

    private static void Toadstool(MeshBuilder mesh)
    {
        // The stem ends at 1.1, inside the cap that starts at 1.
        mesh.Lathe(6, isSmooth: true, (0.35f, 0, Palette.Stone), (0.25f, 1.1f, Palette.Stone));
        mesh.At(0, 1, 0).Lathe(9, isSmooth: true, (1, 0, Dyed(0.95f)), (0.7f, 0.42f, Dyed(1)), (0, 0.62f, Dyed(1)));
        for (int spot = 0; spot < 4; spot++)
        {
            mesh.At(0, 1.45f, 0, spot * 90).At(0.48f, 0, 0).Ball(0.16f, Palette.Panel, segments: 5, rings: 2);
        }
    }

    /// <summary>
    /// The profile stops at radius 0.13 without closing on the axis, so crowns are placed around or
    /// upon its top at 1.25.
    /// </summary>
    private static void Trunk(MeshBuilder mesh, Color color) =>
        mesh.Lathe(5, isSmooth: true, (0.24f, 0, color), (0.13f, 1.25f, color));

    /// <summary>
    /// A positive droop lowers the tips and a negative one lifts them. Both halves of a petal share
    /// the raised rib and wind the same way, so they face the same side.
    /// </summary>
    private static void Petals(MeshBuilder mesh, int count, float length, float droop, Color color)
    {
        float half = length * 0.27f;
        Vector3 rib = new(0, 0.22f, length * 0.6f);
        Vector3 tip = new(0, -droop, length);
        for (int i = 0; i < count; i++)
        {
            var (left, right) = (new Vector3(-half, 0.08f, length * 0.68f), new Vector3(half, 0.08f, length * 0.68f));
            // The float 360f keeps fractions of a degree: seven leaves stand 51.43 apart.
            mesh.At(0, 0, 0, 360f * i / count).Face(color, default, left, tip, rib)
                .Face(color, default, rib, tip, right);
        }
    }

    private sealed record Layout(string Name, float CrownRadius, Vector3[] Places);
}
