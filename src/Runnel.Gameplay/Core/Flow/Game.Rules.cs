/*
 * Answers questions about the current game from its version numbers, flags, configuration and
 * player data. The properties are worked out on each read, so they follow a change of any of these
 * at once. Level timing relies on order: SetTimeStartLevel and SetTimeEndLevel must both have run
 * before TimeFinishLevel means anything.
 */
namespace Runnel.Core;

public sealed partial class Game
{
    /// <summary>Blank blocks and paired pipes come on the multiples of this level number.</summary>
    private const int BOSS_LEVEL_STEP = 5;

    public int TimeFinishLevel => TimePlayPushFrom(timeEndLevel);

    public bool IsIntroMoveGrid => levelIntro is LevelIntroType.DropDown or LevelIntroType.MoveUp;

    public bool IsHaveSetting => isHaveSound || isHaveVibrate;

    public bool IsShowRating => isHavePopupRating && this.PlayerData().IsShowPopupRating();

    public bool IsHaveTopDownView => isHave2dView || isHaveTopView;

    public bool IsHavePopupMidGame => popupMidGameVer > 0;

    public bool IsReskinKOV => reskinKOVVer != 0 || isForceReskinKOV;

    public bool IsReskinKOVHaveMixColor => reskinKOVMixColorVer > 0;

    public bool IsAllLevelReskinKOV => reskinKOVVer is 4 or 5;

    /// <summary>
    /// True on levels 5, 10, 15 and so on when the feature is on, and in a daily level with the
    /// BlankBlock flag whatever the level number.
    /// </summary>
    public bool IsInBlankBlockBossLevel =>
        (isHaveBlankBlockLevel && this.PlayerData().GetLevel() % BOSS_LEVEL_STEP == 0)
        || IsDailyType(DailyChallengeLevelType.BlankBlock);

    /// <summary>
    /// The daily check is needed because a daily BlankBlock level also counts as a boss level, even
    /// while the player stands at level 5.
    /// </summary>
    public bool IsShowTutBlankBlock =>
        this.PlayerData().level == BOSS_LEVEL_STEP && IsInBlankBlockBossLevel && !IsInDailyChallengeLevel;

    /// <summary>The seconds that an interstitial must wait after the last one.</summary>
    public float DelayInterstitial
    {
        get
        {
            if (!isHaveDynamicInter)
            {
                return timeDelayFullAds;
            }

            int shownToday = this.PlayerData().GetNumberInterShow();
            InterDelayConfig steps = this.Config().interDelayConfig;
            // Tested from the longest delay down, so the highest step reached wins. With counts of
            // 5, 10, 0 and 20 for 45, 60, 90 and 120 seconds, 12 shown today gives 60: 20 is not
            // reached and 90 is off.
            return HasReached(steps.inter120CountRequire) ? 120
                : HasReached(steps.inter90CountRequire) ? 90
                : HasReached(steps.inter60CountRequire) ? 60
                : HasReached(steps.inter45CountRequire) ? 45
                : 30;

            bool HasReached(int count) => count != 0 && shownToday >= count;
        }
    }

    /// <summary>The whole seconds from the start of the level to a moment.</summary>
    public int TimePlayPushFrom(DateTime pushTime) => (int)(pushTime - timeStartLevel).TotalSeconds;

    public bool IsHavePairPipe()
    {
        int level = this.PlayerData().GetLevel();
        PairPipeDataInfo pairs = this.Config().pairPipeConfig.GetData(pipePairVer);
        return pairs.isActive && level % BOSS_LEVEL_STEP == 0 && pairs.GetState(level) is not null;
    }

    public void SetTimeStartLevel() => timeStartLevel = Time.Now;

    public void SetTimeEndLevel() => timeEndLevel = Time.Now;

    public void SetTimeShowPopupMidGame() => timeShowPopupMidGame = Time.Now;

    public void SetUndoCount(int count) => undoCount = count;

    public void AddUndoCount(int count) => undoCount += count;

    public void UseUndo() => undoCount--;
}
