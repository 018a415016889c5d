namespace Runnel.Engine;

/// <summary>How a piece of the overlay looks. Start from one of the defaults and change what differs.</summary>
public sealed record OverlayStyle
{
    /// <summary>The default for a label: white text on nothing.</summary>
    public static OverlayStyle Label { get; } = new();

    /// <summary>The default for a box: a plain dark panel.</summary>
    public static OverlayStyle Box { get; } = new() { Fill = Color.Hex(0x16222A) };

    /// <summary>The default for a button.</summary>
    public static OverlayStyle Button { get; } = new()
    {
        Fill = Color.Hex(0x2F4858),
        Border = Color.Hex(0x5B7A8C),
        Align = TextAlign.Center,
        Padding = 20,
        CornerRadius = 14,
    };

    /// <summary>The default for a text field.</summary>
    public static OverlayStyle TextField { get; } = Button with { Fill = Color.Hex(0x101A20), Align = TextAlign.Left };

    /// <summary>The size of the letters in pixels. A text too wide for its place is drawn smaller.</summary>
    public float FontSize { get; init; } = 32;

    /// <summary>Where the text stands across its place.</summary>
    public TextAlign Align { get; init; }

    /// <summary>The colour of the text.</summary>
    public Color TextColor { get; init; } = Color.White;

    /// <summary>The colour behind it.</summary>
    public Color Fill { get; init; }

    /// <summary>The colour of a thin line round the edge.</summary>
    public Color Border { get; init; }

    /// <summary>The pixels kept free on either side of the text.</summary>
    public float Padding { get; init; }

    /// <summary>How round the corners are, in pixels.</summary>
    public float CornerRadius { get; init; }
}
