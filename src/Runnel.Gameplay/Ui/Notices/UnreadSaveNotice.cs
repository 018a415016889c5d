namespace Runnel.Ui;

/// <summary>
/// Tells the player once, at the start, that a save was there but neither it nor its backup could be read, so that the
/// game starts afresh, and that the damaged files are kept for us to look at.
/// </summary>
public sealed class UnreadSaveNotice : Component
{
    /// <summary>The lines that the player reads.</summary>
    public static readonly string[] Lines = ["Your saved progress could not be read.", "The damaged files are kept."];

    /// <summary>Long enough to read it beside the consent screen, which a lost save shows again.</summary>
    private const float SECONDS_SHOWN = 8;

    public required NoticeLook look;

    private Notice? m_Notice;

    protected override bool IsOverlayInFront => true;

    protected override void OnOverlay()
    {
        if (m_Notice is null)
        {
            m_Notice = new Notice(Lines, SECONDS_SHOWN, look);
            if (Prefs.IsSaveLost)
            {
                m_Notice.Tell();
            }
        }

        m_Notice.Show();
    }
}
