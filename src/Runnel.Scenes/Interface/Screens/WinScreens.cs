/*
 * Builds the plain, cloud and festive win screens, which share one skeleton. AddScreen makes an
 * inactive group with a fade, the method fills it from back to front, and AddNext supplies the
 * button that goes into the returned ScreenLevelWin along with the background. The level's name is
 * not written while building: a Caption gets LevelName as a function, which reads the game's state
 * when it is called. Only the festive screen fills listTxtTitle; the other two have a fixed title.
 */
namespace Runnel.Scenes;

/// <summary>The three looks of the screen that follows a won level.</summary>
internal static class WinScreens
{
    private const float NEXT_Y = -680;

    private static readonly string[] s_Praise = ["WELL DONE!", "SPLENDID!", "BRILLIANT!", "LOVELY!", "SUPERB!"];
    private static readonly Color s_Haze = Color.Hex(0x0E5A8C) with { A = 0.8f };

    /// <summary>A card along the top, which leaves the finished garden in full view.</summary>
    public static ScreenLevelWin AddPlain(SceneObject canvas)
    {
        SceneObject screen = AddScreen(canvas, "Win", fadeTime: 0.25f);
        // The cover is clear so that the garden shows through, but ScreenLevelWin is still given
        // it as its background.
        Image background = screen.AddCover("Background", Color.Clear);
        SceneObject card = screen.AddCard(new Vector2(860, 220), new Vector2(0, 770)).SpringsIn();
        card.AddPlate("Seal", Theme.Leaf, new Vector2(140), new Vector2(-310, 8)).AddIcon(Icons.Tick, Color.White, 88);
        card.AddLabel("COMPLETE!", 92, Palette.Ink, 580, new Vector2(84, 32));
        // LevelName is passed, not called. Calling it here would fix the text at the level that
        // was current when the screen was built.
        card.AddLabel("", 44, Theme.SoftInk, 580, new Vector2(84, -52)).Owner.Add(new Caption { text = LevelName });
        return screen.Add(new ScreenLevelWin { background = background, btnNext = AddNext(screen, NEXT_Y, 0.2f) });
    }

    /// <summary>A sky that closes over the garden, and out of which the cloud intro brings the next one.</summary>
    public static ScreenLevelWin AddCloud(SceneObject canvas)
    {
        SceneObject screen = AddScreen(canvas, "Win in the clouds", fadeTime: 0.7f);
        Image background = screen.AddCover("Background", Theme.Sky);
        (float X, float Y, float Width)[] clouds =
        [
            (-370, 760, 460), (400, 640, 360), (-440, 130, 300), (450, -180, 340), (-330, -730, 620), (360, -790, 700),
        ];
        foreach (var (x, y, width) in clouds)
        {
            // This is the extension method below, not the screen builder of the same name. The
            // second drift value grows with the width, from about 6.7 for the cloud of 300 to 15.6
            // for that of 700.
            screen.AddCloud(Color.White with { A = 0.7f }, width, new Vector2(x, y)).Drifts(26, width / 45);
        }

        // Cloud and mascot share this group so that they spring and bob as one, while the title
        // stays still.
        SceneObject rider = screen.AddGroup("Rider", new Vector2(0, 10)).SpringsIn(0.2f).Bobs(14, 3);
        rider.AddCloud(Color.White, 640, new Vector2(0, -70));
        rider.AddPicture(Mascot.Cheering, 380, new Vector2(0, 110));
        Label title = screen.AddLabel("COMPLETE!", 132, Color.White, 900, new Vector2(0, 480));
        title.Outlined(Theme.Water.Face, 14).Bend = 50;
        screen.AddLabel("", 54, Theme.Water.Lip, 700, new Vector2(0, -310)).Owner.Add(new Caption { text = LevelName });
        return screen.Add(new ScreenLevelWin { background = background, btnNext = AddNext(screen, -500, 0.4f) });
    }

    /// <summary>A ribbon of praise under a wreathed medal, above the finished garden and its confetti.</summary>
    public static ScreenLevelWin AddFestive(SceneObject canvas)
    {
        SceneObject screen = AddScreen(canvas, "Festive win", fadeTime: 0.25f);
        Image background = screen.AddCover("Background", Color.Clear);
        AddHaze(screen, 640, side: 1);
        AddHaze(screen, 460, side: -1);
        // Added before the banner, so that the ribbon can lie over the wreath's foot, which
        // reaches down to about 635 (808 less half of 720 at a scale of 0.48).
        AddMedal(AddScaled(screen, "Medal", 808, 0.48f).SpringsIn(0.12f));

        SceneObject banner = AddScaled(screen, "Banner", 604, 0.84f).SpringsIn();
        banner.AddPlate("Name", Theme.Cream, new Vector2(470, 92), new Vector2(0, -84))
            .AddLabel("", 50, Palette.Ink, 400).Owner.Add(new Caption { text = LevelName });
        banner.AddRibbonTails(Theme.Water, 0);
        SceneObject ribbon = banner.AddRibbon(Theme.Water, 0);
        // The spread runs the Select at once, so the ribbon gets a label for each praise, in the
        // order of s_Praise. They are given no places of their own, so only one should show at a
        // time.
        return screen.Add(new ScreenLevelWin
        {
            background = background,
            listTxtTitle =
                [.. s_Praise.Select(praise => ribbon.AddRibbonTitle(praise, Theme.Water).Owner.Get<Label>())],
            btnNext = AddNext(screen, NEXT_Y, 0.35f),
        });
    }

