namespace Runnel.Scenes;

/// <summary>One kind of border: some lengths of it, one with a gap for a channel, and its corner post.</summary>
internal sealed record WallKind(string Name, Mesh[] Closed, Mesh Open, Mesh Corner);

/// <summary>The border of the colour grid. A length of wall runs along x; the board lies towards a gate's +z.</summary>
internal static class WallModels
{
    public const float THICKNESS = 0.36f;

    /// <summary>The height of the meadow, on which the walls stand.</summary>
    public const float GROUND_Y = -0.2f;

    /// <summary>How far the paving under a wall reaches from the outer cells.</summary>
    public const float FOOTING_WIDTH = 0.39f;

    public static readonly Color Brick = Color.Hex(0xDD8257);

    private const float GAP = ChannelModel.HALF_WIDTH + ChannelModel.KERB_WIDTH;
    private const float GATE_REACH = 0.3f;

    private static readonly Color s_Hedge = Color.Hex(0x5FA653);
    private static readonly Color s_Timber = Color.Hex(0xC08D58);
    private static readonly Color s_Earth = Color.Hex(0x8E9478);

    /// <summary>By wall type. The game stands types 1 and 2 closer to the board, so they are the thin ones.</summary>
    public static IReadOnlyList<WallKind> Kinds { get; } =
        [Kind("Stone wall", Masonry, StonePost), Kind("Hedge", Hedge, Shrub), Kind("Fence", Fence, FencePost)];

    /// <summary>The channel that runs through a gate.</summary>
    public static ChannelModel Passage { get; } = Turned(ChannelModel.Between(-THICKNESS / 2, GATE_REACH));

    /// <summary>By pipe type: the channel through the wall, under an arch of brick or of timber.</summary>
    public static IReadOnlyList<Mesh> Gates { get; } = [Gate(Brick), Gate(s_Timber)];

    /// <summary>The four strips of ground, of some width, around cells that cover so much.</summary>
    public static Rect[] Frame(Vector2 size, float width)
    {
        Vector2 middle = (size + new Vector2(width)) / 2;
        var (across, upright) = (new Vector2(size.X + (2 * width), width), new Vector2(width, size.Y));
        return
        [
            Rect.Around(middle with { X = 0 }, across),
            Rect.Around(-middle with { X = 0 }, across),
            Rect.Around(middle with { Y = 0 }, upright),
            Rect.Around(-middle with { Y = 0 }, upright),
        ];
    }

    /// <summary>The paving under the walls, and the beds of earth that show in the seams between the cells.</summary>
    public static Mesh Footing(Vector2 size, List<Rect> beds)
    {
        var mesh = new MeshBuilder();
        Array.ForEach(Frame(size, FOOTING_WIDTH), strip => Lay(strip, 0.05f, Palette.Pier));
        beds.ForEach(bed => Lay(bed, 0.14f, s_Earth));
        return mesh.Build();

        void Lay(Rect area, float height, Color color) =>
            mesh.At(area.Center.X, GROUND_Y, area.Center.Y).Box(new Vector3(area.Width, height, area.Height), color);
    }

    /// <summary>Adds a clipped shrub in a clay tub.</summary>
    public static void AddTub(MeshBuilder mesh)
    {
        mesh.Lathe(10, isSmooth: true, (0.09f, 0, Brick), (0.14f, 0.1f, Brick.Shade(1.12f)), (0, 0.1f, Brick));
        mesh.At(0, 0.15f, 0).Ball(0.12f, s_Hedge.Shade(1.12f), segments: 8, rings: 5);
    }

    private static WallKind Kind(string name, Action<MeshBuilder, float> addLength, Action<MeshBuilder> addCorner)
    {
        var (closed, open, corner) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        addLength(closed.At(0, GROUND_Y, 0), 1);
        addLength(open.At(-(0.5f + GAP) / 2, GROUND_Y, 0), 0.5f - GAP);
        addLength(open.At((0.5f + GAP) / 2, GROUND_Y, 0), 0.5f - GAP);
        addCorner(corner.At(0, GROUND_Y, 0));
        Mesh bare = closed.Build();
        Mesh[] lengths = [bare, Overgrown(bare, leaves: 9), bare, bare, Overgrown(bare, leaves: 15), bare, bare];
        return new WallKind(name, lengths, open.Build(), corner.Build());
    }

    /// <summary>The same length with a creeper in flower along its top, which stays clear of the cells.</summary>
    private static Mesh Overgrown(Mesh bare, int leaves)
    {
        MeshBuilder mesh = new MeshBuilder().Add(bare);
        float top = bare.Bounds.Max.Y;
        for (int i = 0; i < leaves; i++)
        {
            var place = new Vector3((i - (leaves / 2f)) * 0.048f, top + 0.03f, (Noise.Hash(i, leaves) - 0.5f) * 0.2f);
            MeshBuilder leaf = mesh.At(place, new Vector3(-14, i * 137, 0));
            Color green = s_Hedge.Shade(0.88f + (0.34f * Noise.Hash(leaves, i)));
            leaf.Face(green, new(0, 0, -0.06f), new(-0.05f, 0, -0.02f), new(-0.04f, 0, 0.04f), new(0, 0, 0.09f))
                .Face(
                    green.Shade(0.9f),
                    new(0, 0, 0.09f),
                    new(0.04f, 0, 0.04f),
                    new(0.05f, 0, -0.02f),
                    new(0, 0, -0.06f));
            if (i % 5 == 2)
            {
                mesh.At(place + new Vector3(0, 0.035f, 0)).Face(Palette.Panel, Plants.Disc(0.032f, 6));
            }
        }

        return mesh.Build();
    }

    private static void Masonry(MeshBuilder mesh, float length)
    {
        const float BODY = 0.24f;
        mesh.Box(new Vector3(length, BODY, THICKNESS - 0.07f), Palette.Pier.Shade(0.93f));
        int stones = (int)MathF.Ceiling(length * 2);
        for (int i = 0; i < stones; i++)
        {
            var size = new Vector3((length / stones) - 0.012f, 0.08f, THICKNESS - 0.05f);
            Color color = Color.Lerp(Palette.Stone, Palette.Pier, i % 2 == 0 ? 0.05f : 0.35f);
            mesh.At((i - ((stones - 1) / 2f)) * length / stones, BODY, 0)
                .Slab(size, color, 0.035f, 0.025f, cornerSegments: 1);
        }
    }

    private static void StonePost(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(THICKNESS, 0.29f, THICKNESS), Palette.Pier);
        mesh.At(0, 0.29f, 0).Slab(new Vector3(0.38f, 0.08f, 0.38f), Palette.Stone, 0.04f, 0.025f, cornerSegments: 1);
        AddTub(mesh.At(0, 0.37f, 0));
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
