/*
 * Plays a tile's water on the mesh found among its children. OnStart comes first: it looks up the
 * animator, whose presence keeps the mesh from being filled or drained here, and takes the mesh's
 * own array of ends. A fill chooses its entries by the states those ends already have, while a
 * drain marks its end dry itself.
 */
namespace Runnel.Water;

/// <summary>Fills and drains a tile by hand, or leaves that to its animator if it has one. No level uses it.</summary>
public sealed class WaterFilling : Component
{
    public Animator? animator;
    public ModuleConnector?[] connectors = [];

    private WaterMeshAnim Water => Owner.FindInChildren<WaterMeshAnim>(includeInactive: true)!;

    public static void StartWaterFall(ModuleConnector connector) => connector.waterfall?.StartWaterfall();

    public static void StopWaterFall(ModuleConnector connector) => connector.waterfall?.StopWaterfall();

    public static void StopWaterFallInstantly(ModuleConnector connector) =>
        connector.waterfall?.StopWaterfallInstantly();

    public void WaterOutAnimSpeed(float speed) => animator?.Speed = speed;

    public void Fill() => FillFromConnector(Water.ListActiveConnector[0]);

    /// <summary>Fills from an end, or from all the wet ones when there are several.</summary>
    public void FillFromConnector(ModuleConnector connector, bool slow = true)
    {
        if (animator is not null)
        {
            return;
        }

        // Two or more wet ends overrule the argument: with R90 and R180 on, a call for R0 fills
        // from those two. Otherwise the given end is the entry, whatever its state.
        if (GetFilledConnectorsCount() < 2)
        {
            Water.FillFromConnector(connector, slow);
        }
        else
        {
            Water.FillFromConnectors(GetFilledConnectors(), slow);
        }
    }

    public void Drain() => DrainFromConnector(Water.ListActiveConnector[0]);

    public void DrainFromConnector(ModuleConnector connector, bool slow = true)
    {
        // Comes before the animator check, so that later fills count this end as dry even when the
        // mesh is left alone.
        connector.WaterState = WaterStateEnum.WaterTurnOff;
        if (animator is null)
        {
            Water.DrainFromConnector(connector, slow);
        }
    }

    public ModuleConnector[] GetFilledConnectors() =>
        [.. connectors.OfType<ModuleConnector>().Where(end => end.WaterState == WaterStateEnum.WaterTurnOn)];

    public int GetFilledConnectorsCount() => GetFilledConnectors().Length;

    protected override void OnStart() =>
        (animator, connectors) = (Owner.FindInChildren<Animator>(), Water.moduleConnectors);
}
