namespace Runnel.Scenes;

/// <summary>A cell's channel at rotation 0: its stonework, and the sheet of water that lies in it.</summary>
/// <param name="Water">Its u runs from 0 in midstream to 1 at the banks.</param>
internal sealed record ChannelModel(Mesh Stone, Mesh Water)
{
    public const float HALF_WIDTH = 0.15f;
    public const float KERB_WIDTH = 0.075f;
    public const float KERB_HEIGHT = 0.1f;
    public const float WATER_HEIGHT = 0.06f;

    /// <summary>The yaws of the arms of each line style. At yaw 0 an arm points left.</summary>
    public static readonly IReadOnlyList<float[]> ArmsOfStyle = [[0], [0, 180], [0, 270], [0, 180, 270]];

    private const float EDGE = 0.5f;
    private const float BED_HEIGHT = 0.012f;
    private const float POOL_RADIUS = 0.28f;

    /// <summary>Bends are tight, because one-way arrows run through the middle of the cell.</summary>
    private const float BEND_RADIUS = 0.13f;

    private static readonly Vector3 s_BendCenter = new(-HALF_WIDTH - BEND_RADIUS, 0, -HALF_WIDTH - BEND_RADIUS);

    public static ChannelModel Straight { get; } = Build(Line(-EDGE, EDGE), Line(-EDGE, EDGE) with { Yaw = 180 });

    public static ChannelModel Curve { get; } = Build(InnerBend(4), OuterBend());

    public static ChannelModel ThreeWay { get; } = Build(Line(-EDGE, EDGE), Fork(), Fork() with { Yaw = -90 });

    /// <summary>A straight piece along x.</summary>
    public static ChannelModel Between(float fromX, float toX) =>
        Build(Line(fromX, toX), Line(-toX, -fromX) with { Yaw = 180 });

    /// <summary>Arms that run in from the cell's sides to something that stands in its middle.</summary>
    public static ChannelModel Inlets(int style, float reach) =>
        Build([.. ArmsOfStyle[style].SelectMany(yaw => Arm(yaw, reach))]);

    /// <summary>A round pool whose rim opens into the arms.</summary>
    public static ChannelModel Pool(int style)
    {
        float[] arms = ArmsOfStyle[style];
        float gap = float.RadiansToDegrees(MathF.Asin(HALF_WIDTH / POOL_RADIUS));
        float reach = MathF.Sqrt((POOL_RADIUS * POOL_RADIUS) - (HALF_WIDTH * HALF_WIDTH));
        List<Bank> banks = [];
        for (int i = 0; i < arms.Length; i++)
        {
            float span = (i + 1 < arms.Length ? arms[i + 1] : 360) - arms[i];
            PathPoint[] rim = PathPoint.Arc(default, POOL_RADIUS, 270 + gap, 270 + span - gap, (int)(span / 20));
            banks.Add(new Bank(rim, new Vector3[rim.Length], arms[i]) { KerbScale = 1.25f });

            // Each arm's last stretch has no length: it only fans the water out to the middle of the pool.
            var (inward, outward) = (Line(-EDGE, -reach), Line(reach, EDGE));
            banks.Add(new Bank([.. inward.Path, inward.Path[^1]], [.. inward.Midstream, default], arms[i]));
            banks.Add(new Bank([outward.Path[0], .. outward.Path], [default, .. outward.Midstream], arms[i] + 180));
        }

        return Build([.. banks]);
    }

    private static Bank[] Arm(float yaw, float reach) =>
        [Line(-EDGE, -reach) with { Yaw = yaw }, Line(reach, EDGE) with { Yaw = yaw + 180 }];

    private static Bank Line(float fromX, float toX) =>
        Along(PathPoint.Line(new Vector3(fromX, 0, HALF_WIDTH), new Vector3(toX, 0, HALF_WIDTH)));

    private static Bank InnerBend(int segments) => Along(
    [
        new(new Vector3(-HALF_WIDTH, 0, -EDGE), Vector3.UnitZ),
        .. PathPoint.Arc(s_BendCenter, BEND_RADIUS, 90, 0, segments),
        new(new Vector3(-EDGE, 0, -HALF_WIDTH), -Vector3.UnitX),
    ]);

    private static Bank OuterBend()
    {
        Bank bank = Along(
        [
            new(new Vector3(-EDGE, 0, HALF_WIDTH), Vector3.UnitX),
            .. PathPoint.Arc(s_BendCenter, BEND_RADIUS + (2 * HALF_WIDTH), 0, 90, 8),
            new(new Vector3(HALF_WIDTH, 0, -EDGE), -Vector3.UnitZ),
        ]);

        // The two halves of the water must meet along the same line, and the inner bank has half as many points.
        for (int i = 2; i < bank.Midstream.Length - 1; i += 2)
        {
            bank.Midstream[i] = (bank.Midstream[i - 1] + bank.Midstream[i + 1]) / 2;
        }

        return bank;
    }

    /// <summary>The inner bend of a junction, whose water reaches to where the two midstreams cross.</summary>
    private static Bank Fork()
    {
        float bend = s_BendCenter.X;
        return InnerBend(4) with
        {
            Midstream =
                [new(0, 0, -EDGE), new(0, 0, bend), default, default, default, new(bend, 0, 0), new(-EDGE, 0, 0)],
        };
    }

    private static Bank Along(PathPoint[] path) =>
        new(path, Array.ConvertAll(path, point => point.Offset(HALF_WIDTH, 0)), 0);

    private static ChannelModel Build(params Bank[] banks)
    {
        var (stone, water) = (new MeshBuilder(), new MeshBuilder());
        foreach (Bank bank in banks)
        {
            AddKerb(stone.At(0, 0, 0, bank.Yaw), bank);
            AddSheet(stone.At(0, BED_HEIGHT, 0, bank.Yaw), bank, Palette.ChannelBed);
            AddSheet(water.At(0, WATER_HEIGHT, 0, bank.Yaw), bank, Color.White);
        }

        return new ChannelModel(stone.Build(), water.Build());
    }

    private static void AddKerb(MeshBuilder mesh, Bank bank)
    {
        const float BEVEL = 0.018f;
        const float FOOT = 0.024f;
        var (width, top) = (KERB_WIDTH * bank.KerbScale, KERB_HEIGHT * bank.KerbScale);
        ProfilePoint[] profile =
        [
            (-width - FOOT, -0.03f, Palette.Pier.Shade(0.9f)),
            (-width, top - BEVEL, Palette.Stone),
            (BEVEL - width, top, Palette.Panel),
            (-BEVEL, top, Palette.Stone),
            (0, top - BEVEL, Palette.Pier),
            (0, 0, Palette.Pier),
        ];
        mesh.Sweep(bank.Path, isSmooth: true, profile)
            .Caps(bank.Path, Palette.Pier, [.. profile.Select(point => (point.X, point.Y))]);
    }

    private static void AddSheet(MeshBuilder mesh, Bank bank, Color color)
    {
        for (int i = 0; i < bank.Path.Length; i++)
        {
            int first = mesh.AddVertex(bank.Path[i].Position, Vector3.UnitY, color, Vector2.UnitX);
            mesh.AddVertex(bank.Midstream[i], Vector3.UnitY, color);
            if (i > 0)
            {
                mesh.AddTriangle(first - 2, first, first + 1);
                mesh.AddTriangle(first - 2, first + 1, first - 1);
            }
        }
    }

    /// <summary>One side of a channel, with the water on its right, and how far out that water is its own.</summary>
    private sealed record Bank(PathPoint[] Path, Vector3[] Midstream, float Yaw)
    {
        public float KerbScale { get; init; } = 1;
    }
}
