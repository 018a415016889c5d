/*
 * Supplies the shared palette, the sprites and two helpers from which ad scenes are built. A
 * sprite here is a drawing callback that gets the canvas, the area to fill and a paint. AddImage
 * and AddLabel each hang a new child object on a parent, place it by a Box and return the
 * component, so the caller can adjust it further.
 */
using SkiaSharp;

namespace Runnel.Platform;

/// <summary>The colours and pieces that the sample ads are put together from.</summary>
internal static class AdLook
{
    public static readonly Color Ink = Color.Hex(0x2F4858);
    public static readonly Color FaintInk = Color.Hex(0x6B7F8A);
    public static readonly Color Paper = Color.Hex(0xFFF9EC);
    public static readonly Color Sand = Color.Hex(0xEBDFC4);
    public static readonly Color Leaf = Color.Hex(0x5FAE63);
    public static readonly Color Water = Color.Hex(0x35B4EE);

    /// <summary>A rectangle whose short sides are half circles.</summary>
    public static readonly Sprite Pill = new((canvas, area, paint) =>
        canvas.DrawRoundRect(area, area.Height / 2, area.Height / 2, paint));

    /// <summary>
    /// Strokes the two diagonals of the area. The line width follows the area's width, so an area
    /// 45 wide gets strokes of 10, and the round caps reach half a stroke beyond the corners.
    /// </summary>
    public static readonly Sprite Cross = new((canvas, area, paint) =>
    {
        (paint.IsStroke, paint.StrokeCap, paint.StrokeWidth) = (true, SKStrokeCap.Round, area.Width / 4.5f);
        canvas.DrawLine(area.Left, area.Top, area.Right, area.Bottom, paint);
        canvas.DrawLine(area.Right, area.Top, area.Left, area.Bottom, paint);
    });

    /// <summary>
    /// Builds a new sprite on each call, with the radius fixed in canvas units; unlike Pill, it
    /// does not adapt to the area's height.
    /// </summary>
    public static Sprite Rounded(float radius) =>
        new((canvas, area, paint) => canvas.DrawRoundRect(area, radius, radius, paint));

    public static Image AddImage(this SceneObject parent, string name, Sprite sprite, Color color, Box box) =>
        parent.AddChild(name, box.Position).Add(new Image { Sprite = sprite, Color = color, Size = box.Size });

    public static Label AddLabel(this SceneObject parent, string text, float fontSize, Color color, Box box) => parent
        .AddChild("Text", box.Position)
        .Add(new Label { Text = text, FontSize = fontSize, Color = color, Size = box.Size });

    /// <summary>A rectangle by its middle and its size.</summary>
    public readonly record struct Box(float X, float Y, float Width, float Height)
    {
        /// <summary>
        /// The middle, relative to the parent, with no depth offset.
        /// </summary>
        public Vector3 Position => new(X, Y, 0);

        public Vector2 Size => new(Width, Height);
    }
}
