namespace Runnel.ColourGrid;

/// <summary>A fountain: always wet with its own colour, and never entered by other water.</summary>
public sealed class GridSourceComponent : BaseGridKOV
{
    private const float BIGGER_SCALE = 1.5f;
    private const float SPIN_PER_FRAME = 0.4f;

    /// <summary>What grows for a bigger fountain.</summary>
    public required SceneObject m_TranScale;

    /// <summary>The fountain models, of which the first is shown.</summary>
    public required SceneObject[] m_FountainTypeObj;

    /// <summary>The parts that spin about their own forward axis.</summary>
    public List<SceneObject> m_ListRot = [];

    public override int[,] GetDefaultLine(int style) => GridLines.OfStyle(style);

    public override void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        base.OnInit(gridType, row, col, trueRot, rot, color, style);
        m_TranScale.LocalScale = new Vector3(GameKOV.isBiggerFoundtain ? BIGGER_SCALE : 1);
        ShowLineStyle(style);
        SetSourceType();
        ConfigWater();
    }

    public override void AfterInit()
    {
        m_StartWater = StartPoint.CENTER;
        SetGrowingWater(isGrowUp: true, StartPoint.CENTER);
    }

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        foreach (SceneObject part in m_ListRot)
        {
            part.Rotate(new Vector3(0, 0, SPIN_PER_FRAME));
        }
    }

    private void SetSourceType() => m_FountainTypeObj.ShowOnly(Game.IsReskinKOV ? -1 : 0);

    private void ConfigWater()
    {
        SetConnect(TrueColor, delayStart: 0);
        m_IsOldHaveWater = m_IsHavingWater = true;
        ShowColor(isUpdateNow: true);
    }
}
