/*
 * Plays small pipe boards and checks how water enters, fills, passes on and drains, together with
 * its waves, waterfalls and sound. Most tests start the Line board, turn or tap tiles by index,
 * and step the driver until the water reaches the state they need. The flurry test taps at random
 * on a larger maze, lets it settle, and has AssertPictureIsTrue compare what is drawn with the
 * level's list of wet tiles and with a separate flood of the board.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class RunningWaterTests
{
    /// <summary>
    /// Two blocks of pipes, four by four, stand side by side with a blank column between, each with
    /// an S above and an F below.
    /// </summary>
    private static readonly string[] s_Maze =
        [".S.. .S..", "┌┴┬┐ ┌┴┬┐", "├┬┴┤ ├┬┴┤", "├┴┬┤ ├┴┬┤", "└┤┴┘ └┬┴┘", ".F.. .F.."];

    [Fact]
    public void WaterRunsTileByTileFromTheSideThatItEnters()
    {
        using var game = new ClassicGame();
        game.Start(ClassicGame.Line);
        game.Turn(game[1]);

        // While fillFromCon is null the comparison is false, so the wait goes on until water has
        // come in and passed half way.
        game.Driver.WaitUntil(() => game[1].water.fillFromCon?.GetWaterLevel() > 0.5f, "water in the second tile");

        ModuleConnector entry = game[1].water.fillFromCon!;
        Assert.Same(game[0], entry.connectedConnector!.Grid);
        // Single also requires that the tile has exactly one active end besides the entry.
        Assert.Equal(0, game[1].ListActiveConnector.Single(end => end != entry).GetWaterLevel());
        Assert.False(game[2].water.IsWet);
    }

    [Fact]
    public void WithWavesOnADrainSinksFromTheWavingSurface()
    {
        using var game = new ClassicGame("isHaveWaterWave=true");
        game.Start(ClassicGame.Line);
        game.Turn(game[1]);
        WaterMeshAnim water = game[2].water;
        game.Driver.WaitUntil(() => water.isFullFilled, "water through the tile that lies along the waves");
        game.Driver.Wait(1);
        float[] waving = Heights(water);
        // The surface must really be uneven, or the equal steps checked below would prove nothing
        // about waves.
        Assert.InRange(waving.Max() - waving.Min(), Config.waveConfig.amplitude, 1);

        game.Tap(game[2]);

        // Each vertex has sunk by the same step, from wherever the wave held it.
        float[] sunk = [.. Heights(water).Select((height, i) => waving[i] - height)];
        Assert.All(sunk, step => Assert.Equal(sunk[0], step, 0.0001f));
        // The step must be more than rounding error, yet no larger than the lowest vertex was
        // high, so no vertex falls below zero.
        Assert.InRange(sunk[0], 0.0001f, waving.Min());
    }

    [Theory]
    [InlineData(WaterStateEnum.WaterTurnOff, true)]
    [InlineData(WaterStateEnum.WaterFall, true)]
    [InlineData(WaterStateEnum.WaterTurnOn, false)]
    public void WaterPassedOnFillsTheNeighbourUnlessItsEndRunsAlready(WaterStateEnum state, bool isFilled)
    {
        using var game = new ClassicGame();
        game.Start(ClassicGame.Line);
        game.Turn(game[1]);
        WaterMeshAnim water = game[2].water;
        game.Driver.WaitUntil(() => water.isFullFilled, "water through the second tile");
        // The sound of the first fill has to be over by now, because the case that fills nothing
        // expects silence below.
        game.Driver.Wait(2);
        ModuleConnector exit = game[1].ListActiveConnector.Single(end => end.connectedConnector?.Grid == game[2]);
        ModuleConnector entry = exit.connectedConnector!;
        if (state == WaterStateEnum.WaterFall)
        {
            entry.CreateWaterfall();
        }
        else
        {
            entry.SetWaterState(state);
        }

        int fills = 0;
        // Counting starts only here, after the board's own fill, so fills holds just what the call
        // below sets off.
        water.onStartAnim = () => fills++;
        WaterMeshAnim.FillNextConnector(exit);

        Assert.Equal((WaterStateEnum.WaterTurnOn, WaterStateEnum.WaterTurnOn), (exit.WaterState, entry.WaterState));
        // An end already at WaterTurnOn gives no fill and no sound; the other two states give one
        // fill and the flow sound.
        Assert.Equal((isFilled ? 1 : 0, isFilled), (fills, IsHeard(Config.soundConfig.waterFlow)));
        Assert.False(entry.waterfall?.particleSystem.IsPlaying == true);
        // The waterfall's particles must stop at once, but its mesh is checked only after a
        // second.
        game.Driver.Wait(1);
        Assert.False(entry.waterfall?.meshRenderer.IsEnabled == true);
        Assert.All(water.vertices, vertex => Assert.Equal(Config.style.yAtFullFilled, vertex.Y));
    }

    [Fact]
    public void NeitherAShakingTileNorOneThatIsStillComingInCutsTheWater()
    {
        using var game = new ClassicGame("levelIntro=MoveUp");
        // The move is made to last five seconds so that tiles can still be on their way when
        // isDoingIntro turns false.
        Config.levelIntroConfig.moveUpTime = 5;
        game.Start(ClassicGame.Line);
        game.Driver.WaitUntil(() => !Game.isDoingIntro, "the intro");
        game[2].SetLock(true);

        // No frame is stepped between these three calls, so the locked tile is tapped before the
        // water has had time to move on.
        game[1].OnMouseDownHandle();
        game[3].OnMouseDownHandle();
        game[2].OnMouseDownHandle();

        game.WaitForWinScreen();
        // Every tile must also end at its resting X, with no offset left over from the shake.
        Assert.All(game.Level.listGrid, tile => Assert.Equal(tile.RestPosition.X, tile.Owner.Position.X, 0.001f));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0.4f)]
    public void AfterAnyFlurryOfTapsWhatIsShownWetIsWhatIsWet(int seed, float oneWayShare)
    {
        using var game = new ClassicGame("isHaveWaterWave=true");
        ClassicGame.SetFeatures(Config, oneWayShare: oneWayShare, pairs: seed - 1);
        // The seed fixes the taps, frame times and step counts drawn here, and also sets the
        // pairs: 0, 1 and 2 for seeds 1, 2 and 3.
        var random = new Random(seed);
        for (int round = 0; round < 40; round++)
        {
            if (round % 4 == 0 || GamePlay.IsWin)
            {
                game.Start(s_Maze);
            }

            // Mostly towards the solution, so that there is plenty of water to disturb.
            for (int tap = 0; tap < 14; tap++)
            {
                // Taps 4 and 9 of the 14 draw from all tiles and the other twelve from the wrong
                // ones. When no tile is wrong the choice is empty and the tap is skipped.
                SceneObject[] choice =
                    [.. tap % 5 == 4 ? game.Level.listGrid.Select(t => t.Owner) : Board.WrongTiles()];
                random.Shuffle(choice);
                choice.FirstOrDefault()?.Get<BaseGrid>().OnMouseDownHandle();
                game.Driver.FrameTime = random.GetItems([0.004f, 0.016f, 0.016f, 0.1f, 0.3f], 1)[0];
                // Next can return 0 to 11, and with 0 the next tap comes in the same frame.
                game.Driver.Step(random.Next(12));
            }

            game.Driver.FrameTime = 0.05f;
            // The picture is only compared at rest, so this leaves twelve seconds for fills,
            // drains and the win screen to finish.
            game.Driver.Wait(12);
            AssertPictureIsTrue(game.Level, hasOneWay: oneWayShare > 0);
            Assert.Equal(game.Level.CheckWin(), UI.ScreenLevelWin.IsShow);
            if (UI.ScreenLevelWin.IsShow)
            {
                new Bot(game.Driver).Next();
                // The level number is set to the same value after each win, so it doesn't climb
                // with the number of wins.
                PlayerData.level = 10;
                game.Start(s_Maze);
            }
        }
    }

    [Fact]
    public void ABoardAtRestAllocatesNothing()
    {
        using var game = new ClassicGame("isHaveWaterWave=true", "isHaveWaterFoam=true", "isUseHintEffectKOV=false");
        ClassicGame.SetFeatures(Config, oneWayShare: 1000);
        game.Start(ClassicGame.Line);
        game.Hint();
        // What starting the board and showing the hint allocate must be over before the count
        // begins.
        game.Driver.Wait(12);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Driver.Step(150);

        // The counter is read before Assert.Equal runs, so the assertion's own allocations aren't
        // counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A win would mean that the frames measured were not those of a board waiting for a tap.
        Assert.False(GamePlay.IsWin);
    }

    private static bool IsHeard(AudioClip clip) => GamePlayMain.audioListener.FindAllInChildren<AudioSource>()
        .Exists(source => source is { IsPlaying: true } && source.Clip == clip);

    private static float[] Heights(WaterMeshAnim water) =>
        Array.ConvertAll(water.meshRenderer.Mesh.Vertices, vertex => vertex.Y);

    private static void AssertPictureIsTrue(LevelObject level, bool hasOneWay)
    {
        // The drawing floods by rules of its own, which know nothing of connectors.
        var drawing = PipeBoard.Of(GamePlay.LevelGrid.ConvertAll(
            cell => cell with { Rotation = level.GetGrid(cell.BoardId)!.Owner.LocalEulerAngles }));
        foreach (BaseGrid tile in level.listGrid)
        {
            // Cells are numbered along Y first: with a width of 9, X 2 and Y 3 give 21.
            int cell = (tile.boardId.X * drawing.Width) + tile.boardId.Y;
            bool isWet = level.listGridHaveWater.Contains(tile);
            // The drawing ignores one-way pipes, so with them a tile may be dry where the drawing
            // floods it. A wet tile must be flooded in the drawing in either case.
            Assert.True(isWet == drawing.Flood().Contains(cell) || (hasOneWay && !isWet));
            Assert.All(tile.water.vertices, vertex => Assert.Equal(isWet ? Config.style.yAtFullFilled : 0, vertex.Y));
            Assert.Equal(isWet, tile.water.meshRenderer.IsEnabled);
            foreach (ModuleConnector end in tile.ListActiveConnector)
            {
                // An end is open when no other active end of a wet tile lies within 0.01 of it.
                // One that faces a dry tile therefore counts as open and must show a waterfall if
                // its own tile is wet.
                bool isOpen = !end.IsStarter && !end.IsFinal && !level.listGridHaveWater
                    .SelectMany(wet => wet.ListActiveConnector)
                    .Any(other => other != end && Vector3.Distance(other.Owner.Position, end.Owner.Position) < 0.01f);
                Assert.Equal(isWet && isOpen, end.waterfall?.meshRenderer.IsEnabled == true);
                Assert.Equal(isWet && isOpen, end.waterfall?.particleSystem.IsPlaying == true);
            }
        }

        Assert.Equal(level.FinishGrid!.water.IsWet, level.endingConnector!.waterMeshAnim.IsWet);
    }
}
