namespace Runnel.Scenes;

/// <summary>The first thing that a new player sees: what the game keeps, and where.</summary>
internal static class ConsentScreen
{
    private const int CANVAS_ORDER = 50;

    private const string NOTICE =
        "Runnel keeps your progress, your settings, a random player id and logs of how you play <b>on this "
        + "computer</b>.\nIts ads are only samples, and <b>nothing is sent anywhere</b>.";

    private static readonly Vector2 s_LinkSize = new(480, 96);

    public static SceneObject Build()
    {
        var consent = new SceneObject("Consent");
        SceneObject screen = consent.AddChild(Canvas.Create("Consent screen", CANVAS_ORDER).Owner).SetActive(false);
        AddLandscape(screen);
        screen.AddPicture(Mascot.Smiling, 330, new Vector2(0, 690)).Bobs(10, 2.6f);
        screen.AddLabel(Application.PRODUCT_NAME, 190, Color.White, 900, new Vector2(0, 400))
            .Outlined(Theme.Water.Face, 18).Bend = 36;

        SceneObject panel = screen.AddCard(new Vector2(900, 920), new Vector2(0, -270)).SpringsIn();
        panel.AddLabel("Welcome!", 76, Palette.Ink, 760, new Vector2(0, 355));
        panel.AddParagraph(NOTICE, new Vector2(770, 370), new Vector2(0, 90));
        consent.Add(new ConsentController
        {
            canvasConsent = screen,
            panelConsent = panel,
            loadingObj = screen.AddIcon(Icons.Spinner, Theme.Water.Face, 130, new Vector2(0, -60)).Owner,
            btnAccept = panel.AddTextButton(
                "btnAccept", "ACCEPT", null, Theme.Amber, Widgets.MainButtonSize, new Vector2(0, -190)),
            btnConsentURL = panel.AddTextButton(
                "btnConsentURL", "Privacy policy", Icons.Shield, Theme.Sand, s_LinkSize, new Vector2(0, -360)),
        });
        return consent;
    }

    private static void AddLandscape(SceneObject screen)
    {
        screen.AddCover("Sky", Theme.Sky);
        screen.AddCloud(Color.White, 380, new Vector2(-370, 790)).Drifts(24, 11);
        screen.AddCloud(Color.White, 300, new Vector2(390, 640)).Drifts(20, 8);
        screen.AddImage("Far hill", Artwork.Hill, Palette.WetPlot, new Vector2(1500, 1100), new Vector2(480, -790));
        screen.AddImage("Near hill", Artwork.Hill, Palette.Grass, new Vector2(2000, 1100), new Vector2(-380, -950));
    }
}
