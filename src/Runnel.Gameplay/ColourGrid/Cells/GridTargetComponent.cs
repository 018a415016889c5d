namespace Runnel.ColourGrid;

/// <summary>A plot whose trees grow while it holds water of its own colour. Water never leaves it.</summary>
public sealed class GridTargetComponent : BaseGridKOV
{
    public const float SMALL_SCALE = 0.4f;
    public const float LARGE_SCALE = 1.5f;

    /// <summary>The tree sets from this one on are those of tree version 3.</summary>
    public const int FIRST_ADDED_TREE_SET = 13;

    private const float GROW_TIME = 0.75f;
    private const int GROUND_COLOR_VERSION = 2;

    /// <summary>The first is played when the trees start to grow.</summary>
    public required ParticleEmitter[] m_PsWins;

    /// <summary>The tree sets. The children of a set's first child are its trees, each with a renderer.</summary>
    public required SceneObject[] m_TreeType;

    public required MeshRenderer m_GroundMesh;

    /// <summary>The ring round the plot.</summary>
    public required MeshRenderer m_LineAroundMesh;

    /// <summary>The parent of the particles that take the plot's colour.</summary>
    public required SceneObject m_TransEffect;

    /// <summary>The parent of the tree sets, which the classic look lifts on to the skin.</summary>
    public required SceneObject m_TransTree;

    /// <summary>The bed that the trees stand in, which the classic look hides.</summary>
    public required SceneObject m_RootTree;

    private readonly List<SceneObject> m_ListTransTrees = [];
    private List<ParticleEmitter>? m_PsSetup;
    private Tween? m_TweenScale;
    private int m_LineType;
    private bool m_IsGrowUpComplete;

    /// <summary>Whether the plot has its water and its trees have finished growing.</summary>
    public bool IsComplete => IsDone && m_IsGrowUpComplete;

    public Material CurrentTargetMat => GetMaterial(GameKOV.colorVersion);

    public Material CurrentGroudMat => GetMaterial(GROUND_COLOR_VERSION);

    public override int[,] GetDefaultLine(int style) => GridLines.OfStyle(style);

    public override void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        m_LineType = style;
        base.OnInit(gridType, row, col, trueRot, rot, color, style);
        ShowLineStyle(style);
        m_PsSetup ??= m_TransEffect.FindAllInChildren<ParticleEmitter>(includeInactive: true);
        m_PsSetup.ForEach(emitter => emitter.SetStartColor(CurrentWaterColor));
        PlantTrees(PickTreeSet());
        m_GroundMesh.Material = CurrentGroudMat;
        m_TransTree.EulerAngles = Euler.Facing(-Vector3.UnitZ);
        m_TransTree.LocalPosition = new Vector3(0, Game.IsReskinKOV ? SKIN_HEIGHT : 0, 0);
        m_RootTree.SetActive(!Game.IsReskinKOV);
    }

    public override void OnUpdateTerrain()
    {
        base.OnUpdateTerrain();
        m_LineAroundMesh.Material = WaterLine.listRootTreeMat[m_LineType];
    }

    public override void AfterCheckConnect()
    {
        m_IsHavingWater &= m_IsHaveWater;
        SetColor();
        if (!IsDone)
        {
            m_IsGrowUpComplete = false;
            TweenScale(isGrowUp: false, null);
        }

        if (m_IsHaveWater != m_IsOldHaveWater)
        {
            StartFillOrDrain();
        }
        else
        {
            // The water is here already, and may just have turned the right colour.
            OnWaterGrowUpDone();
        }
    }

    public override void OnWaterGrowUpDone()
    {
        if (IsDone && !m_IsGrowUpComplete)
        {
            m_PsWins[0].Play();
            TweenScale(isGrowUp: true, TargetGrowUpDone);
        }
    }

    /// <summary>Grows or shrinks the trees. A growth that this interrupts never reports its end.</summary>
    public void TweenScale(bool isGrowUp, Action? callBack)
    {
        m_TweenScale?.Kill();
        var together = new Sequence();
        foreach (SceneObject tree in m_ListTransTrees)
        {
            together.Join(isGrowUp
                ? tree.ScaleTo(new Vector3(LARGE_SCALE), GROW_TIME).WithEase(Ease.OutBounce)
                : tree.ScaleTo(new Vector3(SMALL_SCALE), GROW_TIME));
        }

        m_TweenScale = together.OnComplete(callBack);
    }

    public override void OnDestroyMe()
    {
        // Not completed: the end of a growth would report a win on behalf of a level that is gone.
        m_TweenScale?.Kill();
        m_IsGrowUpComplete = false;
        m_ListTransTrees.Clear();
        Array.ForEach(m_PsWins, emitter => emitter.Clear());
        base.OnDestroyMe();
    }

    private void TargetGrowUpDone()
    {
        m_IsGrowUpComplete = true;
        PlayerData.Vibrate(HapticKind.MediumImpact);
        SoundController.PlaySound(Config.soundConfig.target);
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_COMPLETE_KOV);
    }

    private int PickTreeSet()
    {
        var (min, max) = GameKOV.addTreeVersion == 3
            ? (FIRST_ADDED_TREE_SET, m_TreeType.Length) : (0, FIRST_ADDED_TREE_SET);
        return GameKOV.isRandomFlower
            ? RandomHelper.Range(min, max) : RandomHelper.RangeWithSeed(GameKOV.levelSeed++, min, max);
    }

    private void PlantTrees(int treeSet)
    {
        m_TreeType.ShowOnly(treeSet);
        m_ListTransTrees.Clear();
        m_ListTransTrees.AddRange(m_TreeType[treeSet].Children[0].Children);
        foreach (SceneObject tree in m_ListTransTrees)
        {
            tree.Get<MeshRenderer>().Material = CurrentTargetMat;
            tree.LocalScale = new Vector3(SMALL_SCALE);
        }
    }

    private Material GetMaterial(int colorVersion) => TrueColor <= 0
        ? ColorConfigKOV.GetTargetClassicMat(colorVersion, GameKOV.classicColor)
        : ColorConfigKOV.GetTargetMat(colorVersion, TrueColor);
}
