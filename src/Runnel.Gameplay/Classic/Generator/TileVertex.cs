namespace Runnel.Classic.Generator;

/// <summary>One cell of a layout in the generator's graph, with a look that shows a designer the path found.</summary>
public sealed class TileVertex : Component
{
    internal static readonly Color NormalColor = new(1, 1, 1);
    internal static readonly Color SourceColor = new(0, 1, 0);
    internal static readonly Color TargetColor = new(0, 0, 1);
    internal static readonly Color PathColor = new(1, 0, 1);

    private const int NEIGHBORS_OF_INNER_CELL = 4;

    public SpriteRenderer? spriteRender;
    public WorldLabel? textMesh;

    /// <summary>The cell's board id.</summary>
    public Int2 gridPos;

    /// <summary>The vertices beside this one, in the order in which the search tries them.</summary>
    public List<TileVertex> listNeighbor = [];

    /// <summary>The vertex is on the path being searched.</summary>
    public bool isVisit;

    /// <summary>The running reachability test has got here.</summary>
    public bool isCheckConnect;

    /// <summary>The vertex before this one on the path.</summary>
    public TileVertex? prePathTile;

    /// <summary>The vertices from this one to the end of the stored path, itself included; -1 off the path.</summary>
    public int countTilePathAfter = -1;

    /// <summary>Takes the vertex off any path.</summary>
    public void Reset()
    {
        (isVisit, isCheckConnect, prePathTile, countTilePathAfter) = (false, false, null, -1);
        Show(NormalColor);
    }

    /// <summary>Colours the vertex, and shows a text on it or none.</summary>
    public void Show(Color color, string? text = null)
    {
        spriteRender?.Color = color;
        textMesh?.Text = text ?? "";
        textMesh?.Owner.SetActive(text is not null);
    }

    /// <summary>Whether the path being searched and another might need four openings here, which no tile has.</summary>
    public bool IsCrossTile(Path other)
    {
        if (listNeighbor.Count != NEIGHBORS_OF_INNER_CELL
            || !other.dictTile.TryGetValue(gridPos, out TileVertex? twin)
            || twin.prePathTile?.gridPos == prePathTile?.gridPos)
        {
            return false;
        }

        foreach (TileVertex neighbor in listNeighbor)
        {
            if (!neighbor.isVisit && !other.dictTile.ContainsKey(neighbor.gridPos))
            {
                return false;
            }
        }

        return true;
    }
}
