namespace Runnel.Classic;

/// <summary>One pipe tile of the classic board, or the skin of a colour-grid cell in the classic look.</summary>
public abstract partial class BaseGrid : _BaseBehaviour
{
    private const string ROTATE = "Rotate";
    private const string INTRO = "Intro";
    private const string SHAKE = "Shake";
    private const string HINT_GRID = "HintGrid";
    private const string HINT_WATER = "HintWater";
    private const string ARROW = "Arrow";
    private const string LOOP_ARROW = "LoopArrow";
    private const string FADE_BLANK_BLOCK = "FadeBlankBlock";
    private const string COLOR_WATER = "ColorWater";

    private static readonly string[] s_TweenKinds =
        [ROTATE, INTRO, SHAKE, HINT_GRID, HINT_WATER, ARROW, LOOP_ARROW, FADE_BLANK_BLOCK, COLOR_WATER];

    public required ShapeTypeEnum shapeType;

    /// <summary>The child that carries the pipe's look, and lifts during a turn.</summary>
    public required SceneObject container;

    public required WaterMeshAnim water;

    /// <summary>The pipe's body.</summary>
    public required MeshRenderer gridMesh;

    /// <summary>Shown while the tile is locked.</summary>
    public MeshRenderer? ivyMesh;

    /// <summary>The marker of a paired tile.</summary>
    public MeshRenderer? pairMesh;

    /// <summary>The lid that hides a dry tile in a blank-block level, placed as it is when shut.</summary>
    public MeshRenderer? blankMesh;

    /// <summary>Shown on the skin of a colour-grid source.</summary>
    public GridSource? gridSource;

    /// <summary>The hint's other look.</summary>
    public EffectGridAura? kovHintEffect;

    /// <summary>The arrows of a one-way tile: three for each outlet, which is how many are under way.</summary>
    public List<SceneObject> listArrow = [];

    /// <summary>The first of these is the point that the arrows pass through, and gives their height.</summary>
    public List<SceneObject> listArrowPos = [];

    public Int2 boardId;
    public bool isSource;
    public bool isFinish;

    /// <summary>A tap shakes the tile and does not turn it.</summary>
    public bool isLock;

    /// <summary>The shape's openings, as they were at set-up.</summary>
    public int[,]? CurLine;

    /// <summary>Where the tile rests, in its parent's space.</summary>
    private Vector3 m_BasePos;

    /// <summary>The openings before any turn: rows from the top, with the middle always set.</summary>
    public abstract int[,] OriginLine { get; }

    /// <inheritdoc cref="WaterMeshAnim.ListActiveConnector"/>
    public List<ModuleConnector> ListActiveConnector => water.ListActiveConnector;

    public bool IsFixed => shapeType.IsFixed();

    public bool IsSpecialGrid => shapeType.IsSpecial();

    /// <summary>Where in the world the tile rests, wherever an intro or a shake has it now.</summary>
    public Vector3 RestPosition => Owner.Parent!.ToWorld(m_BasePos);

    /// <summary>Sets up a tile that the board has just put in its place.</summary>
    public void Init(ScriptableObjStruct cell, GridData gridData)
    {
        InitParts();
        CurLine = OriginLine;
        boardId = cell.BoardId;
        isSource = cell.LinkType == LinkTypeEnum.In;
        isFinish = cell.LinkType == LinkTypeEnum.Out;
        SetWaterMat();

        // With the fixed-pipe feature on, ivy marks the feature's picks alone.
        SetLock(gridData.type.IsFixed() && !Config.fixedPipeConfig.IsHaveFixedPipe);
        SetActiveBlankBlock(Game.IsInBlankBlockBossLevel);
    }

    public void SetBasePos() => m_BasePos = Owner.LocalPosition;

    public void SetLock(bool isLocked)
    {
        isLock = isLocked;
        ivyMesh?.Owner.SetActive(isLocked);
    }

    public void SetActiveLock() => SetLock(true);

    protected override void OnDestroy()
    {
        foreach (string kind in s_TweenKinds)
        {
            Tweens.Kill(TweenId(kind));
        }
    }

    private void InitParts()
    {
        water.Init(null, this);
        SetBasePos();
        listArrow.ForEach(arrow => arrow.SetActive(false));
        pairMesh?.Owner.SetActive(false);
        blankMesh?.Owner.SetActive(false);
        m_BlankShutHeight = blankMesh?.Owner.LocalPosition.Y ?? 0;
    }

    private string TweenId(string kind) => kind + Owner.Id;
}
