namespace Runnel.DevTools;

// In the editor's play mode the arrow keys step through the levels. With Control they run surveys, which log their
// findings as errors, one line for each level, so that they show whatever the log's filter and can be pasted into a
// sheet.
public sealed partial class CheatCodeController
{
    /// <summary>How far past the end of the list the surveys that cover its repeats go.</summary>
    private const int REPEATED_LEVELS = 100;

    /// <summary>The line of a level that is played on the colour grid, and has nothing to count.</summary>
    private const string NOT_CLASSIC = "-\n";

    private static readonly SurveyPace s_SlowPace = new(BeforeCount: 1, AfterCount: 0.5f, IsLevelLogged: true);
    private static readonly SurveyPace s_QuickPace = new(BeforeCount: 0.3f, AfterCount: 0.1f, IsLevelLogged: false);

    private static List<LevelConfig> ListedLevels => Config.levelConfig.listLevelConfig;

    /// <summary>Logs where each level stands in the list under the difficulty curve, then in the plain order.</summary>
    public static void CompareLevelVer3()
    {
        // Under a version without a curve the list's own choice is the plain order.
        LogPositions(Config.levelConfig.GetLevelConfig);
        LogPositions(Config.levelConfig.GetLevelConfigNormaly);

        static void LogPositions(Func<int, LevelConfig> choose) => Log.Error(string.Concat(Enumerable
            .Range(1, ListedLevels.Count + REPEATED_LEVELS)
            .Select(level => $"{ListedLevels.IndexOf(choose(level)) + 1}\n")));
    }

    public void BehaviourUpdate(float deltaTime)
    {
        // The keys are the developer's, so a player's stray chord can neither skip a level nor start a survey that
        // walks the saved level from 1. In a text field the arrows move the caret.
        if (!App.IsEditor || Overlay.IsTyping)
        {
            return;
        }

        if (Input.IsKeyHeld(Key.Control))
        {
            ServeSurveyKeys();
        }
        else
        {
            ServeLevelKeys();
        }
    }

    /// <summary>Starts the survey of one-way tiles.</summary>
    public void DoGetOnWayBlockCount() => StartRoutine(IE_Survey(ListedLevels.Count, s_QuickPace, 1, CountOneWayTiles));

    private static void ServeLevelKeys()
    {
        if (Input.WasKeyPressed(Key.Right))
        {
            // A win has advanced the saved level already.
            StartLevel(GamePlay.IsWin ? PlayerData.level : PlayerData.level + 1);
        }
        else if (Input.WasKeyPressed(Key.Left))
        {
            StartLevel(Math.Max(1, PlayerData.level - 1));
        }
        else if (Input.WasKeyPressed(Key.Down))
        {
            PlaySolution();
        }
    }

    /// <summary>Plays the levels from 1 on, and logs one text for each of the numbers that it counts in them.</summary>
    /// <param name="count">Given the played level and its solved copy.</param>
    private static IEnumerator<Wait> IE_Survey(
        int lastLevel, SurveyPace pace, int logCount, Func<LevelObject, LevelObject, int[]> count)
    {
        string[] logs = [.. Enumerable.Repeat("", logCount)];
        StartLevel(1);
        while (PlayerData.level <= lastLevel)
        {
            yield return Wait.Seconds(pace.BeforeCount);
            int[]? counts =
                !GamePlayMain.isLevelKOV && GamePlay is { curLevelObj: { } played, levelSolution: { } solved }
                    ? count(played, solved)
                    : null;
            for (int i = 0; i < logs.Length; i++)
            {
                logs[i] += counts is null ? NOT_CLASSIC : $"{counts[i]}\n";
            }

            yield return Wait.Seconds(pace.AfterCount);
            StartLevel(PlayerData.level + 1);
            if (pace.IsLevelLogged)
            {
                Log.Error($"{PlayerData.level}");
            }
        }

        Array.ForEach(logs, Log.Error);
    }

    /// <summary>Counts a level's taps and tiles, and notes them in its entry for the rest of the run.</summary>
    private static int[] RecordLevelData(LevelObject played, LevelObject solved)
    {
        LevelConfig counted = GameHelper.GetLevelConfig(played, solved);
        LevelConfig entry = Config.levelConfig.GetLevelConfig(PlayerData.level);
        entry.minMove = counted.minMove;
        entry.gridSolutionCount = counted.gridSolutionCount;
        entry.gridMoveCount = counted.gridMoveCount;
        return [counted.minMove, counted.gridSolutionCount, counted.gridMoveCount];
    }

    private static int[] CountFixedTiles(LevelObject played, LevelObject solved) =>
        [solved.GetListFixedGrid(PlayerData.level).Count];

    private static int[] CountOneWayTiles(LevelObject played, LevelObject solved)
    {
        int seed = Game.isAutoLevel ? PlayerData.level : ListedLevels.IndexOf(GamePlay.curLevelConfig!);
        return [solved.GetListOneWayGrid(seed).Count];
    }

    private void ServeSurveyKeys()
    {
        if (Input.WasKeyPressed(Key.Up))
        {
            StartRoutine(IE_Survey(ListedLevels.Count, s_SlowPace, 3, RecordLevelData));
        }
        else if (Input.WasKeyPressed(Key.Down))
        {
            CompareLevelVer3();
        }
        else if (Input.WasKeyPressed(Key.Left))
        {
            StartRoutine(IE_Survey(ListedLevels.Count + REPEATED_LEVELS, s_QuickPace, 1, CountFixedTiles));
        }
    }

    /// <summary>The seconds spent in a level before and after counting, and whether its number is logged.</summary>
    private readonly record struct SurveyPace(float BeforeCount, float AfterCount, bool IsLevelLogged);
}
