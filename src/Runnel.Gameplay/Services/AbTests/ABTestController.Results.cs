/*
 * Writes the outcome of concluded tests into the game's switches. ApplyAbTest pairs the list with
 * the tests' dates by position and runs the entries it selects in list order on a new Game, so a
 * later result overwrites an earlier one: reskinVer becomes 3, then 5. A test without a result
 * must keep its null, or the entries after it would pair with the wrong dates.
 */
namespace Runnel.Services;

// What each concluded test left in the game for good.
public sealed partial class ABTestController
{
    /// <summary>The result of each test but the newest, in their order; null for a test that left nothing.</summary>
    public static List<Action?> GetListResultAction() =>
    [
        null, // 20210608
        ResultAb20210615,
        ResultAb20210618,
        ResultAb20210622,
        ResultAb20210624,
        ResultAb20210628,
        null, // 20210701
        ResultAb20210705,
        ResultAb20210708,
        ResultAb20210714,
        ResultAb20210718,
        ResultAb20210720,
        ResultAb20210727,
        null, // 20210803
        null, // 20210810
        null, // 20210817
        null, // 20210825
        ResultAb20210902,
        null, // 20210913
        null, // 20220618
        ResultAb20220628,
        ResultAb20220708,
        null, // 20220715
        null, // 20220722
        null, // 20220726
        null, // 20220728
        null, // 20220806
        null, // 20220812
        ResultAb20220828,
        null, // 20220911
        null, // 20220918
        null, // 20221002
        null, // 20221008
    ];

    /// <summary>The switches that every player gets, whatever their test.</summary>
    public static void ResultAllAbTest()
    {
        // Runs after the applied test's update, so these values win over it, and also when no test
        // is found.
        Game.timeDelayFullAds = 30;
        Game.isHaveMoveModeLevel = true;
        Game.hintVersionType = HintVersion.QOR;
    }

    private static void ResultAb20210615() => Game.waterSpeed = 3;

    private static void ResultAb20210618() => Game.isHaveHint = true;

    private static void ResultAb20210622() => Game.isHavePopupRating = true;

    private static void ResultAb20210624() => Game.levelDifficultyVer = 2;

    private static void ResultAb20210628() => Game.levelDifficultyVer = 2;

    private static void ResultAb20210705()
    {
        // None of this test's own variants sets 4; they give 2, 3 or 6.
        Game.levelDifficultyVer = 4;
        Game.isFreeMove = true;
    }

    private static void ResultAb20210708()
    {
        Game.isHaveReskin = true;
        Game.reskinVer = 3;
    }

    private static void ResultAb20210714()
    {
        // Matches variant 2 of the test's update: 2 + 3 = 5, with the long pipe.
        Game.reskinVer = 5;
        Game.isCreateBgLongPipe = true;
    }

    private static void ResultAb20210718()
    {
        // The test's update calls this method too, whatever the variant.
        Game.levelIntro = LevelIntroType.None;
        Game.isHaveAnimEnding = false;
        Game.isUseOneBg = false;
    }

    private static void ResultAb20210720() => Game.isHaveNotification = true;

    private static void ResultAb20210727() => Game.levelRotateVer = 2;

    private static void ResultAb20210902()
    {
        // Joins what variants 1, 2 and 3 of the test switch on one at a time.
        Game.isHaveSound = Game.isHaveVibrate = true;
        SwitchSoundOnOnce();
        Game.levelIntro = LevelIntroType.DropDown;
        Game.isRandomWaterColor = true;
    }

    private static void ResultAb20220628() => Game.isHaveLevelKOV = true;

    private static void ResultAb20220708() => Game.isHaveHintSuggestion = true;

    private static void ResultAb20220828() => Game.isHaveGameOverUIv2 = true;

    /// <summary>Only once, so that a player who switches the sound off keeps it off.</summary>
    private static void SwitchSoundOnOnce()
    {
        // The flag is in PlayerData, not in Game, which ApplyAbTest replaces on each run.
        if (!PlayerData.isSoundOnDefault)
        {
            PlayerData.SetSoundState(true);
            PlayerData.isSoundOnDefault = true;
        }
    }
}