    /// <summary>Adds a cloud of some width.</summary>
    public static SceneObject AddCloud(this SceneObject parent, Color color, float width, Vector2 place) =>
        parent.AddImage("Cloud", Artwork.Cloud, color, new Vector2(width, width / 2), place).Owner;

    private static string LevelName() => _BaseBehaviour.Game.IsInDailyChallengeLevel
        ? "DAILY CHALLENGE"
        : $"LEVEL {_BaseBehaviour.PlayerData.levelTracking}";

    private static SceneObject AddScreen(SceneObject canvas, string name, float fadeTime)
    {
        // Inactive from the start, so the screen stays unseen while it is filled and until
        // something activates it. The CanvasGroup is there for the fade effect to work on.
        SceneObject screen = canvas.AddGroup(name).SetActive(false);
        screen.Add(new CanvasGroup());
        screen.Add(new EffectUI
        {
            effect = EffectUI.EffectType.GROUP_CANVAS_FADE,
            ease = Ease.OutQuad,
            time = fadeTime,
        });
        return screen;
    }

    /// <summary>The button comes a little late, so that a last tap meant for the board cannot land on it.</summary>
    private static Button AddNext(SceneObject screen, float y, float delay)
    {
        SceneObject bar = screen.AddGroup("Bottom bar");
        // The bar does the moving and the button inside it the springing, so the two do not
        // disturb each other. Away, the bar's middle is a full button height below the screen's
        // edge, which leaves the button's top half a height below it. The condition is a function,
        // so the bar can follow the rating popup as it opens and closes.
        bar.Add(new EdgeBar
        {
            restY = y,
            awayY = (-Screen.HEIGHT / 2f) - Widgets.MainButtonSize.Y,
            isAway = () => _BaseBehaviour.UI.popups.PopupRating.IsShow,
        });
        Button next = bar.AddTextButton("btnNext", "NEXT", Icons.Play, Theme.Amber, Widgets.MainButtonSize, default);
        next.Owner.SpringsIn(delay);
        return next;
    }

    /// <summary>Adds a group whose own scale is free to move, since a holder gives it its size.</summary>
    private static SceneObject AddScaled(SceneObject screen, string name, float y, float scale)
    {
        // Callers get the inner group and lay it out in unscaled units: under 0.48, the medal's
        // rim of 480 shows about 230 wide.
        SceneObject holder = screen.AddGroup(name, new Vector2(0, y));
        holder.LocalScale = new Vector3(scale);
        return holder.AddGroup(name);
    }

    /// <summary>Shades the top or the bottom of the screen, so that what stands there stands out.</summary>
    private static void AddHaze(SceneObject screen, float height, int side)
    {
        // Puts the haze's outer edge on the screen's edge, since (HEIGHT - height) / 2 plus half
        // the height is HEIGHT / 2. A side of -1 also flips the picture, so one drawing serves
        // both edges.
        var place = new Vector2(0, side * (Screen.HEIGHT - height) / 2);
        screen.AddImage("Haze", Artwork.Haze, s_Haze, new Vector2(Screen.WIDTH, height), place)
            .Owner.LocalScale = new Vector3(1, side, 1);
    }

    private static void AddMedal(SceneObject medal)
    {
        medal.AddPicture(Artwork.Rays, 2000).Turns(10);
        medal.AddPicture(Artwork.Wreath, 720);
        medal.AddPlate("Rim", Theme.Cream, new Vector2(480));
        // A pill as wide as it is high is a disc; 420 inside 480 leaves a rim of 30.
        medal.AddImage("Sky", Artwork.Pill, Theme.Sky, new Vector2(420));
        medal.AddPicture(Mascot.Cheering, 340, new Vector2(0, 12)).Bobs(9, 1.6f);
        (float X, float Y, float Size)[] sparkles =
            [(-480, 190, 120), (520, 130, 96), (-720, -30, 76), (790, -40, 116), (380, 260, 60), (-860, 200, 64)];
        foreach (var (x, y, size) in sparkles)
        {
            // Larger sparkles get a larger second pulse value: 2 at size 120, 1 at size 60.
            medal.AddIcon(Icons.Sparkle, Color.Hex(0xFFEFB0), size, new Vector2(x, y)).Owner.Pulses(0.6f, size / 60);
        }
    }
}
