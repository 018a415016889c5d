namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "dailyChallengeVer=4 popupMidGameVer=1 isHavePopupRating=true")]
    [InlineData(3, "isHaveLevelKOV=false isAutoLevel=true isHaveMoveModeLevel=true pipePairVer=1")]
    public void TheGameStandsUpToTheMonkey(int seed, string switches) => Monkey.Play(
        new PlaySetup
        {
            Seed = seed,
            Switches = switches.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            IsFailingOnErrors = true,
        },
        2500);

    [Fact]
    public void ARunRepeatsFromItsSeed()
    {
        Assert.Equal(Run(), Run());

        static (string, double) Run() => (Monkey.Play(new PlaySetup { Seed = 4 }, 600), Time.RealTime);
    }

    [Fact]
    public void TheRefereeObjectsToAWinThatTheBoardDoesNotShow()
    {
        using var game = Watched(1, out Referee referee);
        new Bot(game).PlayLevel();
        Assert.Equal(1, referee.LevelsWon);

        new Bot(game).WaitForRest();
        PlayerData.AddLevel();
        Assert.Contains("not won", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    /// <summary>The game announces a win one move short of solved, as a rule that wins too easily would.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRefereeCountsTheWaterItself(int level)
    {
        using var game = Watched(level, out _);
        var bot = new Bot(game);
        while (Board.WrongTiles().Count() > 1)
        {
            bot.WaitForRest();
            bot.Move();
        }

        bot.WaitForRest();
        Assert.False(Judge.IsBoardWon);
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        Assert.Contains("not won", Assert.Throws<PlaytestException>(() => game.Step(2)).Message);
    }

    /// <summary>A way out of a solved board credits its win first, if need be in the frame that it leaves.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void TheRefereeObjectsToASolvedBoardThatIsLeftBeforeItsWin(int level, bool isCreditedFirst)
    {
        using var game = Watched(level, out Referee referee);
        var bot = new Bot(game);
        while (!Judge.IsBoardWon)
        {
            bot.WaitForRest();
            bot.Move();
            game.WaitUntil(() => Judge.IsAtRest, "the turn");
        }

        if (isCreditedFirst)
        {
            EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        }

        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        if (isCreditedFirst)
        {
            game.Step();
            Assert.Equal(1, referee.LevelsWon);
        }
        else
        {
            Assert.Contains("left before", Assert.Throws<PlaytestException>(() => game.Step()).Message);
        }
    }

    /// <summary>
    /// A way out ends the turns under way before it leaves, so a board that its last turn will leave solved is solved
    /// already; one that a second tap spoils during that turn is not. The level is left here without ending the turns.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void TheRefereeJudgesABoardLeftDuringATurnAsTheTurnWillLeaveIt(int level, bool isSpoiled)
    {
        using var game = Watched(level, out _);
        var bot = new Bot(game);
        while (bot.WaitForRest() && !Player.IsOneTapShort)
        {
            bot.Move();
        }

        SceneObject last = Board.WrongTiles().First();
        bot.Tap(last);
        if (isSpoiled)
        {
            game.Tap(Board.ScreenPositionOf(Board.Tiles.First(tile => tile != last && IsSpoiledByATap(tile))));
        }

        Assert.True(Player.IsTurning);
        Assert.Equal(!isSpoiled, Judge.IsBoardWon);
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        if (isSpoiled)
        {
            game.Step();
        }
        else
        {
            Assert.Contains("left before", Assert.Throws<PlaytestException>(() => game.Step()).Message);
        }
    }

    [Fact]
    public void APlaytestFailsOnAnErrorThatTheGameDoesNotLogByDesign()
    {
        using var game = new GameDriver(new PlaySetup { IsFailingOnErrors = true });
        Log.Error(GameDriver.ErrorsByDesign[0]);
        game.Step();
        Log.Error("The board is upside down");
        Assert.Contains("upside down", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    /// <summary>Whether a quarter turn takes a tile or cell that the solution wets out of its solved pose.</summary>
    private static bool IsSpoiledByATap(SceneObject tile) => tile.Find<BaseComponent>() is { } cell
        ? cell is BaseGridKOV { m_IsLock: false } && GameKOV.listHints.Contains(cell)
        : tile.Find<BaseGrid>() is { IsTurnable: true } played
            && GamePlay.levelSolution!.GetListGridToHint().Exists(solved => solved.boardId == played.boardId);

    private static GameDriver Watched(int level, out Referee referee)
    {
        var game = new GameDriver(new PlaySetup { Level = level });
        var watching = referee = new Referee();
        game.Stepped += _ => watching.Check();
        return game;
    }
}
