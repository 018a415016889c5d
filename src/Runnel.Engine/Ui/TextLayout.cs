/*
 * Does the costly work once, in the constructor, so that Draw only replays finished runs of
 * glyphs. Break splits the text into lines of measured words at a scale, Fit compares them with
 * the box, and the two repeat at smaller scales until the text fits or the scale reaches its
 * floor. Shape then turns each word of the chosen lines into a blob. Positions are relative to the
 * middle of the box, with y down. The layout owns its blobs until Dispose, after which it must not
 * be drawn.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Runnel.Engine;

/// <summary>Where the lines of a label stand across its width.</summary>
public enum TextAlign
{
    /// <summary>
    /// The order counts, as the constructor computes with the values 0, 1 and 2.
    /// </summary>
    Left,
    Center,
    Right,
}

/// <summary>A text broken into lines and shaped for drawing, centred on the origin and shrunk until it fits.</summary>
internal sealed partial class TextLayout : IDisposable
{
    private const float LINE_SPACING = 1.35f;
    private const float CAP_HEIGHT = 0.714f;
    private const float ITALIC_SKEW = -0.2f;
    private const float SHRINK_STEP = 0.95f;
    private const float SMALLEST_SCALE = 0.2f;

    private readonly List<(SKTextBlob Blob, SKColor? Color)> m_Runs = [];

    public TextLayout(Request request)
    {
        Source = request;
        float scale = 1;
        List<Line> lines = Break(request, scale);
        // Lines are broken anew at each scale, since smaller words may wrap elsewhere. After 32
        // steps the scale is about 0.19 and the loop ends, even if the text is still too large.
        while (scale > SMALLEST_SCALE && !Fit(lines, request.Box))
        {
            lines = Break(request, scale *= SHRINK_STEP);
        }

        Width = lines.Max(line => line.Width);
        Lines = [.. lines.Select(line => string.Concat(line.Words.Select(word => word.Text)))];
        // Starts one line spacing above the first baseline, because the loop adds the spacing
        // before placing a line. One line of size 100 is 71.4 high: -35.7 - 63.6 + 135 puts its
        // baseline at 35.7, so its capitals span -35.7 to 35.7.
        float baseline = (-Height(lines) / 2) - (lines[0].Size * (LINE_SPACING - CAP_HEIGHT));
        foreach (Line line in lines)
        {
            baseline += line.Size * LINE_SPACING;
            // Shifts by none, half or all of the spare width. A line of 120 in a box of 200 starts
            // at -100, -60 or -20.
            float x = (-request.Box.X / 2) + ((request.Box.X - line.Width) * (int)request.Align / 2);
            foreach (Word word in line.Words)
            {
                Shape(word, new Vector2(x, baseline));
                x += word.Advance;
            }
        }
    }

    public Request Source { get; }

    /// <summary>That of the widest line.</summary>
    public float Width { get; }

    /// <summary>The text of each line, with the spaces at its end.</summary>
    public IReadOnlyList<string> Lines { get; }

    /// <summary>Draws the text in the paint's colour, or in the colours of its tags.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, bool isColored)
    {
        SKColor plain = paint.Color;
        foreach (var (blob, color) in m_Runs)
        {
            // A tag's colour takes the paint's alpha, so coloured words fade along with the rest.
            paint.Color = isColored && color is { } tagged ? tagged.WithAlpha(plain.Alpha) : plain;
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public void Dispose() => m_Runs.ForEach(run => run.Blob.Dispose());

    /// <summary>Whether the text fits its box at its full size.</summary>
    public static bool Fits(Request request) => Fit(Break(request, 1), request.Box);

    private static bool Fit(List<Line> lines, Vector2 box) =>
        lines.Max(line => line.Width) <= box.X && Height(lines) <= box.Y;

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    private static float Height(List<Line> lines) =>
        (lines[0].Size * CAP_HEIGHT) + lines.Skip(1).Sum(line => line.Size * LINE_SPACING);

    private static List<Line> Break(Request request, float scale)
    {
        // There is at least one line even for an empty text, which Max and lines[0] rely on.
        List<Line> lines = [new Line(request.Style.Size * scale)];
        IEnumerable<(string Text, TextStyle Style)> stretches = request.IsPlain
            ? [(request.Text, request.Style)]
            : RichText.Parse(request.Text, request.Style);
        foreach (var (text, fullSize) in stretches)
        {
            TextStyle style = fullSize with { Size = fullSize.Size * scale };
            foreach (Match piece in WordOrBreak().Matches(text))
            {
                if (piece.Value == "\n")
                {
                    lines.Add(new Line(style.Size));
                    continue;
                }

                using SKFont font = FontOf(piece.Value, style);
                float width = font.MeasureText(piece.Value.TrimEnd());
                var word = new Word(piece.Value, style, width, font.MeasureText(piece.Value));
                // Trailing spaces never force a break. A word too wide for an empty line stays
                // whole, and shrinking has to make it fit.
                if (request.IsWrapped && lines[^1].Words.Count > 0 && lines[^1].Advance + word.Width > request.Box.X)
                {
                    lines.Add(new Line(style.Size));
                }

                lines[^1].Words.Add(word);
            }
        }

        return lines;
    }

    private static SKFont FontOf(string text, TextStyle style) =>
        new(Fonts.For(text, style.Weight), style.Size, skewX: style.IsItalic ? ITALIC_SKEW : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };

    /// <summary>
    /// Spaces stay with the word before them, or form a piece of their own at the start of a
    /// stretch, so no character is lost.
    /// </summary>
    [GeneratedRegex(@"\n|[^ \n]+ *| +")]
    private static partial Regex WordOrBreak();

    private void Shape(Word word, Vector2 start)
    {
        using SKFont font = FontOf(word.Text, word.Style);
        float[] widths = font.GetGlyphWidths(word.Text);
        var places = new SKRotationScaleMatrix[widths.Length];
        // Scaled so that the box's edges lie a full bend below its middle. With a bend of 20 and a
        // width of 200 it is 0.002, which puts the middle at -10 and the edges at +10.
        float curvature = Source.Bend / (Source.Box.X * Source.Box.X / 4);
        for (int i = 0; i < widths.Length; start.X += widths[i++])
        {
            // Each glyph's middle stands on a parabola, and leans with its slope.
            float middle = start.X + (widths[i] / 2);
            float y = start.Y + (curvature * middle * middle) - (Source.Bend / 2);
            float lean = MathF.Atan(2 * curvature * middle);
            places[i] = SKRotationScaleMatrix.Create(1, lean, middle, y, widths[i] / 2, 0);
        }

        // Without a bend nothing leans, so each place is just the glyph's left end on the
        // baseline.
        SKTextBlob? blob = Source.Bend == 0
            ? SKTextBlob.CreatePositioned(word.Text, font, [.. places.Select(place => new SKPoint(place.TX, place.TY))])
            : SKTextBlob.CreateRotationScale(word.Text, font, places);
        if (blob is not null)
        {
            m_Runs.Add((blob, word.Style.Color));
        }
    }

    /// <summary>Everything that a layout depends on.</summary>
    public readonly record struct Request(
        string Text, bool IsPlain, TextStyle Style, Vector2 Box, TextAlign Align, bool IsWrapped, float Bend);

    /// <summary>A word with the spaces after it, which count towards its advance but not its width.</summary>
    private readonly record struct Word(string Text, TextStyle Style, float Width, float Advance);

    private sealed class Line(float emptySize)
    {
        public List<Word> Words { get; } = [];

        /// <summary>
        /// The largest word sets the line's height; a blank line keeps the size in force where it
        /// began.
        /// </summary>
        public float Size => Words.Count == 0 ? emptySize : Words.Max(word => word.Style.Size);

        public float Advance => Words.Sum(word => word.Advance);

        /// <summary>
        /// Leaves out the last word's trailing spaces, which would otherwise push centred and
        /// right-aligned lines to the left.
        /// </summary>
        public float Width => Words.Count == 0 ? 0 : Advance - Words[^1].Advance + Words[^1].Width;
    }
}
