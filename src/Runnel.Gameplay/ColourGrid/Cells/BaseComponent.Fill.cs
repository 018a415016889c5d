namespace Runnel.ColourGrid;

// Showing the result of a flow check: the water sweeps in from its entry side, or drains from the middle.
public partial class BaseComponent
{
    /// <summary>The fill amount of a full cell.</summary>
    public const float MAX_AMOUNT = 1.1f;

    // Seconds for each unit of fill amount.
    private const float RATIO_TIME_UP = 0.3f;
    private const float RATIO_TIME_DOWN = 0.5f;

    /// <summary>A cell starts to fill before the one that feeds it is full: this many steps pass in one fill.</summary>
    private const float DELAY_STEPS_PER_FILL = 1.5f;

    private const float WATER_HEIGHT = 0.2f;

    private bool m_IsScale;
    private bool m_IsGrowUp;
    private float m_Amount;
    private Vector3 m_WaterPos;

    public Color CurrentWaterColor => WaterColorIndex <= 0
        ? ColorConfigKOV.GetWaterClassicColor(GameKOV.colorVersion, GameKOV.classicColor)
        : ColorConfigKOV.GetWaterColor(WaterColorIndex);

    /// <summary>Shows what the flow check found.</summary>
    public virtual void AfterCheckConnect()
    {
        SetColor();
        m_IsHavingWater = m_IsHaveWater;
        if (m_IsHaveWater != m_IsOldHaveWater)
        {
            StartFillOrDrain();
        }
    }

    /// <summary>Runs when the cell has filled.</summary>
    public virtual void OnWaterGrowUpDone() => m_IsHavingWater = true;

    public virtual void OnUpdate(float deltaTime)
    {
        if (m_IsScale && m_MaskItems.Length > 0)
        {
            MoveAmount(deltaTime);
        }

        foreach (BaseMaskItem item in m_MaskItems)
        {
            item.OnUpdate(deltaTime);
        }
    }

    /// <summary>Starts to fill from a side, or to drain.</summary>
    public void SetGrowingWater(bool isGrowUp, StartPoint point)
    {
        (m_IsGrowUp, m_IsScale, m_WaterPos) = (isGrowUp, true, GetWaterPos(point));
        if (isGrowUp)
        {
            // Below zero nothing shows, which holds the start back until the water gets here.
            m_Amount = -MAX_AMOUNT * m_DelayStart / DELAY_STEPS_PER_FILL;
        }

        foreach (BaseMaskItem item in m_MaskItems)
        {
            item.UpdatePos(m_WaterPos);
        }
    }

    /// <summary>A newly wet cell takes its water's colour at once; one that was wet fades to it.</summary>
    protected void SetColor()
    {
        if (m_IsHaveWater)
        {
            ShowColor(isUpdateNow: !m_IsOldHaveWater);
        }
    }

    protected void ShowColor(bool isUpdateNow)
    {
        Color color = CurrentWaterColor;
        foreach (BaseMaskItem item in m_MaskItems)
        {
            item.ChangeColor(color, isUpdateNow);
        }

        qorGrid?.SetWaterColor(color);
    }

    protected void StartFillOrDrain()
    {
        SetGrowingWater(m_IsHaveWater, m_IsHaveWater ? m_StartWater : StartPoint.CENTER);
        if (m_IsHaveWater)
        {
            // A trickle for each cell that the water reaches. Their sum swells with the run; the mixer keeps it in
            // bounds.
            SoundController.PlaySound(Config.soundConfig.waterFlow);
        }
    }

    private void MoveAmount(float deltaTime)
    {
        m_Amount += m_IsGrowUp ? deltaTime / RATIO_TIME_UP : -deltaTime / RATIO_TIME_DOWN;
        m_IsScale = m_IsGrowUp ? m_Amount < MAX_AMOUNT : m_Amount > 0;
        if (m_IsGrowUp && !m_IsScale)
        {
            OnWaterGrowUpDone();
        }

        foreach (BaseMaskItem item in m_MaskItems)
        {
            item.UpdateAmount(m_Amount);
        }
    }

    private Vector3 GetWaterPos(StartPoint point) => GetSidePos(point) with { Y = WATER_HEIGHT };

    private Vector3 GetSidePos(StartPoint point) => point switch
    {
        StartPoint.TOP => TopPos,
        StartPoint.RIGHT => RightPos,
        StartPoint.BOT => BotPos,
        StartPoint.LEFT => LeftPos,
        _ => CurrentWorldPos,
    };

    private void ResetFill()
    {
        (m_Amount, m_IsScale, m_IsGrowUp, m_WaterPos) = (0, false, false, BaseMaskItem.FarAway);
        foreach (BaseMaskItem item in m_MaskItems)
        {
            item.OnInit();
        }
    }
}
