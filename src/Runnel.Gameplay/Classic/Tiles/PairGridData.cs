namespace Runnel.Classic;

/// <summary>A partner of a paired tile.</summary>
public sealed class PairInfo
{
    public required BaseGrid grid;

    /// <summary>The partner carries water in the solution.</summary>
    public required bool isWinPipe;
}

/// <summary>The tiles that turn with a tile.</summary>
public sealed class PairGridData
{
    public readonly List<PairInfo> listPairInfo = [];

    /// <summary>The tile has been lined up with its partners, so that the same turns solve them all.</summary>
    public bool isSetRotate;

    public void AddPair(BaseGrid owner, BaseGrid partner, Func<bool> isWinPipe)
    {
        if (partner != owner && !IsHavePairWithGrid(partner))
        {
            listPairInfo.Add(new PairInfo { grid = partner, isWinPipe = isWinPipe() });
        }
    }

    public bool IsHavePairWithGrid(BaseGrid grid) => listPairInfo.Exists(pair => pair.grid == grid);
}
