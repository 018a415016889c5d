namespace Runnel.Scenes;

/// <summary>
/// The common background. The board turns and shifts it at random under any level, so it waits to see where the tiles
/// have ended up before it plants itself around them.
/// </summary>
internal sealed class CommonGarden : _BaseBehaviour
{
    private const int SEED = 7;

    /// <summary>As far as the board may shift the background, and as far again as the camera sees.</summary>
    private const float EXTENT = 16;

    /// <summary>The clearings are followed in steps of this length, since they no longer lie along the axes.</summary>
    private const float STEP = 1;

    private bool m_IsPlanted;

    public required SceneObject SignPost { get; init; }

    protected override void OnLateFrame()
    {
        if (!m_IsPlanted)
        {
            m_IsPlanted = true;
            Owner.AddChild(Garden.Build(Plan() with { Season = Season.Summer, Extent = EXTENT })).Get<Garden>().Plant();
        }
    }

    private GardenPlan Plan()
    {
        if (GamePlayMain.isLevelKOV)
        {
            GardenPlan plan = Backgrounds.PlanAroundColourGrid(SEED);
            return plan with { Clearings = ToOwnSpace(plan.Clearings) };
        }

        var site = new BoardSite(GamePlay.curLevelConfig!);
        SignPost.Position = Owner.Parent!.ToWorld(site.SignPlace with { Y = Aqueduct.GROUND });
        return Backgrounds.PlanAround(ToOwnSpace(site.Clearings), SEED);
    }

    private List<Rect> ToOwnSpace(IEnumerable<Rect> areas) =>
    [
        .. from area in areas
           from x in Steps(area.X, area.Width)
           from z in Steps(area.Y, area.Height)
           let place = Owner.ToLocal(Owner.Parent!.ToWorld(new Vector3(x, 0, z)))
           select Rect.Around(BoardSite.Flat(place), new Vector2(STEP)),
    ];

    private static IEnumerable<float> Steps(float start, float length)
    {
        int count = (int)MathF.Ceiling(length / STEP);
        return Enumerable.Range(0, count).Select(i => start + (length * (i + 0.5f) / count));
    }
}
