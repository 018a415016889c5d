namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>
/// The judge rules on the pose of the tiles and cells alone. On small boards the game is told something that the pose
/// does not show, as a game whose record of a turn went astray would be, and the judge must then rule against it.
/// </summary>
public sealed class JudgeTests
{
    /// <summary>
    /// A straight between the spring and the finish lies across the stream until the player turns it along. It may
    /// also be turned a quarter without a word to the game, whose last flood then no longer holds: it leaks where the
    /// game saw none, or is sealed where the game saw it spill.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, true, false)]
    public void ClassicTheJudgeFloodsTheTilesAsTheyAreTurned(
        bool isTapped, bool isTurnedUnseen, bool isJudgeWon, bool isGameWon)
    {
        using var game = new ClassicGame();
        game.Start(["S S", "─ │", "F F"]);
        if (isTapped)
        {
            game.Turn(game[1]);
        }

        if (isTurnedUnseen)
        {
            game[1].Owner.LocalEulerAngles += new Vector3(0, BaseGrid.QUARTER_TURN, 0);
        }

        Assert.Equal((isJudgeWon, isGameWon), (Judge.IsBoardWon, game.Level.CheckWin()));
    }

    /// <summary>
    /// Water from the spring comes round a corner from the left into a one-way straight, which then takes it across to
    /// a corner above the finish, with its inlet at the top or the bottom of its own shape. The straight lies across a
    /// quarter or three quarters of a turn, clockwise, from that shape's pose, and its inlet turns with it: a quarter
    /// turn brings the top to the right, three quarters to the left. An inlet turned the other way would face the
    /// other corner.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(1, false, true)]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    public void ClassicTheJudgeTurnsAOneWayInletWithItsTile(int turns, bool isInletAtTheTop, bool isWon)
    {
        using var game = new ClassicGame();
        ClassicGame.SetFeatures(Config, oneWayShare: 0.01f);
        game.Start(["S.. S..", "└│┐ └─┐", "..F ..F"]);
        BaseGrid pipe = game[1, 1];

        // The level may have picked the straight as one-way already, with the inlet that its solution gives it.
        pipe.ListActiveConnector.ForEach(static end => end.SetConnectType(ConnectType.Both));
        List<ModuleConnector> ends = [.. pipe.ListActiveConnector.OrderBy(end => Board.ScreenPositionOf(end.Owner).Y)];
        pipe.SetOneWay(isInletAtTheTop ? ends[^1] : ends[0]);

        pipe.Owner.LocalEulerAngles = new Vector3(0, turns * BaseGrid.QUARTER_TURN, 0);
        game.Level.SetListGridHaveWater();
        Assert.Equal((isWon, isWon), (Judge.IsBoardWon, game.Level.CheckWin()));
    }

    /// <summary>
    /// A red and a yellow fountain face a plot, whose orange they make and whose red they spoil. The game may be told
    /// that the yellow fountain faces the wall behind it.
    /// </summary>
    [Theory]
    [InlineData(4, false, true, true)]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(4, true, true, false)]
    public void ColourGridTheJudgeMixesTheColoursThatThePoseBrings(
        int plot, bool isYellowTurnedAwayForTheGame, bool isJudgeWon, bool isGameWon)
    {
        using var host = new BareHost();
        GameKOV board = Read($"Size01x03:colors:01:5121_120{plot}_5102");
        if (isYellowTurnedAwayForTheGame)
        {
            BaseComponent yellow = board.grids[1, 3]!;
            yellow.CurrentLine = GridLines.Turn(yellow.CurrentLine, 2);
        }

        Assert.Equal((isJudgeWon, isGameWon), (Judge.IsGridWon(), board.IsWonAsItStands()));
    }

    /// <summary>
    /// A one-way straight between a fountain on the left and a plot, which the solution enters from the left, stands
    /// as the solution has it or half a turn from it: water from the left fills it through its inlet, and runs against
    /// its outlet when that faces left. The game keeps an inlet of its own, which may be wrong, as it is when the game
    /// turns the inlet wrongly or not at all.
    /// </summary>
    [Theory]
    [InlineData(1, StartPoint.LEFT, true, true)]
    [InlineData(3, StartPoint.RIGHT, false, false)]
    [InlineData(3, StartPoint.LEFT, false, true)]
    [InlineData(1, StartPoint.RIGHT, true, false)]
    public void ColourGridTheJudgeTakesWaterIntoAOneWayCellOnlyAtTheInletOfItsPose(
        int rot, StartPoint keptByTheGame, bool isJudgeWon, bool isGameWon)
    {
        using var host = new BareHost();
        GameKOV board = Read("Size01x03:single:01:5120_1000_5200");
        board.isHaveOneWayBlock = true;
        BaseComponent pipe = board.grids[1, 2]!;

        // An upright straight, solved a quarter turn on, lies across at its turns 1 and 3.
        (pipe.DefaultLine, pipe.TrueRot, pipe.m_CurrentRot) = (GridLines.Turn(GridLines.Straight, 1), 1, rot);
        pipe.CurrentLine = GridLines.Turn(pipe.DefaultLine, rot);
        (pipe.IsOneWayBlock, pipe.m_InlineOrigin, pipe.Inline) = (true, StartPoint.LEFT, keptByTheGame);

        Assert.Equal((isJudgeWon, isGameWon), (Judge.IsGridWon(), board.IsWonAsItStands()));
    }

    /// <summary>
    /// A one-way straight stands upright between a fountain above it and a plot below it, a quarter or three quarters
    /// of a turn on from a solution that has it lying across with its inlet on the left or the right. Its inlet turns
    /// with it, clockwise, and lets the water in only where it now faces the fountain; an inlet turned the other way
    /// would face the plot.
    /// </summary>
    [Theory]
    [InlineData(1, StartPoint.LEFT, true)]
    [InlineData(1, StartPoint.RIGHT, false)]
    [InlineData(3, StartPoint.LEFT, false)]
    [InlineData(3, StartPoint.RIGHT, true)]
    public void ColourGridTheJudgeTurnsAOneWayInletWithItsCellClockwise(int rot, StartPoint inlet, bool isWon)
    {
        using var host = new BareHost();
        GameKOV board = Read("Size03x01:single:01:5130_1000_5210");
        board.isHaveOneWayBlock = true;
        BaseComponent pipe = board.grids[2, 1]!;
        (pipe.DefaultLine, pipe.TrueRot, pipe.m_CurrentRot) = (GridLines.Straight, 0, rot);
        pipe.CurrentLine = GridLines.Turn(pipe.DefaultLine, rot);
        (pipe.IsOneWayBlock, pipe.m_InlineOrigin) = (true, inlet);

        Assert.Equal(isWon, Judge.IsGridWon());
    }

    /// <summary>Reads a board in the list form, and makes it the one that is played.</summary>
    private static GameKOV Read(string line)
    {
        GameKOV board = LevelHelper.ReadLevel(line, line).Flood(isSolved: false);
        Pool.Set(board);
        return board;
    }
}
