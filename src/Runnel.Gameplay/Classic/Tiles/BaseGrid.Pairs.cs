namespace Runnel.Classic;

// Tiles that turn together. A fixed shape ignores taps but goes round with its partner, which can bring it back; a
// locked partner shakes and stays, since nothing could turn it back to its solution.
public abstract partial class BaseGrid
{
    public readonly PairGridData pairGridData = new();

    /// <summary>The running turn has been passed to the partners.</summary>
    public bool isRotatePair;

    /// <summary>Whether the tile is being turned by a partner's turn.</summary>
    public bool IsFollowingPair => pairGridData.listPairInfo.Exists(static pair => pair.grid.isRotatePair);

    /// <summary>The partners that a turn of this tile takes along: all but the locked ones.</summary>
    public IEnumerable<BaseGrid> TurningPartners =>
        pairGridData.listPairInfo.Select(static pair => pair.grid).Where(static partner => !partner.isLock);

    public void AddPair(List<BaseGrid> listPair)
    {
        LevelObject solved = GamePlay.levelSolution!;
        foreach (BaseGrid partner in listPair)
        {
            pairGridData.AddPair(this, partner, () => solved.IsGridInListHaveWater(solved.GetGrid(partner)));
        }
    }

    public void SetActivePair(bool show, int pairId)
    {
        pairMesh?.Owner.SetActive(show);
        pairMesh?.Material = Config.pairPipeConfig.GetPairMat(pairId);
    }

    /// <summary>Lines the tile up with its partners, by giving it these world angles at once.</summary>
    public void SetRotate(Vector3 euler)
    {
        SetAddRotate();
        Owner.EulerAngles = euler;
    }

    /// <summary>Marks the tile as lined up with its partners.</summary>
    public void SetAddRotate() => pairGridData.isSetRotate = true;

    /// <summary>Passes a quarter turn to the partners, each as a move of its own. A locked one shakes.</summary>
    public void RotatePair(bool isUndo) => PassTurn(partner => partner.DoRotate(isUndo));

    /// <summary>Passes a turn by some angles to the partners that are not locked.</summary>
    public void RotatePair(Vector3 delta) => PassTurn(partner =>
    {
        if (!partner.isLock)
        {
            partner.DoRotate(partner.Owner.EulerAngles + delta, null);
        }
    });

    private void PassTurn(Action<BaseGrid> turn)
    {
        if (isRotatePair)
        {
            return;
        }

        isRotatePair = true;
        foreach (PairInfo pair in pairGridData.listPairInfo)
        {
            if (!pair.grid.isRotatePair)
            {
                turn(pair.grid);
            }
        }
    }
}
