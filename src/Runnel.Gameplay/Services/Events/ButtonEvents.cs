namespace Runnel.TrackingEvent;

/// <summary>The restart button.</summary>
public sealed class ClickBtnRestart : Level
{
    public override string Name => "click_btn_restart";
}

/// <summary>A move is undone.</summary>
public sealed class ClickBtnUndo : Level
{
    public override string Name => "click_btn_undo";
}

/// <summary>An ad has earned more undos.</summary>
public sealed class RewardAdUndo : Level
{
    public override string Name => "reward_ad_undo";
}

/// <summary>An ad has earned a hint.</summary>
public sealed class RewardAdsHint : Level
{
    public override string Name => "reward_ad_hint";
}

/// <summary>The button that opens the calendar.</summary>
public sealed class ClickBtnDaily : Level
{
    public override string Name => "click_btn_daily";
}

/// <summary>The lose screen's try-again button.</summary>
public sealed class ClickTryAgain : Level
{
    public override string Name => "click_btn_try_again";
}

/// <summary>The win screen's next button.</summary>
public sealed class ClickNext : Level
{
    public override string Name => "click_btn_next";
}
