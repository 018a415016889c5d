using SkiaSharp;

namespace Runnel.Desktop;

/// <summary>The outlines of the particle shapes, side by side in one texture's alpha.</summary>
internal static class ParticleAtlas
{
    private const int CELL = 128;
    private const int CELLS = 8;

    /// <summary>
    /// The share of its cell that a shape fills; the margin keeps neighbours out of the small mipmaps.
    /// </summary>
    private const float FILL = 0.9f;

    public static Texture Texture { get; } = Texture.Paint(CELL * CELLS, CELL, canvas =>
    {
        foreach (ParticleShape shape in Enum.GetValues<ParticleShape>())
        {
            canvas.Save();
            canvas.Translate(((int)shape + 0.5f) * CELL, CELL / 2f);
            canvas.Scale(CELL / 2f * FILL);
            Paint(canvas, shape);
            canvas.Restore();
        }
    });

    /// <summary>Where a point of a shape's own square lies in the texture.</summary>
    public static Vector2 UvOf(ParticleShape shape, Vector2 uv) => new(((int)shape + uv.X) / CELLS, uv.Y);

    /// <summary>Paints a shape between -1 and 1.</summary>
    private static void Paint(SKCanvas canvas, ParticleShape shape)
    {
        using var fade = SKShader.CreateRadialGradient(
            default,
            1,
            [SKColors.White, SKColors.White, SKColors.White.WithAlpha(70), SKColors.Transparent],
            [0, 0.4f, 0.78f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        paint.Shader = shape == ParticleShape.Puff ? fade : null;
        using SKPath outline = SKPath.ParseSvgPathData(shape switch
        {
            ParticleShape.Square => "M-1 -.62 H1 V.62 H-1 Z",
            ParticleShape.Leaf => "M0 -1 Q1.1 0 0 1 Q-1.1 0 0 -1 Z",
            ParticleShape.Spark => "M0 -1 Q.16 -.16 1 0 Q.16 .16 0 1 Q-.16 .16 -1 0 Q-.16 -.16 0 -1 Z",
            ParticleShape.Ring =>
                "M0 -1 A1 1 0 0 1 0 1 A1 1 0 0 1 0 -1 Z M0 -.8 A.8 .8 0 0 0 0 .8 A.8 .8 0 0 0 0 -.8 Z",
            _ => "M0 -1 A1 1 0 0 1 0 1 A1 1 0 0 1 0 -1 Z",
        });
        canvas.DrawPath(outline, paint);
    }
}
