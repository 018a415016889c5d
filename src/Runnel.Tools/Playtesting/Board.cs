namespace Runnel.Tools;

using static _BaseBehaviour;

/// <summary>What a bot may read off whichever board is being played. It changes nothing.</summary>
public static class Board
{
    /// <summary>Whether the water is connected as the level asks, although it may still be on its way.</summary>
    public static bool IsSolved => IsColourGrid ? GameKOV.GameState == GameState.GameOver : Level?.CheckWin() == true;

    /// <summary>Whether the level has come in, nothing is turning, and a tap on a tile would count.</summary>
    public static bool IsAtRest => !UI.IsPauseGame() && !GamePlayMain.IsAttemptOver && App.Cover is null
        && (IsColourGrid ? AreCellsAtRest : AreTilesAtRest);

    /// <summary>Every tile or cell of the level.</summary>
    public static IEnumerable<SceneObject> Tiles => IsColourGrid
        ? GameKOV.listGrids.Select(cell => cell.Owner)
        : Level?.listGrid.Select(tile => tile.Owner) ?? [];

    /// <summary>The mode and the size of the board in tiles, as "classic 5x4" or "colour grid 6x6".</summary>
    public static string Description => IsColourGrid
        ? $"colour grid {GameKOV.colSize - 2}x{GameKOV.rowSize - 2}"
        : $"classic {Span(static tile => tile.LocalPosition.Z)}x{Span(static tile => tile.LocalPosition.X)}";

    private static bool IsColourGrid => GamePlayMain.isLevelKOV;

    private static LevelObject? Level => GamePlay.curLevelObj;

    private static bool AreCellsAtRest => GameKOV is { GameState: not GameState.Init, isAllowHint: true }
        && GameKOV.listGrids.TrueForAll(cell => cell.IsAllowRotation);

    private static bool AreTilesAtRest => !Game.isDoingIntro && GamePlay.isCreateSolutionDone
        && Level?.listGrid.TrueForAll(tile => tile is { isRotating: false, isDoingIntro: false }) == true;

    /// <summary>
    /// The tiles to tap, in the order in which the solution's water reaches the wrong ones. A wrong tile that ignores
    /// taps is turned through its partner.
    /// </summary>
    public static IEnumerable<SceneObject> WrongTiles() => IsColourGrid
        ? GameKOV.listHints.Union(GameKOV.listGrids)
            .Where(cell => cell is BaseGridKOV && !cell.IsTrueRot())
            .Select(cell => cell.Owner)
        : GamePlay.levelSolution?.GetListGridToHint()
            .Where(IsPlayedWrong)
            .Select(solved => TileToTap(Level!.GetGrid(solved)!).Owner)
            .Distinct() ?? [];

    /// <summary>The screen point at which a player sees the middle of a tile.</summary>
    public static Vector2 ScreenPositionOf(SceneObject tile) =>
        Scene.ActiveCamera!.WorldToScreen(tile.ToWorld(Vector3.UnitY * (tile.Find<BoxCollider>()?.Center.Y ?? 0)));

    /// <summary>Why a tap in the middle of a tile would not reach it, or null if it would.</summary>
    public static string? ObstacleTo(SceneObject tile)
    {
        Vector2 point = ScreenPositionOf(tile);
        SceneObject? hit = Scene.ColliderAt(point)?.Owner;
        return !Screen.Contains(point) ? "is off the screen"
            : Scene.Interface.GraphicAt(point) is { } cover ? $"is under {cover.Owner.Name}"
            : hit?.IsWithin(tile) != true ? $"loses its taps to {hit?.Name ?? "nothing"}"
            : null;
    }

    /// <summary>How many columns or rows the turnable tiles of a classic level take up.</summary>
    private static int Span(Func<SceneObject, float> axis) => Level?.listGrid
        .Where(static tile => !tile.isSource && !tile.isFinish)
        .Select(tile => MathF.Round(axis(tile.Owner), 1))
        .Distinct()
        .Count() ?? 0;

    /// <summary>The tile itself, or for a fixed shape that a partner takes along, that partner.</summary>
    private static BaseGrid TileToTap(BaseGrid tile) => tile.IsTurnable || tile.isLock
        ? tile
        : tile.TurningPartners.FirstOrDefault(static partner => partner.IsTurnable) ?? tile;

    private static bool IsPlayedWrong(BaseGrid solved)
    {
        BaseGrid played = Level!.GetGrid(solved)!;
        bool isSameBothWays = played is StraightGrid { connectorIn: null };
        return GameHelper.GetRotateTime(played.GetDeltaRotate(solved)) % (isSameBothWays ? 2 : 4) != 0;
    }
}
