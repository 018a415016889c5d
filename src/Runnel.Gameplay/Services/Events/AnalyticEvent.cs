namespace Runnel.TrackingEvent;

/// <summary>An analytics event. It is pushed once and not kept, and reads its parameters as it is pushed.</summary>
public class AnalyticEvent
{
    /// <summary>The name that is sent.</summary>
    public virtual string Name => "EVENT";

    public virtual float GetValue() => 1;

    /// <summary>A new map of the event's own parameters.</summary>
    public virtual Dictionary<string, object> GetParams() => [];
}

/// <summary>An event that reads the game's shared records.</summary>
public class Game : AnalyticEvent
{
    public override string Name => "GAME";

    protected static Core.Game DataGame => Pool.Get<Core.Game>();

    protected static PlayerSecret DataPlayer => Pool.Get<PlayerSecret>();

    protected static GamePlayGroup DataGamePlay => Pool.Get<GamePlayGroup>();

    protected static GameConfig DataConfig => Pool.Get<GameConfig>();

    protected static GamePlayMain DataGamePlayMain => Pool.Get<GamePlayMain>();
}

/// <summary>An event that names the level being played.</summary>
public class Level : Game
{
    public override string Name => "LEVEL";

    public override Dictionary<string, object> GetParams() =>
        new(base.GetParams()) { ["level"] = DataPlayer.levelTracking };
}

/// <summary>An event of a daily challenge: how often its day has been started, and whether that day is today.</summary>
public class DailyLevelBase : Game
{
    public override string Name => "DailyLevelBase";

    public override Dictionary<string, object> GetParams() => new(base.GetParams())
    {
        ["time"] = DataPlayer.GetDayCount(DataGame.DailyChallengeDate),
        ["current_date"] = DataGame.curDailyItem?.dayType == DayType.Current ? 1 : 0,
    };
}

/// <summary>An answer to the rating prompt, with how often the prompt has been due.</summary>
public class RatingClick : Level
{
    public override Dictionary<string, object> GetParams() =>
        new(base.GetParams()) { ["show_times"] = DataPlayer.GetShowPopupRatingCount() };
}
