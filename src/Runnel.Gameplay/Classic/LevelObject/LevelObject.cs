namespace Runnel.Classic;

/// <summary>One built classic level: the one that is played, or its hidden solved copy.</summary>
public sealed partial class LevelObject : _BaseBehaviour
{
    /// <summary>The tiles, in the order of the level's cells.</summary>
    public List<BaseGrid> listGrid = [];

    public SceneObject? background;

    public BaseGrid? SourceGrid => listGrid.Find(static tile => tile.isSource);

    /// <summary>Null on the level that stands in for a colour grid in the classic look.</summary>
    public BaseGrid? FinishGrid => listGrid.Find(static tile => tile.isFinish);

    /// <summary>Starts the level, once all its tiles are added.</summary>
    public void InitLevel()
    {
        CreateSign();
        SetGameModeValue();
        BaseGrid source = SourceGrid!;
        source.SetStarterConnector();
        source.SetWaterFlow(source.StarterConnector!);
        FinishGrid!.SetFinishConnector();
        CheckConnect();
        StartFillInBg();
        SetEndWater();
    }

    public void AddGrid(BaseGrid grid) => listGrid.Add(grid);

    public void RemoveGrid(BaseGrid grid) => listGrid.Remove(grid);

    public BaseGrid? GetGrid(Int2 boardId)
    {
        foreach (BaseGrid tile in listGrid)
        {
            if (tile.boardId == boardId)
            {
                return tile;
            }
        }

        return null;
    }

    /// <summary>This level's twin of another level's tile.</summary>
    public BaseGrid? GetGrid(BaseGrid other) => GetGrid(other.boardId);

    /// <summary>This level's twins of another level's tiles.</summary>
    public List<BaseGrid> GetListGrid(List<BaseGrid> others) => [.. others.Select(GetGrid).OfType<BaseGrid>()];

    /// <summary>Ends every hint glow, and lets every aura run out.</summary>
    public void ClearHintEffect()
    {
        foreach (BaseGrid tile in listGrid)
        {
            tile.ClearHintEffect();
            tile.kovHintEffect?.DisableEffect();
        }
    }

    /// <summary>The viewport x half-way between the leftmost and the rightmost tile.</summary>
    public float GetCenterPos(Camera camera) => ViewportXs(camera).Min() + (GetLevelViewWidth(camera) / 2);

    /// <summary>The share of the view's width between the leftmost and the rightmost tile.</summary>
    public float GetLevelViewWidth(Camera camera) => ViewportXs(camera).Max() - ViewportXs(camera).Min();

    protected override void OnDestroy() => sign?.Owner.Destroy();

    private IEnumerable<float> ViewportXs(Camera camera) =>
        listGrid.Select(tile => camera.WorldToViewport(tile.Owner.Position).X);
}
