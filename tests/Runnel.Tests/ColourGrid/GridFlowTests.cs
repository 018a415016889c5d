namespace Runnel.Tests;

// Tiny boards in the list form, flooded by the game's own flow check on bare cells. In a cell code the first two digits
// are the piece, the third its quarter turns and the fourth its colour; an end piece at 0 turns opens to the left.
public sealed class GridFlowTests : IDisposable
{
    private readonly BareHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData("5121_1204_5102", true)]
    [InlineData("5121_1201_5102", false)]
    [InlineData("5121_1201_0000", true)]
    public void WaterOfTwoColoursMixesOnTheWayAndOnlyAPlotOfTheMixIsDone(string cells, bool isDone) =>
        Assert.Equal(isDone, Flood($"Size01x03:colors:01:{cells}").IsEveryTargetDone);

    [Theory]
    [InlineData(new[] { 1, 2 }, 4)]
    [InlineData(new[] { 3, 2 }, 5)]
    [InlineData(new[] { 1, 3 }, 6)]
    [InlineData(new[] { 2, 3, 1 }, 7)]
    [InlineData(new[] { 1, 2, 4 }, 4)]
    [InlineData(new[] { 1, 4 }, 0)]
    [InlineData(new[] { 3, 1, 2, 5 }, 3)]
    public void ColoursMix(int[] colours, int mix) => Assert.Equal(mix, GridHelper.GetColorIndex([.. colours]));

    [Theory]
    [InlineData("511(0,-1,-1,-1)_523(-1,-1,0,-1)", true)]
    [InlineData("511(0,-1,-1,-1)_523(-1,-1,-1,-1)", false)]
    [InlineData("511(-1,-1,-1,-1)_523(-1,-1,0,-1)", false)]
    public void APipeThroughTheWallComesBackThroughTheOppositeWall(string cells, bool isDone) =>
        Assert.Equal(isDone, Flood($"Size02x01:singleLoop:01:{cells}").IsEveryTargetDone);

    [Theory]
    [InlineData("5120_1000_5200", StartPoint.LEFT, true)]
    [InlineData("5220_1000_5100", StartPoint.LEFT, false)]
    [InlineData("5220_1000_5100", StartPoint.RIGHT, true)]
    public void AOneWayPipeTakesWaterOnlyThroughItsInlet(string cells, StartPoint inlet, bool isDone)
    {
        GameKOV board = Flood($"Size01x03:single:01:{cells}");
        Assert.True(board.IsEveryTargetDone);

        board.isHaveOneWayBlock = true;
        BaseComponent pipe = board.grids[1, 2]!;
        (pipe.IsOneWayBlock, pipe.Inline) = (true, inlet);
        board.FloodAll();

        Assert.Equal(isDone, board.IsEveryTargetDone);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(StartPoint.LEFT, true)]
    [InlineData(StartPoint.RIGHT, false)]
    public void TheCheckBeforePlayJudgesOneWayCellsAsPlayDoes(StartPoint? inlet, bool isWon)
    {
        // Two fountains on either side of a plot of the first colour and a straight: the second colour spoils the plot
        // unless the straight turns it away.
        GameKOV board = Flood("Size01x04:colors:01:5121_1201_100_5102");
        board.isHaveOneWayBlock = true;
        BaseComponent pipe = board.grids[1, 3]!;
        (pipe.IsOneWayBlock, pipe.Inline) = (inlet is not null, inlet ?? StartPoint.CENTER);

        bool isWonAsItStands = board.IsWonAsItStands();
        board.FloodAll();

        Assert.Equal((isWon, isWon), (board.IsEveryTargetDone, isWonAsItStands));
    }

    private static GameKOV Flood(string line) => LevelHelper.ReadLevel(line, line).Flood(isSolved: false);
}
