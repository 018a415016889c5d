namespace Runnel.ColourGrid;

// A one-way cell lets water in only through the side by which the solution enters it. That inlet turns with the cell.
public partial class BaseComponent
{
    // How far the arrow's path keeps from its corner points. The long one is measured along a line that climbs to the
    // spawn height, so that little of it is left when seen from above.
    private const float ARROW_INSET_SHORT = 0.1f;
    private const float ARROW_INSET_LONG = 2;

    private static readonly StartPoint[] s_ExitOrder =
        [StartPoint.TOP, StartPoint.BOT, StartPoint.LEFT, StartPoint.RIGHT];

    /// <summary>The inlet as the cell now stands.</summary>
    public StartPoint Inline;

    /// <summary>The inlet as the cell will stand once its turn under way ends, or as it stands when none is.</summary>
    public StartPoint InlineOnceTurned => (StartPoint)LevelHelper.CalculatorMissingRot(m_CurrentRot, m_InlineOffset);

    public bool IsOneWayBlock;

    /// <summary>The side by which the solution enters; the centre while it has not.</summary>
    public StartPoint m_InlineOrigin = StartPoint.CENTER;

    /// <summary>The quarter turns from the inlet to the cell's rotation.</summary>
    protected int m_InlineOffset;

    /// <summary>Notes the side by which the solution enters a cell that may be picked as one-way.</summary>
    public void SetupArrow(StartPoint point)
    {
        if (GameKOV.IsHaveOneWayBlock && GridType is GridType.GRID_STRAIGHT or GridType.GRID_CURVE)
        {
            OnSetUpArrow(point);
        }
    }

    /// <summary>Sets the inlet and the arrows' path. The cell must stand as the solution has it.</summary>
    public void OnSetUpArrow(StartPoint point)
    {
        m_InlineOrigin = point;
        m_InlineOffset = LevelHelper.CalculatorMissingRot(TrueRot, (int)point);

        float inset = GameKOV.isHaveIntroOutro || !GameKOV.isStartLevelEffect ? ARROW_INSET_SHORT : ARROW_INSET_LONG;
        Vector3 centre = CurrentWorldPos;
        Vector3 entry = GetWaterPos(point) with { Y = 0 };
        Vector3 exit = GetDestination(point) with { Y = 0 };
        Vector3 inward = Vector3.Normalize(centre - entry) * inset;
        Vector3 outward = Vector3.Normalize(exit - centre) * inset;
        m_Terrain?.SetArrowPos(entry + inward, centre - inward, centre + outward, exit - outward);
    }

    /// <summary>Makes the cell one-way.</summary>
    public void OnSetActiveArrow()
    {
        if (m_InlineOrigin == StartPoint.CENTER)
        {
            // The solution leaves this cell dry, so either opening will do.
            OnSetUpArrow(FirstOpenSide(except: StartPoint.CENTER));
        }

        IsOneWayBlock = true;
        m_Terrain?.SetActiveArrow();
    }

    private Vector3 GetDestination(StartPoint point) => GetSidePos(FirstOpenSide(except: point));

    private StartPoint FirstOpenSide(StartPoint except) =>
        s_ExitOrder.FirstOrDefault(side => side != except && GridLines.IsOpen(CurrentLine, side), StartPoint.CENTER);

    private void ResetOneWay() => (IsOneWayBlock, m_InlineOrigin, m_InlineOffset) = (false, StartPoint.CENTER, 0);
}
