namespace Runnel.Classic;

// A designer's tools. The surveys log as errors, so that they show whatever the log's filter.
public sealed partial class ListLevelConfig
{
    private IEnumerable<LevelScriptableObject> Levels => listLevelConfig.Select(entry => entry.levelData);

    /// <summary>Gives every entry a row for the rotate version in play, and saves.</summary>
    public void CheckAddRotateConfig()
    {
        listLevelConfig.ForEach(entry => entry.AddRotateConfig());
        SetDirtyAndSave();
    }

    /// <summary>Removes every entry's second rotate row, and saves.</summary>
    public void RemoveRotate()
    {
        foreach (LevelConfig entry in listLevelConfig.Where(entry => entry.listRotateConfig.Count > 1))
        {
            entry.listRotateConfig.RemoveAt(1);
        }

        SetDirtyAndSave();
    }

    /// <summary>Logs where each source stands among its level's cells.</summary>
    public void FindSource() => LogFound("No level has a source.", Levels.SelectMany(level =>
        level.LevelGrid.Index().Where(cell => cell.Item.LinkType == LinkTypeEnum.In).Select(cell => cell.Index)));

    /// <summary>Logs each level's number of sources.</summary>
    public void LogCountSource() => LogEachLevel(level => level.GetCountSource());

    /// <summary>Logs each level's number of finishes.</summary>
    public void LogCountFinish() => LogEachLevel(level => level.GetCountFinish());

    /// <summary>Logs the names of the levels with several sources, then of those with several finishes.</summary>
    public void FindWeirdLevel() => LogFound(
        "No level has several sources or several finishes.",
        Levels.Where(level => level.GetCountSource() > 1)
            .Concat(Levels.Where(level => level.GetCountFinish() > 1))
            .Select(level => level.name));

    /// <summary>Logs the positions, from 1, of the levels that have a tee.</summary>
    public void FindTeeLevel() => LogFound(
        "No level has a tee.",
        Levels.Index().Where(level => level.Item.IsHaveTeeGrid()).Select(level => level.Index + 1));

    /// <summary>Logs each level's pipe count.</summary>
    public void GetGridNumber() => LogEachLevel(level => level.TotalGrid);

    /// <summary>Logs each level's number of tees.</summary>
    public void GetTeeGridCount() => LogEachLevel(level => level.GetCountTee());

    /// <summary>Logs the base of each level's move limit.</summary>
    public void LogMaxMove() => LogEachLevel(level => level.LevelFeatures.StepsNum);

    /// <summary>Logs a fact of every level, a line each, so that the line's number is the level's place.</summary>
    private void LogEachLevel<T>(Func<LevelScriptableObject, T> fact) =>
        Log.Error(string.Join('\n', Levels.Select(level => fact(level))));

    /// <summary>Logs what was found, a line each, or says in words that nothing was.</summary>
    private static void LogFound<T>(string none, IEnumerable<T> found) =>
        Log.Error(string.Join('\n', found) is { Length: > 0 } lines ? lines : none);
}
