namespace Runnel.TrackingEvent;

/// <summary>The sound has been switched.</summary>
public sealed class ClickBtnSound : Level
{
    public override string Name => "click_btn_sound";

    public override Dictionary<string, object> GetParams() =>
        new(base.GetParams()) { ["status"] = DataPlayer.isSoundOn ? "on" : "off" };
}

/// <summary>Vibration has been switched.</summary>
public sealed class ClickBtnVibrate : Level
{
    public override string Name => "click_btn_vibrate";

    public override Dictionary<string, object> GetParams() =>
        new(base.GetParams()) { ["status"] = DataPlayer.isVibrateOn ? "on" : "off" };
}

/// <summary>The mid-game popup is shown.</summary>
public sealed class ShowPopupMidGame : Level
{
    public override string Name => "show_midgame";

    public override Dictionary<string, object> GetParams() =>
        new(base.GetParams()) { ["time"] = DataGame.TimePlayPushFrom(DataGame.timeShowPopupMidGame) };
}

/// <summary>The mid-game popup's continue button.</summary>
public sealed class ClickBtnContinuePopupMidGame : Level
{
    public override string Name => "click_btn_midgame_continue";
}

/// <summary>The player agrees to rate the game.</summary>
public sealed class RatingClickLoveIt : RatingClick
{
    public override string Name => "click_rating_btn_love_it";
}

/// <summary>The player declines to rate the game.</summary>
public sealed class RatingClickNoThank : RatingClick
{
    public override string Name => "click_rating_btn_no_thank";
}

/// <summary>The player closes the rating prompt.</summary>
public sealed class RatingClickClose : RatingClick
{
    public override string Name => "click_rating_btn_close";
}
