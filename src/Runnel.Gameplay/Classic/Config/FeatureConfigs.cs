namespace Runnel.Classic;

/// <summary>One version of a feature that takes a share of the tiles on the solution's path.</summary>
public abstract class PipeFeatureInfo
{
    public required bool isActive;
    public required int startLevel;

    /// <summary>The fewest tiles, as a share, as the designers keep it. The picks take one tile at least.</summary>
    public float minPercent;

    /// <summary>The most tiles that are picked, as a share of the solution's wet tiles.</summary>
    public required float maxPercent;

    /// <summary>Whether the level being played has the feature.</summary>
    internal bool IsOn => isActive && _BaseBehaviour.PlayerData.GetLevel() >= startLevel;
}

/// <summary>One version of the fixed pipes.</summary>
public sealed class FixedPipeInfo : PipeFeatureInfo;

/// <summary>One version of the one-way pipes.</summary>
public sealed class OneWayPipeInfo : PipeFeatureInfo;

/// <summary>Fixed pipes: tiles that are locked as the solution has them.</summary>
public sealed class FixedPipeConfig : BaseConfig
{
    public required List<FixedPipeInfo> listFixedPipeInfo;

    public FixedPipeInfo FixedPipeInfo => listFixedPipeInfo.RowOfVersion(_BaseBehaviour.Game.fixedPipeVer);

    public bool IsHaveFixedPipe => FixedPipeInfo.IsOn;
}

/// <summary>One-way pipes: tiles that water enters at one end only.</summary>
public sealed class OneWayPipeConfig : BaseConfig
{
    public required List<OneWayPipeInfo> listOneWayPipeInfo;

    public OneWayPipeInfo OneWayPipeInfo => listOneWayPipeInfo.RowOfVersion(_BaseBehaviour.Game.oneWayPipeVer);

    public bool IsHaveOneWayPipe => OneWayPipeInfo.IsOn;
}

/// <summary>How many pairs the levels have from one level on.</summary>
public sealed class PairPipeState
{
    public required int startLevel;
    public int pairCount = 1;
}

/// <summary>One version of the paired pipes.</summary>
public sealed class PairPipeDataInfo
{
    public required bool isActive;
    public List<PairPipeState> listState = [];

    public PairPipeState? GetState(int level) => listState.FindLast(state => state.startLevel <= level);
}

/// <summary>Paired pipes: tiles that turn together.</summary>
public sealed class PairPipeConfig : BaseConfig
{
    /// <summary>Unlike the other tables, this one starts at version 0.</summary>
    public required List<PairPipeDataInfo> listData;

    /// <summary>The marker's material for each pair of a level.</summary>
    public required List<Material> lisPairMat;

    public PairPipeDataInfo GetData(int version) => listData[version];

    public Material GetPairMat(int pairId) => lisPairMat[pairId % lisPairMat.Count];
}
