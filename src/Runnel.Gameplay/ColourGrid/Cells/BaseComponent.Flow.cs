namespace Runnel.ColourGrid;

// The cell's share of the flow check. None of it touches the scene, so a level can be judged without one.
public partial class BaseComponent
{
    /// <summary>The colour of the water now in the cell.</summary>
    public int WaterColorIndex;

    /// <summary>Wet after the last flow check.</summary>
    public bool m_IsHaveWater;

    /// <summary>Wet before the last flow check.</summary>
    protected bool m_IsOldHaveWater;

    /// <summary>The water has arrived, and passes on without delay.</summary>
    protected bool m_IsHavingWater;

    /// <summary>The side from which the water enters.</summary>
    protected StartPoint m_StartWater = StartPoint.CENTER;

    /// <summary>The colours that reached the cell in the last flow check, in order of arrival.</summary>
    protected readonly List<int> m_ListWaterColor = [];

    private int m_DelayStart;
    private GameKOV m_Board = null!;

    public bool IsHaveLineTop => GridLines.IsOpen(CurrentLine, StartPoint.TOP);

    public bool IsHaveLineBot => GridLines.IsOpen(CurrentLine, StartPoint.BOT);

    public bool IsHaveLineLeft => GridLines.IsOpen(CurrentLine, StartPoint.LEFT);

    public bool IsHaveLineRight => GridLines.IsOpen(CurrentLine, StartPoint.RIGHT);

    /// <summary>How many fill steps a cell entered from this one has to wait.</summary>
    public int DelayStart => m_IsHavingWater ? 0 : m_DelayStart + 1;

    /// <summary>Whether the cell holds water of exactly its own colour, which is what a target needs.</summary>
    public bool IsDone => m_IsHaveWater && TrueColor == WaterColorIndex;

    /// <summary>Whether more than one colour reached the cell.</summary>
    public bool IsMixed => m_ListWaterColor.Count > 1;

    public void PrepareCheckConnect()
    {
        if (GridType != GridType.GRID_SOURCE)
        {
            (m_IsOldHaveWater, m_IsHaveWater) = (m_IsHaveWater, false);
            m_ListWaterColor.Clear();
        }
    }

    public bool IsAllowConnect(int color) => GridType != GridType.GRID_SOURCE && !m_ListWaterColor.Contains(color);

    /// <summary>Lets water of a colour in.</summary>
    public void SetConnect(int color, int delayStart)
    {
        (m_IsHaveWater, m_DelayStart) = (true, delayStart);
        if (!m_ListWaterColor.Contains(color))
        {
            m_ListWaterColor.Add(color);
        }
    }

    public void SetStartWater(StartPoint point)
    {
        if (m_Board.isPlaying)
        {
            m_StartWater = point;
        }
    }

    /// <summary>The neighbours that water of a colour enters from here, in a list that the next query reuses.</summary>
    /// <param name="isInit">The solved board is being flooded: inlets are set, not obeyed.</param>
    public List<BaseComponent> GetGridsCanConnect(int color, bool isInit)
    {
        m_Board.listGridConnectCache.Clear();
        if (GridType != GridType.GRID_TARGET)
        {
            TryEnter(IsHaveLineTop, Row - 1, Col, StartPoint.BOT);
            TryEnter(IsHaveLineBot, Row + 1, Col, StartPoint.TOP);
            TryEnter(IsHaveLineLeft, Row, Col - 1, StartPoint.RIGHT);
            TryEnter(IsHaveLineRight, Row, Col + 1, StartPoint.LEFT);
        }

        if (GridType == GridType.WALL && GridHelper.GetOppositeWall(Row, Col, color, m_Board) is { } opposite)
        {
            AddGridToListConnect(opposite, StartPoint.LEFT, isInit: false);
        }

        return m_Board.listGridConnectCache;

        void TryEnter(bool isOpen, int row, int col, StartPoint entry)
        {
            if (isOpen && m_Board.GetGrid(row, col, color) is { } next && GridLines.IsOpen(next.CurrentLine, entry)
                && (isInit || !next.IsOneWayBlock || next.Inline == entry || !m_Board.IsHaveOneWayBlock))
            {
                AddGridToListConnect(next, entry, isInit);
            }
        }
    }

    /// <summary>Gives the cell all that the flow check needs to know of it.</summary>
    internal void Place(GameKOV board, GridType gridType, int row, int col, int color, int[,] line)
    {
        (m_Board, GridType, Row, Col) = (board, gridType, row, col);
        TrueColor = WaterColorIndex = color;
        CurrentLine = DefaultLine = line;
    }

    /// <summary>Works out the colour of the water, once every source has been flooded.</summary>
    internal void MixWater()
    {
        if (m_IsHaveWater)
        {
            WaterColorIndex = GridHelper.GetColorIndex(m_ListWaterColor);
        }
    }

    private void AddGridToListConnect(BaseComponent next, StartPoint point, bool isInit)
    {
        m_Board.listGridConnectCache.Add(next);
        next.SetStartWater(point);
        if (isInit)
        {
            next.SetupArrow(point);
        }
    }

    private void OnResetData()
    {
        m_IsRotating = m_IsHaveWater = m_IsOldHaveWater = m_IsHavingWater = false;
        (m_DelayStart, m_StartWater) = (0, StartPoint.CENTER);
        m_ListWaterColor.Clear();
    }
}
