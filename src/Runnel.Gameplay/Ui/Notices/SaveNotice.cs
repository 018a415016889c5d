namespace Runnel.Ui;

/// <summary>Something wrong with the save that the player is told of, from the frame in which it begins.</summary>
/// <param name="Lines">The lines that the player reads.</param>
/// <param name="SecondsShown">How long they stand.</param>
/// <param name="IsHappening">Whether it is so now.</param>
public sealed record SaveTrouble(IReadOnlyList<string> Lines, float SecondsShown, Func<bool> IsHappening)
{
    /// <summary>
    /// The progress could not be saved. It is told when saves start to fail, and again only if they fail anew after
    /// one has worked; meanwhile every flush tries again.
    /// </summary>
    public static readonly SaveTrouble Failing = new(
        ["Your progress could not be saved.", "The game will keep trying."], 6, () => Prefs.IsWriteFailing);

    /// <summary>
    /// A save was there but neither it nor its backup could be read, so that the game starts afresh, and the damaged
    /// files are kept for us to look at. It is told once, at the start, long enough to read it beside the consent
    /// screen, which a lost save shows again.
    /// </summary>
    public static readonly SaveTrouble Unread = new(
        ["Your saved progress could not be read.", "The damaged files are kept."], 8, () => Prefs.IsSaveLost);
}

/// <summary>Tells the player of a trouble with their save as it begins, over everything else.</summary>
public sealed class SaveNotice : Component
{
    public required SaveTrouble trouble;

    public required NoticeLook look;

    private Notice? m_Notice;
    private bool m_WasHappening;

    protected override bool IsOverlayInFront => true;

    // The overlay call runs while a full-screen ad holds the game's other calls, and a save may fail then.
    protected override void OnOverlay()
    {
        m_Notice ??= new Notice(trouble.Lines, trouble.SecondsShown, look);
        bool isHappening = trouble.IsHappening();
        if (isHappening && !m_WasHappening)
        {
            m_Notice.Tell();
        }

        m_WasHappening = isHappening;
        m_Notice.Show();
    }
}
