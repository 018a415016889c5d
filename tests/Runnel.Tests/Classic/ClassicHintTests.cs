/*
 * Checks which tiles a hint chooses when a feature changes what counts as wrong: a partner that
 * turns along, or a straight that looks right but points the wrong way.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class ClassicHintTests
{
    [Fact]
    public void AHintSpendsNothingOnATileThatItsPartnerTakesAlong()
    {
        using var game = new ClassicGame();
        ClassicGame.SetFeatures(Config, pairs: 1);
        // The share is set so that a single hint can cover both of the turns that are needed.
        Config.hintConfig.listHintGridPercent = [0.5f];
        game.Start(["S S", "─ │", "─ │", "─ │", "F F"]);
        Assert.Equal(2, game.Level.listGrid.Count(tile => tile.TurningPartners.Any()));

        // Three wrong tiles, of which two turn together, take two turns.
        List<HintData> hints = GamePlay.GetListHintData(GamePlay.levelSolution!.GetListGridToHint(), 3);
        Assert.Equal(2, hints.Count);
        game.Hint();
        Assert.True(GamePlay.IsWin);
    }

    [Fact]
    public void AOneWayStraightHalfATurnRoundIsHinted()
    {
        using var game = new ClassicGame();
        ClassicGame.SetFeatures(Config, oneWayShare: 1);
        game.Start(["S S", "│ │", "F F"]);
        Vector3 solved = GamePlay.levelSolution!.GetGrid(game[1])!.Owner.LocalEulerAngles;
        // Upright either way, but with the inlet and the outlet swapped.
        game[1].RotateToSolution(solved + new Vector3(0, 180, 0));
        // The tile was set without a tap, so the connections are worked out anew before the win is
        // judged.
        game.Level.CheckConnect();
        Assert.False(game.Level.CheckWin());

        game.Hint();
        Assert.True(GamePlay.IsWin);
    }
}
