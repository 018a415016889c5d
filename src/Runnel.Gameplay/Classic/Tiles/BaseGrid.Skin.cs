namespace Runnel.Classic;

// The tile as the skin of a colour-grid cell.
public abstract partial class BaseGrid
{
    private const float COLOR_TIME = 0.3f;

    /// <summary>The cell that the tile skins; null on the classic board.</summary>
    public BaseComponent? kovGrid;

    public bool isKOVWallType;

    /// <summary>A skin's own water material, since each cell has its own colour.</summary>
    public Material? waterMat;

    /// <summary>Where colours mix, the colour grid decides what is wet, and the skins follow it.</summary>
    public bool IsKeptDryByCell => kovGrid is { m_IsHaveWater: false } && GamePlayKOV.isMixColorBossLevel;

    /// <summary>Sets the tile up as a cell's skin, in place of <see cref="Init"/>.</summary>
    public void InitReskinKOV(BaseComponent cell)
    {
        InitParts();
        SetLock(false);
        kovGrid = cell;
        boardId = new Int2(cell.Row, cell.Col);
        isSource = cell.GridType == GridType.GRID_SOURCE;
        isKOVWallType = cell.GridType == GridType.WALL;
        waterMat = water.meshRenderer.OwnMaterial();
        gridSource?.SetActive(isSource);
        gridSource?.SetWaterMat(waterMat);
        SetActiveBlankBlock(GamePlayKOV.isBlankBossLevel && !isKOVWallType);
        if (isSource)
        {
            foreach (ModuleConnector end in ListActiveConnector)
            {
                end.IsStarter = true;
                end.Fill(isSlow: true);
            }
        }

        // Water that leaves through a wall comes back in through the opposite one.
        if (isKOVWallType && GridHelper.GetOppositeWall(cell.Row, cell.Col, 0, GameKOV)?.qorGrid is { } opposite)
        {
            ListActiveConnector[0].SetConnect(opposite.ListActiveConnector[0], isLockConnect: true);
            opposite.ListActiveConnector[0].SetConnect(ListActiveConnector[0], isLockConnect: true);
        }
    }

    /// <summary>Blends a skin's water to a colour.</summary>
    public void SetWaterColor(Color color)
    {
        Material material = waterMat!;
        Tweens.Kill(TweenId(COLOR_WATER));
        Tweens.Value(material.Color, color with { A = material.Color.A }, COLOR_TIME, blend => material.Color = blend)
            .WithId(TweenId(COLOR_WATER));
    }
}
