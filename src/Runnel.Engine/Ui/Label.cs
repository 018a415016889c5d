using SkiaSharp;

namespace Runnel.Engine;

/// <summary>
/// Shows <see cref="RichText"/>, or a plain text as it is. A text too large for the label is drawn smaller, never cut
/// off.
/// </summary>
public sealed class Label : Graphic
{
    [NotCopied]
    private TextLayout? m_Layout;

    /// <summary>The text, with its tags.</summary>
    public string Text { get; set; } = "";

    /// <summary>
    /// Whether the text is shown as it is, with no tags read: for a text that the game does not write itself, such as
    /// a path, whose folders may be named like tags.
    /// </summary>
    public bool IsPlain { get; set; }

    /// <summary>The size of the letters in pixels.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>The cut of the typeface.</summary>
    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;

    /// <summary>Where the lines stand.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether long lines break between words.</summary>
    public bool IsWrapped { get; set; }

    /// <summary>The pixels by which the middle of the label is arched above its ends.</summary>
    public float Bend { get; set; }

    /// <summary>The width of a line around the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of that line.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of the widest line, as it is drawn.</summary>
    public float Width => Layout().Width;

    /// <summary>
    /// The lines as they are drawn, without tags: each with the spaces that end it, so that a line broken between words
    /// still ends with the space that the break fell on.
    /// </summary>
    public IReadOnlyList<string> Lines => Layout().Lines;

    /// <summary>Whether a text would fit the label at its full size, without being drawn smaller.</summary>
    public bool Fits(string text) => TextLayout.Fits(RequestFor(text));

    protected override void Draw(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        TextLayout layout = Layout();
        if (OutlineWidth > 0)
        {
            (paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, OutlineWidth * 2);
            paint.Color = OutlineColor with { A = OutlineColor.A * Color.A };
            layout.Draw(canvas, paint, isColored: false);
            (paint.IsStroke, paint.Color) = (false, Color);
        }

        layout.Draw(canvas, paint, isColored: true);
    }

    protected override void OnDestroy() => m_Layout?.Dispose();

    private TextLayout Layout()
    {
        TextLayout.Request request = RequestFor(Text);
        if (m_Layout?.Source != request)
        {
            m_Layout?.Dispose();
            m_Layout = new TextLayout(request);
        }

        return m_Layout;
    }

    private TextLayout.Request RequestFor(string text) =>
        new(text, IsPlain, new TextStyle(FontSize, Weight), Size, Align, IsWrapped, Bend);
}
