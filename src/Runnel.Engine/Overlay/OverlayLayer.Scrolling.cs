namespace Runnel.Engine;

// Scroll views. They follow the wheel, a drag of their content and their bar, and do not nest.
public sealed partial class OverlayLayer
{
    private const float WHEEL_STEP = 160;
    private const float DRAG_THRESHOLD = 24;
    private const float SHORTEST_THUMB = 90;
    private const float THUMB_SHARE_OF_BAR = 0.4f;

    private static readonly OverlayStyle s_Thumb = new() { Fill = Color.White with { A = 0.6f }, CornerRadius = 12 };

    private Vector2 m_DragPoint;
    private bool m_IsDragging;

    /// <summary>Begins a view of larger content. Pieces are placed in it as if it were not scrolled.</summary>
    /// <param name="scroll">How far the content is scrolled.</param>
    /// <param name="barWidth">The width of the bar at the right edge, which shows when the content is too high.</param>
    /// <returns>How far it is scrolled now.</returns>
    public Vector2 BeginScrollView(OverlayRect view, Vector2 scroll, Vector2 contentSize, float barWidth)
    {
        var range = Vector2.Max(contentSize - new Vector2(view.Width, view.Height), Vector2.Zero);
        OverlayRect bar = view with { X = view.Right - barWidth, Width = range.Y > 0 ? barWidth : 0 };
        float thumbHeight = MathF.Max(SHORTEST_THUMB, view.Height * view.Height / (view.Height + range.Y));
        float travel = view.Height - thumbHeight;
        bool isTouched = Input.IsPointerHeld || Input.WasPointerReleased;
        if (isTouched && IsUnderPress(bar))
        {
            scroll.Y = (Pointer.Y - view.Y - (thumbHeight / 2)) / travel * range.Y;
        }
        else if (isTouched && IsUnderPress(view) && range != Vector2.Zero)
        {
            scroll -= TakeDrag();
        }
        else if (IsUnderPointer(view))
        {
            scroll.Y -= Input.Wheel * WHEEL_STEP;
        }

        scroll = Vector2.Clamp(scroll, Vector2.Zero, range);
        if (range.Y > 0)
        {
            float width = barWidth * THUMB_SHARE_OF_BAR;
            float top = view.Y + (travel * scroll.Y / range.Y);
            Box(new OverlayRect(bar.X + ((barWidth - width) / 2), top, width, thumbHeight), s_Thumb);
        }

        m_Clip = view with { Width = view.Width - bar.Width };
        m_Offset = -scroll;
        return scroll;
    }

    /// <summary>Ends the scroll view.</summary>
    public void EndScrollView() => (m_Clip, m_Offset) = (OverlayRect.FullScreen, Vector2.Zero);

    /// <summary>How far the touch has moved since it was last asked. A touch that drags clicks nothing.</summary>
    private Vector2 TakeDrag()
    {
        m_IsDragging |= Vector2.Distance(Pointer, PressPoint) > DRAG_THRESHOLD;
        Vector2 moved = m_IsDragging ? Pointer - m_DragPoint : Vector2.Zero;
        m_DragPoint += moved;
        return moved;
    }
}
