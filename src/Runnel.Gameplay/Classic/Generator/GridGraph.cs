namespace Runnel.Classic.Generator;

/// <summary>
/// A graph over a level's layout, and one seeded search through it. The order of its draws is part of every random
/// level: the spare shuffles, the neighbours, the cells off the path, the path's cells, and their turns.
/// </summary>
public sealed partial class GridGraph : Component
{
    private const int SPARE_SHUFFLES = 20;

    private static readonly Int2[] s_ListDirection = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    public int randomSeed;

    /// <summary>The template of a vertex; without one, vertices have no look.</summary>
    public SceneObject? prefabTileVertex;

    /// <summary>The search steps after which any arrival at the finish will do, however short the path.</summary>
    public int limitTryNumber = 1000;

    /// <summary>What follows "Path " in the name of a found path.</summary>
    public string pathName = "";

    /// <summary>The least and greatest length of a path, as shares of the vertex count.</summary>
    public Vector2 pathFillMinMaxRatio = new(0, 1);

    /// <summary>The steps that a path may take against the direction from the source to the finish.</summary>
    public int maxCountOppositeDirect;

    /// <summary>The graph whose path this one's must not cross.</summary>
    public GridGraph? preGraph;

    /// <summary>One vertex for each cell that is not empty, in the layout's order.</summary>
    public List<TileVertex> listTileVertex = [];

    public Dictionary<Int2, TileVertex> dictTileVertex = [];
    public TileVertex tileStart = null!;
    public TileVertex tileFinish = null!;

    /// <summary>The least and greatest length of a path, in vertices.</summary>
    public Int2 pathFillMinMax;

    public RandomPro randomPro = null!;

    /// <summary>Replaces the graph with one over a layout, and starts the draws again from the seed.</summary>
    public void MakeGridGraph(LevelScriptableObject layout)
    {
        listTileVertex.ForEach(vertex => vertex.Owner.Destroy());
        ClearPath();
        listTileVertex = [.. layout.LevelGrid.Where(cell => !cell.IsEmpty).Select(cell => MakeVertex(cell.BoardId))];
        dictTileVertex = listTileVertex.ToDictionary(vertex => vertex.gridPos);
        foreach (TileVertex vertex in listTileVertex)
        {
            vertex.listNeighbor = [.. s_ListDirection
                .Select(step => dictTileVertex.GetValueOrDefault(vertex.gridPos + step))
                .OfType<TileVertex>()];
        }

        tileStart = dictTileVertex[layout.LevelGrid.First(cell => cell.LinkType == LinkTypeEnum.In).BoardId];
        tileFinish = dictTileVertex[layout.LevelGrid.First(cell => cell.LinkType == LinkTypeEnum.Out).BoardId];
        tileStart.Show(TileVertex.SourceColor);
        tileFinish.Show(TileVertex.TargetColor);

        Vector2 lengths = pathFillMinMaxRatio * listTileVertex.Count;
        pathFillMinMax = new Int2((int)MathF.Ceiling(lengths.X), (int)MathF.Ceiling(lengths.Y));

        // Nothing reads these orders, but every later draw, and so every level, depends on their having been drawn.
        randomPro = new RandomPro(randomSeed);
        List<TileVertex> spare = [.. listTileVertex];
        for (int i = 0; i < SPARE_SHUFFLES; i++)
        {
            randomPro.Shuffle(spare);
        }

        solutionPath = [];
    }

    private TileVertex MakeVertex(Int2 boardId)
    {
        TileVertex vertex =
            prefabTileVertex?.Copy(Owner).Get<TileVertex>() ?? Owner.AddChild("").Add(new TileVertex());
        vertex.Owner.Name = $"{prefabTileVertex?.Name ?? nameof(TileVertex)} {boardId}";
        vertex.Owner.LocalPosition = new Vector3(boardId.X + 0.5f, boardId.Y + 0.5f, 0);
        vertex.gridPos = boardId;
        vertex.Reset();
        return vertex;
    }
}
