/*
 * Starts the whole game under different A/B set-ups and checks which switches it ends up with.
 * AssertSwitches compares the fields of the running Game record with those of a new one and
 * expects exactly the listed differences, so a missing switch fails a case just as an extra one
 * does. Cases that need a second start share one PlaySetup with a data folder, and Reopen turns a
 * concluded test into an open one before the game starts.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;

/// <summary>What the A/B tests make of the game's switches.</summary>
public sealed class ABSwitchTests
{
    private const string FOR_EVERYONE = "hintVersionType=QOR isHaveMoveModeLevel=True timeDelayFullAds=30";

    /// <summary>
    /// Only switches whose value differs from a new record's belong here. One that a result sets to
    /// its default would never be found by AssertSwitches.
    /// </summary>
    private const string CONCLUDED = "isCreateBgLongPipe=True isFreeMove=True isHaveGameOverUIv2=True isHaveHint=True "
        + "isHaveHintSuggestion=True isHaveLevelKOV=True isHaveNotification=True isHavePopupRating=True "
        + "isHaveReskin=True isHaveSound=True isHaveVibrate=True isRandomWaterColor=True levelDifficultyVer=4 "
        + "levelIntro=DropDown levelRotateVer=2 reskinVer=5 waterSpeed=3 " + FOR_EVERYONE;

    private const string REOPENED = "AB_20300101";

    /// <summary>The fields of the record that describe the level being played.</summary>
    private static readonly string[] s_NotSwitches = ["abVersion", "timeStartLevel", "undoCount", "isDoingIntro"];

    [Fact]
    public void ANewPlayerGetsEveryConcludedResultAndTheSoundIsSwitchedOnOnlyOnce()
    {
        using var folder = new TemporaryFolder();
        var setup = new PlaySetup { DataFolder = folder.Path };
        using (var game = new GameDriver(setup))
        {
            AssertSwitches(CONCLUDED);
            // The version is 100 plus the stored index, so a player with variant 2 has 102. The
            // index is read back because the draw may give any variant.
            Assert.Equal(100 + Prefs.GetInt("AB_20221022"), Game.abVersion);
            Assert.True(PlayerData.isSoundOn);
            Assert.Empty(game.Errors);
            PlayerData.SetSoundState(false);
        }

        using var again = new GameDriver(setup);
        // The first start turned the sound on and the player then turned it off. The second start
        // must not apply that result again.
        Assert.False(PlayerData.isSoundOn);
    }

    [Fact]
    public void WithoutAnActiveTestOnlyTheSwitchesForEveryoneAreSet()
    {
        // The platform's own test name matches no config here, so no result is applied and the one
        // error is logged.
        using var game = new GameDriver(new PlaySetup
        {
            Prepare = assets =>
                (assets.Services.isVersionByPlatform, assets.Services.versionAndroid.abTest) = (true, "AB_20300101"),
        });

        AssertSwitches(FOR_EVERYONE);
        Assert.Equal(["No AB Test"], game.Errors);
    }

    [Fact]
    public void ATestAndAVariantChosenInTheConsoleHoldAtTheNextStartAndGiveWayToTheResults()
    {
        using var folder = new TemporaryFolder();
        var setup = new PlaySetup { DataFolder = folder.Path };
        using (var console = ConsoleDriver.Opened(setup))
        {
            // The test is chosen before its variant, and both only count at the next start, which
            // reads them from the shared folder. The version becomes 6, but the switches are still
            // those of the concluded results.
            console.Choose("AB Test Config", "AB_20210618");
            console.Choose("AB Test Version", "AB_20210618_v6");
        }

        using var game = new GameDriver(setup);
        Assert.Equal(6, Game.abVersion);
        AssertSwitches(CONCLUDED);
    }

    /// <summary>
    /// The variant is the index stored for the player. The switches named in each row come on top
    /// of CONCLUDED, which has none of them.
    /// </summary>
    [Theory]
    [InlineData("AB_20220812", 3, "dailyChallengeVer=3")]
    [InlineData("AB_20220911", 3, "dailyChallengeVer=5 KOVModeSpacingVer=2")]
    [InlineData("AB_20221008", 2, "popupMidGameVer=1")]
    public void ATestThatIsStillOpenAddsThePlayersVariantToTheResults(string key, int variant, string switches)
    {
        using var game = new GameDriver(new PlaySetup { Prepare = Reopen(key, variant) });

        AssertSwitches($"{CONCLUDED} {switches}");
    }

    [Fact]
    public void AStoredVariantBelowZeroIsLoggedAndTheGameStartsWithTheFirst()
    {
        // A negative index counts as the first variant, hence 100 + 0. The bot then shows that the
        // game still reaches a playable state.
        using var game = new GameDriver(new PlaySetup { Prepare = _ => Prefs.SetInt("AB_20221022", -3) });

        Assert.Equal(100, Game.abVersion);
        Assert.Contains("AB_20221022", Assert.Single(game.Errors));
        Assert.True(new Bot(game).WaitForRest());
    }

    /// <summary>Gives the player a variant of a concluded test, and reopens the test for them.</summary>
    internal static Action<GameAssets> Reopen(string key, int variant) => assets =>
    {
        // A date after the last one at which the tests were closed reopens it.
        assets.Services.abTestConfigs[^1].IsActive = false;
        // Single throws unless exactly one config has the key. The variant has to be stored under
        // the new name, since the player's index is looked up by KeyName.
        assets.Services.abTestConfigs.Single(test => test.KeyName == key).KeyName = REOPENED;
        Prefs.SetInt(REOPENED, variant);
    };

    /// <summary>Checks which switches differ from a fresh record's.</summary>
    private static void AssertSwitches(string expected) => Assert.Equal(
        expected.Split(' ').Order(),
        typeof(Game).GetFields()
            .Where(field => !s_NotSwitches.Contains(field.Name))
            .Where(field => !Equals(field.GetValue(Game), field.GetValue(new Game())))
            .Select(field => $"{field.Name}={field.GetValue(Game)}")
            .Order());
}
