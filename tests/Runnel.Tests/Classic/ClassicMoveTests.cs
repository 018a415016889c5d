/*
 * Checks what a tap, an undo and a hint do to the angles of the tiles and to the count of moves.
 * Most boards are columns of straights, where an upright one starts at 90 degrees, one lying
 * across at 0, and each tap adds 90. Turn waits for a tile to come to rest while Tap does not, and
 * the tests use Tap to catch the state in the middle of a turn.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class ClassicMoveTests
{
    [Fact]
    public void TapsOnEndsFixedShapesLockedTilesAndTurningTilesTurnNothing()
    {
        using var game = new ClassicGame();
        game.Start(["S S", "║ ║", "│ │", "│ │", "─ │", "F F"]);
        game[2].SetLock(true);
        var poses = game.Level.listGrid.ConvertAll(tile => (tile.Owner.Position, tile.Owner.EulerAngles));

        game.Turn(game[0], game[1], game[5], game[2], game[2]);
        game.Driver.Wait(0.5f);
        Assert.Equal(poses, game.Level.listGrid.ConvertAll(tile => (tile.Owner.Position, tile.Owner.EulerAngles)));

        game.Tap(game[3]);
        // The second tap lands while the tile still turns and is dropped: one move and 90 + 90 =
        // 180 degrees, where two turns would give 270.
        game.Turn(game[3]);
        Assert.Equal((1, 180), (game.Level.moveCount, game[3].Owner.EulerAngles.Y));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void TurnsSpendMovesWhichUndoAndAContinueGiveBack(bool isRepeatFree, int left)
    {
        using var game = new ClassicGame($"isRotateLastGridNotCountMove={isRepeatFree}");
        game.Start(ClassicGame.Line, moveLimit: 7);
        // Four turns from a limit of 7 leave 3. If repeats are free, the second tap on row 2 costs
        // nothing and 4 are left; the last one costs a move again, as row 4 came between.
        game.Turn(game[2], game[2], game[4], game[2]);
        Assert.Equal((4, left), (game.Level.moveCount, game.Level.moveRemaining));

        game.Level.DoUndo();
        game.Driver.Wait(0.2f);
        // Undo gives back a move of the limit but does not lower the count of moves made.
        Assert.Equal((4, left + 1), (game.Level.moveCount, game.Level.moveRemaining));
        // Three turns took the tile from 90 round to 0, and the undo returns it to 270.
        Assert.Equal(270, game[2].Owner.EulerAngles.Y);

        // Adds four moves to those left after the undo: 4 becomes 8, or 5 becomes 9.
        game.Level.AddMoveReplay();
        Assert.Equal(left + 5, game.Level.moveRemaining);
    }

    [Fact]
    public void TheMoveSignSaysMoveForOneMoveLeft()
    {
        using var game = new ClassicGame();
        game.Start(ClassicGame.Line, moveLimit: 3);
        var sign = Assert.IsType<StepsIndicator>(game.Level.sign);
        List<string> shown = [Words()];

        game.Turn(game[2]);
        shown.Add(Words());
        game.Turn(game[2]);
        shown.Add(Words());
        game.Turn(game[2]);
        shown.Add(Words());

        Assert.Equal(["3 MOVES", "2 MOVES", "1 MOVE", "0 MOVES"], shown);

        // Reads the sign at the moment of the call, so each turn must have ended first.
        string Words() => $"{sign.counter.Text} {sign.unit!.Text}";
    }

    [Fact]
    public void OneUndoTakesBackAWholePairedTurn()
    {
        using var game = new ClassicGame();
        ClassicGame.SetFeatures(Config, pairs: 1);
        game.Start(ClassicGame.Ring, moveLimit: 20);
        BaseGrid tile = game.Level.listGrid.Find(tile => tile.TurningPartners.Any())!;
        BaseGrid partner = tile.TurningPartners.Single();
        // An earlier paired turn stays on the record, so that the undo can be seen to take back
        // only the latest one.
        game.Turn(partner);
        var angles = (tile.Owner.EulerAngles, partner.Owner.EulerAngles);

        game.Tap(tile);
        // Each paired turn costs two moves, 20 to 18 to 16, paid at the tap. Undo is barred until
        // both tiles have come to rest.
        Assert.Equal((16, true, false), (game.Level.moveRemaining, partner.isRotating, game.Level.IsCanUndo));
        game.Driver.Wait(0.2f);
        game.Level.DoUndo();
        game.Driver.Wait(0.2f);

        Assert.Equal(angles, (tile.Owner.EulerAngles, partner.Owner.EulerAngles));
        Assert.Equal((18, 2), (game.Level.moveRemaining, game.Level.listMoveData.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHintTurnsTheFirstWrongTileForFreeAndMarksIt(bool isLocking)
    {
        using var game = new ClassicGame($"isLockHintedPipe={isLocking}", "isUseHintEffectKOV=false");
        Config.hintConfig.listHintGridPercent = [0.25f];
        game.Start(["S S", "│ │", "─ │", "─ │", "│ │", "F F"], moveLimit: 9);
        Material plain = game[2].gridMesh.Material;

        // The first straight ends up half a turn round, which is as good as right; the hint comes in mid-turn.
        game.Turn(game[1]);
        game.Tap(game[1]);
        game.Hint();

        // Row 1 keeps its 270, row 2 is put right at 90, and row 3, also wrong, stays at 0 because
        // a quarter share covers one tile.
        Assert.Equal([270, 90, 0], game.Level.listGrid[1..4].Select(tile => tile.Owner.EulerAngles.Y));
        // Only the two taps were paid for: 9 - 2 = 7.
        Assert.Equal((7, isLocking), (game.Level.moveRemaining, game[2].isLock));
        Assert.Equal(!isLocking, game[2].gridMesh.Material.Shader == Config.hintConfig.gridHintShader);
        game.Turn(game[4]);
        // The mark lasts until the next turn, which puts back the very same material.
        Assert.Same(plain, game[2].gridMesh.Material);
    }

    [Fact]
    public void HintsAlongThePathGoOnWhereTheLastOneStopped()
    {
        using var game = new ClassicGame("hintVersionType=KOV");
        Config.hintConfig.listHintGridPercent = [0.5f];
        game.Start(["S S", "│ │", "│ │", "─ │", "─ │", "F F"]);

        game.Hint();
        // The start and the two straights that were right already are wet, so the first hint went
        // over rows 1 and 2 and did not reach row 3.
        Assert.Equal(3, game.Level.listGridHaveWater.Count);
        game.Hint();
        Assert.True(GamePlay.IsWin);
    }
}
