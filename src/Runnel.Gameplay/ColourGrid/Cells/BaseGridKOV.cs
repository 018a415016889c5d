namespace Runnel.ColourGrid;

/// <summary>A cell that turns: a quarter turn clockwise for a tap, or straight to the solution for a hint.</summary>
public abstract class BaseGridKOV : BaseComponent
{
    private const float TURN_TIME = 0.15f;
    private const float LIFT = 0.02f;
    private const float SKIN_LIFT = 0.2f;

    /// <summary>Whether half a turn changes nothing.</summary>
    private bool IsSymmetric => DefaultLine == GridLines.Straight && !IsOneWayBlock;

    public override bool IsTrueRot() => IsSymmetric ? m_CurrentRot % 2 == TrueRot % 2 : base.IsTrueRot();

    public override int GetTrueRotHint() => IsSymmetric ? LevelHelper.CalculatorNextRot(m_CurrentRot) : TrueRot;

    /// <summary>The cell is built solved, so that the solution can be flooded; <see cref="BeforeInit"/> scrambles
    /// it.</summary>
    public override void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        base.OnInit(gridType, row, col, trueRot, rot, color, style);
        StandAt(TrueRot);
    }

    public override void BeforeInit()
    {
        if (!m_IsLock)
        {
            StandAt(m_CurrentRot);
        }
    }

    /// <summary>Scrambles the cell a quarter turn further before play, unless it is locked.</summary>
    public void TurnBeforePlay()
    {
        if (!m_IsLock)
        {
            m_CurrentRot = LevelHelper.CalculatorNextRot(m_CurrentRot);
            StandAt(m_CurrentRot);
        }
    }

    public override void SetLock()
    {
        base.SetLock();
        m_CurrentRot = TrueRot;
        StandAt(TrueRot);
    }

    public override void OnHandleMouseDown() => OnRotation(isUndo: false);

    public override void OnUndo() => OnRotation(isUndo: true);

    public override void OnHint()
    {
        m_Tween?.Kill(complete: true);
        int rot = GetTrueRotHint();
        Turn(LevelHelper.CalculatorMissingRot(rot, m_CurrentRot), rot);
    }

    /// <summary>Brings a running turn to its end at once.</summary>
    public void FinishTurn()
    {
        if (m_IsRotating)
        {
            m_Tween?.Kill(complete: true);
        }
    }

    /// <summary>Turns the connection matrix and the inlet.</summary>
    public void SetGridLine(int rot)
    {
        CurrentLine = GridLines.Turn(DefaultLine, rot);
        Inline = InlineOnceTurned;
    }

    /// <summary>The player's quarter turn, forwards or back.</summary>
    public void OnRotation(bool isUndo)
    {
        if (GameKOV.isShowPopup || !GameKOV.isPlaying || !IsAllowRotation)
        {
            return;
        }

        if (m_IsLock)
        {
            qorGrid?.CheckIfDoShake();
            return;
        }

        SoundController.PlaySound(Config.soundConfig.rotatePipe);
        EventController.RaiseEvent(EventList.GamePlay.GAME_GRID_CLICK_KOV);
        qorGrid?.ResetConnector();
        m_Tween?.Kill(complete: true);
        int rot = isUndo ? LevelHelper.CalculatorUndoRot(m_CurrentRot) : LevelHelper.CalculatorNextRot(m_CurrentRot);
        Turn(isUndo ? -1 : 1, rot).OnComplete(() =>
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT_KOV);
            EventController.RaiseEvent(
                EventList.GamePlay.ON_GRID_KOV_RESKIN_ROTATE_DONE,
                new EventParam(this, new List<BaseComponent> { this }));
        });
    }

    /// <summary>Of the models and waters that a source or target has for each line style, shows one.</summary>
    protected void ShowLineStyle(int style)
    {
        for (int i = 0; i < GridLines.STYLE_COUNT; i++)
        {
            bool isShown = i == style && !Game.IsReskinKOV;
            m_LineStyleObjs[i]?.SetActive(isShown);
            m_MaskItems[i].SetActive(isShown);
        }
    }

    private Tween Turn(int quarterTurns, int rot)
    {
        Vector3 rest = CurrentLocalPos;
        (m_IsRotating, m_CurrentRot) = (true, rot);
        return m_Tween = new Sequence()
            .Append(Owner.RotateBy(new Vector3(0, quarterTurns * 90, 0), TURN_TIME))
            .Join(Owner.MoveLocalYTo(IsHaveQORGrid ? SKIN_LIFT : LIFT, TURN_TIME / 2))
            .OnComplete(() =>
            {
                (Owner.LocalPosition, m_IsRotating) = (rest, false);
                StandAt(m_CurrentRot);
            });
    }

    private void StandAt(int rot)
    {
        SetGridLine(rot);
        Owner.LocalEulerAngles = new Vector3(0, TotalRots[rot], 0);
    }
}
