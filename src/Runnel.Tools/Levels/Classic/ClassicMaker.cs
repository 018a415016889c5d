namespace Runnel.Tools;

/// <summary>Makes the classic level list, each level seeded by its number, and the daily tables over it.</summary>
public static class ClassicMaker
{
    private const int TRIES = 100_000;

    /// <summary>From this many rows on, a board needs a whole tile of lift to clear the buttons.</summary>
    private const int DEEP_BOARD = 8;

    /// <summary>Writes the level file and the daily tables. The folder's curves decide what each day plays.</summary>
    public static void Make(ContentFolder content)
    {
        List<LevelEntry> entries =
            [.. Enumerable.Range(1, LevelPlan.LEVELS).AsParallel().AsOrdered().Select(MakeLevel)];
        content.Write(ClassicContent.LEVELS_FILE, entries);

        ListLevelConfig levels = ClassicContent.ReadLevels(content, []);
        for (int version = 1; version <= ClassicContent.DAILY_VERSIONS; version++)
        {
            content.Write(ClassicContent.DailyFile(version), DailyTables.Make(levels, version));
        }
    }

    /// <summary>The level at a place in the list, from 1.</summary>
    public static LevelEntry MakeLevel(int number)
    {
        var plan = new LevelPlan(number);
        var random = new RandomPro(number);
        for (int i = 0; i < TRIES; i++)
        {
            if (LevelDraft.TryMake(plan, random) is var (start, solved))
            {
                return Frame(plan, start, solved);
            }
        }

        throw new InvalidOperationException($"No draft met the plan of level {number}.");
    }

    private static LevelEntry Frame(LevelPlan plan, PipeBoard start, PipeBoard solved)
    {
        var entry = new LevelEntry
        {
            name = plan.Name,
            mode = plan.Mode,
            steps = plan.Steps,
            lift = start.Height < DEEP_BOARD ? 1 : 2,
            yaws = [LevelEntry.USUAL_YAW],
            board = LevelEntry.Draw(start, solved),
        };
        LevelScriptableObject level = entry.Build().Config.levelData;
        entry.yaws.Add(plan.VariedYaws.FirstOrDefault(yaw => BoardFraming.Fits(level, yaw), LevelEntry.USUAL_YAW));
        return entry;
    }
}
