/*
 * Checks when a finished board counts as won, at moments where a turn or a hint is still settling.
 * Both tests let the bot play until one step is missing, make that last step themselves, and then
 * interfere before the game has reacted. They compare the judge's view of the board with the
 * game's state and win screen.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class GridWinTests
{
    [Fact]
    public void ATurnUnderWayWhenTheLastRightTurnEndsKeepsTheBoardInPlay()
    {
        using var player = new Player(COLOUR_GRID_LEVEL);
        while (player.Bot.WaitForRest() && !IsOneTapShort)
        {
            player.Bot.Move();
        }

        SceneObject last = Board.WrongTiles().Single();
        // The spoiler must be a free cell that the solution uses, so that turning it breaks the
        // board just as the last right turn ends.
        BaseComponent spoiler = GameKOV.listHints.Distinct().First(cell =>
            cell is BaseGridKOV { m_IsLock: false } && cell.GridType != GridType.WALL && cell.Owner != last);
        player.Bot.Tap(last);
        player.Driver.Tap(Board.ScreenPositionOf(spoiler.Owner));
        player.Driver.Wait(3);

        Assert.False(Judge.IsBoardWon);
        Assert.Equal(GameState.Playing, GameKOV.GameState);
        Assert.False(UI.ScreenLevelWin.IsShow);
    }

    /// <summary>A hint's turns end before its flow check, and a way out in between must see the board solved.</summary>
    [Fact]
    public void ARestartInTheMomentAfterAHintSolvesTheBoardIsRefusedAndTheWinComes()
    {
        using var player = new Player(COLOUR_GRID_LEVEL);
        while (player.Bot.WaitForRest() && Board.WrongTiles().Count() > 1)
        {
            player.Bot.Move();
        }

        DateTime start = Game.timeStartLevel;
        EventController.RaiseEvent(EventList.GamePlay.GAME_HINT_CLICK);
        player.Driver.Wait(0.2f);
        Assert.True(Judge.IsBoardWon);

        player.Driver.Click(Display.btnRestart);
        player.Driver.WaitUntil(() => UI.ScreenLevelWin.IsShow, "the win screen");
        // An unchanged start time shows that the restart did not happen.
        Assert.Equal(start, Game.timeStartLevel);
        Assert.Equal(COLOUR_GRID_LEVEL + 1, PlayerData.level);
    }
}
