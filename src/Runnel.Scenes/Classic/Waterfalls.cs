using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>Water in the open air: the spill from an open pipe end, and the jets of fountains.</summary>
public static class Waterfalls
{
    /// <summary>How far a puddle lies above what it covers.</summary>
    internal const float CLEARANCE = 0.03f;

    /// <summary>The height at which a spill is modelled to land.</summary>
    internal const float FOOT = PLINTH_TOP + CLEARANCE;

    /// <summary>How far from the lip a spill lands: short of the wall of a channel that runs past it.</summary>
    private const float THROW = 0.2f;

    private const float PUDDLE_RADIUS = 0.44f;
    private const int ROUND_SEGMENTS = 20;

    private static readonly ParticleStyle s_Splash = new()
    {
        Rate = 30,
        Capacity = 20,
        Lifetime = (0.45f, 0.65f),
        Area = new Vector3(2 * HALF_WIDTH, 0, 0.05f),
        Scatter = 0.42f,
        Speed = (1.8f, 3),
        Gravity = 7,
        Size = (0.07f, 0.14f),
        SizeOverLife = new Curve((0.4f, 1), (1, 0.4f)),
    };

    /// <summary>A column that opens into a bell and falls back into its pool.</summary>
    public static Mesh Fountain { get; } = Round(
        [(0.25f, 0.01f, 0.8f), (0.23f, 0.2f, 0.5f), (0.16f, 0.33f, 0.2f), (0.05f, 0.37f, 0)],
        [(0.05f, 0.35f, 0), (0.05f, 0.72f, 0.4f), (0.1f, 0.88f, 0.7f), (0, 1, 1)]);

    /// <summary>The tall jet of a geyser, with a head of spray.</summary>
    public static Mesh Plume { get; } = Round(
        [(0.08f, 0, 0), (0.1f, 0.7f, 0.3f), (0.15f, 1.25f, 0.6f)],
        [(0.3f, 1.08f, 0.9f), (0.28f, 1.3f, 0.7f), (0.17f, 1.46f, 0.6f), (0, 1.5f, 0.8f)]);

    /// <summary>Level water with rings that spread from its middle.</summary>
    public static Mesh Ripples(float radius) => Round([(0, 0, 2.3f), (radius, 0, 2.85f)]);

    /// <summary>The template of a spill, which leaves its pipe end towards -z.</summary>
    public static SceneObject Template(Material water)
    {
        var waterfall = new SceneObject("Waterfall");
        MeshRenderer spill = waterfall.AddModel("Spill", BuildSpill(), water);
        SceneObject foot = waterfall.AddChild("Splash", new Vector3(0, FOOT + 0.06f, -THROW * 0.8f));
        Waterfall behaviour = waterfall.Add(new Waterfall
        {
            meshRenderer = spill,
            particleSystem = foot.Add(new ParticleEmitter { Style = s_Splash, IsLooping = true }),
        });
        return waterfall.Add(new SpillLanding { Waterfall = behaviour }).Owner;
    }

    private static Mesh BuildSpill()
    {
        const int ROWS = 8;
        const int COLUMNS = 4;
        var mesh = new MeshBuilder();

        // The rules lift the whole spill by this much under a full pipe.
        StyleScriptableObject style = TileTemplates.Style;
        MeshBuilder lip = mesh.At(0, style.yBecomeVisible - style.yAtFullFilled, 0);
        AddRound(lip.At(0, FOOT, -THROW), [(0, 0, 2), (PUDDLE_RADIUS, 0, 3)]);

        // The sheet's edges fold down to the bed, so that it has a body when it is seen from the side.
        AddGrid(lip, ROWS + 1, COLUMNS + 1, (row, column) =>
        {
            var (t, u) = ((float)row / ROWS, (float)column / COLUMNS);
            float fold = column is 0 or COLUMNS ? 1 : 0;
            float x = (column == COLUMNS / 2 ? 0 : MathF.Sign(u - 0.5f)) * HALF_WIDTH * (1 - (0.12f * t));
            float y = float.Lerp(fold * BED, FOOT, t * t);
            return (new Vector3(x, y, -t * (THROW - (fold * 0.12f))), new Vector2(0.5f + (x * 2.4f) + (fold * x), t));
        });
        return mesh.Build();
    }

    /// <summary>Surfaces about the vertical. Water hides nothing behind it, so they are listed from the bottom
    /// up.</summary>
    private static Mesh Round(params (float Radius, float Y, float V)[][] profiles)
    {
        var mesh = new MeshBuilder();
        Array.ForEach(profiles, profile => AddRound(mesh, profile));
        return mesh.Build();
    }

    private static void AddRound(MeshBuilder mesh, (float Radius, float Y, float V)[] profile) =>
        AddGrid(mesh, profile.Length, ROUND_SEGMENTS + 1, (row, column) =>
        {
            float share = (float)column / ROUND_SEGMENTS;
            var (radius, y, v) = profile[row];
            return ((Towards(share * 360) * radius) with { Y = y }, new Vector2(share, v));
        });

    private static void AddGrid(MeshBuilder mesh, int rows, int columns, Func<int, int, (Vector3, Vector2)> pointAt)
    {
        for (int i = 0; i < rows * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var (place, uv) = pointAt(row, column);
            int vertex = mesh.AddVertex(place, Vector3.UnitY, Color.White, uv);
            if (row > 0 && column > 0)
            {
                mesh.AddTriangle(vertex - columns - 1, vertex - columns, vertex);
                mesh.AddTriangle(vertex - columns - 1, vertex, vertex - 1);
            }
        }
    }
}
