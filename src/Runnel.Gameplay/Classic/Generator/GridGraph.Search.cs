namespace Runnel.Classic.Generator;

public sealed partial class GridGraph
{
    /// <summary>The steps after which a search gives up, so that no layout can freeze the game.</summary>
    public const int STEP_BUDGET = 50_000;

    private readonly List<TileVertex> m_ListCheckConnect = [];

    /// <summary>The steps that the last search made.</summary>
    public int countTry;

    /// <summary>The first complete path that the search met, which serves when it finds no better.</summary>
    public List<TileVertex>? minPath;

    /// <summary>The path that the last search found, or null.</summary>
    public Path? objPath;

    /// <summary>Whether there is a path with the two cells between its ends that every scramble turns.</summary>
    public bool HasUsablePath => objPath is { listTile.Count: >= 4 };

    /// <summary>Searches depth first for a path from the source to the finish, into <see cref="objPath"/>.</summary>
    public void MakeRandomPath()
    {
        ClearPath();
        foreach (TileVertex vertex in listTileVertex)
        {
            vertex.Reset();
            randomPro.Shuffle(vertex.listNeighbor);
        }

        countTry = 0;
        tileStart.isVisit = true;
        List<TileVertex> path = [tileStart];
        if (TryFindPath(path, opposite: 0))
        {
            StorePath(path, pathName);
        }
        else if (minPath is not null)
        {
            StorePath(minPath, "");
        }
    }

    private void ClearPath()
    {
        objPath?.Owner.Destroy();
        (objPath, minPath) = (null, null);
    }

    private void StorePath(List<TileVertex> path, string suffix)
    {
        objPath = Owner.AddChild("Path " + suffix).Add(new Path());
        objPath.Init(path, suffix);
    }

    /// <param name="opposite">How many of the path's steps oppose the main direction.</param>
    private bool TryFindPath(List<TileVertex> path, int opposite)
    {
        TileVertex last = path[^1];
        if (path.Count >= pathFillMinMax.Y || !IsPathCanFinish(last))
        {
            return false;
        }

        Int2 main = tileFinish.gridPos - tileStart.gridPos;
        foreach (TileVertex next in last.listNeighbor)
        {
            Int2 step = next.gridPos - last.gridPos;
            bool isOpposite = step.X * main.X < 0 || step.Y * main.Y < 0;
            if (next.isVisit || (isOpposite && opposite >= maxCountOppositeDirect) || countTry >= STEP_BUDGET)
            {
                continue;
            }

            next.prePathTile = last;
            if (TryMoveTile(path, next, isOpposite ? opposite + 1 : opposite))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryMoveTile(List<TileVertex> path, TileVertex next, int opposite)
    {
        path.Add(next);
        next.isVisit = true;
        countTry++;
        if (preGraph?.objPath is not { } other || !next.prePathTile!.IsCrossTile(other))
        {
            if (next == tileFinish)
            {
                minPath ??= [.. path];
                if (countTry >= limitTryNumber || path.Count >= pathFillMinMax.X)
                {
                    return true;
                }
            }

            if (TryFindPath(path, opposite))
            {
                return true;
            }
        }

        path.RemoveAt(path.Count - 1);
        (next.prePathTile, next.isVisit) = (null, false);
        return false;
    }

    /// <summary>Whether the finish can still be reached from a vertex through vertices that are off the path.</summary>
    private bool IsPathCanFinish(TileVertex last)
    {
        m_ListCheckConnect.ForEach(static vertex => vertex.isCheckConnect = false);
        m_ListCheckConnect.Clear();
        m_ListCheckConnect.Add(last);
        last.isCheckConnect = true;
        for (int i = 0; i < m_ListCheckConnect.Count && !tileFinish.isCheckConnect; i++)
        {
            foreach (TileVertex neighbor in m_ListCheckConnect[i].listNeighbor)
            {
                if (!neighbor.isVisit && !neighbor.isCheckConnect)
                {
                    neighbor.isCheckConnect = true;
                    m_ListCheckConnect.Add(neighbor);
                }
            }
        }

        return tileFinish.isCheckConnect;
    }
}
