namespace Runnel.Core;

/// <summary>What makes a daily level special. <see cref="None"/> stands for an ordinary level.</summary>
[Flags]
public enum DailyChallengeLevelType
{
    None = 1,
    Timer = 2,
    BlankBlock = 4,
    Move = 8,
    MixColorKOV = 16,
    BlankBlockKOV = 32,
    OneWayBlock = 64,
}

/// <summary>How a classic level comes into view.</summary>
public enum LevelIntroType
{
    None,
    DropDown,
    MoveUp,
    FadeIn,
    FadeInCloud,
}

/// <summary>How a classic hint picks its tiles.</summary>
public enum HintVersion
{
    /// <summary>The next few along the water's path, right or wrong.</summary>
    KOV,

    /// <summary>The first few that are wrong.</summary>
    QOR,
}
