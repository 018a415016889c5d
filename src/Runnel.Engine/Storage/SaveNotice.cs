namespace Runnel.Engine;

/// <summary>
/// Tells the player over everything else, and without stopping their taps, that their progress could not be saved.
/// It shows when saves start to fail, and again only if they fail anew after one has worked; meanwhile every flush
/// tries again.
/// </summary>
internal sealed class SaveNotice
{
    /// <summary>The two lines that the player reads.</summary>
    public static readonly string[] Lines = ["Your progress could not be saved.", "The game will keep trying."];

    private const float SECONDS_SHOWN = 6;
    private const float FONT_SIZE = 40;
    private const float LINE_HEIGHT = 60;
    private const float MARGIN = 30;

    /// <summary>Just below the interface's top row of buttons. Taps pass through it to whatever it covers.</summary>
    private const float TOP = 290;

    private static readonly OverlayStyle s_Panel =
        OverlayStyle.Box with { Fill = OverlayStyle.Box.Fill with { A = 0.9f }, CornerRadius = 24 };

    private static readonly OverlayStyle s_Line =
        OverlayStyle.Label with { FontSize = FONT_SIZE, Align = TextAlign.Center };

    private bool m_WasFailing;
    private float m_SecondsLeft;

    /// <summary>Adds the notice to this frame's overlay while it is due.</summary>
    public void Show()
    {
        bool isFailing = Prefs.IsWriteFailing;
        if (isFailing && !m_WasFailing)
        {
            m_SecondsLeft = SECONDS_SHOWN;
        }

        m_WasFailing = isFailing;
        if (m_SecondsLeft <= 0)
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
