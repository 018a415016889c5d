/*
 * Sets the switches for one variant of one test. ApplyAbTest takes the entry at the applied test's
 * index and calls it with the stored variant, after the results of earlier tests and before
 * ResultAllAbTest, but skips it when an override date later than the test has closed it. The list
 * needs one entry per configured test, nulls included: if the counts differ, ApplyAbTest logs an
 * error and leaves a new Game with none of this applied. Where a method assigns both outcomes, a
 * variant without a feature also undoes what an earlier result turned on.
 */
namespace Runnel.Services;

// What each variant of a running test changes. Variant 0 is the game as it stood.
public sealed partial class ABTestController
{
    /// <summary>The update of each test, in their order; null for a test that changes nothing.</summary>
    public static List<Action<int>?> GetListUpdateAbAction() =>
    [
        null, // 20210608
        UpdateAb20210615,
        UpdateAb20210618,
        UpdateAb20210622,
        UpdateAb20210624,
        UpdateAb20210628,
        UpdateAb20210701,
        UpdateAb20210705,
        UpdateAb20210708,
        UpdateAb20210714,
        UpdateAb20210718,
        UpdateAb20210720,
        UpdateAb20210727,
        UpdateAb20210803,
        UpdateAb20210810,
        UpdateAb20210817,
        null, // 20210825
        UpdateAb20210902,
        UpdateAb20210913,
        null, // 20220618
        UpdateAb20220628,
        UpdateAb20220708,
        UpdateAb20220715,
        UpdateAb20220722,
        null, // 20220726
        UpdateAb20220728,
        UpdateAb20220806,
        UpdateAb20220812,
        UpdateAb20220828,
        UpdateAb20220911,
        UpdateAb20220918,
        UpdateAb20221002,
        UpdateAb20221008,
        null, // 20221022
    ];

    /// <summary>
    /// Only variant 1 gives 3; any other number, even one out of range, gives 1.
    /// </summary>
    private static void UpdateAb20210615(int variant) => Game.waterSpeed = variant == 1 ? 3 : 1;

    private static void UpdateAb20210618(int variant) => Game.isHaveHint = variant == 1;

    private static void UpdateAb20210622(int variant)
    {
        Game.isHaveReskin = variant == 1;
        // Set for variant 0 as well, so the variants differ in the reskin alone.
        Game.isHavePopupRating = true;
    }

    private static void UpdateAb20210624(int variant) => Game.levelDifficultyVer = variant == 1 ? 2 : 1;

    private static void UpdateAb20210628(int variant)
    {
        // Variants 0, 1 and 2 give 2, 3 and 4, and free move comes only with the 4.
        Game.levelDifficultyVer = variant + 2;
        Game.isFreeMove = variant == 2;
    }

    private static void UpdateAb20210701(int variant)
    {
        Game.isHaveAnimEnding = variant == 1;
        Game.isHaveReskin = variant == 2;
    }

    private static void UpdateAb20210705(int variant)
    {
        // Variant 2 pairs difficulty 6 with no free move, while 0 and 1 have free move at 2 and 3.
        Game.levelDifficultyVer = variant switch { 1 => 3, 2 => 6, _ => 2 };
        Game.isFreeMove = variant is 0 or 1;
    }

    private static void UpdateAb20210708(int variant)
    {
        Game.levelIntro = variant == 1 ? LevelIntroType.FadeInCloud : LevelIntroType.None;
        Game.isHaveReskin = variant == 2;
    }

    private static void UpdateAb20210714(int variant)
    {
        // Variants 0, 1 and 2 give 3, 4 and 5, counting on from the 3 that the preceding test's
        // result leaves.
        Game.reskinVer = variant + 3;
        Game.isCreateBgLongPipe = variant > 0;
        Game.isUseOneBg = variant == 1;
    }

    /// <summary>
    /// The variant is ignored, so the switches match the concluded result whichever number is
    /// stored.
    /// </summary>
    private static void UpdateAb20210718(int variant) => ResultAb20210718();

    private static void UpdateAb20210720(int variant)
    {
        Game.isHaveWaterWave = Game.isHaveWaterFoam = variant == 1;
        Game.isHaveNotification = variant == 2;
        // An earlier result already leaves 4, so only variant 3 changes the difficulty.
        Game.levelDifficultyVer = variant == 3 ? 8 : 4;
    }

    private static void UpdateAb20210727(int variant)
    {
        // Variants 1, 2 and 3 each raise one version, and the other two go back to 1.
        Game.levelRotateVer = variant == 1 ? 2 : 1;
        Game.hintVer = variant == 2 ? 3 : 1;
        Game.fixedPipeVer = variant == 3 ? 2 : 1;
    }

