namespace Runnel.Scenes;

/// <summary>Tells the water's shader the shape of its channel and where it enters, so that it runs the right way.</summary>
internal sealed class WaterCurrent : Component
{
    private static readonly ShaderProperty s_Arms = "_Arms";
    private static readonly ShaderProperty s_Inlet = "_Inlet";

    private ModuleConnector? m_Inlet;

    public required WaterMeshAnim Water { get; init; }

    /// <summary>Which of the mesh's sides are open: +x, +z, -x, -z.</summary>
    public required Vector4 Arms { get; init; }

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
        block.Set(s_Arms, Arms);
        block.Set(s_Inlet, isSpring ? default : new Vector4(Owner.ToLocal(m_Inlet.Owner.Position), 0));
    }
}
