namespace Runnel.ColourGrid;

/// <summary>The island tile under a cell, with its lock badge and its one-way arrows.</summary>
public sealed class TerrainComponent : BaseMaskItem
{
    /// <summary>The green spreads a little ahead of the water, so that it reaches the tile's far corners.</summary>
    private const float FILL_LEAD = 1.1f;

    private const float ARROW_HEIGHT = 0.015f;
    private const float ARROW_TIME = 2;
    private const float ARROW_INTERVAL = 0.75f;

    /// <summary>The tile's floating form.</summary>
    public MeshRenderer? m_MeshIsLand;

    public required MeshRenderer m_LockRenderer;
    public required SceneObject m_LockObj;

    /// <summary>Children of the tile that point along their +z. Three are under way at once.</summary>
    public required SceneObject[] m_TransArrows;

    private Vector3[] m_ArrowPath = [];
    private Tween[] m_ArrowTweens = [];

    public void SetupTerrain(Material material, bool isFlyingIsland, bool isInit, float amount, Vector3 waterPos)
    {
        if (isInit)
        {
            ResetAll();
        }
        else
        {
            UpdateAmount(amount);
            UpdatePos(waterPos);
        }

        if (isFlyingIsland)
        {
            m_MeshIsLand?.Material = material;
        }
        else
        {
            m_MainRenderer.Material = material;
            Show(GameShaderValue.SHADER_VERSION, GameKOV.isBlockGrayColor ? 1 : 0);
        }

        m_MainRenderer.IsEnabled = !isFlyingIsland && !Game.IsReskinKOV;
        m_MeshIsLand?.IsEnabled = isFlyingIsland && !Game.IsReskinKOV;
    }

    /// <summary>Makes the tile dry, unlocked and without arrows.</summary>
    public void ResetAll()
    {
        OnKillTween();
        SetActive(true);
        UpdatePos(FarAway);
        UpdateAmount(0);
        SetActiveLock(false);
    }

    public override void UpdateAmount(float amount) => base.UpdateAmount(amount * FILL_LEAD);

    public override void ApplyData() => m_MainRenderer.Block = m_LockRenderer.Block = m_PropertyMat;

    public void SetActiveLock(bool isActive) => m_LockObj.SetActive(isActive);

    /// <summary>Takes the arrows' path in world points, and keeps it in the tile's space so that it turns
    /// along.</summary>
    public void SetArrowPos(Vector3 startPos1, Vector3 endPos1, Vector3 startPos2, Vector3 endPos2) => m_ArrowPath =
        Array.ConvertAll([startPos1, endPos1, startPos2, endPos2], point =>
            Owner.ToLocal(point) with { Y = ArrowHeight });

    /// <summary>Sends arrows along the path until the tile is reset.</summary>
    public void SetActiveArrow()
    {
        TweenPath path = TweenPath.CatmullRom(m_ArrowPath);
        OnKillTween();
        m_ArrowTweens = Array.ConvertAll(m_TransArrows, arrow => arrow
            .FollowLocalPath(path, ARROW_TIME, isFacing: true)
            .WithEase(Ease.Linear)
            .OnComplete(() => arrow.SetActive(false)));

        // Each waits for its turn, and is restarted from then on.
        Array.ForEach(m_ArrowTweens, tween => tween.Kill());
        StartRoutine(IESendArrows());
    }

    // The classic look covers the island with a tile, on which the arrows must then run.
    private static float ArrowHeight => ARROW_HEIGHT + (Game.IsReskinKOV ? BaseComponent.SKIN_HEIGHT : 0);

    private IEnumerator<Wait> IESendArrows()
    {
        for (int next = 0; ; next = (next + 1) % m_TransArrows.Length)
        {
            m_TransArrows[next].SetActive(true).LocalPosition = m_ArrowPath[0];
            m_TransArrows[next].LocalEulerAngles = Euler.Facing(m_ArrowPath[1] - m_ArrowPath[0]);
            m_ArrowTweens[next].Restart();
            yield return Wait.Seconds(ARROW_INTERVAL);
        }
    }

    private void OnKillTween()
    {
        StopAllRoutines();
        Array.ForEach(m_ArrowTweens, tween => tween.Kill());
        m_TransArrows.ShowOnly(-1);
    }
}
