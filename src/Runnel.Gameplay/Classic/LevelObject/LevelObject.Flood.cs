namespace Runnel.Classic;

// Which tiles are wet, and whether that wins. The flood is the truth; the water that is seen follows it, frames later.
public sealed partial class LevelObject
{
    /// <summary>The wet tiles of the last flood, in the order in which it reached them.</summary>
    public List<BaseGrid> listGridHaveWater = [];

    /// <summary>Tiles also snap round while a level is built, and may finish a turn after its end.</summary>
    private static bool IsInPlay =>
        GamePlay is { isCreateSolutionDone: true, IsWin: false } && !GamePlayMain.IsAttemptOver;

    /// <summary>The wet tiles between the source and the finish.</summary>
    public List<BaseGrid> GetListGridToHint() => listGridHaveWater.FindAll(IsInnerTile);

    /// <summary>Whether a tile is wet. Background pipes, with or without a tile, always take water.</summary>
    public bool IsGridInListHaveWater(BaseGrid? grid)
    {
        foreach (WaterMeshAnim pipe in listWaterInBg)
        {
            if (pipe.grid == grid)
            {
                return true;
            }
        }

        return grid is not null && listGridHaveWater.Contains(grid);
    }

    /// <summary>Floods the level, drains what has fallen dry and sends the water on in what has not.</summary>
    public void CheckConnect()
    {
        SetListGridHaveWater();
        foreach (BaseGrid tile in listGrid)
        {
            if (!listGridHaveWater.Contains(tile))
            {
                tile.Drain(isSlow: true);
                if (tile.isFinish)
                {
                    DrainEndingConnector();
                }
            }
        }

        CheckFillEndingConnector();
        foreach (BaseGrid tile in listGridHaveWater)
        {
            tile.water.PassOnStandingWater();
        }
    }

    /// <summary>The flood alone, which changes nothing that is seen.</summary>
    public void SetListGridHaveWater()
    {
        listGridHaveWater.ForEach(static tile => tile.ResetFlow());
        listGridHaveWater = [];
        int walked = 0;
        foreach (BaseGrid source in listGrid)
        {
            if (source.isSource && !listGridHaveWater.Contains(source))
            {
                listGridHaveWater.Add(source);
                for (; walked < listGridHaveWater.Count; walked++)
                {
                    FloodNeighbours(listGridHaveWater[walked]);
                }
            }
        }
    }

    /// <summary>Whether the water reaches the finish without spilling anywhere.</summary>
    public bool CheckWin() =>
        listGridHaveWater.Exists(static tile => tile.isFinish)
        && !listGridHaveWater.Exists(tile => tile.IsCanLeakWater || IsDammed(tile));

    /// <summary>Wins the level if it is solved, and loses it if it is not and the moves have run out.</summary>
    public void CheckGameOver()
    {
        if (!TryWin())
        {
            CheckLose();
        }
    }

    /// <summary>Wins the level if it is solved. The presentation waits for the water to reach the finish.</summary>
    public bool TryWin()
    {
        if (!IsInPlay || !CheckWin())
        {
            return false;
        }

        GamePlay.SetWon();
        BaseGrid finish = FinishGrid!;
        if (!Game.isCheckShowWinAnim && (finish.FinishConnector!.IsHaveWater || finish.water.isFullFilled))
        {
            GamePlay.PlayAnimsBG();
        }

        return true;
    }

    /// <summary>Loses a level whose moves are spent, once the last of them has finished turning.</summary>
    public void CheckLose()
    {
        if (IsInPlay && IsOutOfMoves && !listGrid.Exists(static tile => tile.isRotating))
        {
            EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE);
        }
    }

    private static bool IsInnerTile(BaseGrid tile) => !tile.isSource && !tile.isFinish;

    /// <summary>Whether a tile's water runs against the outlet of a dry one-way tile, and spills there.</summary>
    private bool IsDammed(BaseGrid tile) => tile.ListActiveConnector.Exists(
        end => end.connectedConnector is { IsOutlet: true } outlet && !IsGridInListHaveWater(outlet.Grid));

    private void FloodNeighbours(BaseGrid tile)
    {
        foreach (BaseGrid neighbour in tile.GetListGridCanConnect(this))
        {
            if (listGridHaveWater.Contains(neighbour) || neighbour.IsKeptDryByCell)
            {
                continue;
            }

            // Only the first arrival gives a tile its direction. One-way inlets are taken from these directions, and
            // a later arrival round a loop would point them at water that can only come through the tile itself.
            if (Config.oneWayPipeConfig.IsHaveOneWayPipe && EntryOf(neighbour, from: tile) is { } entry)
            {
                if (entry.IsOutlet)
                {
                    continue;
                }

                neighbour.SetWaterFlow(entry);
            }

            listGridHaveWater.Add(neighbour);
        }

        static ModuleConnector? EntryOf(BaseGrid neighbour, BaseGrid from) =>
            from.ListActiveConnector.Find(end => end.connectedConnector?.Grid == neighbour)?.connectedConnector;
    }
}
