/*
 * Checks the popups that open over the board: that they block taps, pass the focus among
 * themselves, and do what their buttons promise. The tests open them directly, by a button, or by
 * raising the game event that brings them up, and then read the focus, the reported events and the
 * visible parts. Where timing matters they use the Driver's bare taps and clicks, since the
 * Player's Click also closes an ad and waits for transitions.
 */
namespace Runnel.Tests;

using static _BaseBehaviour;
using static Player;

public sealed class PopupTests
{
    [Theory]
    [InlineData(CLASSIC_LEVEL)]
    [InlineData(COLOUR_GRID_LEVEL)]
    public void EveryPopupKeepsTapsFromTheBoardFromItsFirstFrame(int level)
    {
        using var player = new Player(level);
        Vector2 tile = Board.ScreenPositionOf(Board.WrongTiles().First());
        List<float> turns = Turns;

        foreach (BasePopup popup in UI.ListScreen.OfType<BasePopup>())
        {
            popup.Show();
            // No frame is stepped between Show and this tap, so the popup has to block the board
            // from the moment it is shown and not only when it has faded in.
            player.Driver.Tap(tile);
            player.Settle();
            Assert.All(Board.WrongTiles(), wrong => Assert.StartsWith("is under", Board.ObstacleTo(wrong)));
            player.Click(popup.btnClose!);
            Assert.Equal(turns, Turns);
        }

        // With no popup left the same spot does turn a tile, which proves that the earlier taps
        // were aimed at something they could have turned.
        player.Driver.Tap(tile);
        player.Settle();
        Assert.NotEqual(turns, Turns);
    }

    [Fact]
    public void TheScreenShownLastHasTheFocusAndHandsItBackWhenItHasGone()
    {
        using var player = new Player(1);
        ScreenUI under = UI.popups.PopupSetting, over = UI.popups.PopupRating;
        Assert.False(UI.IsPauseGame());

        under.Show();
        over.Show();
        // The in-game screen is 1, and each screen shown after it takes the next higher number.
        Assert.Equal([1, 2, 3], new[] { Display, under, over }.Select(screen => screen.ShowOrder));
        AssertInFront(over);

        // Hiding the lower popup must not take the focus from the one above it.
        under.Hide();
        player.Settle();
        AssertInFront(over);

        over.Hide();
        // The pause ends as soon as the last popup begins to hide, but that popup stays the game
        // state until its transition is over. Both are checked before settling.
        Assert.False(UI.IsPauseGame());
        Assert.Same(over, GamePlay.GameState);
        player.Settle();
        AssertInFront(Display);

        static void AssertInFront(ScreenUI front)
        {
            Assert.Same(front, GamePlay.GameState);
            // The game state and the focus flag are kept in step: exactly one screen has the
            // focus, and it is the current state.
            Assert.Same(front, Assert.Single(UI.ListScreen, screen => screen.IsFocus));
        }
    }

    [Theory]
    [InlineData("btnLoveIt", "click_rating_btn_love_it", false)]
    [InlineData("btnNoThank", "click_rating_btn_no_thank", true)]
    [InlineData("btnClose", "click_rating_btn_close", true)]
    public void TheRatingPromptCountsOneAnswerAndComesBackUnlessTheGameWasRated(
        string answer, string reported, bool comesBack)
    {
        // The Player switches this popup off by default; switches given here come after its own
        // and win.
        using var player = new Player(3, "isHavePopupRating=true");
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        player.Settle();
        Assert.Equal("btnClose btnLoveIt btnNoThank", Buttons);

        // Found before the first tap, so that the second hits the same place while the popup
        // closes and shows that only one answer is counted.
        Vector2 place = Canvas.ScreenPositionOf(GameDriver.FindButton(answer)!.Owner);
        player.Driver.Tap(place);
        player.Driver.Tap(place);
        player.Settle();
        Assert.Single(Report.Events(reported));
        Assert.Same(UI.ScreenLevelWin, GamePlay.GameState);

        // After an answer, two wins pass without the prompt. The third brings it back, except
        // after btnLoveIt.
        foreach (bool isDue in new[] { false, false, comesBack })
        {
            player.Click(UI.ScreenLevelWin.btnNext);
            EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
            Assert.Equal(isDue, UI.popups.PopupRating.IsShow);
        }
    }

    [Theory]
    [InlineData(CLASSIC_LEVEL)]
    [InlineData(COLOUR_GRID_LEVEL)]
    public void TheMidGameBreakComesOnceAndLetsAnInterstitialPlay(int level)
    {
        using var player = new Player(level, "popupMidGameVer=1", "timeDelayFullAds=0");
        PopupMidGame popup = UI.popups.PopupMidGame;
        // Plays on move by move until the break interrupts the level.
        while (popup.IsHide)
        {
            player.Bot.Move();
            player.Driver.Wait(0.3f);
        }

        Assert.NotNull(popup.gamePlayShow.Texture);
        // player.Click would close the interstitial by itself; this way the test can see the ad
        // covering a popup that is still shown, and then close it.
        player.Driver.Click(popup.btnContinue);
        Assert.True(App.Cover is not null && popup.IsShow);
        player.Driver.Click(SampleCard.CLOSE_BUTTON);
        player.Settle();
        Assert.True(popup.IsHide);

        player.Bot.Win();
        // The rest of the level is played out first, so a second break would have been counted.
        Assert.Single(Report.Events("show_midgame"));
    }

    [Fact]
    public void TheSettingsSwitchVibrationAndOpenTheMailAndThePrivacyPage()
    {
        using var player = new Player(1);
        PopupSetting settings = UI.popups.PopupSetting;
        player.Click(Display.btnSetting);
        Assert.True(settings.btnVibrate.activePanel.IsActive);

        player.Click(settings.btnVibrate.btn);
        Assert.True(settings.btnVibrate is { activePanel.IsActive: false, deactivePanel.IsActive: true });
        // The line that tells where a file lies stays hidden until there is a file to tell of.
        Assert.False(settings.txtWhere!.Owner.IsActive);
        player.Click(settings.btnFeedback);
        string draft = System.IO.Path.Combine(App.DataFolder, DraftFileComposer.FILE_NAME);
        Assert.True(settings.txtWhere.Owner.IsActive && File.Exists(draft));
        ShownPath.AssertShows(settings.txtWhere, "Your mail to us is ready in", draft);
        player.Click(settings.btnPrivacy);
        // The host keeps what it was asked to open, in order: the mail draft first, then the
        // privacy page.
        IReadOnlyList<Uri> opened = ((HeadlessHost)player.Driver.Host).Opened;
        Assert.Equal([".eml", ".html"], opened.Select(file => System.IO.Path.GetExtension(file.LocalPath)));
        ShownPath.AssertShows(settings.txtWhere, PrivacyPage.WHERE_LEAD, opened[1].LocalPath);

        player.Click(settings.btnClose!);
        player.Click(Display.btnSetting);
        // Opening the settings again must not show the path left from the last visit.
        Assert.False(settings.txtWhere.Owner.IsActive);
        player.Click(settings.btnClose!);
        player.Click(Display.btnRestart);
        // The list covers the whole session, so the click that switched vibration off must not
        // have vibrated either.
        Assert.Empty(player.Vibrations);
    }
}
