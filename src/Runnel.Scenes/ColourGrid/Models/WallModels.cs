namespace Runnel.Scenes;

/// <summary>One kind of border: a length of it, the same with a gap for a channel, and its corner post.</summary>
internal sealed record WallKind(string Name, Mesh Closed, Mesh Open, Mesh Corner);

/// <summary>The border of the colour grid. A length of wall runs along x; the board lies towards a gate's +z.</summary>
internal static class WallModels
{
    public const float THICKNESS = 0.36f;

    /// <summary>The height of the meadow, on which the walls stand.</summary>
    public const float GROUND_Y = -0.2f;

    private const float GAP = ChannelModel.HALF_WIDTH + ChannelModel.KERB_WIDTH;
    private const float GATE_REACH = 0.3f;

    private static readonly Color s_Hedge = Color.Hex(0x5FA653);
    private static readonly Color s_Timber = Color.Hex(0xC08D58);
    private static readonly Color s_Brick = Color.Hex(0xDD8257);

    /// <summary>By wall type. The game stands types 1 and 2 closer to the board, so they are the thin ones.</summary>
    public static IReadOnlyList<WallKind> Kinds { get; } =
        [Kind("Stone wall", Masonry, StonePost), Kind("Hedge", Hedge, Shrub), Kind("Fence", Fence, FencePost)];

    /// <summary>The channel that runs through a gate.</summary>
    public static ChannelModel Passage { get; } = Turned(ChannelModel.Between(-THICKNESS / 2, GATE_REACH));

    /// <summary>By pipe type: the channel through the wall, under an arch of brick or of timber.</summary>
    public static IReadOnlyList<Mesh> Gates { get; } = [Gate(s_Brick), Gate(s_Timber)];

    /// <summary>The paved footing of a board, with the earth that shows in the seams between its cells.</summary>
    public static Mesh Footing(Vector2 size)
    {
        const float PAVING = 0.05f;
        var mesh = new MeshBuilder();
        mesh.At(0, GROUND_Y, 0).Slab(
            new Vector3(size.X, PAVING, size.Y), Palette.Pier, cornerRadius: 0.2f, bevel: 0.02f, cornerSegments: 3);
        mesh.At(0, GROUND_Y + PAVING, 0)
            .Box(new Vector3(size.X - 0.9f, 0.03f, size.Y - 0.9f), Palette.ChannelBed.Shade(0.85f));
        return mesh.Build();
    }

    private static WallKind Kind(string name, Action<MeshBuilder, float> addLength, Action<MeshBuilder> addCorner)
    {
        var (closed, open, corner) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        addLength(closed.At(0, GROUND_Y, 0), 1);
        addLength(open.At(-(0.5f + GAP) / 2, GROUND_Y, 0), 0.5f - GAP);
        addLength(open.At((0.5f + GAP) / 2, GROUND_Y, 0), 0.5f - GAP);
        addCorner(corner.At(0, GROUND_Y, 0));
        return new WallKind(name, closed.Build(), open.Build(), corner.Build());
    }

    private static void Masonry(MeshBuilder mesh, float length)
    {
        const float BODY = 0.3f;
        mesh.Box(new Vector3(length, BODY, THICKNESS - 0.07f), Palette.Pier.Shade(0.93f));
        int stones = (int)MathF.Ceiling(length * 2);
        for (int i = 0; i < stones; i++)
        {
            var size = new Vector3((length / stones) - 0.012f, 0.085f, THICKNESS - 0.03f);
            Color color = Color.Lerp(Palette.Stone, Palette.Pier, i % 2 == 0 ? 0.15f : 0.45f);
            mesh.At((i - ((stones - 1) / 2f)) * length / stones, BODY, 0)
                .Slab(size, color, 0.035f, 0.025f, cornerSegments: 1);
        }
    }

