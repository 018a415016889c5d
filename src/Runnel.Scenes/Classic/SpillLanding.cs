namespace Runnel.Scenes;

/// <summary>Stretches a waterfall down to the ground where there is no neighbour's plinth for it to land on.</summary>
internal sealed class SpillLanding : _BaseBehaviour
{
    public required Waterfall Waterfall { get; init; }

    protected override void OnLateFrame()
    {
        if (!Waterfall.meshRenderer.IsEnabled || GamePlay.curLevelObj is not { } level)
        {
            return;
        }

        Vector3 beyond = Owner.Position - (Owner.Forward / 2);
        float drop = Aqueduct.GROUND;
        foreach (BaseGrid tile in level.listGrid)
        {
            if (((tile.Owner.Position - beyond) with { Y = 0 }).LengthSquared() < 0.25f)
            {
                drop = Aqueduct.PLINTH_TOP;
            }
        }

        Owner.LocalScale = new Vector3(1, (drop + Waterfalls.CLEARANCE) / Waterfalls.FOOT, 1);
    }
}
