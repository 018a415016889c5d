/*
 * Plays whole levels of the colour grid and checks the board that results. A test builds a Player
 * on a level, with switches or an edited copy of the content, then acts through raised events,
 * taps or the player's bot. It reads the outcome from GameKOV's static lists and from the scene,
 * so nothing passes directly between the steps. Content has to be edited before the player is
 * built on its folder, and the waits matter because turns, hints and delayed starts take time to
 * finish.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class GridPlayTests
{
    private const int EARLY_LEVEL = 2;
    private const string ONE_WAY = "isHaveOneWayBlock=true";

    [Theory]
    [InlineData(2, 1)]
    [InlineData(11, 14)]
    public void ALevelWhoseCellsAllStandSolvedIsScrambledFurther(int level, int index)
    {
        // Listed as it is solved; the second level also has locks.
        using var content = new ContentCopy();
        // The solved entry replaces the puzzle at the same index, so the two lists must stay in
        // step. Each cell is then listed at its solved turn, and only further scrambling can leave
        // anything to play.
        List<string> levels = Words(content, GridContent.PLAIN_LEVELS_FILE);
        levels[index] = Words(content, GridContent.PLAIN_SOLUTIONS_FILE)[index];
        Write(content, GridContent.PLAIN_LEVELS_FILE, levels);

        using var player = new Player(new PlaySetup { Level = level, Content = content.Folder });

        Assert.True(GamePlayMain.isLevelKOV);
        player.Bot.Win();
    }

    [Fact]
    public void AOneWayCellThatTheSolutionLeavesDryTakesNothingFromTheCellsEarlierUse()
    {
        // Level 11 becomes a fountain beside its plot, among curves that no water needs.
        using var content = new ContentCopy();
        // Only the first cell differs: 511 stands at one quarter turn and 512 at two, which makes
        // it open to the right. The 520 beside it opens to the left at no turns, so water goes
        // straight across and reaches no other cell.
        ReplaceEntry(content, index: 14, "511_520_000_201_202_200_200_203_202", "512_520_000_201_202_200_200_203_202");

        // The first run opens level 11 directly, the second plays levels 9 and 10 before it. An
        // inlet left over from those levels would make the lists differ.
        Assert.Equal(Inlets(content, firstLevel: 11), Inlets(content, firstLevel: 9));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(23)]
    public void AOneWayCellThatIsLockedTooTakesWaterFromTheSideThatTheSolutionDoes(int level)
    {
        using var player = new Player(level, ONE_WAY);
        List<BaseComponent> oneWays = GameKOV.listGrids.FindAll(cell => cell.IsOneWayBlock);
        // At least one arrow cell must still stand wrong, or locking would be tried only on cells
        // that are already right.
        Assert.Contains(oneWays, cell => !cell.IsTrueRot());

        // The lock comes after the arrows, as when both picks fall on one cell.
        oneWays.ForEach(cell => cell.SetLock());

        player.Bot.Win();
    }

    [Theory]
    [InlineData(2, "hintVersion=0", 2)]
    [InlineData(26, "hintVersion=0", 4)]
    [InlineData(101, "hintVersion=0", 6)]
    [InlineData(101, "hintVersion=2", 1)]
    public void AHintPutsRightAShareOfTheLargerSide(int level, string version, int count)
    {
        using var player = new Player(level, version);
        int wrong = Board.WrongTiles().Count();

        // The hint is raised twice before the board rests, and the second must add nothing: the
        // last row expects one tile put right, not two.
        EventController.RaiseEvent(EventList.GamePlay.GAME_START_HINT_KOV);
        EventController.RaiseEvent(EventList.GamePlay.GAME_START_HINT_KOV);
        player.Bot.WaitForRest();

        // A board with fewer wrong tiles than the row's count caps the result: with a count of 6
        // and 4 wrong tiles, 4 are expected.
        Assert.Equal(Math.Min(count, wrong), wrong - Board.WrongTiles().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TapsTurnAFreeCellOnceAtATimeAndNothingElse(int look)
    {
        // In the classic look a locked cell still takes taps, and shakes its tile where it would turn.
        using var player = new Player(11, $"reskinKOVVer={look}");
        BaseComponent free = GameKOV.listGrids.Find(cell => cell is BaseGridKOV { m_IsLock: false })!;
        BaseComponent locked = GameKOV.listGrids.Find(cell => cell.m_IsLock)!;
        Vector2 freePoint = Board.ScreenPositionOf(free.Owner);
        int rot = free.m_CurrentRot;

        player.Driver.Tap(Board.ScreenPositionOf(locked.Owner));
        Assert.Equal(look > 0, locked.qorGrid?.isShaking == true);
        // A tap under a popup must be ignored. The half second that follows lets a wrongly
        // accepted turn finish, so that it would show in the final rotation.
        GameKOV.isShowPopup = true;
        player.Driver.Tap(freePoint);
        GameKOV.isShowPopup = false;
        player.Driver.Wait(0.5f);
        // The second tap comes while the first one's turn is under way and must be dropped. Three
        // taps on the free cell thus give one turn, with 3 wrapping round to 0.
        player.Driver.Tap(freePoint);
        player.Driver.Tap(freePoint);
        player.Driver.Wait(0.5f);

        Assert.Equal((locked.TrueRot, (rot + 1) % 4), (locked.m_CurrentRot, free.m_CurrentRot));
        // The rotation number and the angle of the scene object are separate state, so both are
        // checked, the angle through the TotalRots table.
        Assert.Equal(BaseComponent.TotalRots[free.m_CurrentRot], free.Owner.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(BaseComponent.TotalRots[locked.TrueRot], locked.Owner.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void AMergedLevelIsFourSmallSolutionsWithOneLeftOutAndScrambled()
    {
        using var player = new Player(20, "levelVersion=5", "reskinKOVVer=4");
        List<BaseComponent> inner = GameKOV.listGrids.FindAll(cell => cell.GridType != GridType.WALL);

        // The list holds walls too, hence the filter. The 27 cells left match three solutions of
        // nine cells, the fourth being left out.
        Assert.Equal((8, true, 27), (GameKOV.rowSize, GameKOV.isMultiColor, inner.Count));
        Assert.Contains(inner, cell => !cell.IsTrueRot());
        player.Bot.Win();
    }

    [Fact]
    public void InTheClassicLookEachCellsTileOpensWhereTheCellDoes()
    {
        using var player = new Player(101, "reskinKOVVer=1");
        // Keep these in ascending enum order: the connectors' sides are sorted by Order() and the
        // two sequences are compared item by item.
        StartPoint[] sides = [StartPoint.TOP, StartPoint.RIGHT, StartPoint.BOT, StartPoint.LEFT];
        List<BaseComponent> skinned = GameKOV.listGrids.FindAll(cell => cell is BaseGridKOV { qorGrid: not null });

        // The check below covers only cells that have a tile, so this first makes sure that no
        // playable cell lacks one.
        Assert.Equal(GameKOV.listGrids.Count(cell => cell is BaseGridKOV), skinned.Count);
        Assert.All(skinned, cell => Assert.Equal(
            sides.Where(side => GridLines.IsOpen(cell.CurrentLine, side)),
            cell.qorGrid!.ListActiveConnector.Select(end => SideOf(end.Owner.Position - cell.CurrentWorldPos))
                .Order()));
    }

    [Fact]
    public void InTheClassicLookOneWayArrowsRunOnTopOfTheTiles()
    {
        using var player = new Player(12, ONE_WAY, "reskinKOVVer=1");
        player.Driver.Wait(1);
        List<BaseComponent> oneWays = GameKOV.listGrids.FindAll(cell => cell.IsOneWayBlock);

        Assert.NotEmpty(oneWays);
        Assert.All(oneWays, cell =>
        {
            List<SceneObject> running = [.. cell.m_Terrain!.m_TransArrows.Where(arrow => arrow.IsActive)];
            // Assert.All passes on an empty list, so a cell with no running arrow has to be caught
            // here.
            Assert.NotEmpty(running);
            Assert.All(running, arrow => Assert.True(arrow.Position.Y > cell.qorGrid!.Owner.Position.Y));
        });
    }

    [Fact]
    public void TheDelayedStartOfALevelThatWasLeftDoesNotStartTheNext()
    {
        using var player = new Player(EARLY_LEVEL);
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        // The first level is left while its delayed start is still pending.
        player.Driver.Wait(0.6f);
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);

        player.Driver.WaitUntil(() => GameKOV.GameState != GameState.Init, "play to start", seconds: 5);

        // Read at the first moment out of Init. A start fired early by the old level's timer would
        // find cells that have not yet come down or up to height 0.
        Assert.All(GameKOV.listGrids, cell => Assert.Equal(0, cell.CurrentLocalPos.Y));
    }

    [Fact]
    public void ALevelLeftBeforeItsSecondStepIsBuiltOnlyOnce()
    {
        using var player = new Player(EARLY_LEVEL);
        List<string> order = Hints;

        // No frame passes between the two events, so the first level is left half built. Were its
        // second step still to run, the hint list would differ from the one noted above.
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        player.Bot.WaitForRest();

        Assert.Equal(order, Hints);
    }

    [Fact]
    public void TreesThatWereGrowingWhenTheLevelWasLeftDoNotWinTheNext()
    {
        using var player = new Player(EARLY_LEVEL);
        player.Bot.Solve();
        player.Driver.WaitUntil(() => GameKOV.listTarget.Exists(IsGrowing), "a plot to grow", seconds: 5);
        // Growth has begun but no plot is finished, so the win is still to come when the level is
        // left.
        Assert.DoesNotContain(GameKOV.listTarget, target => target.IsComplete);

        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        player.Bot.WaitForRest();
        // Leaves time for growth carried over from the old board to end and be counted as a win,
        // if it were not dropped.
        player.Driver.Wait(3);

        Assert.Equal((EARLY_LEVEL, false, GameState.Playing),
            (PlayerData.level, UI.ScreenLevelWin.IsShow, GameKOV.GameState));
        player.Bot.Win();
    }

    /// <summary>The inlets of the one-way cells of level 11, reached from an earlier level.</summary>
    private static List<(string, StartPoint)> Inlets(ContentCopy content, int firstLevel)
    {
        using var player =
            new Player(new PlaySetup { Level = firstLevel, Content = content.Folder, Switches = [ONE_WAY] });
        // Does not run when the first level is already 11; from 9 it plays two levels.
        while (PlayerData.level < 11)
        {
            player.Bot.PlayLevel();
        }

        player.Bot.WaitForRest();
        List<(string, StartPoint)> inlets = [.. GameKOV.listGrids.Where(cell => cell.IsOneWayBlock)
            .Select(cell => (cell.Owner.Name, cell.Inline))];
        // Two empty lists would compare equal and prove nothing.
        Assert.NotEmpty(inlets);
        return inlets;
    }

    /// <summary>
    /// Puts one board of nine cells into both the puzzle list and the solution list at the same
    /// index, since the two are matched by position.
    /// </summary>
    private static void ReplaceEntry(ContentCopy content, int index, string cells, string solvedCells)
    {
        Replace(GridContent.PLAIN_LEVELS_FILE, cells);
        Replace(GridContent.PLAIN_SOLUTIONS_FILE, solvedCells);

        void Replace(string file, string line)
        {
            List<string> words = Words(content, file);
            words[index] = $"Size03x03:single:01:{line}";
            Write(content, file, words);
        }
    }

    private static List<string> Words(ContentCopy content, string file) =>
        GridContent.Words(content.Folder.ReadText(file)).listText;

    private static void Write(ContentCopy content, string file, List<string> words) =>
        content.Folder.WriteText(file, string.Join('\n', words));

    /// <summary>
    /// The axis with the larger offset decides and height is ignored: (0.4, 0, -0.1) gives RIGHT. A
    /// tie goes to the Z axis.
    /// </summary>
    private static StartPoint SideOf(Vector3 offset) => Math.Abs(offset.X) > Math.Abs(offset.Z)
        ? offset.X > 0 ? StartPoint.RIGHT : StartPoint.LEFT
        : offset.Z > 0 ? StartPoint.TOP : StartPoint.BOT;

    /// <summary>
    /// True once any tree of an active set has passed the small scale, fully grown ones included,
    /// so the caller checks IsComplete separately.
    /// </summary>
    private static bool IsGrowing(GridTargetComponent target) => target.m_TreeType.Any(set =>
        set.IsActive && set.Children[0].Children.Any(tree => tree.LocalScale.X > GridTargetComponent.SMALL_SCALE));

    /// <summary>
    /// Builds a new list of names at each read, so a list kept from before stays as it was when the
    /// level is rebuilt.
    /// </summary>
    private static List<string> Hints => GameKOV.listHints.ConvertAll(cell => cell.Owner.Name);
}
