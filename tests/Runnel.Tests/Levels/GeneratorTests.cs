/*
 * Checks the levels that RandomLevel.Make generates from layouts written as text rows. The local
 * Make builds a layout's level data and hands it to the generator with two graphs and the design,
 * and the tests read the scrambled and the solved board through PipeBoard. Each test case has its
 * own graphs and design, sets the design's fields before it calls Make, and reuses the same graphs
 * when it calls Make again.
 */
using Runnel.Classic.Generator;

namespace Runnel.Tests;

public sealed class GeneratorTests : IDisposable
{
    private static readonly string[] s_Block = [".S..", "││││", "││││", "││││", "││││", "..F."];

    private readonly BareHost m_Host = new();
    private readonly GridGraph m_GraphA = new SceneObject("A").Add(new GridGraph());
    private readonly GridGraph m_GraphB = new SceneObject("B").Add(new GridGraph());
    private readonly AutoLevelDesign m_Design = new() { isRenewLevel = false };

    /// <summary>
    /// The field initialisers run before this body, so the host already stands when the pool is
    /// given its config.
    /// </summary>
    public GeneratorTests() => Pool.Set(new GameAssets(ContentFolder.Shipped).Config);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ALevelNumberAlwaysGivesTheSameLevel()
    {
        // Another level goes through the same graphs first, so that anything it left behind would
        // show in level 12.
        Make(s_Block, 3);
        RandomLevel level = Make(s_Block, 12)!;
        Assert.Equal(
            [
                ".S..   .S..",
                "┌┌┘┘   ┌┘┘┘",
                "└│┌─   └─┐─",
                "┘┴┌│   ┌┬┘│",
                "┘┬┌┘   └┴┐┘",
                "..F.   ..F.",
            ],
            LevelEntry.Draw(PipeBoard.Of(level.Scrambled), PipeBoard.Of(level.Solution)));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0.8f)]
    public void TheCountedTapsUndoTheScrambleAndWin(bool isSinglePath, float shuffleRatio)
    {
        (m_Design.isSinglePath, m_Design.shuffleRatio) = (isSinglePath, shuffleRatio);
        int tees = 0;
        for (int number = 1; number <= 200; number++)
        {
            RandomLevel level = Make(s_Block, number)!;
            var (start, solved) = (PipeBoard.Of(level.Scrambled), PipeBoard.Of(level.Solution));
            // One entry for each tile, zero where its openings already match the solution.
            List<int> taps = [.. start.Tiles.Select(cell => start[cell].Openings.TapsTo(solved[cell].Openings))];
            // The source and the finish are wetted too but never scrambled, hence the 2. A course
            // of 7 tiles at a ratio of 0.8 gives 5.6, so 6 tiles are turned; a ratio of 0 still
            // turns 2.
            int course = solved.Flood().Count - 2;
            tees += solved.Tiles.Count(cell => solved[cell].IsTee);

            Assert.True(solved.IsSolved());
            Assert.Equal(level.MinMove, taps.Sum());
            Assert.Equal(Math.Max(2, MathF.Ceiling(course * shuffleRatio)), taps.Count(count => count > 0));
        }

        Assert.Equal(isSinglePath, tees == 0);
        // The block has 16 pipes, a source and a finish. The count must hold after 200 levels, so
        // no level may leave its cells behind.
        Assert.Equal(18 + 1, m_GraphA.Owner.Children.Count);
    }

    [Fact]
    public void AHopelessSearchStopsAtItsBudgetWithTheFirstPathThatItMet()
    {
        // No path covers every cell of this board, and the search is told never to settle for less.
        (m_Design.minPathRatio, m_Design.oppositeNumber, m_Design.isSinglePath) = (1, 99, true);
        m_GraphA.limitTryNumber = int.MaxValue;
        // Opposite corners of an 8 by 8 board have the same chessboard colour, but a path over all
        // 64 cells takes 63 steps and would end on the other one.
        RandomLevel level = Make(["S.......", .. Enumerable.Repeat("││││││││", 8), ".......F"], 1)!;

        Assert.Equal(GridGraph.STEP_BUDGET, m_GraphA.countTry);
        Assert.Equal(m_GraphA.minPath, m_GraphA.objPath!.listTile);
        Assert.True(PipeBoard.Of(level.Solution).IsSolved());
    }

    [Theory]
    [InlineData("S │ . │ F")]
    [InlineData("S │ F")]
    [InlineData(".S. ││. │.. │││ ..F")]
    public void ALayoutWithoutAUsablePathGivesNoLevelAndAnError(string rows)
    {
        // The last layout has a path only for a search that may step away from the finish.
        m_Design.oppositeNumber = 0;
        Assert.Null(Make(rows.Split(' '), 1));
        Assert.Equal(LogKind.Error, Assert.Single(m_Host.Logged).Kind);
    }

    /// <summary>
    /// Returns null if the generator finds no level. Each row is written twice because a LevelEntry
    /// draws the start and the solution side by side.
    /// </summary>
    private RandomLevel? Make(string[] rows, int level)
    {
        var layout = new LevelEntry
        {
            name = "Layout",
            mode = GameModesEnum.Simple,
            steps = 1,
            lift = 0,
            yaws = [LevelEntry.USUAL_YAW],
            board = [.. rows.Select(row => $"{row} {row}")],
        };
        return RandomLevel.Make(m_GraphA, m_GraphB, layout.Build().Config.levelData, m_Design, level);
    }
}
