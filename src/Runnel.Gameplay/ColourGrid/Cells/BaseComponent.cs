namespace Runnel.ColourGrid;

/// <summary>
/// One cell of the colour grid; as it stands, an empty one. Cells are pooled, so <see cref="OnResetAll"/> must leave
/// nothing of the last level behind.
/// </summary>
public partial class BaseComponent : _BaseBehaviour
{
    /// <summary>The height at which cells, walls and corners wait for the intro drop.</summary>
    public const float SPAWN_HEIGHT = 20;

    /// <summary>The seconds between the drops of two neighbouring columns.</summary>
    public const float DROP_STEP_TIME = 0.1f;

    /// <summary>How far above the cell the top of a classic skin lies.</summary>
    public const float SKIN_HEIGHT = 0.5f;

    /// <summary>The island tile under the cell. It must turn with the cell, since it carries the arrows.</summary>
    public TerrainComponent? m_Terrain;

    public EffectGridAura? m_HintEffect;

    /// <summary>
    /// Everything that follows the cell's water. The first is its water, or for a source or target the first four, one
    /// for each line style; the island tile and the water lines come after.
    /// </summary>
    public BaseMaskItem[] m_MaskItems = [];

    /// <summary>The pipe models by line style; null for a style that the kind does not have.</summary>
    public SceneObject?[] m_LineStyleObjs = [];

    /// <summary>The tap box, on the cell's own object.</summary>
    public BoxCollider? m_Collider;

    /// <summary>The connection matrix as the cell now stands. It changes when a turn ends.</summary>
    public int[,] CurrentLine = GridLines.Closed;

    /// <summary>The connection matrix at rotation 0.</summary>
    public int[,] DefaultLine = GridLines.Closed;

    public int Row;
    public int Col;

    /// <summary>The solution's rotation.</summary>
    public int TrueRot;

    /// <summary>The colour of a source or target; 0 is the one colour of a single-colour level.</summary>
    public int TrueColor;

    public GridType GridType;

    /// <summary>The rotation in quarter turns. It changes when a turn begins.</summary>
    public int m_CurrentRot;

    public bool m_IsRotating;
    public bool m_IsLock;

    /// <summary>While set, the cell skips the intro drop.</summary>
    public bool IsInBigSquare;

    /// <summary>The running turn, shake or drop.</summary>
    protected Tween? m_Tween;

    /// <summary>The yaw of each rotation.</summary>
    public static IReadOnlyList<int> TotalRots { get; } = [0, 90, 180, 270];

    public virtual int[,] OriginLine => GridLines.Closed;

    public bool IsAllowRotation => !m_IsRotating;

    public bool IsHaveTerrain => m_Terrain is not null;

    public Vector3 CurrentWorldPos => Owner.Position;

    public Vector3 CurrentLocalPos => Owner.LocalPosition;

    public Vector3 TopPos => CurrentWorldPos + (Vector3.UnitZ / 2);

    public Vector3 BotPos => CurrentWorldPos - (Vector3.UnitZ / 2);

    public Vector3 LeftPos => CurrentWorldPos - (Vector3.UnitX / 2);

    public Vector3 RightPos => CurrentWorldPos + (Vector3.UnitX / 2);

    /// <summary>Whether the cell stands as the solution has it.</summary>
    public virtual bool IsTrueRot() => TrueRot == m_CurrentRot;

    /// <summary>The rotation to which a hint turns the cell.</summary>
    public virtual int GetTrueRotHint() => TrueRot;

    public virtual int[,] GetDefaultLine(int style) => OriginLine;

    /// <summary>Makes a pooled cell a cell of the current level.</summary>
    public virtual void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        OnResetAll();
        (m_CurrentRot, TrueRot) = (rot, trueRot);
        Place(GameKOV, gridType, row, col, color, GetDefaultLine(style));
        foreach (SceneObject? model in m_LineStyleObjs)
        {
            model?.SetActive(!Game.IsReskinKOV);
        }

        OnUpdateTerrain();
        m_MaskItems.FirstOrDefault()?.SetActive(!Game.IsReskinKOV);
        CheckInitReskinQOR(style);
        SetCollider();
    }

    /// <summary>Scrambles the cell, once the solution has been recorded.</summary>
    public virtual void BeforeInit()
    {
    }

    /// <summary>Gets the cell ready for the first flow check of play.</summary>
    public virtual void AfterInit() => OnResetData();

    public virtual void OnHandleMouseDown()
    {
    }

    public virtual void OnHint()
    {
    }

    public virtual void OnUndo()
    {
    }

    public virtual void SetLock()
    {
        SetActiveLock(true);
        m_Terrain?.SetActiveLock(!Game.IsReskinKOV);
        qorGrid?.SetLock(true);
    }

    /// <summary>A locked cell takes taps only in the classic look, where its skin answers with a shake.</summary>
    public void SetActiveLock(bool isActive)
    {
        m_IsLock = isActive;
        m_Collider?.IsEnabled = !isActive || Game.IsReskinKOV;
    }

    public void SetCollider() => m_Collider?.Center = new Vector3(0, Game.IsReskinKOV ? SKIN_HEIGHT : 0, 0);

    /// <summary>Dresses the cell in the level's theme.</summary>
    public virtual void OnUpdateTerrain()
    {
        Material island = GridHelper.GetTerrainType(Row, Col, GameKOV.listTerrainType);
        m_Terrain?.SetupTerrain(island, isFlyingIsland: false, isInit: false, m_Amount, m_WaterPos);
        for (int style = 0; !Game.IsReskinKOV && style < m_LineStyleObjs.Length; style++)
        {
            m_LineStyleObjs[style]?.FindInChildren<MeshRenderer>()?.Material = WaterLine.listWaterLineMat[style];
        }
    }

    /// <summary>Drops the cell into place, or without a tween lifts it out of sight.</summary>
    public void OnTweenSpawn(bool isTween)
    {
        m_Tween?.Kill(complete: true);
        if (!isTween || IsInBigSquare)
        {
            Owner.LocalPosition = CurrentLocalPos with { Y = isTween ? 0 : SPAWN_HEIGHT };
            return;
        }

        float dropTime = Config.startEffectMoveTime;
        float delay = GridType == GridType.WALL ? 0 : dropTime + (GamePlayKOV.GetIndexSpawn(Row, Col) * DROP_STEP_TIME);
        m_Tween = Owner.MoveLocalYTo(0, dropTime).WithDelay(delay);
    }

    public void OnEnableHintEffect(bool isEnable)
    {
        if (isEnable)
        {
            m_HintEffect?.StartEffect(CurrentWaterColor);
        }
        else
        {
            m_HintEffect?.DisableEffect();
        }
    }

    /// <summary>Gives the cell back to its pool.</summary>
    public virtual void OnDestroyMe()
    {
        OnResetAll();
        PrefabHelper.Destroy(Owner);
    }

    /// <summary>The pipe materials of the level's theme.</summary>
    protected static WaterLineConfig WaterLine => ShopConfigKOV.listWaterLine[GameKOV.themeConfig.waterLine];

    protected override void OnTap()
    {
        if (InputUtils.PointerDown())
        {
            OnHandleMouseDown();
        }
    }

    private void OnResetAll()
    {
        // Not completed: the end of a turn would run a flow check on a board that is half cleared.
        m_Tween?.Kill();
        m_HintEffect?.OnDestroyMe();
        IsInBigSquare = false;
        ClearGridReskinQOR();
        ResetFill();
        ResetOneWay();
        SetActiveLock(false);
        m_Terrain?.ResetAll();
        OnResetData();
    }
}
