using static Runnel.Scenes.ChannelPlan;

namespace Runnel.Scenes;

/// <summary>Tells the water's shader the shape of its channel and which way it runs through it.</summary>
internal sealed class WaterCurrent : Component
{
    private static readonly ShaderProperty s_Arms = "_Arms";
    private static readonly ShaderProperty s_Inlet = "_Inlet";
    private static readonly ShaderProperty s_Pool = "_Pool";

    private ModuleConnector? m_Inlet;

    public required WaterMeshAnim Water { get; init; }

    public required ChannelPlan Plan { get; init; }

    protected override void OnLateFrame()
    {
        if (!Water.meshRenderer.IsEnabled || (m_Inlet is not null && m_Inlet == (Water.fillFromCon ?? m_Inlet)))
        {
            return;
        }

        // A pipe that was full from the start brings water from afar to the board, which lies about the origin.
        m_Inlet = Water.fillFromCon ?? Water.ListActiveConnector.MaxBy(static end => end.Owner.Position.Length())!;
        bool isSpring = Water.grid is { isSource: true, gridSource: not null };
        PropertyBlock block = Water.meshRenderer.Block ??= new PropertyBlock();
        block.Set(s_Arms, new Vector4(Arm(RIGHT), Arm(UP), Arm(LEFT), Arm(DOWN)));
        block.Set(s_Pool, Plan.HasPool ? Aqueduct.POOL_RADIUS : 0);
        block.Set(s_Inlet, isSpring ? default : new Vector4(Owner.ToLocal(m_Inlet.Owner.Position), 0));
    }

    private float Arm(int bearing) => Plan.Openings.Contains(bearing) ? 1 : 0;
}
