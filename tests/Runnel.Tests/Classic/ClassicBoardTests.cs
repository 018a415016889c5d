/*
 * Checks what stands around the tiles of a classic level (scenery, move sign, camera, tutorial
 * hand, exit gate) and that a wrong feature table stops loading. The play tests hold a
 * ClassicGame, whose switches are given when it is built. A level is then begun either by setting
 * PlayerData.level and calling Restart, or by drawing a board for Start. The assertions read the
 * static GamePlay and UI state that the running scene leaves behind, so they must come after the
 * restart.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class ClassicBoardTests
{
    [Theory]
    [InlineData("isCreateBgLongPipe=true reskinVer=5 levelRotateVer=2")]
    [InlineData("isCreateBgLongPipe=false reskinVer=1 levelRotateVer=1 isHaveTopView=true")]
    [InlineData("isCreateBgLongPipe=true reskinVer=4 isUseOneBg=true")]
    public void SceneryLeavesTheTilesThePipesAndTheSignInPlainView(string switches)
    {
        using var game = new ClassicGame(["levelDifficultyVer=99", .. switches.Split(' ')]);
        int signs = 0;
        // Steps of 11 sample the whole list without playing each level: 1, 12, 23 and so on.
        for (int level = 1; level <= Config.levelConfig.listLevelConfig.Count; level += 11)
        {
            PlayerData.level = level;
            game.Restart();

            Assert.Contains(game.Level.listWaterInBg, pipe => pipe.isFullFilled);
            // A special finish has no ending connector; with a connector there is a second
            // background pipe, which the next assertion counts.
            Assert.Equal(game.Level.FinishGrid!.IsSpecialGrid, game.Level.endingConnector is null);
            Assert.Equal(game.Level.endingConnector is null ? 1 : 2, game.Level.listWaterInBg.Count);
            List<MeshRenderer> scenery = GamePlay.bgObj!.FindAllInChildren<MeshRenderer>()
                .FindAll(piece => piece.Owner.Name is "Scenery" or "Gateway");
            Assert.NotEmpty(scenery);
            Assert.All(scenery, piece => Assert.DoesNotContain(game.Level.listGrid, tile => Hides(piece, tile)));
            if (game.Level.IsStepGameMode)
            {
                signs++;
                WorldLabel counter = Assert.IsType<StepsIndicator>(game.Level.sign).counter;
                Vector2 point = GamePlay.mainCamera.WorldToScreen(counter.Owner.Position);
                Assert.Equal($"{game.Level.maxMove}", counter.Text);
                Assert.True(counter.Owner.IsActive && Screen.Contains(point), $"level {level}");
                // Neither a graphic of the interface nor a collider may lie at the sign's point on
                // the screen, or the counter could be covered.
                Assert.Null(Scene.Interface.GraphicAt(point));
                Assert.Null(Scene.ColliderAt(point));
            }
        }

        // Without a level in step mode the sign checks above would be skipped and the test would
        // pass emptily.
        Assert.NotEqual(0, signs);

        // Where the top of a piece is seen, on the ground that the tiles are tapped on.
        static bool Hides(MeshRenderer piece, BaseGrid tile)
        {
            Vector3 top = piece.Owner.ToWorld(Vector3.UnitY * piece.Mesh.Bounds.Max.Y);
            Vector3 sight = GamePlay.mainCamera.Owner.Forward;
            // Follows the line of sight from the top down to the ground, where Y is 0. With top.Y
            // 2 and sight.Y -0.8 the factor is -2.5, so the point moves 2.5 along the sight and
            // falls by 2. A top below the ground stays where it is.
            Vector3 seen = top - (sight * (MathF.Max(top.Y, 0) / sight.Y));
            return Vector3.Distance(seen with { Y = 0 }, tile.Owner.Position) < 0.6f;
        }
    }

    [Theory]
    [InlineData("isHave2dView=false", 55, 0.2f)]
    [InlineData("isHave2dView=true", 75, 0.45f)]
    [InlineData("isHaveTopView=true", 90, 0.45f)]
    public void TheCameraFitsAndCentresTheWidthOfEachLevel(string view, float pitch, float margin)
    {
        using var game = new ClassicGame(view);
        Camera camera = GamePlay.mainCamera;

        game.Start(["S...... S......", "└─────┐ └─────┐", "......─ ......│", "......F ......F"]);
        // Seven columns lie 6 apart from first to last centre. Half of that, divided by the
        // aspect, is the half height that shows them, and the margin is added five times.
        Assert.Equal((6 / (2 * Screen.ASPECT)) + (5 * margin), camera.OrthographicSize, 0.001f);
        Assert.Equal(0.5f, camera.WorldToViewport(game[1, 3].Owner.Position).X, 0.001f);

        game.Start(ClassicGame.Line);
        // A single column has no width to fit, and five margins alone would give 1 or 2.25, so 4.8
        // is the least size at work.
        Assert.Equal((4.8f, pitch), (camera.OrthographicSize, camera.Owner.EulerAngles.X));
        Assert.Equal(0.5f, camera.WorldToViewport(game[1].Owner.Position).X, 0.001f);
    }

    [Fact]
    public void TheTutorialHandGivesWayToTheHintButtonOnceItsTileIsTapped()
    {
        using var game = new ClassicGame("level=5", "isHaveBlankBlockLevel=true", "levelIntro=DropDown");
        var bot = new Bot(game.Driver);
        // The level drops in first, so the hand and the button are judged only once the scene is
        // at rest.
        bot.WaitForRest();
        SceneObject hand = GamePlay.blankBlockTutHand;
        Assert.Equal((true, false), (hand.IsActive, UI.ScreenInGame.btnHint.Owner.IsActive));

        bot.Tap(game.Level.listGrid[5].Owner);

        Assert.Equal((false, true), (hand.IsActive, UI.ScreenInGame.btnHint.Owner.IsActive));
        Assert.Equal(1, game.Level.moveCount);
    }

    [Fact]
    public void TheExitPipeHasAGateOnlyWhereTheBackgroundHasNoGateway()
    {
        using var game = new ClassicGame("isHaveEndingGate=true", "isCreateBgLongPipe=true", "levelDifficultyVer=99");
        HashSet<(bool Background, bool Pipe)> seen = [];
        // The saved level is itself the counter, so each Restart plays the next one. This holds
        // only while the body wins nothing, as a win moves the saved level on.
        for (PlayerData.level = 1; PlayerData.level <= 6; PlayerData.level++)
        {
            game.Restart();
            var exit = game.Level.endingConnector?.Grid as LongStraightGrid;
            seen.Add((GamePlay.bgObj!.FindChild("Gateway") is not null, exit?.gateway!.IsActive == true));
        }

        // Both cases must turn up within the six levels. A level with neither gate is allowed, but
        // one with both is not.
        Assert.Superset(new HashSet<(bool, bool)> { (true, false), (false, true) }, seen);
        Assert.DoesNotContain((true, true), seen);
    }

    /// <summary>
    /// The blank after 0.2 in the first row keeps the replacement from matching a longer number
    /// such as 0.25.
    /// </summary>
    [Theory]
    [InlineData(FeatureTables.FILE, "\"maxPercent\": 0.2 ", "\"maxPercent\": -1 ", "fixedPipes")]
    [InlineData(FeatureTables.FILE, "\"pairCount\": 3", "\"pairCount\": 40", "pairs")]
    [InlineData(FeatureTables.FILE, "[0.25, 0.35, 0.5]", "[]", "hintShares")]
    [InlineData(FeatureTables.INTROS_FILE, "1.25", "0", "cameraSizeScale")]
    public void AWrongTableStopsTheStartAndIsNamed(string file, string text, string wrong, string field)
    {
        using var copy = new ContentCopy();
        // Replace changes nothing if the text is no longer in the table. The assertion below then
        // fails because nothing is thrown, so a changed table needs changed rows here.
        copy.Folder.WriteText(file, copy.Folder.ReadText(file).Replace(text, wrong, StringComparison.Ordinal));

        StartupException error = Assert.Throws<StartupException>(() => new GameAssets(copy.Folder));

        Assert.StartsWith($"content/{file}: {field}: ", error.Message, StringComparison.Ordinal);
    }
}
