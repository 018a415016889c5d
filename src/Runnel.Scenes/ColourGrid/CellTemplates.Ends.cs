/*
 * Builds the templates of a stream's start and finish cells. The channel models are made once, as
 * two arrays with an entry for each style. Source and Target then hang a stone channel and a water
 * surface on the cell for every entry, fill in the fields of their game component, and hand it to
 * Complete, which adds the turf, hint aura and collider and puts the terrain after the water in
 * the mask items.
 */
namespace Runnel.Scenes;

// The two ends of a stream differ in outline as well as in height: a fountain is round, and a plot is square.
public static partial class CellTemplates
{
    private static readonly ChannelModel[] s_Pools = ForEachStyle(ChannelModel.Pool);
    /// <summary>
    /// The inlets take the planter's own half width, so a resized planter reaches them without a
    /// second edit.
    /// </summary>
    private static readonly ChannelModel[] s_Inlets =
        ForEachStyle(style => ChannelModel.Inlets(style, CellModels.PLANTER_HALF_WIDTH));

    /// <summary>
    /// The capacity holds two bursts of 16.
    /// </summary>
    private static readonly ParticleStyle s_Petals = new()
    {
        Shape = ParticleShape.Leaf,
        Duration = 0,
        Burst = 16,
        Capacity = 32,
        Lifetime = (0.7f, 1.1f),
        Radius = 0.15f,
        Scatter = 0.95f,
        Speed = (1.8f, 2.8f),
        Gravity = 1.5f,
        Drag = 3,
        Size = (0.1f, 0.17f),
        Spin = (-300, 300),
    };

    /// <summary>
    /// Styles count up from 0, so a model's index in the array is its style number, and a new entry
    /// in ArmsOfStyle gives both ends another channel.
    /// </summary>
    private static ChannelModel[] ForEachStyle(Func<int, ChannelModel> build) =>
        [.. Enumerable.Range(0, ChannelModel.ArmsOfStyle.Count).Select(build)];

    /// <summary>
    /// Keeps the order of the models, so that index n of m_LineStyleObjs is the stone of style n.
    /// </summary>
    private static SceneObject[] AddChannels(SceneObject cell, ChannelModel[] models) =>
        Array.ConvertAll(models, model => AddShadowless(cell, "Channel", model.Stone, GridLooks.Channel).Owner);

    private static SceneObject Source()
    {
        var cell = new SceneObject("Source");
        SceneObject scaled = cell.AddChild("Size");
        SceneObject fountain = scaled.AddModel("Fountain", CellModels.Pedestal).Owner;

        // The game spins a part about its forward axis, so that is made to point up, and the jet turned back.
        SceneObject spindle = fountain.AddChild("Spindle");
        spindle.LocalEulerAngles = new Vector3(-90, 0, 0);
        WaterComponent jet = AddWater(spindle, CellModels.Jet, GridLooks.Jet);
        jet.Owner.LocalEulerAngles = new Vector3(90, 0, 0);

        // The channels and their water hang from the cell and not from "Size", so a scale set on
        // m_TranScale reaches only the pedestal and its jet.
        var source = new GridSourceComponent
        {
            m_LineStyleObjs = AddChannels(cell, s_Pools),
            m_TranScale = scaled,
            m_FountainTypeObj = [fountain],
            m_ListRot = [spindle],
        };
        return Complete(cell, source, [.. s_Pools.Select(pool => AddWater(cell, pool.Water)), jet]);
    }

    private static SceneObject Target()
    {
        var cell = new SceneObject("Target");
        MeshRenderer plinth = AddShadowless(cell, "Plinth", CellModels.Plinth, Palette.Matte);

        // The planter goes with the trees, so that it shows its colour on top of a classic skin as well.
        SceneObject plot = cell.AddChild("Plot");
        SceneObject effects = plot.AddChild("Effects", new Vector3(0, 0.3f, 0));
        var target = new GridTargetComponent
        {
            m_LineStyleObjs = AddChannels(cell, s_Inlets),
            m_RootTree = plinth.Owner,
            m_LineAroundMesh = plinth,
            m_TransTree = plot,
            m_GroundMesh = plot.AddModel("Planter", CellModels.Planter),
            m_TreeType = [.. PlantModels.Sets.Select(set => AddPlants(plot, set))],
            m_TransEffect = effects,
            m_PsWins = [effects.Add(new ParticleEmitter { Style = s_Petals })],
        };
        return Complete(cell, target, [.. s_Inlets.Select(inlet => AddWater(cell, inlet.Water))]);
    }

    /// <summary>
    /// Builds one choice of planting, hidden until something activates it. Its place in m_TreeType
    /// follows the order of PlantModels.Sets.
    /// </summary>
    private static SceneObject AddPlants(SceneObject plot, PlantSet set)
    {
        SceneObject choice = plot.AddChild(set.Name).SetActive(false);
        SceneObject bed = choice.AddChild("Plants", new Vector3(0, CellModels.SOIL_HEIGHT, 0));
        for (int i = 0; i < set.Places.Length; i++)
        {
            // Successive plants turn by 50 degrees (0, 50, 100 and so on), so that copies of one
            // mesh do not face the same way.
            bed.AddModel("Plant", set.Plant, localPosition: set.Places[i]).Owner.LocalEulerAngles =
                new Vector3(0, i * 50, 0);
        }

        return choice;
    }
}
