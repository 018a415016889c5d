namespace Runnel.Scenes;

/// <summary>The classic levels and the tables that choose among them, read from the content folder.</summary>
public sealed class ClassicContent
{
    public const string LEVELS_FILE = "classic/levels.json";
    public const string CURVES_FILE = "classic/curves.json";
    public const string SHAPES_FILE = "classic/tile-shapes.json";

    public const int SHEET_VERSIONS = 9;
    public const int DAILY_VERSIONS = 5;
    public const int DAYS_IN_TABLE = 31;

    private readonly Dictionary<string, LevelScriptableObject> m_Solutions = [];

    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public ClassicContent(ContentFolder content)
    {
        Levels = ReadLevels(content, m_Solutions);
        Shapes = content.Read<AutoLevelConfig>(SHAPES_FILE);
        Sheets = [.. Enumerable.Range(1, SHEET_VERSIONS).Select(version => ReadSheet(content, SheetFile(version)))];
        Dailies = [.. Enumerable.Range(1, DAILY_VERSIONS).Select(version => ReadDaily(content, DailyFile(version)))];
    }

    /// <summary>The level list with its difficulty curves.</summary>
    public ListLevelConfig Levels { get; }

    /// <summary>The generator's tile-shape table.</summary>
    public AutoLevelConfig Shapes { get; }

    /// <summary>The random-level sheets, from version 1.</summary>
    public List<AutoLevelSheetConfig> Sheets { get; }

    /// <summary>The daily tables, from version 1.</summary>
    public List<DailyChallengeLevelConfig> Dailies { get; }

    public static string SheetFile(int version) => $"classic/sheets/{version}.json";

    public static string DailyFile(int version) => $"classic/daily/{version}.json";

    /// <summary>Reads the level list and its curves, and adds each level's solution under its name.</summary>
    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public static ListLevelConfig ReadLevels(ContentFolder content, Dictionary<string, LevelScriptableObject> solutions)
    {
        var levels = new ListLevelConfig();
        List<LevelEntry> entries = content.Read<List<LevelEntry>>(LEVELS_FILE);
        foreach (LevelEntry entry in entries)
        {
            var (config, solution) = Build(entry);
            levels.listLevelConfig.Add(config);
            if (!solutions.TryAdd(entry.name, solution))
            {
                throw ContentFolder.Fault(LEVELS_FILE, entry.name, "the name is used twice");
            }
        }

        levels.listLevelDesignTotalPipeConfig = content.Read<List<LevelDesignTotalPipeConfig>>(CURVES_FILE);
        foreach (var (index, curve) in levels.listLevelDesignTotalPipeConfig.Index())
        {
            if (FaultOf(curve, levels.listLevelConfig) is { } problem)
            {
                throw ContentFolder.Fault(CURVES_FILE, $"$[{index}].listInfo", problem);
            }
        }

        // The rotate rows are all that the editor changes.
        levels.SaveRequested += () =>
        {
            foreach (var (entry, config) in entries.Zip(levels.listLevelConfig))
            {
                entry.yaws = config.listRotateConfig.ConvertAll(LevelEntry.YawOf);
            }

            content.Write(LEVELS_FILE, entries);
        };
        return levels;
    }

    /// <summary>Builds one entry of the level file.</summary>
    /// <exception cref="StartupException">It does not describe a level.</exception>
    public static (LevelConfig Config, LevelScriptableObject Solution) Build(LevelEntry? entry)
    {
        try
        {
            return entry?.Build() ?? throw new FormatException("an entry is null");
        }
        catch (FormatException error)
        {
            throw ContentFolder.Fault(LEVELS_FILE, entry?.name ?? "$", error.Message);
        }
    }

    /// <summary>The solution asset of a level by its exact name, or null.</summary>
    public LevelScriptableObject? FindSolution(string name) => m_Solutions.GetValueOrDefault(name);

    private static string? FaultOf(LevelDesignTotalPipeConfig curve, List<LevelConfig> levels)
    {
        List<LevelDesignTotalPipeInfo> rows = curve.listInfo;
        if (rows is not [{ levelStart: 1 }, ..]
            || rows.Zip(rows.Skip(1)).Any(pair => pair.First.levelStart >= pair.Second.levelStart))
        {
            return "the rows must start at level 1 and ascend";
        }

        if (rows[^1].IsNoLimit || rows.Exists(row => row.IsHaveDivideLimit && !row.IsHaveNormalLimit))
        {
            return "the last row, and every row with a divide range, needs a pipe range";
        }

        return curve.GetDictLevelConfig(levels).FirstOrDefault(pool => pool.Value.Count == 0).Key is { } key
            ? $"no level is left for the pool {key}"
            : null;
    }

    private static AutoLevelSheetConfig ReadSheet(ContentFolder content, string file)
    {
        AutoLevelSheetConfig sheet = content.Read<AutoLevelSheetConfig>(file);
        sheet.SaveRequested += () => content.Write(file, sheet);
        return sheet;
    }

    private static DailyChallengeLevelConfig ReadDaily(ContentFolder content, string file)
    {
        DailyChallengeLevelConfig table = content.Read<DailyChallengeLevelConfig>(file);
        return table.listLevelInfo.Count == DAYS_IN_TABLE
            && table.listLevelInfo.TrueForAll(day => day is { level: > 0, timeCountdown: > 0, moveLimit: > 0 })
            ? table
            : throw ContentFolder.Fault(file, "listLevelInfo", $"needs {DAYS_IN_TABLE} rows of numbers above 0");
    }
}
