using static Runnel.Scenes.Aqueduct;

namespace Runnel.Scenes;

using static _BaseBehaviour;

/// <summary>
/// The scenery of the classic levels. Each level has a garden of its own in each of two sets, laid out around its tiles
/// when it is asked for; the level's place in the list decides everything, so it looks the same every time.
/// </summary>
public static class Backgrounds
{
    /// <summary>Far enough for the widest level, seen from among the clouds.</summary>
    private const float EXTENT = 12;

    /// <summary>Trees stand a little lower here than beside a colour grid, so that the aqueduct stands out.</summary>
    private const float PLANT_SCALE = 0.9f;

    /// <summary>Moves the original set's gardens into other seasons than the new set's.</summary>
    private const int ORIGINAL_SEED_SHIFT = 1000;

    // How far beyond the source or the finish these stand, which is far enough never to hide a tile.
    private const float TUNNEL_DISTANCE = 2.6f;
    private const float GATE_DISTANCE = 1.7f;

    private const float BROOK_DISTANCE = 1.55f;

    /// <summary>The most degrees by which a brook runs aslant.</summary>
    private const float BROOK_SKEW = 7;

    private const float ENDING_SIZE = 3.4f;
    private const float ENDING_DISTANCE = 21;
    private static readonly Vector3 s_EndingAngles = new(44, -24, 0);

    /// <summary>The one background that can serve every level.</summary>
    public static SceneObject Common { get; } = BuildCommon();

    /// <summary>The background of a level by its name in lower case, or null when there is no such level.</summary>
    public static SceneObject? Build(ListLevelConfig levels, string name, bool isOriginal)
    {
        int index = levels.listLevelConfig.FindIndex(
            entry => entry.levelData.name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
        {
            return null;
        }

        int seed = index + (isOriginal ? ORIGINAL_SEED_SHIFT : 0);
        var background = new SceneObject(name);
        if (GamePlayMain.isLevelKOV)
        {
            background.AddChild(Garden.Build(PlanAroundColourGrid(seed)));
            return background;
        }

        var site = new BoardSite(levels.listLevelConfig[index]);
        AddGateway(background, site, seed);
        AddBrook(background, site, seed);
        background.AddChild(Garden.Build(PlanAround(site.Clearings, seed)));
        Court.Add(background, site.Tiles, Masonry.Plain.CourtMaterial);
        AddSignPost(background).LocalPosition = site.SignPlace with { Y = GROUND };
        AddEndingCamera(background, site);
        if (!Game.isCreateBgLongPipe)
        {
            AddPipe(background, site.Source);
            AddPipe(background, site.Finish);
        }

        return background;
    }

    internal static GardenPlan PlanAround(IReadOnlyList<Rect> clearings, int seed) =>
        new() { Seed = seed, GroundY = GROUND, Extent = EXTENT, PlantScale = PLANT_SCALE, Clearings = clearings };

    /// <summary>The colour grid may borrow a background, and then needs its own ground and far more room.</summary>
    internal static GardenPlan PlanAroundColourGrid(int seed) => new()
    {
        Seed = seed,
        GroundY = Game.IsReskinKOV ? TileTemplates.SKIN_HEIGHT + GROUND : WallModels.GROUND_Y,
        Extent = GameKOV.MaxSize * 1.3f,
        Clearings = [Rect.Around(default, new Vector2(GameKOV.MaxSize))],
    };

    private static SceneObject BuildCommon()
    {
        var common = new SceneObject("Common background");
        return common.Add(new CommonGarden { SignPost = AddSignPost(common) }).Owner;
    }

    private static SceneObject AddSignPost(SceneObject background)
    {
        // The level rolls its sign over, and the post rolls it upright again.
        SceneObject post = background.AddChild(LevelObject.SIGN_POST);
        post.LocalEulerAngles = Vector3.UnitZ * -LevelObject.SIGN_ROLL;
        return post;
    }

    /// <summary>Of six levels in a row, one has a tunnel at its source and two have a gate at their finish.</summary>
    private static void AddGateway(SceneObject background, BoardSite site, int seed)
    {
        var (mesh, end, distance) = (seed % 6) switch
        {
            1 => (Gateways.Gates[0], site.Finish, GATE_DISTANCE),
            3 => (Gateways.Tunnel, site.Source, TUNNEL_DISTANCE),
            5 => (Gateways.Gates[1], site.Finish, GATE_DISTANCE),
            _ => default,
        };
        if (end.HasPipe)
        {
            Vector3 place = end.Place + (end.Outwards * distance);
            background.AddModel("Gateway", mesh, localPosition: place with { Y = GROUND })
                .Owner.LocalEulerAngles = Euler.Facing(end.Outwards);
            site.Clearings.Add(Rect.Around(BoardSite.Flat(place), new Vector2(mesh.Bounds.Max.X * 2)));
        }
    }

    /// <summary>One level in three lies by a brook, which runs behind its tiles.</summary>
    private static void AddBrook(SceneObject background, BoardSite site, int seed)
    {
        if (seed % 6 is 0 or 2)
        {
            float skew = BROOK_SKEW * ((2 * Noise.Hash(seed, 1)) - 1);
            Vector3 place = site.FromView((4 * Noise.Hash(seed, 2)) - 2, site.Top + BROOK_DISTANCE);
            site.Clearings.AddRange(Brook.Add(background, place, skew - site.Yaw));
        }
    }

    private static void AddEndingCamera(SceneObject background, BoardSite site)
    {
        SceneObject pose = background.AddChild("Ending camera");
        pose.LocalEulerAngles = s_EndingAngles - (Vector3.UnitY * site.Yaw);
        pose.LocalPosition = site.Finish.Place - (pose.Forward * ENDING_DISTANCE);
        pose.Add(new Camera { IsEnabled = false, IsOrthographic = true, OrthographicSize = ENDING_SIZE });
        pose.Add(new EndingCameraPos());
    }

    private static void AddPipe(SceneObject background, BoardSite.End end)
    {
        if (end.HasPipe)
        {
            SceneObject pipe = background.AddChild("Pipe", end.PipeMiddle);
            pipe.LocalEulerAngles = Euler.Facing(end.Outwards) + (Vector3.UnitY * BaseGrid.QUARTER_TURN);
            TileTemplates.AddLongPipe(pipe, out _);
        }
    }
}
