using System.Globalization;

namespace Runnel.Core;

/// <summary>The saved player record. Each field is stored as JSON under its own name, so none may be renamed.</summary>
public sealed partial class PlayerSecret : IData
{
    public const string DATE_TIME_FORMAT = "MM/dd/yyyy HH:mm:ss";

    private const int LEVELS_BETWEEN_RATING_PROMPTS = 3;

    /// <summary>The game's version at the last start.</summary>
    public string? lastVersion;

    /// <summary>The local time of the last save, in <see cref="DATE_TIME_FORMAT"/>.</summary>
    public string? lastPlayTime;

    /// <summary>The same moment in ticks.</summary>
    public long lastTickPlayTime;

    /// <summary>When revenue was last reported to the social SDK, in ticks.</summary>
    public long lastTickPushFacebookPurchase;

    /// <summary>How often the game has been started.</summary>
    public int session;

    public int gold;

    /// <summary>The next level to play.</summary>
    public int level = 1;

    /// <summary>The level being played, for analytics.</summary>
    public int levelTracking = 1;

    /// <summary>The last level whose first play was reported.</summary>
    public int levelFirstTime;

    /// <summary>The levels at which the rating prompt was recorded.</summary>
    public List<int> listLevelShowHint = [];

    public bool isClickedRate;
    public bool isSoundOn;
    public bool isVibrateOn;

    /// <summary>The A/B tests have switched the sound on once, and leave it to the player from then on.</summary>
    public bool isSoundOnDefault;

    /// <summary>The same for vibration.</summary>
    public bool isVibrateOnDefault;

    /// <summary>The interstitials shown on <see cref="currentInterShowDate"/>.</summary>
    public int numberInterShow;

    public DateTime currentInterShowDate;

    /// <summary>The daily-challenge history, in order of adding.</summary>
    public List<DailyChallengeYearData> listDailyChallengeData = [];

    public bool IsFirstTime => session == 1;

    /// <summary>The level to build: the saved one, or in a daily challenge the day's.</summary>
    public int GetLevel()
    {
        Game game = this.Game();
        return !game.IsInDailyChallengeLevel ? level
            : game.IsInDailyLevelKOV ? game.DailyChallengeDate.DayOfYear
            : this.Config().DailyChallengeLevelConfig.GetLevelInfo(game.DailyChallengeDate.Day).level;
    }

    public void AddLevel() => level++;

    public void SaveLastPlayTime()
    {
        DateTime now = Time.Now;
        lastPlayTime = now.ToString(DATE_TIME_FORMAT, CultureInfo.InvariantCulture);
        lastTickPlayTime = now.Ticks;
    }

    public DateTime GetLastPlayDateTime() =>
        DateTime.TryParseExact(lastPlayTime, DATE_TIME_FORMAT, CultureInfo.InvariantCulture, default, out DateTime time)
            ? time
            : Time.Now;

    public DateTime GetLastPlayDateTimeByTick() => lastTickPlayTime == 0 ? Time.Now : new DateTime(lastTickPlayTime);

    public void SavePushFacebookPurchaseTick()
    {
        lastTickPushFacebookPurchase = Time.Now.Ticks;
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    /// <summary>When revenue was last reported; stamped as now if it never was.</summary>
    public DateTime GetLastPushFacebookDate()
    {
        if (lastTickPushFacebookPurchase <= 0)
        {
            lastTickPushFacebookPurchase = Time.Now.Ticks;
        }

        return new DateTime(lastTickPushFacebookPurchase);
    }

    public bool IsShowPopupRating() => !isClickedRate && (level - 1) % LEVELS_BETWEEN_RATING_PROMPTS == 0;

    public void AddLevelShowRating() => listLevelShowHint.Add(level);

    public int GetShowPopupRatingCount() => level / LEVELS_BETWEEN_RATING_PROMPTS;

    /// <summary>Vibrates, if both the game and the player allow it.</summary>
    public void Vibrate(HapticKind hapticType)
    {
        if (isVibrateOn && this.Game().isHaveVibrate)
        {
            Phone.Current.Haptics.Play(hapticType);
        }
    }

    public void SetSoundState(bool isOn)
    {
        isSoundOn = isOn;
        EventController.RaiseEvent(EventList.GamePlay.ON_SOUND_SETTING, new EventParam(this, isOn));
    }

    public void SetVibrateState(bool isOn) => isVibrateOn = isOn;

    public void IncreaseNumberInterShow(int value) => numberInterShow = GetNumberInterShow() + value;

    /// <summary>The interstitials shown today.</summary>
    public int GetNumberInterShow()
    {
        if (currentInterShowDate != Time.Today)
        {
            // Without a zone, so that the stored date reads back the same wherever the player has travelled.
            currentInterShowDate = DateTime.SpecifyKind(Time.Today, DateTimeKind.Unspecified);
            numberInterShow = 0;
        }

        return numberInterShow;
    }
}
