/*
 * Checks the buttons around the board during play: which of them show, and how undo, hint and
 * restart behave. Each test starts a Player with the level and switches that bring up the button
 * in question, taps it, and compares the tile turns, the counters and the reported events before
 * and after. Undo and hint can be paid for with a rewarded ad, which Earn watches to its end and
 * Click closes early.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class InGameDisplayTests
{
    /// <summary>
    /// The first two rows differ only in level: the daily button is there at 3 but not at 2. The
    /// third has neither sound nor vibration, so the settings button goes, and with the hint
    /// switched off the undo button shows.
    /// </summary>
    [Theory]
    [InlineData(2, false, "dailyChallengeVer=4", "btnHint btnRestart btnSetting")]
    [InlineData(3, false, "dailyChallengeVer=4", "btnDailyChallenge btnHint btnRestart btnSetting")]
    [InlineData(5, false, "isHaveHint=false isHaveSound=false isHaveVibrate=false", "btnRestart btnUndo")]
    [InlineData(5, false, "isHaveUnlimitedUndo=true", "btnHint btnRestart btnSetting btnUnlimitedUndo")]
    [InlineData(3, true, "dailyChallengeVer=0", "btnHint btnLevelLose btnLevelWin btnRestart btnSetting")]
    public void TheSwitchesAndTheEditorDecideWhichButtonsShow(int level, bool isEditor, string switches, string buttons)
    {
        using var player =
            new Player(new PlaySetup { Level = level, IsEditor = isEditor, Switches = switches.Split(' ') });

        Assert.Equal(buttons, Buttons);
        Assert.Contains($"LEVEL {level}", Texts);
    }

    [Fact]
    public void UndosRunOutAndAnAdThatIsWatchedRefillsThem()
    {
        // The counted undo button shows when the hint is switched off.
        using var player = new Player(CLASSIC_LEVEL, "isHaveHint=false");
        ButtonFillByAds undo = Display.btnUndo;
        // Nothing has been turned yet, so this click must not use up one of the three undos.
        player.Click(undo.btn);
        Assert.Equal("3", undo.txtCount.Text);

        // Four turns are made in all, and the three undos take back the last three. The board must
        // therefore match the one kept after the first turn.
        player.Fiddle(1);
        List<float> afterOneTap = Turns;
        player.Fiddle(3);
        foreach (string left in new[] { "2", "1", "0" })
        {
            player.Click(undo.btn);
            Assert.Equal(left, undo.txtCount.Text);
        }

        Assert.Equal(afterOneTap, Turns);
        Assert.True(undo is { countObj.IsActive: false, addIcon.IsActive: true, adsIcon.IsActive: true });

        // An ad that is closed at once pays nothing.
        player.Click(undo.btn);
        Assert.Equal(0, Game.undoCount);

        // The ad only refills the count, to 5; it takes back no turn itself.
        player.Earn(undo.btn);
        Assert.True(undo is { txtCount.Text: "5", countObj.IsActive: true, adsIcon.IsActive: false });
        Assert.Equal(afterOneTap, Turns);
        // Three clicks are reported although the button was clicked six times: the one with
        // nothing to undo and the two that opened an ad don't count as undos.
        Assert.Equal((3, 1), (Report.Events("click_btn_undo").Count, Report.Events("reward_ad_undo").Count));

        // A restart sets the count to 3 again, even from the 5 that the ad gave.
        player.Click(Display.btnRestart);
        Assert.Equal("3", undo.txtCount.Text);
        Assert.Contains("btnRestart", Buttons);
    }

    // The colour grid has no undo, so its buttons stand there as buttons that cannot be used, and serve again on the
    // next classic level.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void BothUndoButtonsShowThatTheyCannotBeUsedOnAColourGrid(int reskin)
    {
        using var player =
            new Player(COLOUR_GRID_LEVEL, "isHaveHint=false", "isHaveUnlimitedUndo=true", $"reskinKOVVer={reskin}");
        Button[] undos = [Display.btnUndo.btn, Display.btnUnlimitedUndo];
        player.Fiddle(1);
        List<float> turns = Turns;
        // Tapped by position, since these buttons cannot be reached on this grid. The turn made
        // above gives an undo something it could wrongly take back.
        Array.ForEach(undos, undo => player.Driver.Tap(Canvas.ScreenPositionOf(undo.Owner)));
        player.Settle();

        Assert.Equal(turns, Turns);
        Assert.Equal(3, Game.undoCount);
        Assert.Empty(Report.Events("click_btn_undo"));
        Assert.Equal("btnRestart btnSetting", Buttons);
        Assert.All(undos, undo => Assert.True(undo.Owner.IsActive && IsFaded(undo), $"{undo} looks usable"));

        // Setting the number and raising the event loads the classic level without winning the
        // grid first. The same buttons must then lose their faded look.
        PlayerData.level = CLASSIC_LEVEL;
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        player.Bot.WaitForRest();
        Assert.Equal("btnRestart btnSetting btnUndo btnUnlimitedUndo", Buttons);
        Assert.All(undos, undo => Assert.False(IsFaded(undo), $"{undo} looks unusable"));

        // Faded takes both signs: a canvas group with alpha below 1, and no image left in the main
        // action colour. A button without a canvas group counts as not faded.
        static bool IsFaded(Button button) => button.Owner.Find<CanvasGroup>() is { Alpha: < 1 }
            && !button.Owner.FindAllInChildren<Image>().Exists(image => image.Color == Palette.MainAction);
    }

    [Theory]
    [InlineData(CLASSIC_LEVEL)]
    [InlineData(COLOUR_GRID_LEVEL)]
    public void AHintComesASecondAfterItsAdAndHoldsTheRestartButtonUntilThen(int level)
    {
        using var player = new Player(level);
        List<float> turns = Turns;

        player.Earn(Display.btnHint.btn);
        // The ad has paid but the hint has not yet turned a tile. A restart now would pull the
        // board from under it, so the click must change nothing and go unreported, though the
        // button still looks usable.
        player.Driver.Click(Display.btnRestart);
        Assert.Equal(turns, Turns);
        Assert.Contains("btnRestart", Buttons);
        Assert.Empty(Report.Events("click_btn_restart"));

        player.Driver.Wait(2);
        Assert.NotEqual(turns, Turns);
    }

    [Theory]
    [InlineData(CLASSIC_LEVEL, EventList.GamePlay.LEVEL_WIN)]
    [InlineData(CLASSIC_LEVEL, EventList.GamePlay.NEW_GAME)]
    [InlineData(COLOUR_GRID_LEVEL, EventList.GamePlay.LEVEL_WIN)]
    [InlineData(COLOUR_GRID_LEVEL, EventList.GamePlay.NEW_GAME)]
    public void AHintOnItsWayDoesNothingOnceTheLevelIsWonOrLeft(int level, string ending)
    {
        using var player = new Player(level, "levelIntro=None");
        List<float> turns = Turns;

        player.Earn(Display.btnHint.btn);
        Assert.True(Game.isDelayShowHint);
        EventController.RaiseEvent(ending);
        // Twice the two seconds within which a hint arrives in the test above, so one that was not
        // cancelled would show. The new game reloads the same level, which is why the turns can be
        // compared in both cases.
        player.Driver.Wait(4);

        Assert.Equal(turns, Turns);
        Assert.False(Game.isDelayShowHint);
    }

    [Fact]
    public void TheHintButtonShakesAfterALongWaitAndComesBackToItsPlace()
    {
        using var player = new Player(1, "isHaveHintSuggestion=true");
        SceneObject hint = Display.btnHint.Owner;
        Vector3 place = hint.LocalPosition;

        player.Driver.WaitUntil(() => hint.LocalPosition != place, "a shake", seconds: 31);
        // The wait begins soon after start-up, so the game's clock itself shows that the first
        // shake comes after 20 to 30 seconds.
        Assert.InRange(Time.RealTime, 20, 30.2);

        player.Driver.Wait(2);
        // An exact comparison: a shake that left a small offset would let the button drift with
        // each repetition.
        Assert.Equal(place, hint.LocalPosition);
        player.Driver.WaitUntil(() => hint.LocalPosition != place, "another shake", seconds: 31);
    }
}
