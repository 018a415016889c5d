/*
 * Strokes one channel-shaped path four times with a single shared paint, over a rounded tile of
 * grass colour. Each later stroke is narrower or lies higher than the one before, so the order
 * makes the picture: shade, stone, water, glints.
 */
using SkiaSharp;

namespace Runnel.Scenes;

/// <summary>The game's icon: a stone channel that bends its water across a tile of lawn.</summary>
public static class AppIcon
{
    private const int SIZE = 128;

    /// <summary>The picture.</summary>
    public static Texture Texture { get; } = Texture.Paint(SIZE, SIZE, canvas =>
    {
        using var tile = new SKRoundRect(SKRect.Create(4, 4, SIZE - 8, SIZE - 8), 28);
        // Set before any drawing, so that the fill and the path, which runs past both edges, end
        // at the rounded corners.
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawColor(Palette.Grass);

        using SKPath channel = SKPath.ParseSvgPathData("M40 -10 V34 Q40 64 64 64 Q88 64 88 94 V138");
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        Stroke(Palette.Grass.Shade(0.75f), width: 48, drop: 7);
        Stroke(Palette.Stone, width: 48, drop: 0);
        Stroke(Palette.ClassicWater, width: 28, drop: 0);
        // A round cap adds 3 at each end, so a dash of 16 shows as 22 and its gap of 34 as 28.
        using var dashes = SKPathEffect.CreateDash([16, 34], 22);
        paint.PathEffect = dashes;
        Stroke(Color.White with { A = 0.75f }, width: 6, drop: 0);

        void Stroke(Color color, float width, float drop)
        {
            (paint.Color, paint.StrokeWidth) = (color, width);
            // Undone after drawing, or the shade's drop of 7 would shift the later strokes too.
            canvas.Translate(0, drop);
            canvas.DrawPath(channel, paint);
            canvas.Translate(0, -drop);
        }
    });
}
