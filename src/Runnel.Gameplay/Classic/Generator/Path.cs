namespace Runnel.Classic.Generator;

/// <summary>A path that the generator found, from the source to the finish.</summary>
public sealed class Path : Component
{
    private readonly List<TileVertex> m_ListTileConnect = [];

    /// <summary>The vertices, from the source.</summary>
    public List<TileVertex> listTile = [];

    /// <summary>The same by board id.</summary>
    public Dictionary<Int2, TileVertex> dictTile = [];

    /// <summary>What follows each vertex's number in the debug look.</summary>
    public string nameSuffix = "";

    public TileVertex source = null!;
    public TileVertex target = null!;

    /// <summary>The vertex after the source.</summary>
    public TileVertex sourceOut = null!;

    /// <summary>The vertex before the target.</summary>
    public TileVertex targetIn = null!;

    /// <summary>Stores a run of two or more vertices, links each to the one before it, and shows them.</summary>
    public void Init(List<TileVertex> vertices, string suffix)
    {
        (listTile, nameSuffix) = ([.. vertices], suffix);
        (source, sourceOut, targetIn, target) = (vertices[0], vertices[1], vertices[^2], vertices[^1]);
        dictTile = vertices.ToDictionary(vertex => vertex.gridPos);
        foreach (var (index, vertex) in vertices.Index())
        {
            vertex.prePathTile = vertices.ElementAtOrDefault(index - 1);
            vertex.countTilePathAfter = vertices.Count - index;
            Color color = vertex == source ? TileVertex.SourceColor
                : vertex == target ? TileVertex.TargetColor
                : TileVertex.PathColor;
            vertex.Show(color, $"{index + 1}{nameSuffix}");
        }
    }

    /// <summary>The vertices before and after a cell; none at the ends or off the path. The list is reused.</summary>
    public List<TileVertex> GetListTileConnect(Int2 boardId)
    {
        m_ListTileConnect.Clear();
        if (dictTile.TryGetValue(boardId, out TileVertex? vertex) && vertex != source && vertex != target)
        {
            m_ListTileConnect.Add(vertex.prePathTile!);
            m_ListTileConnect.Add(listTile[^(vertex.countTilePathAfter - 1)]);
        }

        return m_ListTileConnect;
    }
}
