namespace Runnel.Scenes;

/// <summary>
/// The scenery around a board: a lawn, groves, flower beds, a building and often a pond. It plants itself at the end of
/// its first frame, when the board has been turned and the camera placed, and so can compose the picture that the
/// player sees. Every piece shares its mesh with its kind.
/// </summary>
public sealed class Garden : Component
{
    private bool m_IsPlanted;

    /// <summary>What is asked for.</summary>
    public required GardenPlan Plan { get; init; }

    /// <summary>The look of a plan without one of its own. It changes every few seeds.</summary>
    public static Season SeasonOf(int seed)
    {
        const int SEEDS_PER_SEASON = 3;
        ReadOnlySpan<Season> year =
        [
            Season.Summer, Season.Spring, Season.Lavender, Season.Autumn,
            Season.Spring, Season.Summer, Season.Autumn, Season.Winter,
        ];
        return year[(int)((uint)seed / SEEDS_PER_SEASON % year.Length)];
    }

    /// <summary>Makes a garden, outside the scene.</summary>
    public static SceneObject Build(GardenPlan plan)
    {
        var garden = new SceneObject("Garden") { LocalPosition = new Vector3(0, plan.GroundY, 0) };
        return garden.Add(new Garden { Plan = plan }).Owner;
    }

    /// <summary>Plants the garden for the active camera, unless that has been done.</summary>
    public void Plant()
    {
        if (!m_IsPlanted && Scene.ActiveCamera is { } camera)
        {
            m_IsPlanted = true;
            new Gardener(Owner, Plan, new GardenView(camera, Owner))
                .Plant(Flora.Of(Plan.Season ?? SeasonOf(Plan.Seed)));
        }
    }

    protected override void OnLateFrame() => Plant();
}
