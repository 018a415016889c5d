namespace Runnel.Scenes;

/// <summary>The three looks of the screen that follows a won level.</summary>
internal static class WinScreens
{
    private static readonly string[] s_Praise = ["WELL DONE!", "SPLENDID!", "BRILLIANT!", "LOVELY!", "SUPERB!"];

    /// <summary>A card along the top, which leaves the finished garden in full view.</summary>
    public static ScreenLevelWin AddPlain(SceneObject canvas)
    {
        SceneObject screen = AddScreen(canvas, "Win", fadeTime: 0.25f);
        Image background = screen.AddCover("Background", Color.Clear);
        SceneObject card = screen.AddCard(new Vector2(860, 220), new Vector2(0, 770)).SpringsIn();
        card.AddPlate("Seal", Theme.Leaf, new Vector2(140), new Vector2(-310, 8)).AddIcon(Icons.Tick, Color.White, 88);
        card.AddLabel("COMPLETE!", 92, Palette.Ink, 580, new Vector2(84, 32));
        card.AddLabel("", 44, Theme.SoftInk, 580, new Vector2(84, -52)).Owner.Add(new Caption { text = LevelName });
        return screen.Add(new ScreenLevelWin { background = background, btnNext = AddNext(screen, -650, 0.2f) });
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
            screen.AddCloud(Color.White with { A = 0.7f }, width, new Vector2(x, y)).Drifts(26, width / 45);
        }

        SceneObject rider = screen.AddGroup("Rider", new Vector2(0, 10)).SpringsIn(0.2f).Bobs(14, 3);
        rider.AddCloud(Color.White, 640, new Vector2(0, -70));
        rider.AddPicture(Mascot.Cheering, 380, new Vector2(0, 110));
        Label title = screen.AddLabel("COMPLETE!", 132, Color.White, 900, new Vector2(0, 480));
        title.Outlined(Theme.Water.Face, 14).Bend = 50;
        screen.AddLabel("", 54, Theme.Water.Lip, 700, new Vector2(0, -310)).Owner.Add(new Caption { text = LevelName });
        return screen.Add(new ScreenLevelWin { background = background, btnNext = AddNext(screen, -500, 0.4f) });
    }

    /// <summary>A ribbon of praise over a wreathed medal, in turning light.</summary>
    public static ScreenLevelWin AddFestive(SceneObject canvas)
    {
        SceneObject screen = AddScreen(canvas, "Festive win", fadeTime: 0.25f);
        Image background = screen.AddCover("Background", Color.Hex(0x123A5E) with { A = 0.6f });
        AddMedal(screen.AddGroup("Medal", new Vector2(0, 70)).SpringsIn(0.12f));
        SceneObject ribbon = screen.AddRibbon(Theme.Water, 540).SpringsIn();
        SceneObject name = screen.AddPlate("Name", Theme.Cream, new Vector2(480, 104), new Vector2(0, -215));
        name.SpringsIn(0.25f).AddLabel("", 52, Palette.Ink, 410).Owner.Add(new Caption { text = LevelName });
        return screen.Add(new ScreenLevelWin
        {
            background = background,
            listTxtTitle =
                [.. s_Praise.Select(praise => ribbon.AddRibbonTitle(praise, Theme.Water).Owner.Get<Label>())],
            btnNext = AddNext(screen, -520, 0.35f),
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
        Button next =
            screen.AddTextButton("btnNext", "NEXT", Icons.Play, Theme.Amber, Widgets.MainButtonSize, new Vector2(0, y));
        next.Owner.SpringsIn(delay);
        return next;
    }

    private static void AddMedal(SceneObject medal)
    {
        medal.AddPicture(Artwork.Rays, 1240).Turns(10);
        medal.AddPicture(Artwork.Wreath, 700);
        medal.AddPlate("Rim", Theme.Cream, new Vector2(480));
        medal.AddImage("Sky", Artwork.Pill, Theme.Sky, new Vector2(420));
        medal.AddPicture(Mascot.Cheering, 340, new Vector2(0, 12)).Bobs(9, 1.6f);
        (float X, float Y, float Size)[] sparkles =
            [(-340, 250, 84), (350, 215, 64), (-425, -40, 52), (420, -110, 80), (215, 315, 42), (-350, -235, 44)];
        foreach (var (x, y, size) in sparkles)
        {
            medal.AddIcon(Icons.Sparkle, Color.Hex(0xFFEFB0), size, new Vector2(x, y)).Owner.Pulses(0.6f, size / 40);
        }
    }
}
