/*
 * Builds the display that stays over the board during play, and returns it as a ScreenInGame with
 * its parts filled in. AddTo makes the banner strip, then a top and a bottom bar, each with an
 * EdgeBar that is given a place to rest, a place out of sight and a test for which to use. The
 * small Add methods make one part each. Several parts share the same spot on the title or in the
 * left corner, so which of them are switched on decides what the player can read and click.
 */
namespace Runnel.Scenes;

/// <summary>The two bars over the board: the title along the top, and the player's helpers above the banner.</summary>
internal static class InGameDisplay
{
    private const float EDGE = Screen.HEIGHT / 2f;
    private const float TOP_BAR_Y = EDGE - 122;
    private const float BOTTOM_BAR_Y = 145 - EDGE;
    /// <summary>
    /// How far past the screen's edge a bar's middle goes. The undo button's badges reach highest
    /// of the helpers, 64 + 39 = 103 above the middle, so 130 hides them too.
    /// </summary>
    private const float OUT_OF_SIGHT = 130;
    private const float CORNER_X = 426;
    private const float CORNER_BUTTON = 128;
    private const float MAIN_BUTTON = 184;
    private const float SIDE_BUTTON = 144;
    private const float SIDE_X = 270;
    private const float TEST_BUTTON_LIFT = 150;

    /// <summary>The hint button comes up where NEXT was, and must not catch a second click meant for that.</summary>
    private const float DOUBLE_CLICK_TIME = 0.3f;

    private static readonly Vector2 s_TitleSize = new(470, 120);
    /// <summary>
    /// From the button's middle. It is about 93 away, and a main button's radius is 92, so the
    /// badge sits centred on the rim.
    /// </summary>
    private static readonly Vector2 s_BadgePlace = new(68, 64);

    /// <summary>
    /// Looked up at each use, so the bars' isAway tests ask the UI as it is when they run, not as
    /// it was during the build.
    /// </summary>
    private static UIGroup UI => _BaseBehaviour.UI;

    public static ScreenInGame AddTo(SceneObject canvas)
    {
        SceneObject screen = canvas.AddGroup("In game");
        // Added before the bars so that it lies under them, and kept in a variable because the
        // bottom bar's EdgeBar needs it as well.
        Image strip = screen.AddImage(
            "Banner strip", Sprite.Solid, Color.Clear, new Vector2(Screen.WIDTH, BannerAdsUI.LEAST_HEIGHT));
        strip.Owner.Add(new BannerAdsUI());
        SceneObject top = screen.AddGroup("Top bar");
        // In play the first test fails and the bar rests. In a pause it leaves, unless the quit
        // popup is open, since IsHide is then false.
        top.Add(new EdgeBar
        {
            restY = TOP_BAR_Y,
            awayY = EDGE + OUT_OF_SIGHT,

            // It stays for the question whether to quit, to show that the timer is held.
            isAway = () => UI.IsPauseGame() && UI.popups.PopupQuit.IsHide,
        });
        SceneObject bottom = screen.AddGroup("Bottom bar");
        // Unlike the top bar, this one leaves in any pause, the quit question included.
        bottom.Add(new EdgeBar
        {
            restY = BOTTOM_BAR_Y,
            awayY = -EDGE - OUT_OF_SIGHT,
            isAway = () => UI.IsPauseGame(),
            strip = strip,
            linger = DOUBLE_CLICK_TIME,
        });

        SceneObject title = top.AddPlate("Title", Theme.Cream, s_TitleSize);
        // Made ahead of the initializer because two fields need it: the label for its text, and
        // its owner as the group to switch. The level's text, the daily title and the timer
        // overlap it on the same plate.
        Label moves = AddTitleText(title, "");
        var left = new Vector2(-CORNER_X, 0);
        // Settings and back share the left corner of the top bar. Home rests at that same spot but
        // belongs to the screen, so it does not slide away with the bar. The two test buttons are
        // null outside the editor, so code that uses them must allow for that. The fade is made
        // last, to lie over both bars.
        return screen.Add(new ScreenInGame
        {
            isHideAllOtherScreen = true,
            txtLevel = AddTitleText(title, ""),
            txtDailyTitle = AddDailyTitle(title),
            dailyChallengeCountdown = AddTimer(title),
            dailyMoveGroup = moves.Owner,
            txtDailyMove = moves,
            btnSetting = top.AddRoundButton("btnSetting", Icons.Gear, Theme.Cream, CORNER_BUTTON, left),
            btnBack = top.AddRoundButton("btnBack", Icons.Left, Theme.Cream, CORNER_BUTTON, left),
            btnRestart = top.AddRoundButton("btnRestart", Icons.Restart, Theme.Cream, CORNER_BUTTON, -left),
            btnHome = screen.AddRoundButton(
                "btnHome", Icons.Home, Theme.Cream, CORNER_BUTTON, left with { Y = TOP_BAR_Y }),
            btnUndo = AddUndo(bottom),
            btnHint = AddHint(bottom),
            btnUnlimitedUndo = AddUnlimitedUndo(bottom),
            btnDailyChallenge = bottom.AddRoundButton(
                "btnDailyChallenge", Icons.Calendar, Theme.Cream, SIDE_BUTTON, new Vector2(SIDE_X, -10)),
            btnLevelWin = AddTestButton(bottom, "btnLevelWin", Icons.Tick, Theme.Leaf, 1),
            btnLevelLose = AddTestButton(bottom, "btnLevelLose", Icons.Close, Theme.Coral, -1),
            fadeIn = AddFade(screen),
        });
    }

