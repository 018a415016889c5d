namespace Runnel.Water;

// Filling, a group of vertices after another from the side that the water enters, and draining, all at once.
public abstract partial class WaterMeshAnim
{
    /// <summary>The height that water gains in a second, before the style's and the game's factors.</summary>
    internal const float RISE_SPEED = 0.1f;

    private const float DRAIN_FACTOR = 3;

    /// <summary>Water that comes running from a neighbour lifts this many groups faster, by this factor.</summary>
    private const int RUSHED_GROUPS = 2;
    private const float RUSH_FACTOR = 1.5f;

    /// <summary>Whether the entry vertices follow the surface of the neighbour that feeds them.</summary>
    private bool m_IsFollowingNeighbour;

    private int m_ActiveGroups;

    public static ModuleConnectorType[] GetConnectorsTypes(ModuleConnector[] connectors) =>
        Array.ConvertAll(connectors, connector => connector.type);

    public void FillFromConnector(ModuleConnector connector, bool slow)
    {
        fillFromCon = connector;
        Restart(Fill(Tables.From(connector.type), slow));
    }

    public virtual void FillFromConnectors(ModuleConnector[] connectors, bool slow) =>
        Restart(Fill(GetAnimVertexArray(connectors), slow));

    /// <summary>Drains the pipe, which looks the same from any end and at any pace.</summary>
    public void DrainFromConnector(ModuleConnector connector, bool slow) => Restart(Drain(Tables.vertexGroupsFlat));

    /// <summary>The table for water that enters through several ends at once.</summary>
    public int[][] GetAnimVertexArray(ModuleConnector[] connectors)
    {
        if (debug && Tables.IsBranched)
        {
            Log.Info($"GetAnimVertexArray = {connectors.Length}");
        }

        return Tables.From(GetConnectorsTypes(connectors));
    }

    /// <summary>The routine that raises the groups of a table in turn.</summary>
    /// <param name="slow">False for water that comes running: its first group follows the neighbour.</param>
    public IEnumerator<Wait> Fill(int[][] pVertexGroup, bool slow)
    {
        IsWet = meshRenderer.IsEnabled = true;
        onStartAnim?.Invoke();
        ReadSurface();
        float speed = Style.speedIn * RISE_SPEED * Game.waterSpeed;
        m_IsFollowingNeighbour = !slow;
        m_ActiveGroups = 1;
        foreach (int vertex in pVertexGroup[0])
        {
            vertices[vertex].Y = Tables.IsOnPipeEnd(vertex) ? NeighbourHeight() ?? 0 : 0;
        }

        if (debug)
        {
            Log.Info($"{Owner.Id}, Fill, slow = {slow}  pVertexGroup = {pVertexGroup[0].Length}");
        }

        bool isFull = slow && Rise(pVertexGroup, speed * Time.SmoothDelta, slow);
        while (true)
        {
            SetWaterUV();
            ShowSurface();
            yield return Wait.NextFrame;
            NoticeExits(pVertexGroup[0]);
            if (isFull)
            {
                break;
            }

            isFull = Rise(pVertexGroup, speed * Time.SmoothDelta, slow);
        }

        onEndAnim?.Invoke();
    }

    /// <summary>The routine that lowers the first group of a table.</summary>
    public IEnumerator<Wait> Drain(int[][] pVertexGroup)
    {
        IsWet = isFullFilled = false;
        onStartAnim?.Invoke();
        ReadSurface();
        for (bool hasMoved = true; hasMoved;)
        {
            hasMoved = false;
            float drop = DRAIN_FACTOR * RISE_SPEED * Style.speedIn * Time.SmoothDelta;
            foreach (int vertex in pVertexGroup[0])
            {
                hasMoved |= vertices[vertex].Y > 0;
                vertices[vertex].Y = MathF.Max(vertices[vertex].Y - drop, 0);
            }

            RefreshLevels();
            ShowSurface();
            yield return Wait.NextFrame;
        }

        ApplyDrainFinal();
        onEndAnim?.Invoke();
    }

    /// <summary>Leaves the pipe quite dry.</summary>
    public void ApplyDrainFinal()
    {
        foreach (ref Vector3 vertex in vertices.AsSpan())
        {
            vertex.Y = 0;
        }

        RefreshLevels();
        meshRenderer.IsEnabled = false;
    }

    private float? NeighbourHeight() =>
        fillFromCon is { IsHaveConnector: true } entry ? entry.GetYAtSameConnector() * Style.yAtFullFilled : null;

    /// <summary>One step of a fill. Answers whether every vertex is full now.</summary>
    private bool Rise(int[][] groups, float rise, bool slow)
    {
        // Once the neighbour has turned away, its surface says nothing about this pipe, even if it comes back.
        float? neighbourHeight = m_IsFollowingNeighbour ? NeighbourHeight() : null;
        m_IsFollowingNeighbour = neighbourHeight is not null;
        float full = Style.yAtFullFilled;
        bool isFull = true;
        for (int i = 0; i < m_ActiveGroups; i++)
        {
            float sum = 0;
            foreach (int vertex in groups[i])
            {
                ref float height = ref vertices[vertex].Y;
                if (height < full)
                {
                    height = i == 0 && neighbourHeight is { } followed && Tables.IsOnPipeEnd(vertex)
                        ? followed
                        : height + (!slow && i < RUSHED_GROUPS ? rise * RUSH_FACTOR : rise);
                }

                sum += height;
                height = MathF.Min(height, full);
                isFull &= height == full;
            }

            if (sum / groups[i].Length > Style.yAt25pFill)
            {
                m_ActiveGroups = Math.Clamp(i + 2, m_ActiveGroups, groups.Length);
            }
        }

        return isFull;
    }

    private void RefreshLevels()
    {
        for (int side = 0; side < WaterTables.SIDES; side++)
        {
            waterLevelPerConnector[side] = GetWaterLevelForConnector(side);
        }
    }

    private void NoticeExits(int[] entryGroup)
    {
        RefreshLevels();
        for (int side = 0; side < WaterTables.SIDES; side++)
        {
            if (IsShowingWater(side) && !entryGroup.Contains(Tables.ReferenceVertex(side)))
            {
                ConnectorFilledEvent?.Invoke(moduleConnectors.ElementAtOrDefault(side), waterLevelPerConnector[side]);
                OnFilled();
            }
        }
    }

    private bool IsShowingWater(int side) =>
        Tables.ReferenceVertex(side) is >= 0 and var vertex && vertices[vertex].Y > Style.yBecomeVisible;
}
