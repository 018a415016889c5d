using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>The dark bed that a board's plinths stand in, with a pale kerb round it.</summary>
internal static class Court
{
    private const float BED_MARGIN = 0.04f;
    private const float KERB_MARGIN = 0.13f;

    // Both stay below the puddle of a waterfall.
    private const float BED_HEIGHT = 0.022f;
    private const float KERB_HEIGHT = 0.012f;

    /// <summary>Adds a court under tiles that stand one unit apart.</summary>
    public static void Add(SceneObject parent, IReadOnlyList<Vector3> tiles, Material bed)
    {
        parent.AddModel("Court", Build(tiles, BED_MARGIN, BED_HEIGHT, Color.White), bed).CastsShadow = false;
        parent.AddModel("Kerb", Build(tiles, KERB_MARGIN, KERB_HEIGHT, Palette.Stone)).CastsShadow = false;
    }

    /// <summary>A rounded patch under each tile, and a square one across each seam, which leaves no notches.</summary>
    private static Mesh Build(IReadOnlyList<Vector3> tiles, float margin, float height, Color color)
    {
        const float ROUNDING = 0.16f;
        float half = 0.5f + margin;
        var court = new MeshBuilder();
        Vector3[] patch =
        [
            .. Enumerable.Range(0, 4).SelectMany(corner => Arc(
                ChannelPlan.Pivot(corner * 90) * (1 - (2 * ROUNDING)),
                ROUNDING + margin, corner * 90, (corner + 1) * 90, segments: 3)),
        ];
        Vector3[] seam = [new(half, 0, ROUNDING), new(half, 0, -ROUNDING), new(-half, 0, -ROUNDING), new(-half, 0,
            ROUNDING)];
        foreach (Vector3 tile in tiles)
        {
            MeshBuilder ground = court.At(tile with { Y = GROUND + height }).Face(color, patch);
            foreach (int side in (int[])[ChannelPlan.UP, ChannelPlan.RIGHT])
            {
                Vector3 next = tile + Towards(side);
                if (tiles.Any(other => Vector3.DistanceSquared(other, next) < 0.01f))
                {
                    ground.At(0, 0, 0, side).At(0, 0, 0.5f).Face(color, seam);
                }
            }
        }

        return court.Build();
    }
}
