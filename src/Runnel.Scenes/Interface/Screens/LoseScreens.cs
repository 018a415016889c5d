namespace Runnel.Scenes;

/// <summary>The two looks of the screen that follows a lost level.</summary>
internal static class LoseScreens
{
    /// <summary>The buttons come a little late, so that a last tap meant for the board cannot land on one.</summary>
    private const float BUTTON_DELAY = 0.35f;

    private const float RIBBON_Y = 350;

    private static Game Game => _BaseBehaviour.Game;

    /// <summary>A plain card that slides in.</summary>
    public static ScreenLevelLose AddPlain(SceneObject canvas)
    {
        SceneObject screen = canvas.AddGroup("Lose").SetActive(false);
        screen.Add(new EffectUI { effect = EffectUI.EffectType.SLIDE_RIGHT_LEFT, ease = Ease.OutCubic });

        // Wide enough to cover the board from the start of the slide.
        Backdrop.AddTo(screen).Owner.Get<Image>().Size *= new Vector2(3, 1);
        SceneObject card = screen.AddCard(new Vector2(840, 480), new Vector2(0, 200));
        card.AddPlate("Seal", Theme.Coral, new Vector2(190), new Vector2(0, 240))
            .AddLabel("!", 150, Color.White, 150);
        card.AddLabel("", 84, Palette.Ink, 740, new Vector2(0, 40)).Owner.Add(new Caption { text = Reason });
        AddAdvice(card, 700, -110);
        return AddButtons(screen, -210);
    }

    /// <summary>A ribbon over a downcast drop of water.</summary>
    public static ScreenLevelLose AddRibboned(SceneObject canvas)
    {
        SceneObject screen = canvas.AddGroup("Ribboned lose").SetActive(false);
        Backdrop.AddTo(screen);
        SceneObject panel = screen.AddGroup("Panel", new Vector2(0, 130)).SpringsIn();
        panel.AddRibbonTails(Theme.Coral, RIBBON_Y);
        panel.AddCard(new Vector2(720, 720));
        panel.AddImage("Puddle", Artwork.Hill, Theme.Sky, new Vector2(400, 76), new Vector2(0, -100));
        panel.AddPicture(Mascot.Sad, 350, new Vector2(0, 62)).Bobs(5, 3.2f);
        AddAdvice(panel, 620, -245);
        WarpText title = panel.AddRibbon(Theme.Coral, RIBBON_Y).AddRibbonTitle("", Theme.Coral);
        title.Owner.Add(new Caption { text = Reason });

        ScreenLevelLose lose = AddButtons(screen, -400);
        lose.warpTxtTitle = title;
        return lose;
    }

    private static string Reason() => Game.IsInDailyLevelTimer ? "TIME'S UP" : "OUT OF MOVES";

    /// <summary>The offer goes with its button, which is spent even if the ad pays nothing.</summary>
    private static string Advice() =>
        !_BaseBehaviour.UI.ScreenLevelLose.btnContinue.Owner.IsActiveSelf
            ? "The garden is still thirsty.\nHave another go!"
        : Game.IsInDailyLevelTimer ? "Watch a short ad to get\n<b>one more minute</b>."
        : "Watch a short ad to get\n<b>more moves</b>.";

    private static void AddAdvice(SceneObject card, float width, float y) => card
        .AddParagraph("", new Vector2(width, 130), new Vector2(0, y)).Owner
        .Add(new Caption { text = Advice, isLive = true });

    private static ScreenLevelLose AddButtons(SceneObject screen, float y)
    {
        SceneObject buttons = screen.AddGroup("Buttons", new Vector2(0, y)).SpringsIn(BUTTON_DELAY);
        return screen.Add(new ScreenLevelLose
        {
            btnRetry = buttons.AddTextButton(
                "btnRetry", "TRY AGAIN", Icons.Restart, Theme.Amber, Widgets.MainButtonSize, Vector2.Zero),
            btnContinue = buttons.AddTextButton(
                "btnContinue", "CONTINUE", Icons.Video, Theme.Amber, Widgets.MainButtonSize, Vector2.Zero),
            btnRetryDailyChallenge = buttons.AddTextButton(
                "btnRetryDailyChallenge",
                "START OVER",
                Icons.Restart,
                Theme.Cream,
                Widgets.SecondButtonSize,
                new Vector2(0, -190)),
        });
    }
}
