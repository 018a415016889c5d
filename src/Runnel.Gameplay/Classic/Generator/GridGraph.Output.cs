namespace Runnel.Classic.Generator;

public sealed partial class GridGraph
{
    private const float QUARTER_TURN = 90;
    private const int ALWAYS_SCRAMBLED = 2;

    /// <summary>The solved cells, without the source and the finish.</summary>
    public List<ScriptableObjStruct> resultPath = [];

    /// <summary>The board ids of those that lie on a path.</summary>
    public List<Int2> solutionPath = [];

    /// <summary>Fills <see cref="resultPath"/>: the pipes of both paths, and a decoy in every other cell.</summary>
    public void MakeOutputLevel(Path? pathA, Path? pathB)
    {
        AutoLevelConfig shapes = Pool.Get<GameConfig>().autoLevel;
        resultPath = [];
        foreach (TileVertex vertex in listTileVertex.Where(vertex => vertex != tileStart && vertex != tileFinish))
        {
            Int2 id = vertex.gridPos;
            List<TileVertex> joined = [.. pathA?.GetListTileConnect(id) ?? [], .. pathB?.GetListTileConnect(id) ?? []];
            if (joined.Count == 0)
            {
                float rotation = QUARTER_TURN * randomPro.Range(0, 3);
                AddCell(id, rotation, randomPro.Range(0f, 1f) < 0.5f ? ShapeTypeEnum.Corner : ShapeTypeEnum.Straight);
            }
            else
            {
                AutoLevelConfig.ConvertTile tile = shapes.GetConvertTile(joined.Select(other => other.gridPos - id));
                AddCell(id, tile.rotation, tile.shape);
                solutionPath.Add(id);
            }
        }

        void AddCell(Int2 id, float rotation, ShapeTypeEnum shape) =>
            resultPath.Add(new ScriptableObjStruct(new Vector3(id.X, 0, id.Y), new Vector3(0, rotation, 0), shape));
    }

    /// <summary>The solved cells with a share of the path's turned back; always those beside its two ends.</summary>
    /// <param name="minMove">The taps that undo the scramble.</param>
    public List<ScriptableObjStruct> GetShufflePath(float shuffleRatio, out int minMove)
    {
        List<ScriptableObjStruct> cells = resultPath.FindAll(cell => solutionPath.Contains(cell.BoardId));
        ScriptableObjStruct first = cells.Find(cell => cell.BoardId == objPath!.sourceOut.gridPos);
        ScriptableObjStruct last = cells.Find(cell => cell.BoardId == objPath!.targetIn.gridPos);
        cells.Remove(first);
        cells.Remove(last);
        randomPro.Shuffle(cells);
        cells.InsertRange(0, [last, first]);

        minMove = 0;
        int count = MathHelper.ClampInt((int)MathF.Ceiling(cells.Count * shuffleRatio), ALWAYS_SCRAMBLED, cells.Count);
        for (int i = 0; i < count; i++)
        {
            // Half a turn would leave a straight pipe solved.
            int turns = cells[i].ShapeType == ShapeTypeEnum.Straight ? 1 : randomPro.Range(1, 3);
            cells[i] = cells[i] with { Rotation = cells[i].Rotation - new Vector3(0, QUARTER_TURN * turns, 0) };
            minMove += turns;
        }

        cells.AddRange(resultPath.Where(cell => !solutionPath.Contains(cell.BoardId)));
        return cells;
    }
}
