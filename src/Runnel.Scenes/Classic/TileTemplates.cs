/*
 * Builds the template objects for the board's tiles and hands them out in a GridConfig, each under
 * its shape type. Tile puts together the plinth, the container with its channel, and the water,
 * then has a NewTile delegate wrap them in the right behaviour. Pipe, EndPiece and Skin call it
 * first and hang their extras on the result, because these go into the behaviour's fields or under
 * its container. The long pipe skips Tile and shares its channel and water with backgrounds
 * through AddLongPipe.
 */
using static Runnel.Core.ShapeTypeEnum;

namespace Runnel.Scenes;

/// <summary>The templates of the classic tiles.</summary>
public static partial class TileTemplates
{
    private const int ARROWS_PER_OUTLET = 3;
    private const float ARROW_HEIGHT = 0.025f;

    /// <summary>An arrow swells as it enters its tile and dwindles before it leaves.</summary>
    private static readonly AnimationClip s_ArrowSwell = new(static (mark, _) =>
    {
        // The parent is the arrow itself, placed relative to the tile's middle, so the larger of
        // |x| and |z| tells how close the mark is to the tile's edge.
        Vector3 place = Vector3.Abs(mark.Parent!.LocalPosition);
        // Full size up to 0.39 from the middle and nothing from 0.49 on; at 0.44 the scale is
        // (0.49 - 0.44) * 10 = 0.5.
        mark.LocalScale = new Vector3(Math.Clamp((0.49f - MathF.Max(place.X, place.Z)) * 10, 0, 1));
    });

    /// <summary>Makes a tile's behaviour from the parts that every tile has.</summary>
    private delegate BaseGrid NewTile(SceneObject container, WaterMeshAnim water, MeshRenderer body);

    /// <summary>The water's heights and speeds, and the move sign's pulse.</summary>
    public static StyleScriptableObject Style { get; } = new()
    {
        indicatorPulseCurve = new Curve((0, 1), (0.35f, 1.22f), (1, 1)),
        indicatorPulseDuration = 0.3f,
    };

    /// <summary>The swell of the wavy water, which stays below the channel's rim.</summary>
    public static WaveConfig Waves() => new() { amplitude = 0.02f, length = 0.2f, speed = 3.5f };

    /// <summary>A template for every shape.</summary>
    public static GridConfig Build()
    {
        // A fixed pipe is built just like its turning twin; only the behaviour and the shape type
        // differ.
        BaseGrid[] tiles =
        [
            Pipe(ChannelShape.Straight, (c, w, b) =>
                new StraightGrid { shapeType = Straight, container = c, water = w, gridMesh = b }),
            Pipe(ChannelShape.Corner, (c, w, b) =>
                new CornerGrid { shapeType = Corner, container = c, water = w, gridMesh = b }),
            Pipe(ChannelShape.Tee, (c, w, b) =>
                new TeeGrid { shapeType = Tee, container = c, water = w, gridMesh = b }),
            Pipe(ChannelShape.Straight, (c, w, b) =>
                new StraightFixedGrid { shapeType = StraightFixed, container = c, water = w, gridMesh = b }),
            Pipe(ChannelShape.Corner, (c, w, b) =>
                new CornerFixedGrid { shapeType = CornerFixed, container = c, water = w, gridMesh = b }),
            Pipe(ChannelShape.Tee, (c, w, b) =>
                new TeeFixedGrid { shapeType = TeeFixed, container = c, water = w, gridMesh = b }),
            EndPiece(EndPieces.AddMill, (c, w, b) =>
                new WatermillGrid { shapeType = ShapeTypeEnum.Watermill, container = c, water = w, gridMesh = b }),
            EndPiece(EndPieces.AddScrew, (c, w, b) =>
                new ScrewGrid { shapeType = Screw, container = c, water = w, gridMesh = b }),
            EndPiece(EndPieces.AddGeyser, (c, w, b) =>
                new GeyserGrid { shapeType = Geyser, container = c, water = w, gridMesh = b }),
            LongPipe(),
            .. Skins(),
        ];
        foreach (BaseGrid tile in tiles)
        {
            // Replaces the working name, such as "Tile", that the object was built under.
            tile.Owner.Name = tile.shapeType.ToString();
        }

        return new GridConfig
        {
            listGrid = [.. tiles.Select(tile => new GridData { type = tile.shapeType, prefab = tile.Owner })],
        };
    }

    /// <summary>A long pipe along x, as a background has it: without a tile's behaviour.</summary>
    public static WaterMeshAnim AddLongPipe(SceneObject pipe, out MeshRenderer body)
    {
        body = pipe.AddModel("Channel", Masonry.Plain.LongChannel);
        WaterMeshAnim water = ChannelShape.Long.AddWater(pipe, pipe, TileMaterials.Water);
        water.ListActiveConnector.ForEach(end => end.isLockWaterfall = true);
        return water;
    }

