namespace Runnel.Ui;

public sealed partial class ScreenInGame
{
    /// <summary>The seconds between a hint's ad and the hint, so that the player is looking when it comes.</summary>
    private const float HINT_DELAY = 1;

    private const float SHORTEST_SUGGESTION_WAIT = 20;
    private const float LONGEST_SUGGESTION_WAIT = 30;
    private const float SHAKE_TIME = 0.5f;
    private const float SHAKE_STRENGTH = 15;
    private const int SHAKE_VIBRATO = 15;
    private const float SHAKE_RANDOMNESS = 90;
    private const int SHAKE_LOOPS = 3;

    /// <summary>Starts anew the wait after which the hint button draws attention to itself.</summary>
    public void SetCountdownHintSuggestion()
    {
        if (Game.isHaveHintSuggestion)
        {
            string id = "CountdownHint" + Owner.Id;
            Tweens.Kill(id);
            float seconds = Rng.Range(SHORTEST_SUGGESTION_WAIT, LONGEST_SUGGESTION_WAIT);
            Tweens.Delay(seconds, DoShakeHintBtn).InRealTime().WithId(id).BoundTo(Owner);
        }
    }

    /// <summary>Shakes the hint button, then waits to do it again.</summary>
    public void DoShakeHintBtn()
    {
        // A shake that is still running is ended first, so that the new one starts from the button's own place.
        string id = "ShakeHint" + Owner.Id;
        Tweens.Kill(id, complete: true);
        btnHint.Owner.Shake(SHAKE_TIME, new Vector3(SHAKE_STRENGTH, SHAKE_STRENGTH, 0), SHAKE_VIBRATO, SHAKE_RANDOMNESS)
            .WithLoops(SHAKE_LOOPS)
            .WithId(id)
            .OnComplete(SetCountdownHintSuggestion);
    }

    private static void OnHintEarned()
    {
        if (GamePlay.IsWin || GamePlayMain.IsAttemptOver || Game.isDoingIntro || Game.isDelayShowHint)
        {
            return;
        }

        Services.PushEvent(Game.IsInDailyChallengeLevel
            ? new TrackingEvent.RewardAdsHintDaily()
            : new TrackingEvent.RewardAdsHint());
        float delay = App.IsEditor || Services.IsConfigNoAds() ? 0 : HINT_DELAY;
        Game.isDelayShowHint = delay > 0;
        GamePlayMain.RaiseEventInLevel(delay, EventList.GamePlay.GAME_HINT_CLICK);
    }
}
