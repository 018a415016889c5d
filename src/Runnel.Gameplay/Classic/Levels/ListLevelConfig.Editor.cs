namespace Runnel.Classic;

// A designer's tools. The surveys log as errors, so that they show whatever the log's filter.
public sealed partial class ListLevelConfig
{
    private const string DASH = " - ";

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
    public void FindSource() => LogEach(DASH, Levels.SelectMany(level =>
        level.LevelGrid.Index().Where(cell => cell.Item.LinkType == LinkTypeEnum.In).Select(cell => cell.Index)));

    public void LogCountSource() => LogEach(DASH, Levels.Select(level => level.GetCountSource()));

    public void LogCountFinish() => LogEach(DASH, Levels.Select(level => level.GetCountFinish()));

    /// <summary>Logs the names of the levels with several sources, then of those with several finishes.</summary>
    public void FindWeirdLevel() => LogEach(DASH, Levels.Where(level => level.GetCountSource() > 1)
        .Concat(Levels.Where(level => level.GetCountFinish() > 1))
        .Select(level => level.name));

    /// <summary>Logs the positions, from 1, of the levels that have a tee.</summary>
    public void FindTeeLevel() =>
        LogEach(DASH, Levels.Index().Where(level => level.Item.IsHaveTeeGrid()).Select(level => level.Index + 1));

    /// <summary>Logs each level's pipe count.</summary>
    public void GetGridNumber() => LogEach(DASH, Levels.Select(level => level.TotalGrid));

    /// <summary>Logs each level's number of tees.</summary>
    public void GetTeeGridCount() => LogEach("\n", Levels.Select(level => level.GetCountTee()));

    /// <summary>Logs the base of each level's move limit.</summary>
    public void LogMaxMove() => LogEach("\n", Levels.Select(level => level.LevelFeatures.StepsNum));

    private static void LogEach<T>(string ending, IEnumerable<T> values) =>
        Log.Error(string.Concat(values.Select(value => value + ending)));
}
