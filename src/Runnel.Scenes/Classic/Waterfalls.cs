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
    private const int ROUND_SEGMENTS = 12;

    private static readonly ParticleStyle s_Splash = new()
    {
        Rate = 26,
        Capacity = 16,
        Lifetime = (0.4f, 0.6f),
        Area = new Vector3(2 * HALF_WIDTH, 0, 0.05f),
        Scatter = 0.5f,
        Speed = (1.6f, 2.9f),
        Gravity = 7,
        Size = (0.06f, 0.13f),
        SizeOverLife = new Curve((0.4f, 1), (1, 0.4f)),
    };

    /// <summary>A column that opens into a bell and falls back into its pool.</summary>
    public static Mesh Fountain { get; } = BuildFountain();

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
        AddRound(lip.At(0, FOOT, -THROW), turns: 1, [(0, 0, 2), (PUDDLE_RADIUS, 0, 3)]);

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

    private static Mesh BuildFountain()
    {
        var mesh = new MeshBuilder();
        AddRound(mesh.At(0, 0.03f, 0), turns: 1, [(0, 0, 2.3f), (POOL_RADIUS, 0, 3)]);
        AddRound(mesh, turns: 2, [(0.25f, 0.02f, 0.9f), (0.23f, 0.22f, 0.6f), (0.16f, 0.36f, 0.3f), (0.05f, 0.4f, 0.1f)]);
        AddRound(mesh, turns: 1, [(0.05f, 0.38f, 0), (0.045f, 0.62f, 0.4f), (0.085f, 0.74f, 0.7f), (0, 0.84f, 1)]);
        return mesh.Build();
    }

    /// <summary>Adds a surface about the vertical. Its u goes up by <paramref name="turns"/> on the way round.</summary>
    private static void AddRound(MeshBuilder mesh, int turns, (float Radius, float Y, float V)[] profile) =>
        AddGrid(mesh, profile.Length, ROUND_SEGMENTS + 1, (row, column) =>
        {
            float share = (float)column / ROUND_SEGMENTS;
            var (radius, y, v) = profile[row];
            return ((Towards(share * 360) * radius) with { Y = y }, new Vector2(share * turns, v));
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
