namespace Runnel.Ui;

/// <summary>
/// Tells the player that their progress could not be saved. It shows when saves start to fail, and again only if they
/// fail anew after one has worked; meanwhile every flush tries again.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>The two lines that the player reads.</summary>
    public static readonly string[] Lines = ["Your progress could not be saved.", "The game will keep trying."];

    private const float SECONDS_SHOWN = 6;

    public required NoticeLook look;

    private Notice? m_Notice;
    private bool m_WasFailing;

    protected override bool IsOverlayInFront => true;

    // The overlay call runs while a full-screen ad holds the game's other calls, and a save may fail then.
    protected override void OnOverlay()
    {
        m_Notice ??= new Notice(Lines, SECONDS_SHOWN, look);
        bool isFailing = Prefs.IsWriteFailing;
        if (isFailing && !m_WasFailing)
        {
            m_Notice.Tell();
        }

        m_WasFailing = isFailing;
        m_Notice.Show();
    }
}