    /// <summary>A channel on its plinth.</summary>
    /// <param name="yaw">Turns the channel within the tile.</param>
    private static BaseGrid Tile(ChannelShape shape, Masonry look, Material water, NewTile newTile, float yaw = 0)
    {
        var tile = new SceneObject("Tile");
        tile.AddModel("Plinth", look.Plinth).CastsShadow = false;
        SceneObject container = tile.AddChild("Container");
        // Turns the channel but not the plinth or the tile's own axes. The End skin turns both
        // tile and container by 180, which adds up to 360, so its channel faces as it was built
        // while the tile is reversed.
        container.LocalEulerAngles = Vector3.UnitY * yaw;
        MeshRenderer body = container.AddModel("Channel", look.Channel(shape.Plan));
        return tile.Add(newTile(container, shape.AddWater(tile, container, water), body));
    }

    private static BaseGrid Pipe(ChannelShape shape, NewTile newTile)
    {
        BaseGrid tile = Tile(shape, Masonry.Plain, TileMaterials.Water, newTile);
        AddTapBox(tile);
        AddIvyAndLid(tile, shape.Plan);
        // Hangs from the container because the badge sits on the channel's closed side and must
        // keep to it when the container turns.
        tile.pairMesh = Hidden(tile.container.AddModel("Pair", TileMarks.Pair(shape.Plan)));
        tile.kovHintEffect = tile.Owner.AddHintAura(Vector3.UnitY * (TileMarks.LID_TOP + 0.3f));
        tile.listArrowPos = [tile.Owner.AddChild("Arrow anchor", shape.Plan.Hub with { Y = ARROW_HEIGHT })];
        // One opening is left out as the way in: three openings give 3 * (3 - 1) = 6 arrows.
        for (int i = 0; i < ARROWS_PER_OUTLET * (shape.Plan.Openings.Count - 1); i++)
        {
            // Must stay a direct child of the tile, since s_ArrowSwell reads its local position as
            // the distance from the tile's middle.
            SceneObject arrow = tile.Owner.AddChild("Arrow").SetActive(false);
            // The mark is a separate child so that the clip can scale it without touching the
            // arrow; it starts at zero size, so nothing shows before the clip first runs.
            MeshRenderer mark = arrow.AddModel("Mark", TileMarks.Arrow);
            (mark.CastsShadow, mark.Owner.LocalScale) = (false, Vector3.Zero);
            mark.Owner.Add(new Animator { Clip = s_ArrowSwell });
            tile.listArrow.Add(arrow);
        }

        return tile;
    }

    private static BaseGrid EndPiece(Action<SceneObject> addMachine, NewTile newTile)
    {
        BaseGrid tile = Tile(ChannelShape.PoolEnd, Masonry.Plain, TileMaterials.Water, newTile);
        AddTapBox(tile);
        addMachine(tile.container);
        return tile;
    }

    private static LongStraightGrid LongPipe()
    {
        var pipe = new SceneObject("Long pipe");
        WaterMeshAnim water = AddLongPipe(pipe, out MeshRenderer body);
        SceneObject gateway = pipe.AddChild("Gateway").SetActive(false);

        // The board may lay the pipe either way round, so there is a gate near each end.
        foreach (int end in (int[])[-1, 1])
        {
            gateway.AddModel("Gate", Masonry.Plain.Gate, localPosition: Vector3.UnitX * end * 4.6f);
        }

        // The container is the channel model alone, so the gateway, a child of the pipe, lies
        // outside it.
        return pipe.Add(new LongStraightGrid
        {
            shapeType = LongStraight,
            container = body.Owner,
            water = water,
            gridMesh = body,
            gateway = gateway,
        });
    }

    /// <summary>Thin, so that a tap never lands on the side of the tile in front.</summary>
    private static void AddTapBox(BaseGrid tile) => tile.Owner.Add(new BoxCollider { Size = new Vector3(1, 0.06f, 1) });

    private static void AddIvyAndLid(BaseGrid tile, ChannelPlan plan)
    {
        tile.ivyMesh = Hidden(tile.container.AddModel("Ivy", TileMarks.Ivy(plan)));
        tile.ivyMesh.CastsShadow = false;
        // Basin relies on this field being set: it detaches the lid from its skin and then clears
        // the field.
        tile.blankMesh = Hidden(tile.container.AddModel("Lid", TileMarks.Lid, TileMaterials.Lid));
    }

    private static MeshRenderer Hidden(MeshRenderer model)
    {
        // Switches off the whole object, not just the renderer, so showing the model again means
        // activating its owner.
        model.Owner.SetActive(false);
        return model;
    }
}
