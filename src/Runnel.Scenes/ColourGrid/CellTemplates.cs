namespace Runnel.Scenes;

/// <summary>
/// The templates of the colour grid's cells. Turf and channels cast no shadows, so that turning a pipe does not make
/// the renderer draw the shadows again.
/// </summary>
public static partial class CellTemplates
{
    private const int ARROWS = 3;
    private const float ARROW_SIZE = 0.33f;
    private const float PADLOCK_SIZE = 0.38f;

    /// <summary>The padlock hangs in the lower right corner on the screen, where no channel runs.</summary>
    private static readonly Mesh s_Padlock =
        new MeshBuilder().At(0.3f, 0.3f, -0.27f).Scaled(PADLOCK_SIZE).Add(CellModels.Decal).Build();

    /// <summary>An arrow swells as it leaves one side of its cell and dwindles before it reaches the other.</summary>
    private static readonly AnimationClip s_ArrowSwell = new(static (mark, _) =>
    {
        Vector3 place = Vector3.Abs(mark.Parent!.LocalPosition);
        mark.LocalScale = new Vector3(ARROW_SIZE * Math.Clamp((0.46f - MathF.Max(place.X, place.Z)) * 11, 0, 1));
    });

    /// <summary>One template of each kind.</summary>
    public static ComponentConfig Build() => new()
    {
        straightObj = Pipe<GridStraightComponent>("Straight", style: 1, ChannelModel.Straight),
        curveObj = Pipe<GridCurveComponent>("Curve", style: 2, ChannelModel.Curve),
        crossObj = Pipe<GridCrossComponent>("Three-way", style: 3, ChannelModel.ThreeWay),
        noneObj = Empty(),
        sourceObj = Source(),
        targetObj = Target(),
        wallObj = Wall(),
    };

    private static SceneObject Empty()
    {
        var cell = new SceneObject("Empty");
        cell.Add(new GridNoneComponent());

        // As the cell's only model, the pebbles are hidden in the classic look.
        SceneObject pebbles = cell.AddModel("Pebbles", CellModels.Pebbles).Owner;
        cell.Add(new BaseComponent { m_Terrain = AddTerrain(cell), m_LineStyleObjs = [pebbles] });
        return cell;
    }

    private static SceneObject Pipe<T>(string name, int style, ChannelModel model)
        where T : BaseGridKOV, new()
    {
        var cell = new SceneObject(name);
        MeshRenderer channel = AddShadowless(cell, "Channel", model.Stone, GridLooks.Channel);
        MeshRenderer lid = AddShadowless(channel.Owner, "Lid", CellModels.Lid, GridLooks.Lid);
        var models = new SceneObject?[style + 1];
        models[style] = channel.Owner;
        return Complete(
            cell,
            new T { m_LineStyleObjs = models },
            AddWater(cell, model.Water),
            channel.Owner.Add(new WaterLineComponent { m_MainRenderer = channel }),
            lid.Owner.Add(new BlankLid { m_MainRenderer = lid }));
    }

    /// <summary>Gives a cell that turns its turf, its aura and its tap box.</summary>
    private static SceneObject Complete(SceneObject cell, BaseGridKOV behaviour, params BaseMaskItem[] maskItems)
    {
        behaviour.m_Terrain = AddTerrain(cell, hasMarks: true);
        behaviour.m_MaskItems = [.. maskItems, behaviour.m_Terrain];
        behaviour.m_HintEffect = cell.AddHintAura(new Vector3(0, 0.25f, 0));
        behaviour.m_Collider = cell.Add(new BoxCollider { Size = new Vector3(1, 0.1f, 1) });
        return cell.Add(behaviour).Owner;
    }

    private static TerrainComponent AddTerrain(SceneObject cell, bool hasMarks = false)
    {
        MeshRenderer turf = AddShadowless(cell, "Turf", CellModels.Turf, Palette.Matte);
        MeshRenderer padlock = turf.Owner.AddModel("Padlock", s_Padlock, GridLooks.Padlock);
        return turf.Owner.Add(new TerrainComponent
        {
            m_MainRenderer = turf,
            m_LockRenderer = padlock,
            m_LockObj = padlock.Owner.SetActive(false),
            m_TransArrows = [.. Enumerable.Range(0, hasMarks ? ARROWS : 0).Select(_ => AddArrow(turf.Owner))],
        });
    }

    private static SceneObject AddArrow(SceneObject turf)
    {
        SceneObject arrow = turf.AddChild("Arrow").SetActive(false);
        SceneObject mark = arrow.AddModel(
            "Mark", CellModels.Decal, GridLooks.Arrow, new Vector3(0, ChannelModel.KERB_HEIGHT, 0)).Owner;
        mark.LocalScale = Vector3.Zero;
        mark.Add(new Animator { Clip = s_ArrowSwell });
        return arrow;
    }

    private static WaterComponent AddWater(SceneObject parent, Mesh mesh, Material? material = null)
    {
        MeshRenderer water = parent.AddModel("Water", mesh, material ?? GridLooks.Water);
        return water.Owner.Add(new WaterComponent { m_MainRenderer = water });
    }

    private static MeshRenderer AddShadowless(SceneObject parent, string name, Mesh mesh, Material material)
    {
        MeshRenderer model = parent.AddModel(name, mesh, material);
        model.CastsShadow = false;
        return model;
    }
}
