namespace Runnel.Classic;

/// <summary>How the whole board is turned under one rotate version.</summary>
public sealed class LevelRotateConfig
{
    public Vector3 rotation;

    /// <summary>Without it the board keeps its usual turn.</summary>
    public bool isRotate;
}

/// <summary>One entry of the level list.</summary>
public sealed class LevelConfig
{
    /// <summary>A level whose least taps are at least this share of its steps counts as tight.</summary>
    private const float TIGHT_SHARE = 0.5f;

    /// <summary>One row for each rotate version, and at least one.</summary>
    public required List<LevelRotateConfig> listRotateConfig;

    public required LevelScriptableObject levelData;

    /// <summary>The taps that bring the level to its solution.</summary>
    public int minMove;

    /// <summary>The tiles that carry water in the solution.</summary>
    public int gridSolutionCount;

    /// <summary>The tiles that must be turned.</summary>
    public int gridMoveCount;

    public Vector3 Rotation => GetLevelRotateConfig().rotation;

    public bool IsRotate => GetLevelRotateConfig().isRotate;

    /// <summary>The row of the rotate version in play; the first when that version has none.</summary>
    public LevelRotateConfig GetLevelRotateConfig() =>
        listRotateConfig.ElementAtOrDefault(Pool.Get<Game>().levelRotateVer - 1) ?? listRotateConfig[0];

    /// <summary>The move limit. Two difficulty versions are more generous, most of all on tight levels.</summary>
    public int GetMaxStepsMove()
    {
        int steps = levelData.LevelFeatures.StepsNum;
        bool isTight = (float)minMove / steps >= TIGHT_SHARE;
        float factor = Pool.Get<Game>().levelDifficultyVer switch
        {
            6 => isTight ? 2 : 1.5f,
            2 => isTight ? 1.5f : 1,
            _ => 1,
        };
        return (int)MathF.Ceiling(steps * factor);
    }

    /// <summary>Adds copies of the first rotate row until the version in play has one.</summary>
    public void AddRotateConfig()
    {
        LevelRotateConfig first = listRotateConfig[0];
        while (listRotateConfig.Count < Pool.Get<Game>().levelRotateVer)
        {
            listRotateConfig.Add(new LevelRotateConfig { rotation = first.rotation, isRotate = first.isRotate });
        }
    }

    /// <summary>Writes the row of the rotate version in play.</summary>
    public void SetRotateConfig(Vector3 rotation, bool isRotate)
    {
        LevelRotateConfig row = GetLevelRotateConfig();
        (row.rotation, row.isRotate) = (rotation, isRotate);
    }
}