    private static Label AddTitleText(SceneObject title, string text) =>
        title.AddLabel(text, 60, Palette.Ink, s_TitleSize.X - 70);

    private static Label AddDailyTitle(SceneObject title)
    {
        Label label = title.AddLabel("DAILY", 60, Palette.Ink, 240, new Vector2(46, 0));
        // A child of the label, so it is shown, hidden and moved with it. Its place counts from
        // the label's middle: 46 - 146 puts it at -100 on the plate.
        label.Owner.AddPicture(Artwork.Star, 76, new Vector2(-146, 3));
        return label;
    }

    private static DailyChallengeTimeUI AddTimer(SceneObject title)
    {
        SceneObject timer = title.AddGroup("Timer");
        timer.AddIcon(Icons.Clock, Theme.Water.Face, 72, new Vector2(-106, 3));
        return timer.Add(new DailyChallengeTimeUI
        {
            txtCountdown = timer.AddLabel("", 66, Palette.Ink, 220, new Vector2(46, 0)),
            normalColor = Palette.Ink,
            timeoutColor = Color.Hex(0xDB3A2E),
        });
    }

    /// <summary>
    /// The count and the ad badge take the same place at the upper right, with the ad on top, so
    /// only one can be read at a time. The plus is mirrored to the upper left and can stand beside
    /// either.
    /// </summary>
    private static ButtonFillByAds AddUndo(SceneObject bar)
    {
        Button button = bar.AddRoundButton("btnUndo", Icons.Undo, Theme.Amber, MAIN_BUTTON).LooksUnusable();
        SceneObject count = button.AddBadge("Count", Theme.Water, s_BadgePlace);
        SceneObject add = button.AddBadge("Add", Theme.Leaf, s_BadgePlace with { X = -s_BadgePlace.X });
        add.AddIcon(Icons.Plus, Color.White, 44);
        return button.Owner.Add(new ButtonFillByAds
        {
            countObj = count,
            txtCount = count.AddLabel("", 46, Color.White, 56),
            addIcon = add,
            adsIcon = AddAdBadge(button),
        });
    }

    private static ButtonRewardAds AddHint(SceneObject bar)
    {
        Button button = bar.AddRoundButton("btnHint", Icons.Bulb, Theme.Amber, MAIN_BUTTON);
        return button.Owner.Add(new ButtonRewardAds { btn = button, deactivePanel = AddAdBadge(button) });
    }

    /// <summary>
    /// Shared by undo and hint. The badge goes on the button's face, so it sinks with it when
    /// pressed.
    /// </summary>
    private static SceneObject AddAdBadge(Button button)
    {
        SceneObject badge = button.AddBadge("Ad", Theme.Water, s_BadgePlace);
        badge.AddIcon(Icons.Video, Color.White, 46);
        return badge;
    }

    private static Button AddUnlimitedUndo(SceneObject bar)
    {
        Button button = bar.AddRoundButton(
            "btnUnlimitedUndo", Icons.Undo, Theme.Cream, SIDE_BUTTON, new Vector2(-SIDE_X, -10)).LooksUnusable();
        // Brought in for the smaller button: 0.88 gives about (60, 56), some 82 from the middle
        // against a radius of 72.
        button.AddBadge("Endless", Theme.Water, s_BadgePlace * 0.88f).AddIcon(Icons.Endless, Color.White, 50);
        return button;
    }

    /// <summary>The editor's buttons that win or lose at once, above the corner whose taps open the console.</summary>
    private static Button? AddTestButton(SceneObject bar, string name, Sprite icon, Finish finish, int side) =>
        App.IsEditor ? bar.AddRoundButton(name, icon, finish, 92, new Vector2(side * 452, TEST_BUTTON_LIFT)) : null;

    /// <summary>
    /// A white sheet as large as the screen. It starts switched off, or it would hide the board
    /// from the outset.
    /// </summary>
    private static Image AddFade(SceneObject screen)
    {
        Image fade = screen.AddImage("fadeIn", Sprite.Solid, Color.White, Screen.Size);
        fade.Owner.SetActive(false);
        return fade;
    }
}
