namespace Runnel.Scenes;

/// <summary>The small meshes of the cells. A cell is one unit wide, and its turf lies at height 0.</summary>
internal static class CellModels
{
    public const float TURF_DEPTH = 0.06f;
    public const float PLANTER_HALF_WIDTH = 0.27f;
    public const float SOIL_HEIGHT = 0.11f;

    private static readonly Color s_Soil = Color.Hex(0x74502F);
    private static readonly Color s_Timber = Color.Hex(0xCB9A62);

    /// <summary>The square of turf under a cell, which its material colours.</summary>
    public static Mesh Turf { get; } = new MeshBuilder().At(0, -TURF_DEPTH, 0)
        .Slab(new Vector3(0.975f, TURF_DEPTH, 0.975f), Color.White, cornerRadius: 0.09f, bevel: 0.025f)
        .Paint((position, _, color) => position.Y < -0.001f ? color.Shade(0.92f + position.Y) : color)
        .Build();

    /// <summary>A level square of side 1 for a picture whose top points along +z.</summary>
    public static Mesh Decal { get; } = new MeshBuilder().At(default, new Vector3(90, 0, 0)).Add(Mesh.Quad).Build();

    /// <summary>The stones on a cell that has no channel.</summary>
    public static Mesh Pebbles { get; } = BuildPebbles();

    /// <summary>The wooden hatch that hides a dry channel on a blank boss level.</summary>
    public static Mesh Lid { get; } = BuildLid();

    /// <summary>The stone foot of a planter.</summary>
    public static Mesh Plinth { get; } = new MeshBuilder()
        .Slab(new Vector3(0.62f, 0.075f, 0.62f), Palette.Panel, cornerRadius: 0.14f, bevel: 0.015f).Build();

    /// <summary>A square bed of furrowed soil in a rim of the colour that it waits for.</summary>
    public static Mesh Planter { get; } = BuildPlanter();

    /// <summary>The stepped stone in the middle of a fountain's pool, from which its jet springs.</summary>
    public static Mesh Pedestal { get; } = new MeshBuilder().Lathe(
        12,
        isSmooth: true,
        (0.125f, 0.04f, Palette.Pier),
        (0.115f, 0.1f, Palette.Panel),
        (0.07f, 0.11f, Palette.Pier),
        (0.055f, 0.16f, Palette.Panel),
        (0, 0.16f, Palette.Panel)).Build();

    /// <summary>The drops of a fountain, as squares that its shader sends flying. A black one is an outline.</summary>
    public static Mesh Jet { get; } = BuildJet();

    private static Mesh BuildPebbles()
    {
        var mesh = new MeshBuilder();
        var squat = new Vector3(1.2f, 0.6f, 1);
        mesh.At(-0.1f, 0.015f, 0.07f, 20).Scaled(squat).Ball(0.1f, Color.Hex(0xB9B8AE), segments: 6, rings: 3);
        mesh.At(0.09f, 0.01f, 0.01f, 75).Scaled(squat).Ball(0.06f, Color.Hex(0xDAD6C8), segments: 5, rings: 3);
        mesh.At(0.01f, 0.01f, -0.12f, 140).Scaled(squat).Ball(0.04f, Color.Hex(0xA9AA9F), segments: 5, rings: 3);
        return mesh.Build();
    }

    private static Mesh BuildLid()
    {
        const int PLANKS = 4;
        const float WIDTH = 0.82f;
        var mesh = new MeshBuilder();
        mesh.Slab(new Vector3(0.9f, 0.07f, 0.9f), Palette.Bark, cornerRadius: 0.05f, bevel: 0.015f, cornerSegments: 1);
        for (int i = 0; i < PLANKS; i++)
        {
            // Across the cell's x, so that a straight channel cannot be read from the grain alone.
            mesh.At((i - ((PLANKS - 1) / 2f)) * WIDTH / PLANKS, 0.07f, 0)
                .Box(new Vector3((WIDTH / PLANKS) - 0.018f, 0.02f, WIDTH), s_Timber.Shade(i % 2 == 0 ? 1 : 1.08f));
        }

        Color iron = Color.Hex(0x5E6B73);
        mesh.At(0, 0.09f, 0).Lathe(10, isSmooth: true, (0.13f, 0, iron), (0.105f, 0.03f, iron), (0.08f, 0, iron));
        mesh.At(0, 0.09f, 0.11f).Box(new Vector3(0.09f, 0.04f, 0.09f), iron.Shade(0.85f));
        return mesh.Build();
    }

    private static Mesh BuildPlanter()
    {
        const float RIM = 0.085f;
        const float TOP = 0.145f;
        var mesh = new MeshBuilder();
        mesh.Band(Outline(0, 0.05f), Outline(0, TOP - 0.025f), PlantModels.Dyed(0))
            .Band(Outline(0, TOP - 0.025f), Outline(0.022f, TOP), PlantModels.Dyed(0.35f))
            .Band(Outline(0.022f, TOP), Outline(RIM - 0.015f, TOP), PlantModels.Dyed(1))
            .Band(Outline(RIM - 0.015f, TOP), Outline(RIM, SOIL_HEIGHT), PlantModels.Dyed(0))
            .Face(s_Soil, Outline(RIM, SOIL_HEIGHT));
        float half = PLANTER_HALF_WIDTH - RIM;
        for (int furrow = -1; furrow <= 1; furrow++)
        {
            mesh.At(0, SOIL_HEIGHT, furrow * 0.12f).Sweep(
                PathPoint.Line(new Vector3(-half, 0, 0), new Vector3(half, 0, 0)),
                isSmooth: true,
                (-0.045f, 0, s_Soil.Shade(1.2f)),
                (0, 0.02f, s_Soil.Shade(1.3f)),
                (0.045f, 0, s_Soil));
        }

        return mesh.Build();

        static Vector3[] Outline(float inset, float y) =>
            MeshBuilder.RoundedOutline(new Vector2(2 * (PLANTER_HALF_WIDTH - inset)), 0.11f - inset, y, 2);
    }

    private static Mesh BuildJet()
    {
        const int STREAMS = 6;
        const int DROPS = 54;
        const float REACH = 0.27f;
        var mesh = new MeshBuilder();
        foreach (Color layer in new[] { Color.Black, Color.White })
        {
            for (int drop = 0; drop < DROPS; drop++)
            {
                var (sin, cos) = float.SinCosPi(2f * drop / STREAMS);
                var flight = new Vector3(cos * REACH, (float)drop / DROPS, sin * REACH);
                int[] corners = Array.ConvertAll(Mesh.Quad.Uvs, uv => mesh.AddVertex(flight, Vector3.UnitY, layer, uv));
                mesh.AddTriangle(corners[0], corners[1], corners[2]);
                mesh.AddTriangle(corners[0], corners[2], corners[3]);
            }
        }

        return mesh.Build();
    }
}
