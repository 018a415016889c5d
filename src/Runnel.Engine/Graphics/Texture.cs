using SkiaSharp;

namespace Runnel.Engine;

/// <summary>A picture that never changes. Its pixels are made when something first draws it.</summary>
public sealed class Texture(Func<SKImage> paint)
{
    /// <summary>One white pixel.</summary>
    public static Texture White { get; } = Paint(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>The pixels.</summary>
    public SKImage Image => field ??= paint();

    /// <summary>A texture drawn on a transparent canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw) => new(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        draw(surface.Canvas);
        return surface.Snapshot();
    });

    /// <summary>A square texture whose colour is a function of the place in it, from (0, 0) to (1, 1).</summary>
    public static Texture Compute(int size, Func<Vector2, Color> colorAt) => new(() =>
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new SKColor[size * size];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colorAt(new Vector2((i % size) + 0.5f, (i / size) + 0.5f) / size);
        }

        bitmap.Pixels = pixels;
        return SKImage.FromBitmap(bitmap);
    });

    /// <summary>The texture in an image file's bytes, or null when they are no image.</summary>
    public static Texture? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image ? new Texture(() => image) : null;
}
