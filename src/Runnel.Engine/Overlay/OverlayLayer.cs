namespace Runnel.Engine;

/// <summary>
/// The immediate-mode overlay, over everything else. Each frame the components say in their overlay call what is to be
/// shown, and hear at once what was pressed or typed. That only lists the pieces; a host with a picture draws them.
/// </summary>
public sealed partial class OverlayLayer
{
    private const int NO_ITEM = -1;

    private readonly List<OverlayItem> m_Items = [];
    private readonly OverlayPainter m_Painter = new();
    private OverlayRect m_Clip;
    private Vector2 m_Offset;
    private int m_Window;
    private int m_WindowCount;
    private int m_PointerWindow = NO_ITEM;
    private int m_PressWindow = NO_ITEM;

    /// <summary>The pieces of the last frame, from the back to the front.</summary>
    public IReadOnlyList<OverlayItem> Items => m_Items;

    private static Vector2 Pointer => OverlayRect.Flip(Input.PointerPosition);

    private static Vector2 PressPoint => OverlayRect.Flip(Input.PressPosition);

    /// <summary>Whether a tap at a screen point would stop at the overlay.</summary>
    public bool Covers(Vector2 screenPoint) => WindowAt(OverlayRect.Flip(screenPoint)) != NO_ITEM;

    /// <summary>The width of a line of text at its full size.</summary>
    public float Measure(string text, OverlayStyle style) => m_Painter.Measure(text, style.FontSize);

    /// <summary>Shows a line of text. Taps pass through it.</summary>
    public void Label(OverlayRect area, string text, OverlayStyle style) =>
        Add(new OverlayItem(OverlayItemKind.Label, area, text, style));

    /// <summary>Shows a panel, which stops taps even when it cannot be seen.</summary>
    public void Box(OverlayRect area, OverlayStyle style) => Add(new OverlayItem(OverlayItemKind.Box, area, "", style));

    /// <summary>Shows a button.</summary>
    /// <returns>Whether it was clicked in this frame.</returns>
    public bool Button(OverlayRect area, string text, OverlayStyle style)
    {
        bool isHovered = IsUnderPointer(area) && !m_IsDragging;
        bool isPressed = isHovered && IsUnderPress(area);
        Add(new OverlayItem(OverlayItemKind.Button, area, text, style)
        {
            State = isPressed && Input.IsPointerHeld ? ButtonState.Pressed
                : isHovered ? ButtonState.Hovered
                : ButtonState.Idle,
        });
        return isPressed && Input.WasPointerReleased;
    }

    /// <summary>Begins a panel in front of what is shown so far. Only its own controls react in it.</summary>
    public void BeginWindow(OverlayRect area, OverlayStyle style)
    {
        m_Window = ++m_WindowCount;
        Box(area, style);
    }

    /// <summary>Ends the window.</summary>
    public void EndWindow() => m_Window = 0;

    /// <summary>Draws the overlay on a surface whose units are screen pixels from the top left.</summary>
    public void Draw(SkiaSharp.SKCanvas surface)
    {
        foreach (WorldMark mark in m_Marks)
        {
            m_Painter.Draw(surface, mark);
        }

        foreach (OverlayItem item in m_Items)
        {
            m_Painter.Draw(surface, item);
        }
    }

    /// <summary>Settles where the pointer is among what the player saw last, and starts a new list.</summary>
    internal void BeginFrame()
    {
        m_PointerWindow = WindowAt(Pointer);
        if (Input.WasPointerPressed)
        {
            m_PressWindow = WindowAt(PressPoint);
            m_DragPoint = PressPoint;
        }

        m_IsDragging &= !Input.WasPointerPressed && (Input.IsPointerHeld || Input.WasPointerReleased);
        BeginTyping();
        m_WindowCount = 0;
        m_Items.Clear();
        m_Marks.Clear();
    }

    /// <summary>Closes whatever the previous component left open when it threw.</summary>
    internal void BeginCall() => (m_Clip, m_Offset, m_Window) = (OverlayRect.FullScreen, Vector2.Zero, 0);

    private int WindowAt(Vector2 point)
    {
        for (int i = m_Items.Count - 1; i >= 0; i--)
        {
            OverlayItem item = m_Items[i];
            if (item.Kind != OverlayItemKind.Label && item.Area.Contains(point) && item.Clip.Contains(point))
            {
                return item.Window;
            }
        }

        return NO_ITEM;
    }

    private bool IsUnderPointer(OverlayRect area) => m_PointerWindow == m_Window && IsShownAt(area, Pointer);

    private bool IsUnderPress(OverlayRect area) => m_PressWindow == m_Window && IsShownAt(area, PressPoint);

    private bool IsShownAt(OverlayRect area, Vector2 point) =>
        m_Clip.Contains(point) && area.Moved(m_Offset).Contains(point);

    private void Add(OverlayItem item)
    {
        OverlayRect area = item.Area.Moved(m_Offset);
        if (area.Overlaps(m_Clip))
        {
            m_Items.Add(item with { Area = area, Clip = m_Clip, Window = m_Window });
        }
    }
}
