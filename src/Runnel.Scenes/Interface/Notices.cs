namespace Runnel.Scenes;

/// <summary>What the game tells the player over everything else.</summary>
internal static class Notices
{
    private const float FONT_SIZE = 40;

    /// <summary>Just below the in-game display's top bar, unless something else needs that room.</summary>
    private const float WISHED_TOP = 290;

    /// <summary>Between the title and the consent screen's heading, since a lost save asks for consent again.</summary>
    private const float UNREAD_SAVE_TOP = 630;

    private static readonly NoticeLook s_Look = new(
        OverlayStyle.Box with { Fill = OverlayStyle.Box.Fill with { A = 0.9f }, CornerRadius = 24 },
        OverlayStyle.Label with { FontSize = FONT_SIZE, Align = TextAlign.Center },
        LineHeight: 60,
        Padding: 30,
        Margin: 30,
        WishedTop: WISHED_TOP);

    public static SceneObject Build()
    {
        var notices = new SceneObject("Notices");
        notices.Add(new SaveNotice { trouble = SaveTrouble.Failing, look = s_Look });
        notices.Add(new SaveNotice
        {
            trouble = SaveTrouble.Unread,
            look = s_Look with { WishedTop = UNREAD_SAVE_TOP },
        });
        return notices;
    }
}
