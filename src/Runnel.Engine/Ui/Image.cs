using SkiaSharp;

namespace Runnel.Engine;

/// <summary>A drawing that fits any area and is sharp at any size.</summary>
/// <param name="draw">Draws into an area, with y down; the paint comes set to the tint and may be changed.</param>
public sealed class Sprite(Action<SKCanvas, SKRect, SKPaint> draw)
{
    private const int TEXTURE_SIZE = 128;

    /// <summary>A plain rectangle.</summary>
    public static Sprite Solid { get; } = new((canvas, area, paint) => canvas.DrawRect(area, paint));

    /// <summary>The drawing as a square of pixels, untinted.</summary>
    public Texture Texture => field ??= Texture.Paint(TEXTURE_SIZE, TEXTURE_SIZE, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        draw(canvas, SKRect.Create(TEXTURE_SIZE, TEXTURE_SIZE), paint);
    });

    /// <summary>Draws into an area.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint paint) => draw(canvas, area, paint);
}

/// <summary>Shows a sprite.</summary>
public sealed class Image : Graphic
{
    /// <summary>What is shown.</summary>
    public Sprite Sprite { get; set; } = Sprite.Solid;

    /// <summary>The share of the sprite that is shown, from the bottom up.</summary>
    public float FillAmount { get; set; } = 1;

    protected override void Draw(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        canvas.Save();
        if (FillAmount < 1)
        {
            canvas.ClipRect(area with { Top = area.Bottom - (area.Height * FillAmount) });
        }

        Sprite.Draw(canvas, area, paint);
        canvas.Restore();
    }
}

/// <summary>Shows a texture.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>What is shown.</summary>
    public Texture? Texture { get; set; }

    protected override void Draw(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        if (Texture is not null)
        {
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(Texture.Image, area, sampling, paint);
        }
    }
}