    private static void StonePost(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(THICKNESS, 0.4f, THICKNESS), Palette.Pier);
        mesh.At(0, 0.4f, 0).Slab(new Vector3(0.42f, 0.08f, 0.42f), Palette.Stone, 0.04f, 0.025f, cornerSegments: 1);
        mesh.At(0, 0.48f, 0)
            .Lathe(8, isSmooth: true, (0.09f, 0, s_Brick), (0.135f, 0.11f, s_Brick.Shade(1.1f)), (0, 0.11f, s_Brick));
        mesh.At(0, 0.66f, 0).Ball(0.125f, s_Hedge);
    }

    private static void Hedge(MeshBuilder mesh, float length) =>
        mesh.Slab(new Vector3(length + 0.04f, 0.42f, 0.16f), s_Hedge, cornerRadius: 0.05f, bevel: 0.04f);

    private static void Shrub(MeshBuilder mesh) => mesh.At(0, 0.24f, 0).Ball(0.27f, s_Hedge.Shade(1.08f));

    private static void Fence(MeshBuilder mesh, float length)
    {
        mesh.At(0, 0.28f, 0).Box(new Vector3(length, 0.05f, 0.04f), s_Timber.Shade(0.85f));
        int pales = (int)MathF.Round(length * 5);
        for (int i = 0; i < pales; i++)
        {
            mesh.At((i - ((pales - 1) / 2f)) * length / pales, 0, 0).Box(new Vector3(0.11f, 0.44f, 0.07f), s_Timber);
        }
    }

    private static void FencePost(MeshBuilder mesh) =>
        mesh.Slab(
            new Vector3(0.3f, 0.52f, 0.3f), s_Timber.Shade(0.9f), cornerRadius: 0.04f, bevel: 0.04f, cornerSegments: 1);

    private static ChannelModel Turned(ChannelModel alongX) =>
        new(
            new MeshBuilder().At(0, 0, 0, 90).Add(alongX.Stone).Build(),
            new MeshBuilder().At(0, 0, 0, 90).Add(alongX.Water).Build());

    private static Mesh Gate(Color color)
    {
        const int STONES = 7;
        const float RADIUS = 0.2f;
        const float SPRING = 0.12f;
        var mesh = new MeshBuilder();
        mesh.Add(Passage.Stone);
        mesh.At(0, GROUND_Y, ((THICKNESS / 2) - GATE_REACH) / 2)
            .Box(new Vector3(2 * GAP, -GROUND_Y, GATE_REACH + (THICKNESS / 2)), Palette.Pier);

        // Beyond the wall the water goes down a drain, to come up again at the opposite gate.
        mesh.At(0, GROUND_Y, -GATE_REACH - 0.03f)
            .Slab(
                new Vector3(2 * GAP, ChannelModel.KERB_HEIGHT - GROUND_Y, 0.075f),
                Palette.Stone,
                0.02f,
                0.015f,
                cornerSegments: 1);
        for (int i = 0; i < STONES; i++)
        {
            bool isKeystone = i == STONES / 2;
            Vector3 size = isKeystone ? new Vector3(0.14f, 0.15f, 0.22f) : new Vector3(0.135f, 0.11f, 0.18f);
            mesh.At(new Vector3(0, SPRING, -0.03f), new Vector3(0, 0, (i - (STONES / 2)) * 180f / STONES))
                .At(0, RADIUS, 0)
                .Slab(
                    size,
                    isKeystone ? Palette.Panel : color.Shade(i % 2 == 0 ? 1 : 0.88f),
                    0.015f,
                    0.015f,
                    cornerSegments: 1)
                .Face(color.Shade(0.6f), [.. Underside(size)]);
        }

        return mesh.Build();

        static Vector3[] Underside(Vector3 size) =>
            [
                new(-size.X / 2, 0, -size.Z / 2),
                new(size.X / 2, 0, -size.Z / 2),
                new(size.X / 2, 0, size.Z / 2),
                new(-size.X / 2, 0, size.Z / 2),
            ];
    }
}
