/*
 * Works the debug console's entries through ConsoleDriver, by search, taps and typing, and then
 * checks the game state, stored preferences, log or overlay that they should have changed. Most
 * tests begin with Opened, which starts a game and gets past the access code. An entry's text
 * often carries its current value, so a press must name the text as it stands at that moment, and
 * a later check looks for the new one.
 */
using static Runnel.Tests.ConsoleDriver;

namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class ConsoleEntryTests
{
    /// <summary>
    /// Covers the console's whole list of entries, whereas Buttons covers only what the overlay
    /// shows after the search.
    /// </summary>
    private static List<string> Texts => [.. ModuleController.cheatCode.Entries.Select(entry => entry.buttonText)];

    [Fact]
    public void TheSearchIgnoresCaseAndAnEntryOfTheSameTextMovesToTheEnd()
    {
        using ConsoleDriver console = Opened(new PlaySetup());
        // The entry exists already, ahead of the reward one; adding its text again must leave a
        // single entry, now last. It is never pressed, so it needs no action.
        ModuleController.cheatCode.AddCheatCodeButton("Set count inter ad", null);
        console.Search("SET COUNT");

        Assert.Equal(["Close", "Set count reward ad", "Set count inter ad"], Buttons);
    }

    [Fact]
    public void EntriesSetWhatTheyName()
    {
        using ConsoleDriver console = Opened(new PlaySetup());
        console.Enter("Set Level", "12");
        console.Enter("Time Scale", "0.5");
        console.Enter("Set count reward ad", "7");
        console.Enter("Set Rev all ad", "1.25");
        console.Enter("Cheat Sub Day", "3");
        console.Choose("Level Intro", "MoveUp");
        console.Choose("Force Crash!!!!!", "StackOverflow");
        console.Press("Adjust Sandbox: 0");
        console.Press("Toggle Debug Log");
        console.Press("Show FPS");

        // Setting the level moves the tracked level with it.
        Assert.Equal((12, 12), (PlayerData.level, PlayerData.levelTracking));
        Assert.Equal(0.5f, Time.Scale);
        Assert.Equal(7, Prefs.GetInt("EventCount.show_reward_ad"));
        Assert.Equal(1.25f, _BaseBehaviour.Services.GetRevAllAd());
        // The typed number of days is taken off today's date, so 3 gives the date three days ago.
        Assert.Equal(Time.Today.AddDays(-3), PlayerData.GetLastPushFacebookDate().Date);
        Assert.Equal(LevelIntroType.MoveUp, Game.levelIntro);
        // The headless host records the kind of crash that was asked for, so the test run survives
        // it.
        Assert.Equal(CrashCategory.StackOverflow, ((HeadlessHost)console.Driver.Host).ForcedCrash);
        Assert.Equal((1, 1), (Prefs.GetInt("ADJUST_SAND_BOX"), Prefs.GetInt("engineLogger.logEnabled")));
        Assert.Equal(LogKind.Info, Log.Filter);
        Assert.All(["Adjust Sandbox: 1", "Debug Log: enabled", "Hide FPS"], text => Assert.Contains(text, Texts));
        console.Driver.Wait(2);
        // One frame at 60 per second lasts 1000 / 60 = 16.7 ms; the wait before gives the counter
        // time to show it.
        Assert.Contains(Overlay.Items, item => item.Text == "16.7 ms (60 fps)");
    }

    /// <summary>
    /// Error is expected for a number that is readable but out of range, such as level 0. Exception
    /// is expected for text that does not count as a value of the entry's type: 2.5 for a whole
    /// number, a decimal comma, or a float that is not finite, as 1e99 would be.
    /// </summary>
    [Theory]
    [InlineData("Set Level", "0", LogKind.Error)]
    [InlineData("Set Level", "2.5", LogKind.Exception)]
    [InlineData("Time Scale", "-1", LogKind.Error)]
    [InlineData("Time Scale", "NaN", LogKind.Exception)]
    [InlineData("Time Scale", "1e99", LogKind.Exception)]
    [InlineData("Set Rev all ad", "Infinity", LogKind.Exception)]
    [InlineData("Game/waterSpeed", "NaN", LogKind.Exception)]
    [InlineData("Time Scale", "1,5", LogKind.Exception)]
    [InlineData("Game/hintVer", "many", LogKind.Exception)]
    public void BadInputIsLoggedAndChangesNothing(string entry, string typed, LogKind expected)
    {
        using ConsoleDriver console = Opened(new PlaySetup { Level = 3 });
        int hintVer = Game.hintVer;
        List<LogKind> logged = [];
        // Listening starts once the console is open, so only what the entry logs is counted.
        Log.Written += written => logged.Add(written.Kind);
        // The driver may throw on what the game logs; that is swallowed here because the log
        // itself is checked.
        _ = Record.Exception(() => console.Enter(entry, typed));

        Assert.Equal([expected], logged);
        Assert.Equal((3, 1, hintVer), (PlayerData.level, Time.Scale, Game.hintVer));
    }

    [Fact]
    public void AThrownExceptionCanBeReadInTheLogViewer()
    {
        using ConsoleDriver console = Opened(new PlaySetup());
        // An exception inside the game reaches the test as the driver's PlaytestException, and the
        // game can still be worked afterwards.
        Assert.Throws<PlaytestException>(() => console.Choose("Create Exception!!!!!", "Exception"));
        console.Press("Log Viewer");
        Assert.Equal(CheatCode.ShowCheatCodeState.Hide, State);

        console.Tap("Exception: Cheat Code Exception");
        // The message spells "Cheat Code" with a space, so this label must show more than the
        // message.
        Assert.Contains(Overlay.Items, item => item.Kind == OverlayItemKind.Label && item.Text.Contains("CheatCode"));
        // The button is found by how its text starts; tapping it takes the exception out of the
        // list.
        console.Tap(Buttons.Single(text => text.StartsWith("Errors", StringComparison.Ordinal)));
        Assert.DoesNotContain("Exception: Cheat Code Exception", Buttons);
        console.Tap("Close");
        Assert.Empty(Overlay.Items);
    }

    [Fact]
    public void ALongDropdownShowsTenOptionsAndScrollsToTheRest()
    {
        using ConsoleDriver console = Opened(new PlaySetup());
        ModuleController.cheatCode.AddTestButton();
        console.Search("Test Dropdown");
        console.Tap("Options 1");
        Assert.Equal(10, Buttons.Count(text => text.StartsWith("Options", StringComparison.Ordinal)));

        // The wheel scrolls what lies under the pointer, so the pointer is moved onto the open
        // list first.
        Input.PostMove(Overlay.Items.First(item => item.Text == "Options 5").Area.ScreenCenter);
        Input.PostWheel(-5);
        console.Driver.Step();
        console.Tap("Options 11");
        Assert.Equal(11, ModuleController.cheatCode.GetCheatCodeParam("Test Dropdown")!.dropdownParam.value);
        // Choosing an option folds the list, which leaves only the chosen one on show.
        Assert.Equal(["Close", "Options 11"], Buttons);
    }

    [Fact]
    public void AFieldEditorNeverDoublesUpWhateverWasChangedOrFoldedAway()
    {
        using ConsoleDriver console = Opened(new PlaySetup());
        int count = Texts.Count;
        // The press turns the entry's text from False to True, so the folding below has to remove
        // it under a text that it did not have when it was added.
        console.Press("Game/isHaveFlyingBird: False");
        console.Enter("AutoLevel/minPathRatio", "0.25");
        console.Press("Toggle Game Params");
        Assert.Equal((true, 0.25f), (Game.isHaveFlyingBird, Pool.Get<AutoLevelDesign>().minPathRatio));
        Assert.DoesNotContain("Game/isHaveFlyingBird: True", Texts);
        // The toggle's own text gains its state: False while the group is folded away, True once
        // it is back.
        console.Press("Toggle Game Params: False");
        Assert.Contains("Game/isHaveFlyingBird: True", Texts);
        console.Press("AutoLevel/isSinglePath: False");
        console.Press("Toggle Game Params: True");

        console.Tap("Close");
        console.Open();
        // The group was folded away when the console closed; opening it again brings the entries
        // back once each, and the toggle has its plain text again.
        Assert.Equal(count, Texts.Count);
        console.Press("Toggle Game Params");
        Assert.DoesNotContain("Game/isHaveFlyingBird: True", Texts);
    }

    [Fact]
    public void TheGameEditorFollowsTheRecordThatAnABChoiceMakes()
    {
        using ConsoleDriver console = Opened(new PlaySetup());
        // The choice replaces the Game record, so an editor still bound to the old one would write
        // 41 where nothing reads it.
        Game before = Game;
        console.Choose("AB Test Version", "AB_20221022_v101");
        console.Enter("Game/undoCount", "41");

        Assert.NotSame(before, Game);
        Assert.Equal(41, Game.undoCount);
    }

    [Theory]
    [InlineData(CheatCode.RESET_TEXT, false)]
    [InlineData(CheatCode.RESET_SAME_AB_TEXT, true)]
    public void AResetQuitsAndTheNextStartIsANewPlayers(string entry, bool isPlainStoreKept)
    {
        using var folder = new TemporaryFolder();
        // The first game is disposed before the second starts on the same folder, so that the
        // second sees only what the reset left there.
        using (ConsoleDriver console = Opened(new PlaySetup { DataFolder = folder.Path, Level = 9 }))
        {
            Prefs.SetInt("plain", 1);
            console.Press("Set LEVEL_WIN");
            console.Press(entry);
            Assert.True(App.IsQuitting);
        }

        using var driver = new GameDriver(new PlaySetup { DataFolder = folder.Path });
        // Level 9 is back to 1 and the session count starts over; only the reset that keeps the AB
        // choice leaves the plain key.
        Assert.Equal((1, 1, isPlainStoreKept), (PlayerData.level, PlayerData.session, Prefs.HasKey("plain")));
        Assert.Empty(driver.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoEntryThrowsOnEitherBoard(int level)
    {
        // A copy, since the editor's entries write to the content.
        using var content = new ContentCopy();
        using ConsoleDriver console =
            Opened(new PlaySetup { Level = level, IsEditor = true, Content = content.Folder });
        // Actions may add or remove entries, which would break a loop over the live list, so a
        // copy is walked.
        foreach (CheatCode.CheatCodeParam entry in ModuleController.cheatCode.Entries.ToList())
        {
            if (!entry.buttonText.StartsWith("Create Exception", StringComparison.Ordinal))
            {
                // Called directly, without search or taps, so each entry runs with the parameters
                // it has at that moment. The steps after it let its effects play out before the
                // next one.
                entry.action!(entry);
                console.Driver.Step(3);
            }
        }

        console.Driver.Wait(3);
    }

    /// <summary>
    /// Level 1 is a classic board and level 2 a colour grid, which has no level data to describe or
    /// solve.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ClassicEntriesDescribeAClassicLevelAndLeaveAColourGridAlone(int level, bool isColourGrid)
    {
        using ConsoleDriver console = Opened(new PlaySetup { Level = level });
        console.Driver.Wait(3);
        console.Press("Level data name");
        console.Press("Is show total grid: False");
        console.Press("Auto Play Solve");
        console.Tap("Close");
        console.Driver.Wait(5);

        LevelScriptableObject? data = isColourGrid ? null : GamePlay.curLevelConfig!.levelData;
        Assert.Contains("Level data name: " + (data?.name ?? "(colour grid)"), Texts);
        // With the console closed, the total is the only thing left on the overlay for a classic
        // level; a colour grid shows nothing.
        Assert.Equal(data is null ? [] : [$"{data.TotalGrid}"], Overlay.Items.Select(item => item.Text));
        // The wait above gives the automatic play time to win the classic level; the colour grid
        // must stay unsolved.
        Assert.Equal(!isColourGrid, GamePlay.IsWin);
    }
}
