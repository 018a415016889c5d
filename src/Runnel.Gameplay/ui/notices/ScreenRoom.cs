namespace Runnel.Ui;

/// <summary>
/// Finds room on the screen that nothing a player reads or presses takes: no title, button or text of a screen, a
/// popup or an ad that shows, and nothing that the overlay shows already in this frame.
/// </summary>
public static class ScreenRoom
{
    /// <summary>The pixels between the places that are tried.</summary>
    private const float STEP = 10;

    /// <summary>Whether a place keeps some pixels clear of all that.</summary>
    public static bool IsFree(OverlayRect place, float clearance) => Overlap(place, Taken(), clearance) == 0;

    /// <summary>
    /// The place, of the wished one's width and height and across, that is free and nearest to the wished one. Where
    /// none is, it is the one that covers least.
    /// </summary>
    public static OverlayRect Find(OverlayRect wished, float clearance)
    {
        List<OverlayRect> taken = Taken();
        (OverlayRect Place, float Covered, float Shift) best = (wished, float.MaxValue, float.MaxValue);
        for (float y = clearance; y + wished.Height + clearance <= Screen.HEIGHT; y += STEP)
        {
            OverlayRect place = wished with { Y = y };
            float covered = Overlap(place, taken, clearance);
            float shift = MathF.Abs(y - wished.Y);
            if (covered < best.Covered || (covered == best.Covered && shift < best.Shift))
            {
                best = (place, covered, shift);
            }
        }

        return best.Place;
    }

    private static List<OverlayRect> Taken()
    {
        var areas = new List<Rect>();
        Scene.Interface.FindTextsAndButtons(areas);
        List<OverlayRect> taken = areas.ConvertAll(
            area => new OverlayRect(area.X, Screen.HEIGHT - area.Y - area.Height, area.Width, area.Height));
        taken.AddRange(Overlay.Items.Select(item => item.Area));
        return taken;
    }

    /// <summary>How much of what is taken lies within some pixels of a place.</summary>
    private static float Overlap(OverlayRect place, List<OverlayRect> taken, float clearance)
    {
        float covered = 0;
        foreach (OverlayRect area in taken)
        {
            float width = MathF.Min(place.Right + clearance, area.Right) - MathF.Max(place.X - clearance, area.X);
            float height = MathF.Min(place.Bottom + clearance, area.Bottom) - MathF.Max(place.Y - clearance, area.Y);
            covered += width > 0 && height > 0 ? width * height : 0;
        }

        return covered;
    }
}
