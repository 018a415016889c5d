namespace Runnel.ColourGrid;

// The flow check proper. It needs no scene, so the level tools judge a level by the very rules that it is played by.
public sealed partial class GameKOV
{
    /// <summary>The answer to the latest neighbour query.</summary>
    internal readonly List<BaseComponent> listGridConnectCache = [];

    private readonly List<BaseComponent> m_ListGridHaveWater = [];

    /// <summary>Whether the last flood brought every target water of its own colour.</summary>
    public bool IsEveryTargetDone => listGrids.TrueForAll(static cell =>
        cell.GridType != GridType.GRID_TARGET || cell.IsDone);

    /// <summary>The cell at a place, if there is one and water of this colour may still enter it.</summary>
    public BaseComponent? GetGrid(int row, int col, int color) =>
        row >= 0 && row < rowSize && col >= 0 && col < colSize && grids[row, col] is { } cell
            && cell.IsAllowConnect(color)
            ? cell
            : null;

    /// <summary>
    /// Whether the cells, as they now stand, would bring every target its water at the first flow check. The flood
    /// runs on bare copies, so that the cells keep their water, but by the rules of play, one-way inlets and all:
    /// where colours mix, water that an inlet turns away can be what keeps a plot from its own colour.
    /// </summary>
    public bool IsWonAsItStands()
    {
        var copy = new GameKOV { isHaveOneWayBlock = IsHaveOneWayBlock };
        copy.SetSize(rowSize, colSize);
        foreach (BaseComponent cell in listGrids)
        {
            var bare = new BaseComponent();
            bare.Place(copy, cell.GridType, cell.Row, cell.Col, cell.TrueColor, cell.CurrentLine);
            (bare.IsOneWayBlock, bare.Inline) = (cell.IsOneWayBlock, cell.Inline);
            copy.AddGrid(bare);
        }

        copy.FloodAll();
        return copy.IsEveryTargetDone;
    }

    /// <summary>Floods the board from each source in turn, and mixes the colours that meet.</summary>
    public void FloodAll()
    {
        listGrids.ForEach(static cell => cell.PrepareCheckConnect());
        foreach (BaseComponent cell in listGrids)
        {
            if (cell.GridType == GridType.GRID_SOURCE)
            {
                Flood(cell, isInit: false);
            }
        }

        listGrids.ForEach(static cell => cell.MixWater());
    }

    /// <summary>Floods breadth-first from one source, and returns the cells reached in a list that is reused.</summary>
    /// <param name="isInit">The solved board is being flooded, to learn its order and its inlets.</param>
    internal List<BaseComponent> Flood(BaseComponent source, bool isInit)
    {
        m_ListGridHaveWater.Clear();
        m_ListGridHaveWater.Add(source);

        // A cell never takes the same colour twice, so none is listed twice and the flood ends by itself.
        for (int i = 0; i < m_ListGridHaveWater.Count; i++)
        {
            BaseComponent cell = m_ListGridHaveWater[i];
            foreach (BaseComponent next in cell.GetGridsCanConnect(source.WaterColorIndex, isInit))
            {
                m_ListGridHaveWater.Add(next);
                next.SetConnect(source.WaterColorIndex, isInit ? 0 : cell.DelayStart);
            }
        }

        return m_ListGridHaveWater;
    }
}
