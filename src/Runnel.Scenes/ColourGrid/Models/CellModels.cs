namespace Runnel.Scenes;

/// <summary>The small meshes of the cells. A cell is one unit wide, and its turf lies at height 0.</summary>
internal static class CellModels
{
    public const float TURF_DEPTH = 0.14f;
    public const float PLANTER_HALF_WIDTH = 0.27f;
    public const float SOIL_HEIGHT = 0.11f;

    private static readonly Color s_Soil = Color.Hex(0x6B4A30);
    private static readonly Color s_Timber = Color.Hex(0xCB9A62);

    /// <summary>The square of turf under a cell, which its material colours.</summary>
    public static Mesh Turf { get; } = new MeshBuilder().At(0, -TURF_DEPTH, 0)
        .Slab(new Vector3(0.965f, TURF_DEPTH, 0.965f), Color.White, cornerRadius: 0.09f, bevel: 0.03f)
        .Paint((position, _, color) => position.Y < -0.001f ? color.Shade(0.9f + (position.Y * 2)) : color)
        .Build();

    /// <summary>A level square of side 1 for a picture whose top points along +z.</summary>
    public static Mesh Decal { get; } = new MeshBuilder().At(default, new Vector3(90, 0, 0)).Add(Mesh.Quad).Build();

    /// <summary>The stones on a cell that has no channel.</summary>
    public static Mesh Pebbles { get; } = BuildPebbles();

    /// <summary>The wooden hatch that hides a dry channel on a blank boss level.</summary>
    public static Mesh Lid { get; } = BuildLid();

    /// <summary>The stone foot of a planter.</summary>
    public static Mesh Plinth { get; } = new MeshBuilder()
        .Slab(new Vector3(0.6f, 0.075f, 0.6f), Palette.Panel, cornerRadius: 0.07f, bevel: 0.015f).Build();

    /// <summary>A square bed of furrowed soil in a rim of the colour that it waits for.</summary>
    public static Mesh Planter { get; } = BuildPlanter();

    /// <summary>The stem and bowl in the middle of a fountain's pool.</summary>
    public static Mesh Pedestal { get; } = new MeshBuilder().Lathe(
        10,
        isSmooth: true,
        (0.075f, 0, Palette.Pier),
        (0.05f, 0.12f, Palette.Stone),
        (0.115f, 0.18f, Palette.Panel),
        (0.085f, 0.185f, Palette.Pier),
        (0, 0.16f, Palette.Pier)).Build();

    /// <summary>
    /// A fountain's water in the air. Its v runs with the water, and its u is 1 where that breaks into drops.
    /// </summary>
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
        const float OUTER = PLANTER_HALF_WIDTH * 1.414f;
        const float INNER = (PLANTER_HALF_WIDTH - RIM) * 1.414f;
        var mesh = new MeshBuilder();
        mesh.At(0, 0, 0, 45).Lathe(
            4,
            isSmooth: false,
            (OUTER, 0, PlantModels.Dyed(0.85f)),
            (OUTER, TOP - 0.02f, PlantModels.Dyed(1)),
            (OUTER - 0.025f, TOP, PlantModels.Dyed(1)),
            (INNER, TOP, PlantModels.Dyed(0.7f)),
            (INNER, SOIL_HEIGHT, s_Soil),
            (0, SOIL_HEIGHT, s_Soil));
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
    }

    private static Mesh BuildJet()
    {
        const int ARCS = 7;
        const int ARC_STEPS = 6;
        const float CREST = 0.66f;
        var mesh = new MeshBuilder();
        for (int arc = 0; arc < ARCS; arc++)
        {
            AddStream(mesh.At(0, 0, 0, 360f * arc / ARCS), 3, ARC_STEPS, start: arc * 0.37f, t =>
                (
                    new Vector3(0.235f * t, CREST + (0.62f * t) - (1.22f * t * t), 0),
                    0.03f - (0.008f * t),
                    MathF.Min(1, t * 2.5f)));
        }

        (float Height, float Radius)[] column =
            [(0.16f, 0.045f), (0.4f, 0.036f), (0.62f, 0.045f), (0.74f, 0.065f), (0.81f, 0.04f), (0.83f, 0)];
        AddStream(mesh, 6, column.Length - 1, start: 0, t =>
        {
            var (height, radius) = column[(int)MathF.Round(t * (column.Length - 1))];
            return (new Vector3(0, height, 0), radius, 0);
        });
        return mesh.Build();
    }

    private static void AddStream(
        MeshBuilder mesh,
        int sides,
        int steps,
        float start,
        Func<float, (Vector3 Center, float Radius, float Broken)> at)
    {
        for (int step = 0; step <= steps; step++)
        {
            float t = (float)step / steps;
            var (center, radius, broken) = at(t);
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var outward = new Vector3(cos, 0, sin);
                int vertex = mesh.AddVertex(
                    center + (outward * radius), outward + Vector3.UnitY, Color.White, new Vector2(broken, start + t));
                int next = vertex - side + ((side + 1) % sides);
                if (step > 0)
                {
                    mesh.AddTriangle(vertex - sides, vertex, next);
                    mesh.AddTriangle(vertex - sides, next, next - sides);
                }
            }
        }
    }
}
