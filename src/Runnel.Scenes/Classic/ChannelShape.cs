using static Runnel.Scenes.ChannelPlan;

namespace Runnel.Scenes;

/// <summary>A channel together with the water that fits it.</summary>
/// <param name="Sides">The bearing of each side of the water's tables, from R0 on; null for a closed one.</param>
internal sealed record ChannelShape(
    ChannelPlan Plan, Mesh Sheet, int?[] Sides, Func<ModuleConnector?[], WaterMeshAnim> NewWater)
{
    public static ChannelShape Straight { get; } = new(
        ChannelPlan.Straight, WaterSheets.Straight, [LEFT, null, RIGHT, null],
        ends => new StraightWaterMeshAnim { moduleConnectors = ends });

    public static ChannelShape Long { get; } = Straight with
    {
        Sheet = WaterSheets.Long,
        Reach = Aqueduct.LONG_PIPE_LENGTH / 2f,
        NewWater = ends => new StraightLongWaterMeshAnim { moduleConnectors = ends },
    };

    public static ChannelShape Corner { get; } = new(
        ChannelPlan.Corner, WaterSheets.Corner, [null, RIGHT, DOWN, null],
        ends => new CornerWaterMeshAnim { moduleConnectors = ends });

    public static ChannelShape Tee { get; } = new(
        ChannelPlan.Tee, WaterSheets.Tee, [DOWN, LEFT, UP, null],
        ends => new TeeWaterMeshAnim { moduleConnectors = ends });

    public static ChannelShape PoolEnd { get; } = new(
        ChannelPlan.PoolEnd, WaterSheets.PoolEnd, [null, null, LEFT, null],
        ends => new GeyserWaterMeshAnim { moduleConnectors = ends });

    public static ChannelShape PoolStraight { get; } = new(
        ChannelPlan.PoolStraight, WaterSheets.PoolStraight, [LEFT, null, RIGHT, null],
        ends => new GeyserStraightWaterMeshAnim { moduleConnectors = ends });

    public static ChannelShape PoolCorner { get; } = new(
        ChannelPlan.PoolCorner, WaterSheets.PoolCorner, [null, RIGHT, DOWN, null],
        ends => new GeyserCornerWaterMeshAnim { moduleConnectors = ends });

    public static ChannelShape PoolTee { get; } = new(
        ChannelPlan.PoolTee, WaterSheets.PoolTee, [DOWN, LEFT, UP, null],
        ends => new GeyserTeeWaterMeshAnim { moduleConnectors = ends });

    /// <summary>From the middle to an opening.</summary>
    public float Reach { get; private init; } = 0.5f;

    /// <summary>Adds the pipe ends to a tile, and the dry water to the part of it that carries the channel.</summary>
    /// <param name="carrier">A child of the tile, or the tile itself.</param>
    public WaterMeshAnim AddWater(SceneObject tile, SceneObject carrier, Material material)
    {
        Vector3 dryLevel = -Vector3.UnitY * TileTemplates.Style.yAtFullFilled;
        SceneObject sheet = carrier.AddModel("Water", Sheet, material, dryLevel).Owner;
        WaterMeshAnim water = sheet.Add(NewWater([.. Sides.Select(AddEnd)]));
        sheet.Add(new WaterCurrent { Water = water, Plan = Plan });
        return water;

        ModuleConnector? AddEnd(int? side, int index)
        {
            if (side is not { } bearing)
            {
                return null;
            }

            Vector3 outwards = Aqueduct.Towards(bearing);
            SceneObject end = tile.AddChild("Pipe end");
            end.Position = carrier.ToWorld(outwards * Reach);
            end.EulerAngles = carrier.EulerAngles + (Vector3.UnitY * bearing);
            return end.Add(new ModuleConnector { type = (ModuleConnectorType)index });
        }
    }
}
