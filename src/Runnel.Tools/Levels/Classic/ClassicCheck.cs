/*
 * Collects the faults of the classic content as lines of text, so that one run can report many bad
 * entries. Faults drives the checks in order: the level list by itself, then the curves and daily
 * tables, then the tile shapes, and the sheets only once the shapes pass. The checks return their
 * findings as text, while a StartupException is caught and its message becomes a line too. Scope
 * gives the counts of what was looked at.
 */
using Runnel.Classic.Generator;

namespace Runnel.Tools;

/// <summary>Verifies the classic content, beyond what the game's start does.</summary>
public static class ClassicCheck
{
    /// <summary>The difficulty versions that the A/B tests can set.</summary>
    private const int CURVE_VERSIONS = 8;

    /// <summary>The random levels tried for each sheet; its stages have all begun well before the last.</summary>
    private const int RANDOM_LEVELS = 500;

    /// <summary>A shipped layout may need no more than this many of the search's steps.</summary>
    private const int MOST_SEARCH_STEPS = GridGraph.STEP_BUDGET / 4;

    /// <summary>One line for each bad entry.</summary>
    public static List<string> Faults(ContentFolder content)
    {
        List<string> faults = [];
        try
        {
            // The level list is read and checked on its own before the assets load, so its
            // findings are kept even if loading then throws and ends the remaining checks.
            faults.AddRange(LevelFaults(content.Read<List<LevelEntry>>(ClassicContent.LEVELS_FILE)));
            var assets = new GameAssets(content);
            ClassicContent classic = assets.ClassicLevels;
            faults.AddRange([.. CurveFaults(classic.Levels), .. DailyFaults(classic)]);

            // With a wrong tile-shape table every sheet would fail, and none would be at fault.
            Pool.Set(assets.Config);
            faults.AddRange(ShapeFaults(classic.Shapes).ToList() is [_, ..] shapes ? shapes : SheetFaults(classic));
        }
        catch (StartupException error)
        {
            faults.Add(error.Message);
        }

        // The same message can come both from a check and from a caught exception, and is then
        // listed once.
        return [.. faults.Distinct()];
    }

    /// <summary>What <see cref="Faults"/> looks at in content that reads.</summary>
    public static string Scope(ContentFolder content)
    {
        // Reads the content afresh and catches nothing, so a StartupException goes to the caller.
        // Call it on content that Faults has passed.
        var classic = new ClassicContent(content);
        return $"{classic.Levels.listLevelConfig.Count} classic levels, "
            + $"{classic.Levels.listLevelDesignTotalPipeConfig.Count} curves, {classic.Dailies.Count} daily tables, "
            + $"the tile shapes, the first {RANDOM_LEVELS} random levels of each of {classic.Sheets.Count} sheets";
    }

    /// <summary>
    /// Takes the message of the fault without throwing it, so a check can report one entry and go
    /// on to the next.
    /// </summary>
    private static string Line(string file, string field, string problem) =>
        ContentFolder.Fault(file, field, problem).Message;

    /// <summary>
    /// Gives at most one line for each entry. The try sits inside the loop, so an entry that cannot
    /// be built does not stop those after it.
    /// </summary>
    private static List<string> LevelFaults(List<LevelEntry> entries)
    {
        List<string> faults = [];
        Dictionary<string, string> nameByShapes = [];
        foreach (LevelEntry entry in entries)
        {
            try
            {
                LevelConfig level = ClassicContent.Build(entry).Config;

                // Another scramble of the same tiles is the same puzzle.
                string shapes = string.Concat(level.levelData.LevelGrid.Select(cell => (cell.BoardId, cell.ShapeType)));
                // TryAdd keeps the first entry with these tiles, so the later one is reported,
                // under the earlier one's name, and its other problems are not looked for until
                // the tiles differ.
                string? problem = nameByShapes.TryAdd(shapes, entry.name)
                    ? ProblemOf(entry, level)
                    : $"has the same tiles as {nameByShapes[shapes]}";
                if (problem is not null)
                {
                    faults.Add(Line(ClassicContent.LEVELS_FILE, entry.name, problem));
                }
            }
            catch (StartupException error)
            {
                faults.Add(error.Message);
            }
        }

        return faults;
    }

    /// <summary>
    /// Returns the first problem found, or null. The move allowance is checked in every mode, not
    /// only where moves are limited.
    /// </summary>
    private static string? ProblemOf(LevelEntry entry, LevelConfig level)
    {
        var (start, solved) = entry.Parse();
        if (!solved.IsSolved())
        {
            return "its solution leaks or does not reach the finish";
        }

        if (start.IsSolved())
        {
            return "starts solved";
        }

        // The solver returns its bound when nothing cheaper wins, so only a smaller result is a
        // fault. With a minMove of 6, a way through in 5 taps returns 5 and is reported; otherwise
        // 6 comes back and the entry passes.
        if (PipeSolver.LeastTaps(start, level.minMove) is var least && least < level.minMove)
        {
            return $"its solution takes {level.minMove} taps, but another takes {least}";
        }

        if (entry.steps < level.minMove)
        {
            return $"allows {entry.steps} moves, but needs {level.minMove}";
        }

        // FindIndex gives -1 when all yaws fit. If only the second yaw fails, row is 1 and the
        // message names rotate version 2.
        return entry.yaws.FindIndex(yaw => !BoardFraming.Fits(level.levelData, yaw)) is >= 0 and var row
            ? $"under rotate version {row + 1} a tile is off the screen or under the interface"
            : null;
    }

