namespace Runnel.Ui;

/// <summary>How a notice looks, and where it would rather stand. Rectangles are the overlay's, y down.</summary>
/// <param name="Panel">The panel behind the lines.</param>
/// <param name="Line">Each line.</param>
/// <param name="LineHeight">The pixels from one line to the next.</param>
/// <param name="Padding">The pixels between the panel's edge and the lines.</param>
/// <param name="Margin">The pixels kept clear between the panel and the screen's edges, and whatever it avoids.</param>
/// <param name="WishedTop">Where its top stands when nothing else needs that room.</param>
public sealed record NoticeLook(
    OverlayStyle Panel, OverlayStyle Line, float LineHeight, float Padding, float Margin, float WishedTop);

/// <summary>
/// A few lines told to the player for some seconds, over everything else and without stopping their taps. It stands
/// where no title, button or text of a shown screen or popup is, nor another notice, and moves when one needs that
/// room.
/// </summary>
public sealed class Notice(IReadOnlyList<string> lines, float secondsShown, NoticeLook look)
{
    private readonly ScreenRoom m_Room = new();
    private float m_SecondsLeft;
    private OverlayRect? m_Place;

    /// <summary>Shows it from now on, for its seconds.</summary>
    public void Tell() => (m_SecondsLeft, m_Place) = (secondsShown, null);

    /// <summary>Adds it to this frame's overlay while it is due, from an overlay call that is in front.</summary>
    public void Show()
    {
        if (m_SecondsLeft <= 0)
        {
            return;
        }

        m_SecondsLeft -= Time.UnscaledDelta;
        m_Room.Survey();
        if (m_Place is not { } place || !m_Room.IsFree(place, look.Margin))
        {
            float height = (lines.Count * look.LineHeight) + (2 * look.Padding);
            var wished = new OverlayRect(look.Margin, look.WishedTop, Screen.WIDTH - (2 * look.Margin), height);
            m_Place = place = m_Room.Find(wished, look.Margin);
        }

        // A label with a fill is a panel that taps pass through.
        Overlay.Label(place, "", look.Panel);
        for (int i = 0; i < lines.Count; i++)
        {
            float top = place.Y + look.Padding + (i * look.LineHeight);
            Overlay.Label(place with { Y = top, Height = look.LineHeight }, lines[i], look.Line);
        }
    }
}
