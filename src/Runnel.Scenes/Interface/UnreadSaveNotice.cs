namespace Runnel.Scenes;

/// <summary>
/// Tells the player once, at the start and over everything else, that a save was there but neither it nor its backup
/// could be read, so that the game starts afresh, and that the damaged files are kept for us to look at.
/// </summary>
internal sealed class UnreadSaveNotice : Component
{
    /// <summary>The lines that the player reads.</summary>
    public static readonly string[] Lines = ["Your saved progress could not be read.", "The damaged files are kept."];

    /// <summary>Long enough to read it beside the consent screen, which a lost save shows again.</summary>
    private const float SECONDS_SHOWN = 8;

    private const float FONT_SIZE = 40;
    private const float LINE_HEIGHT = 60;
    private const float MARGIN = 30;

    /// <summary>
    /// Between the title and the consent screen's heading, since a lost save asks for consent again. Taps pass through
    /// it to whatever it covers.
    /// </summary>
    private const float TOP = 630;

    private static readonly OverlayStyle s_Panel =
        OverlayStyle.Box with { Fill = OverlayStyle.Box.Fill with { A = 0.9f }, CornerRadius = 24 };

    private static readonly OverlayStyle s_Line =
        OverlayStyle.Label with { FontSize = FONT_SIZE, Align = TextAlign.Center };

    private float m_SecondsLeft = SECONDS_SHOWN;

    protected override void OnOverlay()
    {
        if (!Prefs.IsSaveLost || m_SecondsLeft <= 0)
        {
            return;
        }

        m_SecondsLeft -= Time.UnscaledDelta;
        float height = (Lines.Length * LINE_HEIGHT) + (2 * MARGIN);
        var panel = new OverlayRect(MARGIN, TOP, Screen.WIDTH - (2 * MARGIN), height);

        // A label with a fill is a panel that taps pass through.
        Overlay.Label(panel, "", s_Panel);
        for (int i = 0; i < Lines.Length; i++)
        {
            Overlay.Label(panel with { Y = TOP + MARGIN + (i * LINE_HEIGHT), Height = LINE_HEIGHT }, Lines[i], s_Line);
        }
    }
}
