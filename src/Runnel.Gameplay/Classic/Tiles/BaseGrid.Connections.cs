namespace Runnel.Classic;

// The tile's pipe ends: which neighbours they meet, and which way the water goes through them.
public abstract partial class BaseGrid
{
    private static readonly Int2[] s_NeighbourSteps = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>The neighbours that the last test found joined.</summary>
    [NotCopied]
    public readonly List<BaseGrid> listGridConnect = [];

    public ModuleConnector? StarterConnector => ListActiveConnector.Find(static end => end.IsStarter);

    public ModuleConnector? FinishConnector => ListActiveConnector.Find(static end => end.IsFinal);

    /// <summary>Whether water would spill from the tile.</summary>
    public bool IsCanLeakWater =>
        !isFinish && ListActiveConnector.Exists(static end => !end.IsHaveConnector && !end.IsStarter);

    /// <summary>Starts the water at the end that points away from the board.</summary>
    public void SetStarterConnector()
    {
        ModuleConnector starter = OutermostConnector();
        starter.IsStarter = true;
        starter.Fill(isSlow: true);
    }

    public void SetFinishConnector() => OutermostConnector().IsFinal = true;

    /// <summary>Empties the tile, and unlinks it from its neighbours.</summary>
    public void Drain(bool isSlow)
    {
        DoFadeBlankBlock(isFadeIn: true);
        if (water.IsWet)
        {
            water.DrainFromConnector(ListActiveConnector[0], isSlow);
        }

        ResetConnector();
    }

    /// <summary>Unlinks every end on both sides, and leaves water only at a starter.</summary>
    public void ResetConnector()
    {
        foreach (ModuleConnector end in ListActiveConnector)
        {
            if (end.connectedConnector?.connectedConnector == end)
            {
                end.connectedConnector.SetConnect(null);
            }

            end.SetConnect(null);
            end.SetWaterState(end.IsStarter ? WaterStateEnum.WaterTurnOn : WaterStateEnum.WaterTurnOff);
        }
    }

    /// <summary>Links this tile's side of every joint, and gives its own list of the tiles joined.</summary>
    public List<BaseGrid> GetListGridCanConnect(LevelObject level)
    {
        listGridConnect.Clear();

        // A tile that was snapped round, or turned by its cell, still has the links of its old pose.
        foreach (ModuleConnector end in ListActiveConnector)
        {
            if (!end.IsStillConnect())
            {
                end.SetConnect(null);
            }
        }

        foreach (Int2 step in s_NeighbourSteps)
        {
            CheckGridConnect(level, boardId + step);
        }

        foreach (ModuleConnector end in ListActiveConnector)
        {
            if (end is { isLockConnector: true, connectedConnector.Grid: { } acrossTheBoard })
            {
                listGridConnect.Add(acrossTheBoard);
            }
        }

        return listGridConnect;
    }

    /// <summary>Links the ends that meet those of one neighbour. A turning tile meets nothing.</summary>
    public void CheckGridConnect(LevelObject level, Int2 neighbourId)
    {
        if (isRotating || level.GetGrid(neighbourId) is not { isRotating: false } neighbour)
        {
            return;
        }

        foreach (ModuleConnector end in ListActiveConnector)
        {
            foreach (ModuleConnector other in neighbour.ListActiveConnector)
            {
                if (end.DistanceTo(other) < ModuleConnector.JOIN_DISTANCE)
                {
                    listGridConnect.Add(neighbour);
                    end.SetConnect(other);
                }
            }
        }
    }

    public void CheckRemoveWaterfall() => ListActiveConnector.ForEach(static end => end.CheckRemoveWaterfall());

    /// <summary>Notes that water comes in at one end and goes out at the others.</summary>
    public void SetWaterFlow(ModuleConnector entry)
    {
        foreach (ModuleConnector end in ListActiveConnector)
        {
            end.SetCurConnectState(end == entry ? ConnectType.In : ConnectType.Out);
        }
    }

    public void ResetFlow() => ListActiveConnector.ForEach(static end => end.SetCurConnectState(ConnectType.Both));

    private ModuleConnector OutermostConnector()
    {
        Vector3 middle = GamePlay.curLevelObj!.Owner.Position;
        return ListActiveConnector.MaxBy(end => Vector3.Distance(end.Owner.Position, middle))!;
    }
}
