/*
 * Tries the features that change how tiles behave: fixed shapes, one-way tiles, pairs and blank
 * blocks. Small drawn boards pin down single rules, and a Bot or a Playtest plays drawn and
 * shipped levels through to show that mixed features leave them winnable. SetFeatures writes into
 * the configuration, which is read when a level starts, so it must come before the Start or
 * Restart that is to use it.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class ClassicFeatureTests
{
    /// <summary>The shipped classic levels with the second version of every feature table.</summary>
    private static readonly PlaySetup s_EveryShippedFeature = new()
    {
        Switches = ["isHaveLevelKOV=false", "fixedPipeVer=2", "oneWayPipeVer=2", "pipePairVer=1"],
    };

    [Fact]
    public void WaterSpillsAtTheOutletOfAOneWayTileAndLeavesItDry()
    {
        using var game = new ClassicGame();
        // Even a hundredth of a single tile makes one tile one-way, as the arrow checked at the
        // end shows.
        ClassicGame.SetFeatures(Config, oneWayShare: 0.01f);
        game.Start(["S S", "─ │", "F F"]);
        game.Tap(game[1]);
        // Ends the turn at once, so that the win can be read without waiting.
        game[1].FinishTurn();
        Assert.True(GamePlay.IsWin);

        game.Restart();
        // The restarted tile is a quarter turn short of solved. Turning it back puts it half a
        // turn off: the straight lines up with the start, but its outlet faces the water.
        game[1].Undo();
        game.Driver.Wait(3);

        Assert.Equal([game[0]], game.Level.listGridHaveWater);
        Assert.False(game[1].water.IsWet);
        Assert.Contains(game[0].ListActiveConnector, end => end.WaterState == WaterStateEnum.WaterFall);
        Assert.Contains(game[1].listArrow, arrow => arrow.IsActive);
    }

    /// <summary>With these versions a shipped level pairs a straight with a fixed corner that is not locked.</summary>
    [Fact]
    public void AnUnlockedFixedPartnerTurnsWithItsTileAsAMoveOfItsOwn()
    {
        using var driver = new GameDriver(s_EveryShippedFeature with { Level = 70 });
        var bot = new Bot(driver);
        bot.WaitForRest();
        LevelObject level = GamePlay.curLevelObj!;
        // Single also fails if the shipped level no longer has exactly one fixed tile with exactly
        // one partner.
        BaseGrid fixedTile = level.listGrid.Single(tile => tile is { IsFixed: true, pairGridData.listPairInfo: [_] });
        BaseGrid tile = fixedTile.pairGridData.listPairInfo[0].grid;
        float[] before = Angles();

        bot.Tap(tile.Owner);
        driver.Wait(0.2f);
        Assert.Equal(before.Select(angle => (angle + 90) % 360), Angles());
        // One tap books two moves, one for each tile, yet the single undo below takes both back.
        Assert.Equal((2, 2), (level.moveCount, level.listMoveData.Count));

        level.DoUndo();
        driver.Wait(0.2f);
        Assert.Equal(before, Angles());
        Assert.Empty(level.listMoveData);

        float[] Angles() => [tile.Owner.EulerAngles.Y, fixedTile.Owner.EulerAngles.Y];
    }

    [Theory]
    [InlineData(PlayStyle.Taps)]
    [InlineData(PlayStyle.Hints)]
    public void TheBotWinsTheShippedLevelsThatPairAFixedShape(PlayStyle style)
    {
        var playtest = new Playtest(s_EveryShippedFeature, style);
        foreach (int level in (int[])[70, 85, 115, 160, 205, 225])
        {
            // Plays one level per call; the failures of all calls gather in the same playtest and
            // are checked once at the end.
            playtest.Levels(level, level);
        }

        Assert.Empty(playtest.Failures);
    }

    [Fact]
    public void MoreThanThereAreTakesAllAndAWhollyFixedLevelWinsItself()
    {
        using var game = new ClassicGame();
        // Amounts far above the number of tiles must be cut down to what the board holds.
        ClassicGame.SetFeatures(Config, oneWayShare: 1000, pairs: 1000);
        game.Start(ClassicGame.Ring);
        Assert.All(game.Level.GetListGridToPair(), tile => Assert.NotNull(tile.connectorIn));
        // No tile is left over and none is in two pairs.
        Assert.All(game.Level.GetListGridToPair(), tile => Assert.Single(tile.TurningPartners));
        new Bot(game.Driver).PlayLevel();

        ClassicGame.SetFeatures(Config, fixedShare: 1000, oneWayShare: 1000);
        game.Restart();
        // Fixed tiles are taken out before one-way tiles are chosen: with both shares at their
        // fullest, each tile is locked and none has an inlet.
        Assert.All(game.Level.GetListGridToPair(), tile => Assert.True(tile is { isLock: true, connectorIn: null }));
        // Nothing is tapped here, as a board with all its tiles locked in place has to win
        // unaided.
        game.WaitForWinScreen();
    }

    /// <summary>The limit is the plain level's least, so that every move that a feature adds must be granted.</summary>
    [Theory]
    [InlineData(PlayStyle.Taps, "hintVersionType=QOR")]
    [InlineData(PlayStyle.Hints, "isLockHintedPipe=true")]
    [InlineData(PlayStyle.Hints, "hintVersionType=KOV")]
    public void ACrowdedRingNeverStartsSolvedAndStaysWinnable(PlayStyle style, string hints)
    {
        using var game = new ClassicGame("isHaveHint=true", "waterSpeed=10", hints);
        ClassicGame.SetFeatures(Config, fixedShare: 0.4f, oneWayShare: 0.8f, pairs: 3);
        // Coarse frames of a twentieth of a second keep the nineteen levels short to simulate.
        game.Driver.FrameTime = 1f / 20;
        var bot = new Bot(game.Driver, style);
        for (int level = 10; level <= 100; level += 5)
        {
            // Must be set before Start, which begins whichever level is saved.
            PlayerData.level = level;
            // The double line draws a straight that is fixed. The upper tee and the right-hand
            // straight are each one tap from solved, hence the limit of 2.
            game.Start([".S. .S.", "┌┤┐ ┌┴┐", "║.─ ║.│", "└┬┘ └┬┘", ".F. .F."], moveLimit: 2);
            bot.PlayLevel();
        }
    }

    [Fact]
    public void BlankBlocksHideExactlyTheDryTiles()
    {
        using var game = new ClassicGame("isHaveBlankBlockLevel=true");
        game.Start(ClassicGame.Line);
        game.Turn(game[1]);
        game.Driver.Wait(4);
        // Water stops at row 3, which lies across, so rows 3 and 4 are hidden. The finish is dry
        // too but stays in view.
        AssertShown(true, true, true, false, false, true);

        // Laying row 2 across cuts the water off there, so that tile is hidden again.
        game.Turn(game[2]);
        game.Driver.Wait(1);
        AssertShown(true, true, false, false, false, true);

        void AssertShown(params bool[] pipes)
        {
            Assert.Equal(pipes, game.Level.listGrid.Select(tile => tile.gridMesh.IsEnabled));
            // A tile without a blank mesh counts as shown, since a null is not equal to true.
            Assert.Equal(pipes, game.Level.listGrid.Select(tile => tile.blankMesh?.Owner.IsActive != true));
        }
    }

    [Theory]
    [InlineData(PlayStyle.Taps, 1, "levelIntro=DropDown")]
    [InlineData(PlayStyle.Taps, 218, "levelIntro=MoveUp isHave2dView=true levelDifficultyVer=99")]
    [InlineData(PlayStyle.Taps, 93, "levelIntro=FadeIn isHaveTopView=true isHaveWaterFoam=true isHaveWaterWave=true")]
    [InlineData(PlayStyle.Taps, 148, "levelIntro=FadeInCloud isAutoLevel=true isHaveAnimEnding=true")]
    [InlineData(PlayStyle.Hints, 3, "levelIntro=DropDown isHaveBlankBlockLevel=true")]
    [InlineData(PlayStyle.Hints, 398, "isAutoLevel=true isHaveBlankBlockLevel=true isHaveReskin=true")]
    public void TheBotWinsShippedLevelsWithEveryFeature(PlayStyle style, int first, string switches)
    {
        // The new Prepare replaces the one from Setup, which would leave the features off.
        PlaySetup setup = ClassicGame.Setup(["isHaveHint=true", .. switches.Split(' ')]) with
        {
            Prepare = assets => ClassicGame.SetFeatures(assets.Config, fixedShare: 0.2f, oneWayShare: 0.4f, pairs: 3),
        };

        // The range includes both ends, so eight levels are played.
        Assert.Empty(new Playtest(setup, style).Levels(first, first + 7).Failures);
    }
}
