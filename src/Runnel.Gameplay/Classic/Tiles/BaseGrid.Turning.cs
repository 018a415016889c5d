namespace Runnel.Classic;

// Taps, turns and the shake of a locked tile.
public abstract partial class BaseGrid
{
    public const float QUARTER_TURN = 90;

    private const float TURN_TIME = 0.15f;
    private const float LIFT_HEIGHT = 0.2f;
    private const float SHAKE_TIME = 0.3f;
    private const float SHAKE_STRENGTH = 0.1f;
    private const int SHAKE_VIBRATO = 30;
    private const float SHAKE_RANDOMNESS = 90;

    /// <summary>Runs after a tap that the tile has taken.</summary>
    public Action? onClick;

    public bool isRotating;
    public bool isShaking;

    /// <summary>The world angles at which the turn under way ends.</summary>
    public Vector3 TurnEnd { get; private set; }

    private Vector3? m_ContainerStartPos;

    public bool IsLockClick => isRotating || isSource || isFinish || isDoingIntro || GamePlay.IsWin;

    /// <summary>Whether a tap on the tile turns it. An unlocked fixed shape turns only with a partner.</summary>
    public bool IsTurnable => !isLock && !IsFixed && !isSource && !isFinish;

    /// <summary>Where the container rests. Local, since a turn may start while an intro moves the tile.</summary>
    public Vector3 ContainerStartPos => m_ContainerStartPos ??= container.LocalPosition;

    /// <summary>How far a shake has the tile from its place.</summary>
    public Vector3 ShakeOffset => isShaking ? Owner.Position - RestPosition : Vector3.Zero;

    /// <summary>A tap.</summary>
    public virtual void OnMouseDownHandle()
    {
        // The last move may still be turning, and only its end decides the level.
        if (UI.IsPauseGame() || Game.isDoingIntro || IsLockClick || GamePlay.curLevelObj is not { IsOutOfMoves: false })
        {
            return;
        }

        DoRotate(isUndo: false);
        onClick?.Invoke();
    }

    public void Undo() => DoRotate(isUndo: true);

    /// <summary>A quarter turn clockwise, which is a move, or back again.</summary>
    public virtual void DoRotate(bool isUndo)
    {
        if (CheckIfDoShake())
        {
            return;
        }

        if (!isUndo)
        {
            EventController.RaiseEvent(EventList.GamePlay.ON_GRID_ROTATE, new EventParam(this, this));
            if (isHinted)
            {
                Services.PushEvent(new TrackingEvent.RotateHintedGrid());
            }
        }

        RotatePair(isUndo);
        SoundController.PlaySound(Config.soundConfig.rotatePipe);
        StartTurn(Owner.EulerAngles + (Vector3.UnitY * (isUndo ? -QUARTER_TURN : QUARTER_TURN)), null);
    }

    /// <summary>A turn to world angles, which is no move.</summary>
    public void DoRotate(Vector3 solution, Action? onComplete)
    {
        RotatePair(solution - Owner.EulerAngles);
        StartTurn(solution, onComplete);
    }

    /// <summary>Brings a running turn to its end at once.</summary>
    public void FinishTurn()
    {
        if (isRotating)
        {
            Tweens.Kill(TweenId(ROTATE), complete: true);
        }
    }

    /// <summary>Snaps the tile to local angles.</summary>
    public void RotateToSolution(Vector3 euler)
    {
        FinishTurn();
        Owner.LocalEulerAngles = euler;
        EventController.RaiseEvent(EventList.GamePlay.ON_GRID_ROTATE_DONE);
    }

    public Vector3 GetDeltaRotate(BaseGrid other) => other.Owner.EulerAngles - Owner.EulerAngles;

    /// <summary>Shakes the tile if it is locked, and answers whether it is.</summary>
    public bool CheckIfDoShake()
    {
        if (isLock && !isShaking)
        {
            // A shake ends where it began, which must not be half-way through an intro.
            Tweens.Kill(TweenId(INTRO), complete: true);
            isShaking = true;
            Owner.Shake(SHAKE_TIME, new Vector3(SHAKE_STRENGTH), SHAKE_VIBRATO, SHAKE_RANDOMNESS)
                .WithId(TweenId(SHAKE))
                .OnComplete(() => isShaking = false);
        }

        return isLock;
    }

    protected override void OnTap()
    {
        // A skin turns with its cell, which takes the taps.
        if (kovGrid is null && InputUtils.PointerDown())
        {
            OnMouseDownHandle();
        }
    }

    private void StartTurn(Vector3 angles, Action? onComplete)
    {
        (isRotating, TurnEnd) = (true, angles);
        Drain(isSlow: true);
        container.LocalPosition = ContainerStartPos;
        Tween lift = container.MoveLocalYTo(ContainerStartPos.Y + LIFT_HEIGHT, TURN_TIME / 2);
        new Sequence()
            .Append(lift.WithLoops(2, LoopKind.Yoyo))
            .Insert(0, Owner.RotateTo(angles, TURN_TIME))
            .WithId(TweenId(ROTATE))
            .OnComplete(() =>
            {
                CreateDustAfterRotate();
                onComplete?.Invoke();
                isRotatePair = isRotating = false;
                EventController.RaiseEvent(EventList.GamePlay.ON_GRID_ROTATE_DONE, new EventParam(this, this));
            });
    }
}
