namespace Runnel.Classic;

/// <summary>What, if anything, a level rations.</summary>
public enum GameModesEnum
{
    Simple,
    LimitedSteps,
    LimitedWater,
}

/// <summary>A level's mode, with the base of its move limit and its water.</summary>
public sealed class LevelFeatures
{
    public GameModesEnum GameMode;
    public int StepsNum;
    public int WaterNum;
}

/// <summary>The cells of a classic level, or of its solution.</summary>
/// <remarks>Its <see cref="BaseConfig.name"/> is the key under which its solution and backgrounds are loaded.</remarks>
public sealed class LevelScriptableObject : BaseConfig
{
    /// <summary>The cells along x that the board is centred on.</summary>
    public int Cols;

    /// <summary>The same along z.</summary>
    public int Rows;

    /// <summary>The cells, in the order in which their tiles are built.</summary>
    public List<ScriptableObjStruct> LevelGrid = [];

    public LevelFeatures LevelFeatures = new();

    /// <summary>The level's pipe count: its cells that are not empty.</summary>
    public int TotalGrid => SingleCreateIfNotExist(nameof(TotalGrid), () => LevelGrid.Count(cell => !cell.IsEmpty));

    /// <summary>Whether the pipe count lies in a range, both ends included.</summary>
    public bool HasPipesWithin(int min, int max) => TotalGrid >= min && TotalGrid <= max;

    public int GetCountSource() => LevelGrid.Count(cell => cell.LinkType == LinkTypeEnum.In);

    public int GetCountFinish() => LevelGrid.Count(cell => cell.LinkType == LinkTypeEnum.Out);

    public int GetCountTee() => LevelGrid.Count(cell => cell.ShapeType is ShapeTypeEnum.Tee or ShapeTypeEnum.TeeFixed);

    public bool IsHaveTeeGrid() => GetCountTee() > 0;
}
