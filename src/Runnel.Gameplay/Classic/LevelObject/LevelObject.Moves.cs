namespace Runnel.Classic;

/// <summary>One counted turn of one tile, which can be undone.</summary>
public sealed class MoveData
{
    public required BaseGrid grid;

    /// <summary>The number of the tap that turned the tile, which the tiles of a pair share.</summary>
    public int tap;
}

// Counting moves, the move limit with its sign, and undo.
public sealed partial class LevelObject
{
    /// <summary>The object of the scenery that the move sign stands on.</summary>
    public const string SIGN_POST = "game_mode_signs";

    /// <summary>How far the sign is rolled over on its post.</summary>
    public const float SIGN_ROLL = -60;

    private const float SIGN_SCALE = 1.5f;

    /// <summary>The share of the limit that a continue gives back.</summary>
    private const float REPLAY_SHARE = 0.5f;

    public int maxMove;
    public int moveRemaining;

    /// <summary>Every turn that the player has made, whether it was undone or not.</summary>
    public int moveCount;

    public Indicator? sign;

    /// <summary>What can be undone, oldest first.</summary>
    public List<MoveData> listMoveData = [];

    private int m_TapCount;

    /// <summary>Whether the level has a move limit.</summary>
    public bool IsStepGameMode =>
        (GameMode == GameModesEnum.LimitedSteps && !Game.isFreeMove) || Game.IsDailyType(DailyChallengeLevelType.Move);

    public bool IsNormalMode => GameMode != GameModesEnum.LimitedWater && !IsStepGameMode;

    public bool IsOutOfMoves => GameMode != GameModesEnum.LimitedWater && IsStepGameMode && moveRemaining <= 0;

    public MoveData LastMoveData => listMoveData[^1];

    public bool IsCanUndo => listMoveData.Count > 0 && !LastMoveData.grid.isRotating;

    private static GameModesEnum? GameMode => GamePlay.curLevelConfig?.levelData.LevelFeatures.GameMode;

    public void CreateSign()
    {
        SceneObject? post = Scene.Root.FindChild(SIGN_POST);
        sign = PrefabHelper.Clone<Indicator>(Config.prefabConfig.stepSignPrefab, post ?? Owner);
        sign.Owner.SetActive(post is not null && !IsNormalMode && !Game.IsInDailyChallengeLevel);
        sign.Owner.LocalEulerAngles = Vector3.UnitZ * SIGN_ROLL;
        sign.Owner.LocalScale = new Vector3(SIGN_SCALE);
    }

    /// <summary>Turns the sign's face as another object is turned.</summary>
    public void SetSignRotation(SceneObject model) => sign?.animObject.Rotation = model.Rotation;

    /// <summary>Gives a level with a move limit its moves.</summary>
    public void SetGameModeValue()
    {
        if (IsStepGameMode)
        {
            SetMoveLimit(GamePlay.GetMaxStepsMove());
        }
    }

    public void SetMoveLimit(int limit)
    {
        maxMove = moveRemaining = limit;
        SetTickSign(limit, limit);
    }

    public void SetTickSign(int max, int count)
    {
        sign?.SetTick(max, count);
        EventController.RaiseEvent(EventList.GamePlay.ON_CHANGE_MOVE, new EventParam(this, moveRemaining));
    }

    /// <summary>Records a turn that is about to start.</summary>
    public void AddMoveData(BaseGrid tile)
    {
        moveCount++;
        m_TapCount += tile.IsFollowingPair ? 0 : 1;
        if (!(Game.isRotateLastGridNotCountMove && listMoveData.Count > 0 && LastMoveData.grid == tile))
        {
            listMoveData.Add(new MoveData { grid = tile, tap = m_TapCount });
            ChangeMoveCount(isAdd: false, 1);
        }
    }

    public void ChangeMoveCount(bool isAdd, int number)
    {
        if (IsStepGameMode)
        {
            moveRemaining += isAdd ? number : -number;
            SetTickSign(maxMove, moveRemaining);
        }
    }

    /// <summary>Takes the last tap back, with the move of every tile that it turned.</summary>
    public void DoUndo()
    {
        MoveData last = LastMoveData;
        last.grid.Undo();
        ChangeMoveCount(isAdd: true, listMoveData.RemoveAll(move => move.tap == last.tap));
    }

    /// <summary>Gives back the moves that a continue buys.</summary>
    public void AddMoveReplay() => ChangeMoveCount(isAdd: true, (int)MathF.Ceiling(maxMove * REPLAY_SHARE));

    /// <summary>The taps that bring a tile of this level to its twin in the solved copy.</summary>
    public int CountTapsToSolve(BaseGrid solvedTile)
    {
        BaseGrid tile = GetGrid(solvedTile)!;
        int taps = (GameHelper.GetRotateTime(tile.GetDeltaRotate(solvedTile)) + 4) % 4;
        return tile is { shapeType: ShapeTypeEnum.Straight, connectorIn: null } ? taps % 2 : taps;
    }

    /// <summary>The moves that bring this level to its solved copy. A tap on a pair spends one for each tile.</summary>
    public int CountMovesToSolve(LevelObject solved)
    {
        Dictionary<BaseGrid, int> taps = [];
        foreach (BaseGrid twin in solved.listGridHaveWater.Where(twin => GetGrid(twin)!.IsTurnable))
        {
            BaseGrid tile = GetGrid(twin)!;
            foreach (BaseGrid turned in tile.TurningPartners.Append(tile))
            {
                taps[turned] = Math.Max(taps.GetValueOrDefault(turned), CountTapsToSolve(twin));
            }
        }

        return taps.Values.Sum();
    }
}
