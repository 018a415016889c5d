namespace Runnel.Scenes;

/// <summary>The first thing that a new player sees: what the game keeps, and where.</summary>
internal static class ConsentScreen
{
    private const int CANVAS_ORDER = 50;
    private const float HORIZON = 20;
    private const float POINT_SIZE = 38;

    private const string KEPT =
        "Runnel keeps your progress, settings and reminders, a random player id and logs of how you play <b>on "
        + "this computer</b>.";

    private const string SENT = "Its ads are only samples, and <b>nothing is sent anywhere</b>.";

    private static readonly Vector2 s_LinkSize = new(440, 100);

    public static SceneObject Build()
    {
        var consent = new SceneObject("Consent");
        SceneObject screen = consent.AddChild(Canvas.Create("Consent screen", CANVAS_ORDER).Owner).SetActive(false);
        AddLandscape(screen);
        screen.AddPicture(Mascot.Smiling, 250, new Vector2(0, 785)).Bobs(8, 2.6f);
        screen.AddLabel(Application.PRODUCT_NAME, 190, Color.White, 900, new Vector2(0, 535))
            .Outlined(Theme.Water.Face, 18).Bend = 36;

        // The card leaves room under its buttons for three lines that say where the privacy page is, at the size of the
        // points above, so that a long path can still be read.
        SceneObject panel = screen.AddCard(new Vector2(920, 980), new Vector2(0, -415)).SpringsIn();
        panel.AddHeading("WELCOME!", Theme.Water, 520, 490);
        AddPoint(panel, Icons.Home, KEPT, 292);
        AddPoint(panel, Icons.Video, SENT, 112);
        Label where = panel.AddParagraph("", new Vector2(820, 140), new Vector2(0, -401));
        where.FontSize = POINT_SIZE;
        where.Owner.SetActive(false);
        consent.Add(new ConsentController
        {
            canvasConsent = screen,
            panelConsent = panel,
            loadingObj = screen.AddIcon(Icons.Spinner, Palette.Panel, 130, new Vector2(0, -330)).Owner,
            btnAccept = panel.AddTextButton(
                "btnAccept", "ACCEPT", null, Theme.Amber, Widgets.MainButtonSize, new Vector2(0, -68)),
            btnConsentURL = panel.AddTextButton(
                "btnConsentURL", "Privacy policy", Icons.Shield, Theme.Sand, s_LinkSize, new Vector2(0, -242)),
            txtWhere = where,
        });
        return consent;
    }

    private static void AddPoint(SceneObject panel, Sprite icon, string text, float y)
    {
        panel.AddImage("Disc", Artwork.Pill, Theme.Sky, new Vector2(108), new Vector2(-360, y)).Owner
            .AddIcon(icon, Theme.Water.Lip, 60);
        Label words = panel.AddParagraph(text, new Vector2(690, 170), new Vector2(68, y));
        (words.Align, words.FontSize) = (TextAlign.Left, POINT_SIZE);
    }

    private static void AddLandscape(SceneObject screen)
    {
        float edge = Screen.HEIGHT / 2f, band = Scenery.BandSize.Y / 2;
        screen.AddCover("Sky", Theme.Sky);
        screen.AddCloud(Color.White, 340, new Vector2(-380, 810)).Drifts(24, 11);
        screen.AddCloud(Color.White, 270, new Vector2(400, 730)).Drifts(20, 8);

        // The lawn reaches a little under the valley, so that no seam shows between them at any size.
        var lawn = new Vector2(Screen.WIDTH, edge + HORIZON + 8);
        screen.AddImage("Lawn", Sprite.Solid, Palette.Grass, lawn, new Vector2(0, (lawn.Y / 2) - edge));
        screen.AddImage("Valley", Scenery.Valley, Color.White, Scenery.BandSize, new Vector2(0, HORIZON + band));
        screen.AddImage("Meadow", Scenery.Meadow, Color.White, Scenery.BandSize, new Vector2(0, band - edge));
    }
}
