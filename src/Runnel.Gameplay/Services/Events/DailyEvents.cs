namespace Runnel.TrackingEvent;

/// <summary>The calendar's play button.</summary>
public sealed class ClickBtnPlayDaily : DailyLevelBase
{
    public override string Name => "click_btn_play_daily";
}

/// <summary>A daily challenge is won.</summary>
public sealed class WinDailyChallenge : DailyLevelBase
{
    public override string Name => "win_daily_challenge";
}

/// <summary>A daily challenge is lost.</summary>
public sealed class LoseDailyChallenge : DailyLevelBase
{
    public override string Name => "lose_daily_challenge";
}

/// <summary>The restart button in a daily challenge.</summary>
public sealed class ClickBtnRestartDaily : DailyLevelBase
{
    public override string Name => "click_btn_restart_daily";
}

/// <summary>The lose screen's replay button in a daily challenge.</summary>
public sealed class ClickBtnReplayDaily : DailyLevelBase
{
    public override string Name => "click_btn_replay_daily";
}

/// <summary>An ad has earned a hint in a daily challenge.</summary>
public sealed class RewardAdsHintDaily : DailyLevelBase
{
    public override string Name => "reward_ads_hint_daily";
}

/// <summary>An ad has earned the continue of a daily challenge.</summary>
public sealed class RewardAdsTimeDaily : DailyLevelBase
{
    public override string Name => "reward_ads_time_daily";
}

/// <summary>The player leaves a daily challenge unfinished.</summary>
public sealed class QuitDaily : DailyLevelBase
{
    public override string Name => "quit_daily";
}
