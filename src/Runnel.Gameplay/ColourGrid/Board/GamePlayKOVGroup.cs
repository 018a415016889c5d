namespace Runnel.ColourGrid;

/// <summary>The colour grid's board: it clears and starts levels, runs the flow check and announces the win.</summary>
public sealed partial class GamePlayKOVGroup : _BaseBehaviour, IGroup
{
    /// <summary>The parent of the board's effects.</summary>
    public required SceneObject effectParent;

    /// <summary>
    /// The parents of the top, bottom, left and right walls. Walls are laid out along a parent's +x, which must point
    /// along the columns for the first two and along the rows (a yaw of 90) for the others.
    /// </summary>
    public required SceneObject[] wallParents;

    /// <summary>The frame's corners: top left, top right, bottom left, bottom right.</summary>
    public required List<CornerComponent> listWallCorners;

    /// <summary>The parent of the inner cells.</summary>
    public required SceneObject transGridParent;

    /// <summary>The current level's water look.</summary>
    public WaterEffectData waterEffectData = null!;

    public bool isBlankBossLevel;
    public bool isMixColorBossLevel;

    public void LocateGroup()
    {
        Pool.Set(this);
        SetupMainCam();
    }

    /// <summary>Replaces whatever is on the board with the current level.</summary>
    public void StartLevel() => OnClearAll(() =>
    {
        LevelControllerKOV.SpawnLevel();
        SetBackground();
        SetupReskinCamera();
    });

    /// <summary>Clears the level, then calls back.</summary>
    public void OnClearAll(Action? callback)
    {
        LevelControllerKOV.CancelSpawn();
        listWallCorners.ForEach(corner => corner.OnDestroyMe());
        GameKOV.OnResetAll();
        callback?.Invoke();
    }

    /// <summary>A cell's place in the intro, which sweeps across the screen whichever way the camera is
    /// turned.</summary>
    public int GetIndexSpawn(int row, int col)
    {
        var (index, size) = GameKOV.isCamRotated ? (row, GameKOV.rowSize) : (col, GameKOV.colSize);
        return GameKOV.introType == 0 ? index - 1 : size - index - 2;
    }

    /// <summary>Ends the intro and lets the water run.</summary>
    public void PrepareGameStart()
    {
        GameKOV.listGrids.ForEach(cell => cell.AfterInit());
        GameKOV.GameState = GameState.Playing;
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT_KOV);
    }

    /// <summary>Finds and shows where the water runs. Play stops at once on a solved board; the win waits for the
    /// trees. A cell still turning has its old lines, so the check at the end of its turn decides.</summary>
    public void CheckConnect()
    {
        GameKOV.FloodAll();
        GameKOV.listGrids.ForEach(static cell => cell.AfterCheckConnect());
        if (IsWin() && GameKOV.listGrids.TrueForAll(static cell => cell.IsAllowRotation))
        {
            GameKOV.GameState = GameState.GameOver;
        }
    }

    public bool IsWin() => GameKOV.IsEveryTargetDone;

    /// <summary>Announces the win once every target's trees have grown.</summary>
    public void OnCheckGameOver()
    {
        if (!Game.isCheckShowWinAnim && IsCompleteAll())
        {
            EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        }
    }

    private static bool IsCompleteAll() => GameKOV.listTarget.TrueForAll(target => target.IsComplete);
}
