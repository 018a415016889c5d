using static Runnel.Core.ShapeTypeEnum;

namespace Runnel.Scenes;

// The tiles that colour-grid cells wear in the classic look. Each is turned on its cell to match the cell's matrix.
public static partial class TileTemplates
{
    /// <summary>How far above its cell a skin stands.</summary>
    public const float SKIN_HEIGHT = 0.5f;

    private const float END_YAW = 180;
    private const float CORNER_YAW = 90;
    private const float TEE_YAW = -90;

    /// <summary>From the middle of a wall to the cell that it borders.</summary>
    private const float WALL_GAP = 0.18f;

    private const float CULVERT_LENGTH = 0.6f;

    /// <summary>A reskin never reaches the colour grid, so its skins are built in the look that players know.</summary>
    public static Masonry SkinLook => Masonry.Sandstone;

    private static BaseGrid[] Skins()
    {
        // The cap is a classic tile too, and as such opens to the right and takes taps, just below its cell's box.
        BaseGrid cap = Basin(ChannelShape.PoolEnd, END_YAW, (c, w, b) =>
            new EndGrid { shapeType = End, container = c, water = w, gridMesh = b }, channelYaw: END_YAW);
        AddTapBox(cap);
        return
        [
            cap,
            Basin(ChannelShape.PoolStraight, 0, StraightSkin(GeyserStraight)),
            Basin(ChannelShape.PoolCorner, CORNER_YAW, CornerSkin(GeyserCorner)),
            Basin(ChannelShape.PoolTee, TEE_YAW, TeeSkin(GeyserTee)),
            Skin(ChannelShape.Straight, 0, StraightSkin(StraightReskinKOV)),
            Skin(ChannelShape.Corner, CORNER_YAW, CornerSkin(CornerReskinKOV)),
            Skin(ChannelShape.Tee, TEE_YAW, TeeSkin(TeeReskinKOV)),
            Culvert(),
        ];
    }

    private static NewTile StraightSkin(ShapeTypeEnum shape) =>
        (c, w, b) => new StraightGrid { shapeType = shape, container = c, water = w, gridMesh = b };

    private static NewTile CornerSkin(ShapeTypeEnum shape) =>
        (c, w, b) => new CornerGrid { shapeType = shape, container = c, water = w, gridMesh = b };

    private static NewTile TeeSkin(ShapeTypeEnum shape) =>
        (c, w, b) => new TeeGrid { shapeType = shape, container = c, water = w, gridMesh = b };

    private static BaseGrid Skin(ChannelShape shape, float yaw, NewTile newTile, float channelYaw = 0)
    {
        BaseGrid skin = Tile(shape, SkinLook, TileMaterials.SkinWater, newTile, channelYaw);
        AddIvyAndLid(skin, shape.Plan);
        (skin.Owner.LocalPosition, skin.Owner.LocalEulerAngles) = (Vector3.UnitY * SKIN_HEIGHT, Vector3.UnitY * yaw);
        return skin;
    }

    /// <summary>The skin of a source or a target, which is never hidden under a lid.</summary>
    private static BaseGrid Basin(ChannelShape shape, float yaw, NewTile newTile, float channelYaw = 0)
    {
        BaseGrid skin = Skin(shape, yaw, newTile, channelYaw);
        skin.blankMesh!.Owner.SetParent(null);
        skin.blankMesh = null;
        SceneObject spring = skin.container.AddModel("Spring", TileMarks.Spout).Owner.SetActive(false);
        skin.gridSource = spring.Add(new GridSource
        {
            water = spring.AddModel("Jet", Waterfalls.Fountain, TileMaterials.SkinWater),
        });
        return skin;
    }

    /// <summary>The skin of a wall with a pipe: a short channel that leaves the board at +z and ends in an
    /// arch.</summary>
    private static BaseGrid Culvert()
    {
        var wall = new SceneObject("Culvert");
        SceneObject container = wall.AddChild("Container", Vector3.UnitZ * (WALL_GAP - (CULVERT_LENGTH / 2)));
        (container.LocalEulerAngles, container.LocalScale) = (Vector3.UnitY * -90, new Vector3(CULVERT_LENGTH, 1, 1));
        MeshRenderer body = container.AddModel("Channel", SkinLook.Channel(ChannelPlan.Straight));
        wall.AddModel("Arch", SkinLook.Portal, localPosition: Vector3.UnitZ * (WALL_GAP - CULVERT_LENGTH));
        WaterMeshAnim water = ChannelShape.Straight.AddWater(wall, container, TileMaterials.SkinWater);

        // The board hangs a wall's waterfall a quarter turn further round than any other.
        water.ListActiveConnector[0].isLockWaterfall = true;
        water.ListActiveConnector[1].Owner.LocalEulerAngles = Vector3.UnitY * -90;
        wall.LocalPosition = Vector3.UnitY * SKIN_HEIGHT;
        return wall.Add(StraightSkin(WallReskinKOV)(container, water, body));
    }
}
