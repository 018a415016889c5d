/*
 * Follows a classic level from its last turn to the win or lose screen and disturbs it on the way.
 * GamePlay.IsWin is set as soon as the board is solved, Game.isCheckShowWinAnim once the water has
 * arrived, and the win screen comes last, with the saved level moved on by one. The tests put a
 * popup, a restart, a tap or a loss between these stages and check that the outcome stays right.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class ClassicEndingTests
{
    [Fact]
    public void AWinSurvivesAPopupBeforeTheWaterArrives()
    {
        using var game = new ClassicGame();
        game.Start(ClassicGame.Line);
        // Rows 3 and 1 are the two that lie across, so these turns solve the board while the water
        // still has to flow.
        game.Turn(game[3], game[1]);
        Assert.True(GamePlay.IsWin);
        Assert.False(Game.isCheckShowWinAnim);

        UI.popups.PopupSetting.Show();
        game.Driver.Step();
        UI.popups.PopupSetting.Hide();
        game.Driver.Wait(0.4f);
        // A tap after the win must not count: two moves are expected below, not three.
        game.Turn(game[2]);

        game.WaitForWinScreen();
        Assert.Equal((11, 2), (PlayerData.level, game.Level.moveCount));
    }

    [Fact]
    public void AWinNeedsTheFinishAndNoLeakAndDoesNotWaitForWaterThatIsThereAlready()
    {
        using var game = new ClassicGame();
        // The left side of the ring is open and the right one lies across, so water reaches the
        // finish by the left while the right side leaks.
        game.Start([".S. .S.", "┌┴┐ ┌┴┐", "│.─ │.│", "└┬┘ └┬┘", ".F. .F."]);
        game.Driver.Wait(8);
        Assert.True(game.Level.FinishGrid!.FinishConnector!.IsHaveWater);
        Assert.False(GamePlay.IsWin);

        game.Turn(game[2, 2]);

        // The flag is up right after the turn because the water is at the finish already.
        Assert.True(Game.isCheckShowWinAnim);
        game.WaitForWinScreen();
    }

    [Theory]
    [InlineData("None")]
    [InlineData("FadeInCloud")]
    public void AWonLevelThatIsLeftDoesNothingToTheNext(string intro)
    {
        using var game = new ClassicGame("isHaveAnimEnding=true", $"levelIntro={intro}");
        game.Driver.Wait(5);
        Camera camera = GamePlay.mainCamera;
        // Taken after five seconds, when the intro has ended, so that it is the resting view of
        // the level.
        var view = (camera.Owner.Position, camera.Owner.EulerAngles, camera.OrthographicSize);
        new Bot(game.Driver).Solve();
        game.Driver.WaitUntil(() => Game.isCheckShowWinAnim, "the win presentation");
        game.Driver.Step(5);

        game.Restart();
        // Leaves time for anything still pending from the win to show itself, such as a step to
        // level 11 or a moved camera.
        game.Driver.Wait(6);

        Assert.Equal((10, false), (PlayerData.level, GamePlay.IsWin));
        Assert.Equal(view, (camera.Owner.Position, camera.Owner.EulerAngles, camera.OrthographicSize));
    }

    [Fact]
    public void TheCalendarStaysShutWhileAWinIsOnItsWay()
    {
        using var player = new Player(Player.CLASSIC_LEVEL, "dailyChallengeVer=4", "isHaveAnimEnding=true");
        player.Bot.Solve();
        player.Driver.WaitUntil(() => Game.isCheckShowWinAnim, "the win presentation");

        player.Driver.Click(UI.ScreenInGame.btnDailyChallenge);
        player.Driver.Step(2);
        Assert.False(UI.popups.PopupDailyChallenge.IsShow);

        player.Driver.WaitUntil(() => UI.ScreenLevelWin.IsShow, "the win screen", seconds: 20);
        Assert.Equal(Player.CLASSIC_LEVEL + 1, PlayerData.level);
    }

    [Theory]
    [InlineData("DropDown")]
    [InlineData("FadeIn")]
    [InlineData("FadeInCloud")]
    public void ALevelClearedDuringItsIntroLeavesNothingInTheWay(string intro)
    {
        using var game = new ClassicGame($"levelIntro={intro}");
        // Only the level begun by the constructor has the intro. The drawn one starts without,
        // while that intro is still running.
        Game.levelIntro = LevelIntroType.None;
        game.Start(ClassicGame.Line);
        LevelObject level = game.Level;

        game.Turn(game[1]);
        game.Driver.Wait(3);

        Assert.Same(level, game.Level);
        Assert.Equal(1, level.moveCount);
        Assert.False(UI.ScreenInGame.fadeIn.Owner.IsActive);
    }

    /// <summary>
    /// Rows 1 and 3 lie across, so taps on 1 and 3 win with the last move, while taps on 1 and 2
    /// leave row 3 across and lose.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TheLastMovesAreJudgedWhenAllHaveTurnedAndNoFurtherTapCounts(int secondRow, bool isWon)
    {
        using var game = new ClassicGame();
        game.Start(ClassicGame.Line, moveLimit: 2);

        game.Tap(game[1]);
        game.Tap(game[secondRow]);
        // All three taps fall within the time of one turn; the limit of 2 is spent by now, so this
        // one must do nothing.
        game.Tap(game[4]);
        game.Driver.Wait(0.3f);

        Assert.Equal((isWon, !isWon, 0), (GamePlay.IsWin, UI.ScreenLevelLose.IsShow, game.Level.moveRemaining));
    }

    [Fact]
    public void ATurnThatSolvesALostLevelWinsItOnlyIfItIsContinued()
    {
        using var game = new ClassicGame();
        game.Start(ClassicGame.Ring);
        game.Tap(game[1, 1]);
        // The loss is raised while the solving turn is still under way, so the board becomes
        // solved only after the level is lost.
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE);
        game.Driver.Wait(8);
        Assert.False(GamePlay.IsWin);

        GamePlayMain.BeginAttempt();

        game.WaitForWinScreen();
    }
}
