namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class GridWinTests
{
    [Fact]
    public void ATurnUnderWayWhenTheLastRightTurnEndsKeepsTheBoardInPlay()
    {
        using var player = new Player(Player.COLOUR_GRID_LEVEL);
        while (player.Bot.WaitForRest() && !IsOneTapShort())
        {
            player.Bot.Move();
        }

        SceneObject last = Board.WrongTiles().Single();
        BaseComponent spoiler = GameKOV.listHints.Distinct().First(cell =>
            cell is BaseGridKOV { m_IsLock: false } && cell.GridType != GridType.WALL && cell.Owner != last);
        player.Bot.Tap(last);
        player.Driver.Tap(Board.ScreenPositionOf(spoiler.Owner));
        player.Driver.Wait(3);

        Assert.False(Judge.IsBoardWon);
        Assert.Equal(GameState.Playing, GameKOV.GameState);
        Assert.False(UI.ScreenLevelWin.IsShow);
    }

    private static bool IsOneTapShort() => Board.WrongTiles().ToList() is [{ } tile]
        && tile.Get<BaseComponent>() is var cell && (cell.m_CurrentRot + 1) % 4 is var next
        && (cell is GridStraightComponent ? next % 2 == cell.TrueRot % 2 : next == cell.TrueRot);
}