    private static void UpdateAb20210803(int variant)
    {
        Game.oneWayPipeVer = variant == 1 ? 2 : 1;
        // Variants 2 and 3 share these switches; they differ in which of the player's own settings
        // is turned on below.
        Game.isHaveSound = Game.isHaveVibrate = variant is 2 or 3;
        if (variant == 2)
        {
            SwitchSoundOnOnce();
        }
        else if (variant == 3 && !PlayerData.isVibrateOnDefault)
        {
            // The flag is set along with the setting, so a later run does not turn vibration on
            // again for a player who turned it off.
            PlayerData.isVibrateOn = PlayerData.isVibrateOnDefault = true;
        }
    }

    private static void UpdateAb20210810(int variant)
    {
        Game.isAutoLevel = variant == 1;
        Game.levelIntro = variant == 2 ? LevelIntroType.DropDown : LevelIntroType.None;
        Game.isRandomWaterColor = variant == 3;
    }

    private static void UpdateAb20210817(int variant)
    {
        Game.isAutoLevel = variant == 1;
        // Version 9 goes with the automatic levels of variant 1; the others are set to 7.
        Game.autoLevelVer = variant == 1 ? 9 : 7;
        Game.isHaveFlyingBird = variant == 2;
        Game.pipePairVer = variant == 3 ? 1 : 0;
    }

    private static void UpdateAb20210902(int variant)
    {
        Game.isHaveSound = Game.isHaveVibrate = variant == 1;
        Game.levelIntro = variant == 2 ? LevelIntroType.DropDown : LevelIntroType.None;
        Game.isRandomWaterColor = variant == 3;
        if (variant == 1)
        {
            SwitchSoundOnOnce();
        }
    }

    private static void UpdateAb20210913(int variant)
    {
        Game.isHave2dView = variant == 1;
        Game.isHaveUnlimitedUndo = variant == 2;
        Game.isHaveTopView = variant == 3;
    }

    private static void UpdateAb20220628(int variant) => Game.isHaveLevelKOV = variant == 1;

    private static void UpdateAb20220708(int variant)
    {
        GameKOV.isHaveMixColorLevel = variant == 1;
        Game.isHaveDynamicInter = variant == 2;
    }

    private static void UpdateAb20220715(int variant)
    {
        GameKOV.isHaveOneWayBlock = variant == 1;
        GameKOV.blankBlockBossVer = variant == 2 ? 1 : 0;
    }

    private static void UpdateAb20220722(int variant)
    {
        // Variants 1 and 2 give 2 and 3, anything else 1. They share both switches below, so they
        // differ in balance only.
        Game.balanceVersion = variant is 1 or 2 ? variant + 1 : 1;
        GameKOV.isHaveOneWayBlock = GameKOV.isHaveMixColorLevel = variant is 1 or 2;
    }

    private static void UpdateAb20220728(int variant)
    {
        GameKOV.isUseQORBackground = variant == 1;
        Game.isUseHintEffectKOV = variant == 2;
    }

    private static void UpdateAb20220806(int variant)
    {
        // Variants 1 and 2 give 4 and 5, which do not overlap with the 1 to 3 of the earlier
        // balance test.
        Game.balanceVersion = variant is 1 or 2 ? variant + 3 : 1;
        GameKOV.isHaveOneWayBlock = GameKOV.isHaveMixColorLevel = variant is 1 or 2;
    }

    /// <summary>
    /// From 1 up, the variant number is the version itself; 0 writes back the value that is already
    /// there.
    /// </summary>
    private static void UpdateAb20220812(int variant) =>
        Game.dailyChallengeVer = variant >= 1 ? variant : Game.dailyChallengeVer;

    private static void UpdateAb20220828(int variant)
    {
        Game.dailyChallengeVer = variant == 1 ? 4 : Game.dailyChallengeVer;
        Game.isHaveGameOverUIv2 = variant == 2;
    }

    private static void UpdateAb20220911(int variant)
    {
        // Crosses two changes: variant 1 gets the spacing, 2 the daily challenge, 3 both, and 0
        // keeps both values as they are.
        Game.dailyChallengeVer = variant is 2 or 3 ? 5 : Game.dailyChallengeVer;
        Game.KOVModeSpacingVer = variant is 1 or 3 ? 2 : Game.KOVModeSpacingVer;
    }

    private static void UpdateAb20220918(int variant) => Game.reskinKOVVer = variant;

    private static void UpdateAb20221002(int variant)
    {
        // Variants 1 and 2 give 4 and 5, and 0 gives 0. Variant 2 also changes the blank block
        // version below.
        Game.reskinKOVVer = variant >= 1 ? variant + 3 : 0;
        GameKOV.blankBlockBossVer = variant == 2 ? 3 : 0;
    }

    private static void UpdateAb20221008(int variant)
    {
        // Variant 1 changes the reskin and 2 the popup; no variant changes both.
        Game.reskinKOVMixColorVer = variant == 1 ? 1 : 0;
        Game.popupMidGameVer = variant == 2 ? 1 : 0;
    }
}
