namespace Runnel.Core;

/// <summary>
/// The game's switches, most of them set by the A/B tests, and the state of the level being played. Never saved. The
/// debug console lists the fields in this order.
/// </summary>
public sealed partial class Game : IData
{
    /// <summary>While set, the player record is not saved.</summary>
    public bool isDebugReset;

    /// <summary>The variant number of the applied A/B test.</summary>
    public int abVersion;

    /// <summary>Seconds between interstitials when the delay is not dynamic.</summary>
    public float timeDelayFullAds;

    /// <summary>When the current level started.</summary>
    public DateTime timeStartLevel;

    /// <summary>When it ended.</summary>
    public DateTime timeEndLevel;

    /// <summary>When the mid-game popup was shown.</summary>
    public DateTime timeShowPopupMidGame;

    /// <summary>This level's win presentation has started.</summary>
    public bool isCheckShowWinAnim;

    /// <summary>Counted undos left.</summary>
    public int undoCount;

    /// <summary>The level intro is running, and taps are refused.</summary>
    public bool isDoingIntro;

    /// <summary>Colour-grid levels take part in the sequence.</summary>
    public bool isHaveLevelKOV;

    /// <summary>A hint was asked for and is on its way.</summary>
    public bool isDelayShowHint;

    /// <summary>The kind of daily level being played.</summary>
    public DailyChallengeLevelType dailyChallengeLevelType = DailyChallengeLevelType.None;

    /// <summary>The calendar day chosen for the daily challenge.</summary>
    public DailyChallengeDateItem? curDailyItem;

    /// <summary>The last daily win was the first of its day.</summary>
    public bool isDailyChallengeNewDay;

    /// <summary>The calendar opens over the next level.</summary>
    public bool isShowDailyInMain;

    /// <summary>This daily attempt has used its continue.</summary>
    public bool isDailyContinued;

    /// <summary>This colour-grid level is drawn in the classic look whatever the version.</summary>
    public bool isForceReskinKOV;

    /// <summary>Move-limited levels are switched on.</summary>
    public bool isHaveMoveModeLevel;

    /// <summary>Water-limited levels stay in the level list.</summary>
    public bool isHaveWaterModeLevel;

    /// <summary>Turning the same tile again costs no move.</summary>
    public bool isRotateLastGridNotCountMove;

    /// <summary>A factor on how fast pipes fill.</summary>
    public float waterSpeed = 1;

    /// <summary>The hint button is offered, in place of the counted undo.</summary>
    public bool isHaveHint;

    /// <summary>How a classic hint picks its tiles.</summary>
    public HintVersion hintVersionType;

    /// <summary>Classic levels wear the reskin.</summary>
    public bool isHaveReskin;

    /// <summary>The rating prompt is offered.</summary>
    public bool isHavePopupRating;

    /// <summary>The camera flies to the finish after a win.</summary>
    public bool isHaveAnimEnding;

    /// <summary>The version of the classic difficulty curve.</summary>
    public int levelDifficultyVer = 1;

    /// <summary>How a classic level comes into view.</summary>
    public LevelIntroType levelIntro;

    /// <summary>A puff of dust follows each turn.</summary>
    public bool isHaveDustRotate;

    /// <summary>Classic levels come from the random generator.</summary>
    public bool isAutoLevel;

    /// <summary>Move limits are ignored outside the daily challenge.</summary>
    public bool isFreeMove;

    /// <summary>Full pipes ripple.</summary>
    public bool isHaveWaterWave;

    /// <summary>Water and waterfalls foam.</summary>
    public bool isHaveWaterFoam;

    /// <summary>Long pipes lead to the source and away from the finish.</summary>
    public bool isCreateBgLongPipe;

    /// <summary>Every classic level has the same background.</summary>
    public bool isUseOneBg;

    /// <summary>The version of the reskin.</summary>
    public int reskinVer = 1;

    /// <summary>The version of the board rotation rows.</summary>
    public int levelRotateVer = 1;

    /// <summary>Reminders are scheduled.</summary>
    public bool isHaveNotification;

    /// <summary>Each classic level draws its water colour.</summary>
    public bool isRandomWaterColor;

    /// <summary>Birds fly over the board.</summary>
    public bool isHaveFlyingBird;

    /// <summary>The version of the hint share table.</summary>
    public int hintVer = 1;

    /// <summary>The game has sound.</summary>
    public bool isHaveSound;

    /// <summary>The game vibrates.</summary>
    public bool isHaveVibrate;

    /// <summary>The version of the one-way pipe table.</summary>
    public int oneWayPipeVer = 1;

    /// <summary>The version of the paired pipe table.</summary>
    public int pipePairVer;

    /// <summary>The version of the fixed pipe table.</summary>
    public int fixedPipeVer = 1;

    /// <summary>A hinted tile is locked.</summary>
    public bool isLockHintedPipe;

    /// <summary>The exit pipe runs through a gate.</summary>
    public bool isHaveEndingGate;

    /// <summary>The version of the random-level sheet.</summary>
    public int autoLevelVer = 7;

    /// <summary>The classic board is seen almost flat.</summary>
    public bool isHave2dView;

    /// <summary>An undo without a count is offered.</summary>
    public bool isHaveUnlimitedUndo;

    /// <summary>The classic board is seen from straight above.</summary>
    public bool isHaveTopView;

    /// <summary>Every fifth level hides its dry tiles under blank blocks.</summary>
    public bool isHaveBlankBlockLevel;

    /// <summary>The hint button shakes when the player has been stuck for a while.</summary>
    public bool isHaveHintSuggestion;

    /// <summary>The interstitial delay grows with the number shown today.</summary>
    public bool isHaveDynamicInter;

    /// <summary>The version of the colour-grid boss schedule.</summary>
    public int balanceVersion = 1;

    /// <summary>Classic hints show an aura in place of a glow.</summary>
    public bool isUseHintEffectKOV;

    /// <summary>The daily challenge's variant; 0 for none.</summary>
    public int dailyChallengeVer;

    /// <summary>The second look of the win and lose screens.</summary>
    public bool isHaveGameOverUIv2;

    /// <summary>Every fifth level is classic, or with 2 every tenth.</summary>
    public int KOVModeSpacingVer = 1;

    /// <summary>When not 0, colour-grid levels wear the classic look; 4 and 5 make every level one.</summary>
    public int reskinKOVVer;

    /// <summary>When above 0, mixed-colour levels wear the classic look.</summary>
    public int reskinKOVMixColorVer;

    /// <summary>When above 0, the mid-game popup is offered.</summary>
    public int popupMidGameVer;
}
