using SkiaSharp;

namespace Runnel.Engine;

/// <summary>A rectangle of the overlay, in screen pixels from the top left.</summary>
public readonly record struct OverlayRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole screen.</summary>
    public static OverlayRect FullScreen => new(0, 0, Screen.WIDTH, Screen.HEIGHT);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    /// <summary>Its middle as a point of the screen, whose y runs up from the bottom.</summary>
    public Vector2 ScreenCenter => Flip(new Vector2(X + (Width / 2), Y + (Height / 2)));

    public static implicit operator SKRect(OverlayRect area) => new(area.X, area.Y, area.Right, area.Bottom);

    /// <summary>The same rectangle, shifted.</summary>
    public OverlayRect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>Takes a point of the screen to the overlay, or back.</summary>
    internal static Vector2 Flip(Vector2 point) => point with { Y = Screen.HEIGHT - point.Y };

    internal bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    internal bool Overlaps(OverlayRect other) =>
        X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;
}
