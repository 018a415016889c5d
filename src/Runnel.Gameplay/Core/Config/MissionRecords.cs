namespace Runnel.Core;

/// <summary>The terms of a daily mission. No mission is offered yet.</summary>
public sealed class DailyMissionConfig
{
    public required string KeyName;

    /// <summary>The progress at which the mission is done.</summary>
    public int ConditionValue;

    public bool IsCanSkip;
    public int RewardEarn;
    public int SkipCost;
}

/// <summary>A player's progress in one daily mission.</summary>
public sealed class MissionData(string keyName)
{
    public string KeyName = keyName;
    public int Value;
    public bool IsClaimed;
    public bool IsDone;
}

/// <summary>A player as a social network knows them.</summary>
public sealed class UserInfo
{
    public string fb_id = "";
    public string name = "";
}
