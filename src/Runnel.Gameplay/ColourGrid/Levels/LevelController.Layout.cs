/*
 * Turns a parsed level into scene objects on the current board. One path places the corners and
 * border parents and hangs the walls on them; the other walks the inner places, leaving out a
 * merged level's empty quadrant. Both clone a template, initialise the copy and register it
 * through AddGrid. Offsets use the board's own sizes, so these must match the config's beforehand.
 */
namespace Runnel.ColourGrid;

// Cells are one unit apart about the board's middle; columns run towards +x and rows towards -z.
public sealed partial class LevelController
{
    /// <summary>From the edge of the outer cells to the middle of the wall.</summary>
    private const float WALL_GAP = 0.18f;

    private static float StartHeight => GameKOV.isStartLevelEffect ? BaseComponent.SPAWN_HEIGHT : 0;

    private static void SpawnWallAll(LevelConfigKOV config)
    {
        // For 3 inner columns colSize is 5, so x is 0.18 + 1.5 = 1.68.
        float x = WALL_GAP + ((config.colSize - 2) * 0.5f);
        float z = WALL_GAP + ((config.rowSize - 2) * 0.5f);
        Vector3[] corners =
            [new(-x, StartHeight, z), new(x, StartHeight, z), new(-x, StartHeight, -z), new(x, StartHeight, -z)];
        // In the order of SpawnWall's border indices. The height is 0 because the walls add
        // StartHeight themselves.
        Vector3[] borders = [new(0, 0, z), new(0, 0, -z), new(-x, 0, 0), new(x, 0, 0)];
        for (int i = 0; i < corners.Length; i++)
        {
            GamePlayKOV.listWallCorners[i].OnSetupMat();
            GamePlayKOV.listWallCorners[i].Owner.LocalPosition = corners[i];
            GamePlayKOV.wallParents[i].LocalPosition = borders[i];
        }

        foreach (var (row, col, side, isHavePipe) in config.Walls)
        {
            SpawnWall(row, col, side, isHavePipe);
        }
    }

    private static void SpawnWall(int row, int col, StartPoint side, bool isHavePipe)
    {
        var (border, along) = side switch
        {
            StartPoint.TOP => (0, FromMiddle(col, GameKOV.colSize)),
            StartPoint.BOT => (1, FromMiddle(col, GameKOV.colSize)),
            StartPoint.LEFT => (2, FromMiddle(row, GameKOV.rowSize)),
            _ => (3, FromMiddle(row, GameKOV.rowSize)),
        };
        var position = new Vector3(along, StartHeight, 0);
        var wall = (WallComponent)CloneCell(
            PrefabConfigKOV.wallObj, GamePlayKOV.wallParents[border], position, row, col);
        wall.OnInit(GridType.WALL, row, col, trueRot: 0, rot: 0, color: 0, style: 0);
        // With this isReverse, SetupWall turns the hole group by 180 degrees on the top and right
        // borders, and by 0 on the others.
        wall.SetupWall(isHavePipe, side, isReverse: side is StartPoint.BOT or StartPoint.RIGHT);
        GameKOV.AddGrid(wall);
    }

    private static void SpawnGridAll(LevelConfigKOV config, bool isRandomRot, HolePos holePos)
    {
        // A copy, because targets may advance levelSeed while they spawn, which would alter the
        // rotations of later cells.
        int seed = GameKOV.levelSeed;
        foreach (var (row, col) in config.InnerPlaces)
        {
            // Subtracting 1 discounts the wall ring: a rowSize of 8 gives a half of 3, so inner
            // rows 0 to 2 are the upper ones. A skipped place uses up no seed.
            if (!IsBreak(holePos, row - 1, col - 1, (config.rowSize - 2) / 2))
            {
                CellCode code = config.GetCell(row, col);
                int rot = isRandomRot ? RandomHelper.RangeWithSeed(seed++, 0, 4) : code.Rotation;
                SpawnGrid(row, col, code with { Rotation = rot }, config.gridHints[row, col]);
            }
        }
    }

    private static void SpawnGrid(int row, int col, CellCode code, int trueRot)
    {
        var position = new Vector3(FromMiddle(col, GameKOV.colSize), StartHeight, -FromMiddle(row, GameKOV.rowSize));
        SceneObject template = LevelHelper.GetGridObj(code.Kind, PrefabConfigKOV);
        BaseComponent cell = CloneCell(template, GamePlayKOV.transGridParent, position, row, col);
        if (cell is GridSourceComponent source)
        {
            GameKOV.listSource.Add(source);
        }
        else if (cell is GridTargetComponent target)
        {
            GameKOV.listTarget.Add(target);
        }

        cell.OnInit(code.Kind, row, col, trueRot, code.Rotation, code.Color, code.Style);
        GameKOV.AddGrid(cell);
        // With one-way blocks only straight and curved pipes are listed; otherwise fixed blocks
        // list every kind, sources and targets included.
        if (GameKOV.IsHaveOneWayBlock
            ? code.Kind is GridType.GRID_STRAIGHT or GridType.GRID_CURVE : GameKOV.isHaveFixedBlock)
        {
            GameKOV.listTiles.Add(cell);
        }
    }

    private static BaseComponent CloneCell(SceneObject template, SceneObject parent, Vector3 position, int row, int col)
    {
        SceneObject copy = PrefabHelper.Clone(template, parent);
        copy.Name = $"Row {row} | Col {col}";
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (position, Quaternion.Identity, Vector3.One);
        return copy.Get<BaseComponent>();
    }

    /// <summary>
    /// Size 5 puts index 1 at -1; size 6 puts it at -1.5, which integer division would lose.
    /// </summary>
    private static float FromMiddle(int index, int size) => index - ((size - 1) / 2f);
}
