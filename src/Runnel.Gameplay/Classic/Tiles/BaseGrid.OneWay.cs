namespace Runnel.Classic;

// A one-way tile, and the arrows that run through it.
public abstract partial class BaseGrid
{
    private const float ARROW_INTERVAL = 0.75f;
    private const float ARROW_TIME = 2;

    /// <summary>The only end through which water enters a one-way tile; null on any other tile.</summary>
    public ModuleConnector? connectorIn;

    private int m_ArrowIndex;

    /// <summary>Each arrow's flight along each path, kept so that the loop allocates nothing.</summary>
    [NotCopied]
    private Dictionary<(int Arrow, TweenPath Path), Tween>? m_ArrowFlights;

    /// <summary>Puts every point of a path at one height.</summary>
    public static Vector3[] RefinePath(Vector3[] points, float height) =>
        Array.ConvertAll(points, point => point with { Y = height });

    public void SetOneWay(ModuleConnector inlet)
    {
        connectorIn = inlet;
        SetWaterFlow(inlet);
        ListActiveConnector.ForEach(static end => end.SetConnectType(end.curConnectState));
        if (listArrow.Count > 0)
        {
            SetupOneWayArrow();
        }
    }

    /// <summary>Starts the arrows on a curve from the inlet to the outlet.</summary>
    public virtual void SetupOneWayArrow() => LoopArrows([.. ArrowRoutes().Take(1).Select(TweenPath.CatmullRom)]);

    /// <summary>Sends one arrow along a path.</summary>
    public void SpawnArrow(int index, TweenPath path)
    {
        listArrow[index].SetActive(true).LocalPosition = path.At(0).Position;
        listArrow[index].LocalEulerAngles = Euler.Facing(path.At(0).Heading);
        if ((m_ArrowFlights ??= []).TryGetValue((index, path), out Tween? flight))
        {
            flight.Restart();
        }
        else
        {
            m_ArrowFlights[(index, path)] = CreateFlight(listArrow[index], path);
        }
    }

    /// <summary>For each outlet, the points from the inlet over the anchor to it.</summary>
    private protected IEnumerable<Vector3[]> ArrowRoutes()
    {
        Vector3 inlet = connectorIn!.Owner.LocalPosition;
        Vector3 anchor = listArrowPos[0].LocalPosition;
        return ListActiveConnector
            .Where(end => end != connectorIn)
            .Select(outlet => RefinePath([inlet, anchor, outlet.Owner.LocalPosition], anchor.Y));
    }

    private protected void LoopArrows(TweenPath[] paths) => Tweens.Delay(ARROW_INTERVAL, () =>
    {
        foreach (TweenPath path in paths)
        {
            SpawnArrow(m_ArrowIndex, path);
            m_ArrowIndex = (m_ArrowIndex + 1) % listArrow.Count;
        }
    }).WithLoops(Tween.FOREVER).InRealTime().WithId(TweenId(LOOP_ARROW));

    private Tween CreateFlight(SceneObject arrow, TweenPath path) => arrow
        .FollowLocalPath(path, ARROW_TIME, isFacing: true)
        .WithEase(Ease.Linear)
        .WithId(TweenId(ARROW))
        .OnComplete(() => arrow.SetActive(false));
}
