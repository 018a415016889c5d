using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

/// <summary>
/// The machines that stand in the pool at the end of a level, and start when it is won. The water comes from -x. A
/// finish may lie at the edge of the screen, so they keep to the tile's width and spread away from the board instead.
/// </summary>
internal static class EndPieces
{
    /// <summary>From the middle of the tile to the middle of what stands on the ground beyond it.</summary>
    public const float YARD = 0.92f;

    private static readonly Color s_Wood = Color.Hex(0xDDA564);
    private static readonly Color s_DarkWood = Color.Hex(0x8A5A36);
    private static readonly Color s_Copper = Color.Hex(0xF08A3C);
    private static readonly Color s_Roof = Color.Hex(0xD9694A);
    private static readonly Color s_Rock = Color.Hex(0x8F9499);
    private static readonly Color s_Sulphur = Color.Hex(0xF2CF63);

    private static readonly ParticleStyle s_Spray = new()
    {
        Rate = 40,
        Capacity = 32,
        Lifetime = (0.45f, 0.7f),
        Radius = 0.16f,
        Scatter = 0.6f,
        Speed = (1.2f, 2.2f),
        Gravity = 6,
        Size = (0.05f, 0.11f),
    };

    private static readonly ParticleStyle s_Pour = s_Spray with
    {
        Rate = 70,
        Lifetime = 0.46f,
        Radius = 0.03f,
        Direction = Vector3.Normalize(new Vector3(1, 0.2f, -0.42f)),
        Scatter = 0.08f,
        Speed = 1.55f,
        Gravity = 8,
        Size = (0.08f, 0.14f),
    };

