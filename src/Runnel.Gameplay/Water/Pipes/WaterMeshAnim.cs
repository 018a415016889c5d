namespace Runnel.Water;

/// <summary>
/// The water in one pipe: a low strip of vertices that rise as it fills and sink as it drains, each with an alpha that
/// follows its height. It sits on the same object as its <see cref="MeshRenderer"/>.
/// </summary>
public abstract partial class WaterMeshAnim : _BaseBehaviour
{
    /// <summary>The height about which waves swing, whatever the style's full height.</summary>
    private const float WAVE_REST_HEIGHT = 0.05f;

    /// <summary>The pipe's ends, best listed by side with null for a closed one.</summary>
    public required ModuleConnector?[] moduleConnectors;

    /// <summary>The water is full from the start.</summary>
    public bool startFilled;

    /// <summary>Logs each fill, and labels the vertices in the editor.</summary>
    public bool debug;

    /// <summary>The tile; null for a pipe of the background.</summary>
    public BaseGrid? grid;

    /// <summary>
    /// The working copy of the surface. Each fill or drain takes it from the mesh as shown, waves and all, and writes
    /// it back at every step. Only the heights change.
    /// </summary>
    public Vector3[] vertices = [];

    /// <summary>The end through which the last single fill entered.</summary>
    public ModuleConnector? fillFromCon;

    /// <summary>The level on each side, as of the last step of a fill or drain.</summary>
    public float[] waterLevelPerConnector = [];

    /// <summary>Runs when a fill or a drain starts.</summary>
    public Action? onStartAnim;

    /// <summary>Runs when a fill or a drain ends.</summary>
    public Action? onEndAnim;

    /// <summary>The water has reached an exit, or was shown full, and has not been drained since.</summary>
    public bool isFullFilled;

    private Routine? m_Routine;

    public delegate void ConnectorFilledDelegate(ModuleConnector? connector, float waterLevelOnConnector);

    /// <summary>Raised in every step of a fill for each exit that shows water.</summary>
    public event ConnectorFilledDelegate? ConnectorFilledEvent;

    public MeshRenderer meshRenderer => field ??= Owner.Get<MeshRenderer>();

    /// <summary>The ends that are there. The list is the mesh's own: read it, and leave it as it is.</summary>
    public List<ModuleConnector> ListActiveConnector => field ??= [.. moduleConnectors.OfType<ModuleConnector>()];

    /// <summary>Whether the pipe is filling or full, as against draining or dry.</summary>
    public bool IsWet { get; private set; }

    /// <summary>The order in which this shape's vertices rise.</summary>
    public abstract WaterTables Tables { get; }

    private static StyleScriptableObject Style => Config.style;

    private Mesh Mesh => meshRenderer.OwnMesh();

    /// <summary>Negative below the height at which water shows, and 1 when full.</summary>
    public static float CalcWaterAlpha(float vertexY) =>
        (vertexY - Style.yBecomeVisible) / (Style.yAtFullFilled - Style.yBecomeVisible);

    /// <summary>Takes a mesh of its own, and makes it dry.</summary>
    public void Init()
    {
        vertices = [.. Mesh.Vertices];
        Array.Clear(Mesh.Colors);
        Mesh.MarkChanged();
        waterLevelPerConnector = new float[WaterTables.SIDES];
        foreach (ModuleConnector connector in ListActiveConnector)
        {
            connector.waterMeshAnim = this;
        }

        // Most of a board is dry, and dry water is not worth drawing.
        meshRenderer.IsEnabled = false;
        if (startFilled)
        {
            SetFilled();
        }
    }

    public void Init(Action? onStart)
    {
        Init();
        onStartAnim = onStart;
    }

    public void Init(Action? onStart, BaseGrid tile)
    {
        SetGrid(tile);
        Init(onStart);
    }

    public void SetGrid(BaseGrid tile) => grid = tile;

    /// <summary>The level on a side that has a pipe end, where 1 is full.</summary>
    public float GetWaterLevelForConnector(int connectorIndex) =>
        Tables.ReferenceVertex(connectorIndex) is >= 0 and var vertex ? vertices[vertex].Y / Style.yAtFullFilled : 0;

    /// <summary>Shows the water full at once.</summary>
    public void SetFilled()
    {
        foreach (ref Vector3 vertex in vertices.AsSpan())
        {
            vertex.Y = Style.yAtFullFilled;
        }

        IsWet = isFullFilled = meshRenderer.IsEnabled = true;
        SetWaterUV();
        ShowSurface();
    }

    /// <summary>Ripples a pipe whose water has come through.</summary>
    public void WaterWave(float offset)
    {
        if (!isFullFilled)
        {
            return;
        }

        WaveConfig wave = Config.waveConfig;
        foreach (ref Vector3 vertex in Mesh.Vertices.AsSpan())
        {
            float phase = (Owner.ToWorld(vertex).Z / wave.length) + offset;
            vertex.Y = WAVE_REST_HEIGHT + (wave.amplitude * MathF.Sin(phase));
        }

        Mesh.RecalculateNormals();
    }

    /// <summary>Maps the foam by world position, so that it runs on from tile to tile.</summary>
    public void SetWaterUV()
    {
        if (!Game.isHaveWaterFoam)
        {
            return;
        }

        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 place = Owner.ToWorld(vertices[i]);
            Mesh.Uvs[i] = new Vector2(place.X, place.Z);
        }

        Mesh.MarkChanged();
    }

    /// <summary>Replaces the running fill or drain: the newest wins.</summary>
    private protected void Restart(IEnumerator<Wait> steps)
    {
        if (debug)
        {
            Log.Info("StopOldAndStartCoroutine");
        }

        m_Routine?.Stop();
        m_Routine = StartRoutine(steps);
    }

    /// <summary>Takes the working copy from what the mesh shows, so that a fill or drain goes on from there.</summary>
    private void ReadSurface() => Mesh.Vertices.AsSpan().CopyTo(vertices);

    private void ShowSurface()
    {
        Mesh mesh = Mesh;
        for (int i = 0; i < vertices.Length; i++)
        {
            mesh.Vertices[i] = vertices[i];
            mesh.Colors[i] = Color.Clear with { A = CalcWaterAlpha(vertices[i].Y) };
        }

        mesh.MarkChanged();
    }
}
