namespace Runnel.Ui;

/// <summary>
/// Finds room on the screen that nothing a player reads or presses takes: no title, button or text of a screen, a
/// popup or an ad that shows, and nothing that the overlay shows already in this frame. It keeps its lists from one
/// frame to the next, so that a notice that is shown allocates nothing in a frame.
/// </summary>
public sealed class ScreenRoom
{
    /// <summary>The pixels between the places that are tried.</summary>
    private const float STEP = 10;

    private readonly List<Rect> m_Areas = [];
    private readonly List<OverlayRect> m_Taken = [];

    /// <summary>Looks at what the screen and the overlay show now, for the questions below.</summary>
    public void Survey()
    {
        m_Areas.Clear();
        m_Taken.Clear();
        Scene.Interface.FindTextsAndButtons(m_Areas);
        foreach (Rect area in m_Areas)
        {
            // The interface's rectangles stand on y up from the bottom, the overlay's on y down from the top.
            m_Taken.Add(new OverlayRect(area.X, Screen.HEIGHT - area.Y - area.Height, area.Width, area.Height));
        }

        IReadOnlyList<OverlayItem> items = Overlay.Items;
        for (int i = 0; i < items.Count; i++)
        {
            m_Taken.Add(items[i].Area);
        }
    }

    /// <summary>Whether a place keeps some pixels clear of all that was surveyed.</summary>
    public bool IsFree(OverlayRect place, float clearance) => Overlap(place, clearance) == 0;

    /// <summary>
    /// The place, of the wished one's width and height and across, that is free and nearest to the wished one. Where
    /// none is, it is the one that covers least.
    /// </summary>
    public OverlayRect Find(OverlayRect wished, float clearance)
    {
        (OverlayRect Place, float Covered, float Shift) best = (wished, float.MaxValue, float.MaxValue);
        for (float y = clearance; y + wished.Height + clearance <= Screen.HEIGHT; y += STEP)
        {
            OverlayRect place = wished with { Y = y };
            float covered = Overlap(place, clearance);
            float shift = MathF.Abs(y - wished.Y);
            if (covered < best.Covered || (covered == best.Covered && shift < best.Shift))
            {
                best = (place, covered, shift);
            }
        }

        return best.Place;
    }

    /// <summary>How much of what is taken lies within some pixels of a place.</summary>
    private float Overlap(OverlayRect place, float clearance)
    {
        float covered = 0;
        foreach (OverlayRect area in m_Taken)
        {
            float width = MathF.Min(place.Right + clearance, area.Right) - MathF.Max(place.X - clearance, area.X);
            float height = MathF.Min(place.Bottom + clearance, area.Bottom) - MathF.Max(place.Y - clearance, area.Y);
            covered += width > 0 && height > 0 ? width * height : 0;
        }

        return covered;
    }
}