    private static readonly ParticleStyle s_Steam = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 1.6f,
        Capacity = 4,
        Lifetime = 1.6f,
        Scatter = 0.25f,
        Speed = 0.4f,
        Size = 0.32f,
        Spin = (-40, 40),
        SizeOverLife = new Curve((0, 0.2f), (1, 1)),
        AlphaOverLife = new Curve((0.3f, 0.85f), (1, 0)),
    };

    // The board plays these three times as fast as they are written.
    private static readonly AnimationClip s_Spin =
        new(static (rotor, seconds) => rotor.LocalEulerAngles = Vector3.UnitY * seconds * 70);

    private static readonly AnimationClip s_Sprinkle = new(static (nozzle, _) =>
    {
        if (nozzle.Get<ParticleEmitter>() is { IsPlaying: false } drops)
        {
            (drops.IsLooping, drops.StartColors) = (true, (WaterColor, Color.White));
            drops.Play();
        }
    });

    private static readonly AnimationClip s_Swell = new(static (water, seconds) =>
    {
        float surge = (1 - MathF.Exp(-2 * seconds)) * (1 + (0.07f * MathF.Sin(4 * seconds)));
        water.LocalScale = new Vector3(surge);
        water.Get<MeshRenderer>().OwnMaterial().Color = WaterColor;
    });

    private static Color WaterColor => _BaseBehaviour.GamePlay.waterMat!.GetColor(GamePlayGroup.WaterColorProperty);

    /// <summary>A paddle wheel on trestles, and the miller's house.</summary>
    public static void AddMill(SceneObject tile)
    {
        const float AXLE_HEIGHT = 0.24f;

        // Askew, so that the wheel is seen as a wheel whichever way the level is turned.
        const float AXLE_YAW = 62;
        var mesh = new MeshBuilder();

        // Towards the far side of the pool, where it leaves the tile's opening in sight.
        var hub = new Vector3(0.13f, AXLE_HEIGHT, 0);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 bearing = hub + (Towards(AXLE_YAW) * side * 0.18f);
            AddBeam(mesh, (Towards(AXLE_YAW) * side * (POOL_RADIUS + 0.04f)) with { Y = 0 }, bearing, 0.075f);
        }

        AddHouse(mesh.At(YARD + 0.05f, GROUND, 0));
        tile.AddModel("Mill", mesh.Build());
        AddRotor(tile, BuildWheel(), hub, Towards(AXLE_YAW));
        AddNozzle(tile, s_Spray, hub with { Y = 0 });
    }

    /// <summary>A copper screw that lifts the water out of the pool and pours it into a tub.</summary>
    public static void AddScrew(SceneObject tile)
    {
        var (foot, head) = (new Vector3(0.1f, -0.06f, -0.28f), new Vector3(0.24f, 0.76f, 0.42f));
        var mesh = new MeshBuilder();
        AddBeam(mesh, new Vector3(0.38f, PLINTH_TOP, 0.38f), head, 0.07f);
        AddBeam(mesh, new Vector3(-0.02f, PLINTH_TOP, 0.42f), head, 0.07f);
        mesh.At(head).Ball(0.085f, s_DarkWood, 6, 3);
        var tub = new Vector3(YARD - 0.04f, GROUND, 0.12f);
        mesh.At(tub).Lathe(
            12,
            isSmooth: false,
            (0.27f, 0, s_Wood), (0.3f, 0.1f, s_DarkWood), (0.31f, 0.16f, s_Wood), (0.32f, 0.34f, s_DarkWood),
            (0.315f, 0.4f, s_Wood), (0.3f, 0.5f, s_Wood.Shade(1.12f)), (0.24f, 0.5f, s_DarkWood),
            (0.24f, 0.36f, s_DarkWood.Shade(0.75f)), (0, 0.36f, s_DarkWood));
        tile.AddModel("Frame", mesh.Build());
        AddSwelling(tile, Waterfalls.Ripples(0.27f), tub + (Vector3.UnitY * 0.44f));
        AddRotor(tile, BuildHelix(Vector3.Distance(foot, head)), foot, head - foot);
        AddNozzle(tile, s_Pour, head - (Vector3.UnitY * 0.08f));
    }

    /// <summary>A steaming vent among rocks, which erupts.</summary>
    public static void AddGeyser(SceneObject tile)
    {
        const float CRATER = 0.26f;
        var mesh = new MeshBuilder();
        mesh.Lathe(
            7,
            isSmooth: false,
            (0.25f, BED, s_Rock), (0.15f, 0.13f, s_Copper), (0.125f, 0.19f, s_Sulphur), (0.11f, CRATER, s_Sulphur),
            (0.075f, CRATER, Palette.Ink), (0, 0.17f, Palette.Ink));
        for (int i = 0; i < 7; i++)
        {
            float size = 0.12f + (0.06f * Noise.Hash(i, 3));
            mesh.At(0, 0, 0, (i * 38) - 24).At(0, -0.02f, 0.37f).Ball(size, s_Rock.Shade(1 + (0.1f * (i % 3))), 5, 3);
        }

        mesh.At(0.7f, GROUND + 0.1f, 0.16f).Ball(0.27f, s_Rock.Shade(1.1f), 6, 4);
        mesh.At(0.72f, GROUND + 0.05f, -0.26f).Ball(0.18f, s_Rock.Shade(1.2f), 5, 3);
        tile.AddModel("Vent", mesh.Build());
        tile.AddChild("Steam", Vector3.UnitY * CRATER)
            .Add(new ParticleEmitter { Style = s_Steam, IsLooping = true, PlaysOnActivate = true });

        AddSwelling(tile, Waterfalls.Plume, Vector3.UnitY * 0.15f);
        AddNozzle(tile, s_Spray with { Radius = 0.05f, Scatter = 0.9f }, Vector3.UnitY * 1.55f);
    }

    /// <summary>Adds water that is not there until the win.</summary>
    private static void AddSwelling(SceneObject parent, Mesh mesh, Vector3 place)
    {
        SceneObject water = parent.AddModel("Gush", mesh, TileMaterials.Spill, place).Owner;
        water.LocalScale = Vector3.Zero;
        water.Add(new Animator { Clip = s_Swell, IsPlaying = false });
    }

    /// <summary>Adds a part that is modelled about the vertical, and turns about an axle of any direction.</summary>
    private static void AddRotor(SceneObject parent, Mesh mesh, Vector3 place, Vector3 axle)
    {
        SceneObject bearing = parent.AddChild("Axle", place);
        bearing.LocalEulerAngles = Upright(axle);
        bearing.AddModel("Rotor", mesh).Owner.Add(new Animator { Clip = s_Spin, IsPlaying = false });
    }

    private static void AddNozzle(SceneObject parent, ParticleStyle style, Vector3 place) => parent
        .AddChild("Nozzle", place)
        .Add(new ParticleEmitter { Style = style }).Owner
        .Add(new Animator { Clip = s_Sprinkle, IsPlaying = false });

    /// <summary>The angles that lay the vertical along a direction.</summary>
    private static Vector3 Upright(Vector3 direction) => Euler.Facing(direction) + (Vector3.UnitX * 90);

    private static void AddBeam(MeshBuilder mesh, Vector3 from, Vector3 to, float width) =>
        mesh.At(from, Upright(to - from)).Box(new Vector3(width, Vector3.Distance(from, to), width), s_DarkWood);

    private static Mesh BuildWheel()
    {
        const int PADDLES = 12;
        const float RADIUS = 0.33f;
        const float HALF_DEPTH = 0.11f;
        var wheel = new MeshBuilder();
        foreach (int roll in (int[])[0, 180])
        {
            // Each half is the other turned over, so the wheel has a face on both sides.
            MeshBuilder half = wheel.At(default, Vector3.UnitZ * roll);
            half.Lathe(6, isSmooth: false, (0.07f, 0, s_Roof), (0.07f, 0.16f, s_Roof), (0, 0.24f, s_Roof));
            half.At(0, HALF_DEPTH - 0.03f, 0).Lathe(
                PADDLES,
                isSmooth: false,
                (RADIUS - 0.08f, 0, s_DarkWood), (RADIUS, 0, s_DarkWood), (RADIUS, 0.045f, s_DarkWood),
                (RADIUS - 0.08f, 0.045f, s_DarkWood), (RADIUS - 0.08f, 0, s_DarkWood));
            for (int i = 0; i < PADDLES; i++)
            {
                MeshBuilder spoke = half.At(0, 0, 0, i * 360f / PADDLES);
                spoke.At(0, 0, RADIUS - 0.01f).Box(new Vector3(0.03f, HALF_DEPTH, 0.17f), s_Wood);
                if (i % 2 == 0)
                {
                    spoke.At(0, HALF_DEPTH - 0.03f, 0.16f).Box(new Vector3(0.045f, 0.035f, 0.24f), s_Wood);
                }
            }
        }

        return wheel.Build();
    }

    private static Mesh BuildHelix(float length)
    {
        const int STEPS = 42;
        const float STEP_ANGLE = 30;
        const float RADIUS = 0.155f;
        var screw = new MeshBuilder();
        screw.Lathe(6, isSmooth: false, (0.045f, 0, Palette.Ink), (0.045f, length, Palette.Ink));
        Vector3 rim = Vector3.UnitY * 0.025f;
        for (int i = 0; i < STEPS; i++)
        {
            var (a, b, c, d) = (At(i, 0), At(i, RADIUS), At(i + 1, RADIUS), At(i + 1, 0));
            screw.Face(s_Copper, a + rim, b + rim, c + rim, d + rim)
                .Face(s_Copper, d, c, b, a)
                .Face(Palette.Panel, c, c + rim, b + rim, b);
        }

        return screw.Build();

        Vector3 At(int step, float radius) =>
            (Towards(step * STEP_ANGLE) * radius) with { Y = (length - 0.14f) * step / STEPS };
    }

    private static void AddHouse(MeshBuilder house)
    {
        const float EAVES = 0.46f;
        house.Box(new Vector3(0.6f, EAVES, 0.68f), Palette.Panel);
        PathPoint[] ridge = PathPoint.Line(new Vector3(-0.35f, EAVES, 0), new Vector3(0.33f, EAVES, 0));
        house.Sweep(ridge, isSmooth: false, (-0.42f, -0.03f, s_Roof), (0, 0.28f, s_Roof), (0.42f, -0.03f, s_Roof))
            .Caps(ridge, s_Wood, (-0.38f, 0), (0, 0.28f), (0.38f, 0));
        house.At(-0.05f, EAVES, 0.2f).Box(new Vector3(0.11f, 0.32f, 0.11f), s_Rock.Shade(1.3f));
        house.At(0.3f, 0, -0.13f).Box(new Vector3(0.03f, 0.32f, 0.18f), s_DarkWood);
        house.At(0.3f, 0.17f, 0.16f).Box(new Vector3(0.03f, 0.16f, 0.16f), Palette.Ink);
        house.At(0, 0.17f, 0).Box(new Vector3(0.16f, 0.16f, 0.7f), Palette.Ink);
    }
}
