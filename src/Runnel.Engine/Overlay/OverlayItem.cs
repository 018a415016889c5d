namespace Runnel.Engine;

/// <summary>What a piece of the overlay is. Every kind but a label stops taps.</summary>
public enum OverlayItemKind
{
    Label,
    Box,
    Button,
    TextField,
}

/// <summary>One piece of a frame's overlay, where it stands on the screen.</summary>
public readonly record struct OverlayItem(OverlayItemKind Kind, OverlayRect Area, string Text, OverlayStyle Style)
{
    /// <summary>The part of the screen in which it shows.</summary>
    internal OverlayRect Clip { get; init; }

    /// <summary>The number of its window, from 1; 0 outside any.</summary>
    internal int Window { get; init; }

    internal ButtonState State { get; init; }

    /// <summary>In the field being typed in, the number of letters before the caret.</summary>
    internal int? Caret { get; init; }

    /// <summary>Whether its whole text is selected.</summary>
    internal bool IsSelected { get; init; }
}
