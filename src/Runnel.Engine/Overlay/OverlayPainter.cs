/*
 * Draws the overlay's panels, texts and carets, and marks at points of the world, on a Skia
 * canvas. One font and one paint, made on first use, serve all of it, so the order of calls
 * matters. Measure leaves the font set for the text it measured, and the drawing that follows
 * relies on that. Brush recolours the one paint, so its result holds only until the next Brush
 * call.
 */
using SkiaSharp;

namespace Runnel.Engine;

/// <summary>Measures and draws the pieces of the overlay. It holds nothing until one is shown.</summary>
internal sealed class OverlayPainter
{
    private const float CAP_HEIGHT = 0.714f;
    private const float LINE_WIDTH = 3;
    private const float HOVERED_SHADE = 1.3f;
    private const float PRESSED_SHADE = 0.7f;
    private const float CARET_HEIGHT = 1.2f;
    private const float MARK_FONT_SIZE = 22;

    private static readonly Color s_Accent = Color.Hex(0xFFB833);

    private SKFont Font => field ??= new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private SKPaint Paint => field ??= new() { IsAntialias = true, StrokeWidth = LINE_WIDTH };

    public float Measure(string text, float size)
    {
        Font.Typeface = Fonts.For(text, FontWeight.SemiBold);
        Font.Size = size;
        return Font.MeasureText(text);
    }

    public void Draw(SKCanvas surface, OverlayItem item)
    {
        surface.Save();
        surface.ClipRect(item.Clip);
        OverlayStyle style = item.Style;
        Color fill = style.Fill.Shade(item.State switch
        {
            ButtonState.Hovered => HOVERED_SHADE,
            ButtonState.Pressed => PRESSED_SHADE,
            _ => 1,
        });
        DrawPanel(surface, item, fill, isOutline: false);
        // An item with a caret gets the accent outline even where its style's border is fully
        // transparent.
        DrawPanel(surface, item, item.Caret is null ? style.Border : s_Accent, isOutline: true);
        DrawText(surface, item);
        surface.Restore();
    }

    public void Draw(SKCanvas surface, WorldMark mark)
    {
        var (from, to) = (new SKPoint(mark.From.X, mark.From.Y), new SKPoint(mark.To.X, mark.To.Y));
        switch (mark.Kind)
        {
            case WorldMarkKind.Line:
                surface.DrawLine(from, to, Brush(mark.Color, isOutline: true));
                break;
            case WorldMarkKind.Sphere:
                surface.DrawCircle(from, SKPoint.Distance(from, to), Brush(mark.Color));
                break;
            default:
                // Half the width to the left centres the text on the point. Measuring also sets
                // the font for both draws below.
                from.X -= Measure(mark.Text, MARK_FONT_SIZE) / 2;
                surface.DrawText(mark.Text, from, Font, Brush(Color.Black, isOutline: true));
                surface.DrawText(mark.Text, from, Font, Brush(mark.Color));
                break;
        }
    }

    private SKPaint Brush(Color color, bool isOutline = false)
    {
        (Paint.Color, Paint.IsStroke) = (color, isOutline);
        return Paint;
    }

    private void DrawPanel(SKCanvas surface, OverlayItem item, Color color, bool isOutline)
    {
        if (color.A > 0)
        {
            float radius = item.Style.CornerRadius;
            surface.DrawRoundRect(item.Area, radius, radius, Brush(color, isOutline));
        }
    }

    private void DrawText(SKCanvas surface, OverlayItem item)
    {
        var (_, area, text, style) = item;
        float room = area.Width - (2 * style.Padding);
        float width = Measure(text, style.FontSize);
        if (width > room)
        {
            // A text 400 wide in a room of 300 shrinks from size 32 to 24, and Font.Size stays at
            // 24 for the drawing below.
            width = Measure(text, style.FontSize * room / width);
        }

        // Align counts halves of the spare room: with 100 to spare, 1 adds 50 and 2 adds 100.
        float x = area.X + style.Padding + ((room - width) * (int)style.Align / 2);
        float middle = area.Y + (area.Height / 2);
        if (item.Caret is { } caret)
        {
            // An empty text has no width for a band to cover, so it shows the caret even when
            // selected.
            bool isBand = item.IsSelected && text != "";
            float height = style.FontSize * CARET_HEIGHT;
            float left = isBand ? x : x + Font.MeasureText(text.AsSpan(0, caret));
            Color color = isBand ? s_Accent with { A = 0.4f } : s_Accent;
            surface.DrawRect(left, middle - (height / 2), isBand ? width : LINE_WIDTH, height, Brush(color));
        }

        // Skia places text by its baseline: at size 32 it lies about 11.4 pixels below the middle,
        // which centres the capitals. Drawn last, the letters stay on top of the band.
        surface.DrawText(text, x, middle + (Font.Size * CAP_HEIGHT / 2), Font, Brush(style.TextColor));
    }
}