    private static IEnumerable<string> CurveFaults(ListLevelConfig levels)
    {
        if (levels.listLevelDesignTotalPipeConfig.Count < CURVE_VERSIONS)
        {
            yield return Line(ClassicContent.CURVES_FILE, "$", $"needs a curve for each of {CURVE_VERSIONS} versions");
        }

        // The tutorial level number can play a different level under each curve, so each candidate
        // must have a tile that turns at the place where the hand points.
        foreach (LevelConfig level in DailyTables.Candidates(levels, LevelPlan.HAND_LEVEL).Distinct())
        {
            ScriptableObjStruct tile = level.levelData.LevelGrid.ElementAtOrDefault(LevelPlan.HAND_TILE);
            if (Pipe.Of(tile).Kind != PipeKind.Free)
            {
                yield return Line(
                    ClassicContent.LEVELS_FILE, level.levelData.name, "the tutorial needs a sixth tile that turns");
            }
        }
    }

    /// <summary>
    /// Checks each day against the candidate that needs the most taps, since the least time grows
    /// with the taps as well. If that one needs 10 taps, the day must allow at least 10 moves and
    /// 20 seconds.
    /// </summary>
    private static IEnumerable<string> DailyFaults(ClassicContent classic) =>
        from table in classic.Dailies.Index()
        from day in table.Item.listLevelInfo.Index()
        let hardest = DailyTables.Candidates(classic.Levels, day.Item.level).MaxBy(level => level.minMove)
        where day.Item.moveLimit < hardest.minMove || day.Item.timeCountdown < DailyTables.LeastSeconds(hardest)
        select Line(
            ClassicContent.DailyFile(table.Index + 1),
            $"day {day.Index + 1}",
            $"its limits are too tight for the {hardest.minMove} taps of {hardest.levelData.name}");

    /// <summary>
    /// Only the first row for each directID counts: a later row with the same ID cannot make up for
    /// a wrong one.
    /// </summary>
    private static IEnumerable<string> ShapeFaults(AutoLevelConfig table)
    {
        // The table's directions start from the board's +z, which a drawing shows on the right.
        HashSet<string> right = [.. table.listConvert
            .DistinctBy(row => row.directID)
            .Where(row => row.directID == KeyOf(Pipe.Of(new(default, new Vector3(0, row.rotation, 0), row.shape))))
            .Select(row => row.directID)];
        // Of the 16 sets of sides, the six pairs and four triples need a row; tiles with no, one
        // or four openings are passed over.
        return Enumerable.Range(0, 16)
            .Select(sides => new Pipe(PipeKind.Free, (Sides)sides))
            .Where(pipe => pipe.Openings.Count() is 2 or 3 && !right.Contains(KeyOf(pipe)))
            .Select(pipe => Line(ClassicContent.SHAPES_FILE, KeyOf(pipe), "needs a row whose tile opens that way"));

        // Lists, in rising order, the quarter turns from the right at which the pipe opens. A
        // straight pipe that opens right and opposite gives "02".
        static string KeyOf(Pipe pipe) =>
            string.Concat(Enumerable.Range(0, 4).Where(turns => pipe.Openings.Has(Sides.Right.Turned(turns))));
    }

    private static IEnumerable<string> SheetFaults(ClassicContent classic)
    {
        GridGraph graphA = new SceneObject("Graph A").Add(new GridGraph());
        GridGraph graphB = new SceneObject("Graph B").Add(new GridGraph());
        foreach (var (index, sheet) in classic.Sheets.Index())
        {
            foreach (var (row, stage) in sheet.listStage.Index())
            {
                // The query is lazy, so the search below stops at the stage's first bad level and
                // the costly layouts after it are not made.
                IEnumerable<string?> problems = Enumerable.Range(1, RANDOM_LEVELS)
                    .Where(level => sheet.GetStage(level) == stage)
                    .Select(level => ProblemAt(sheet, level));
                if (problems.FirstOrDefault(found => found is not null) is { } problem)
                {
                    yield return Line(ClassicContent.SheetFile(index + 1), $"listStage[{row}]", problem);
                }
            }
        }

        string? ProblemAt(AutoLevelSheetConfig sheet, int level)
        {
            AutoLevelSheetConfig.AutoLevelStage stage = sheet.GetStage(level)!;
            // Checked before a layout is asked for, so GetLevelConfig runs only when the stage's
            // pipe range holds a level.
            if (stage.limitMove < 1 || classic.Levels.GetLevelConfigByTotalPipe(stage.minPipe, stage.maxPipe) is [])
            {
                return "needs a limitMove of at least 1 and a pipe range that holds a level";
            }

            var design = new AutoLevelDesign();
            design.SetStage(stage);
            LevelScriptableObject layout = sheet.GetLevelConfig(level, classic.Levels).levelData;
            // The order of the cases matters: null must go first, as the later ones read the made
            // level. The step counts are those left in the graphs after Make, and graphB's is
            // ignored for a single-path stage.
            string? problem = RandomLevel.Make(graphA, graphB, layout, design, level) switch
            {
                null => "has no path",
                _ when Math.Max(graphA.countTry, design.isSinglePath ? 0 : graphB.countTry) > MOST_SEARCH_STEPS =>
                    "takes too long to find a path",
                var made when !PipeBoard.Of(made.Solution).IsSolved() => "has a solution that does not win",
                var made when PipeBoard.Of(made.Scrambled).IsSolved() => "starts solved",
                _ => null,
            };
            return problem is null ? null : $"level {level}, on {layout.name}, {problem}";
        }
    }
}
