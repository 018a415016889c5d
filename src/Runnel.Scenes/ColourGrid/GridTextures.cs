using SkiaSharp;
using Stroke = (string Outline, Runnel.Engine.Color Color, float Width);

namespace Runnel.Scenes;

/// <summary>The pictures of the colour grid: turf, water and the marks on its cells.</summary>
internal static class GridTextures
{
    private const int TURF_TILES = 4;
    private const int TURF_TILE_SIZE = 128;
    private const int TURF_SIZE = TURF_TILES * TURF_TILE_SIZE;
    private const int WATER_SIZE = 128;
    private const string ARROWHEAD = "M50 22 L79 72 L50 61 L21 72 Z";

    /// <summary>
    /// Four by four squares of turf. Red marks tufts of grass, green flowers, and blue the cracks of dry earth.
    /// </summary>
    public static Texture Turf { get; } = Texture.Paint(TURF_SIZE, TURF_SIZE, canvas =>
    {
        var random = new Random(7);
        canvas.Clear(SKColors.Black);
        for (int tile = 0; tile < TURF_TILES * TURF_TILES; tile++)
        {
            canvas.Save();
            canvas.Scale(TURF_TILE_SIZE);
            canvas.Translate(tile % TURF_TILES, tile / TURF_TILES);
            PaintTurf(canvas, random);
            canvas.Restore();
        }
    });

    /// <summary>Slow swells, by which the water's pattern is bent.</summary>
    public static Texture Swell { get; } = Texture.Compute(WATER_SIZE / 2, point => new Color(
        0.5f + (0.3f * Wave(point, 1, 2)) + (0.2f * Wave(point, -3, 1)),
        0.5f + (0.3f * Wave(point, 2, -1)) + (0.2f * Wave(point, 1, 3)),
        0));

    /// <summary>Broad, soft bands of light.</summary>
    public static Texture Sheen { get; } = Pattern(point => 0.35f + (0.35f * Wave(point, 2, 1)));

    /// <summary>Scattered bubbles.</summary>
    public static Texture Bubbles { get; } = Pattern(point => (0.24f - NearestSeeds(point).First) * 14);

    /// <summary>The net of light that sunlit ripples throw.</summary>
    public static Texture Glints { get; } = Pattern(point =>
    {
        var (first, second) = NearestSeeds(point);
        return (1 - ((second - first) * 5.5f)) * (0.25f + first);
    });

    /// <summary>The badge of a locked cell.</summary>
    public static Texture Padlock { get; } = Mark(
        ("M31 48 V35 A19 19 0 0 1 69 35 V48", Palette.Ink, 21),
        ("M24 45 H76 V83 H24 Z", Palette.Ink, 23),
        ("M31 48 V35 A19 19 0 0 1 69 35 V48", Color.Hex(0xE6EDF0), 10),
        ("M24 47 H76 V83 H24 Z", Color.Hex(0xDB8F1A), 12),
        ("M24 47 H76 V76 H24 Z", Palette.MainAction, 12),
        ("M50 59 V60", Palette.Ink, 16),
        ("M50 60 V73", Palette.Ink, 8));

    /// <summary>One arrow of a one-way cell, pointing up. Its dark edge keeps it plain on any water.</summary>
    public static Texture Arrow { get; } = Mark((ARROWHEAD, Palette.Ink, 23), (ARROWHEAD, Color.White, 9));

    private static float Wave(Vector2 point, int across, int down) =>
        float.SinPi(2 * ((point.X * across) + (point.Y * down)));

    private static Texture Pattern(Func<Vector2, float> lightAt) =>
        Texture.Compute(WATER_SIZE, point => Color.White.Shade(Math.Clamp(lightAt(point), 0, 1)));

    /// <summary>The distances to the two nearest of some scattered points that repeat with the texture.</summary>
    private static (float First, float Second) NearestSeeds(Vector2 point)
    {
        const int CELLS = 5;
        point *= CELLS;
        var (first, second) = (float.MaxValue, float.MaxValue);
        for (int i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + (i % 3) - 1, (int)point.Y + (i / 3) - 1);
            int seed = ((x + CELLS) % CELLS) + (CELLS * ((y + CELLS) % CELLS)) + 1;
            Vector2 stray = new(seed * seed * 0.7549f % 1, seed * seed * 0.5698f % 1);
            float distance = Vector2.Distance(point, new Vector2(x + 0.15f, y + 0.15f) + (stray * 0.7f));
            (first, second) = distance < first ? (distance, first) : (first, MathF.Min(second, distance));
        }

        return (first, second);
    }

    /// <summary>A picture of round-ended strokes in a square of 100. A closed outline is filled as well.</summary>
    private static Texture Mark(params Stroke[] strokes) => Texture.Paint(200, 200, canvas =>
    {
        using SKPaint pen = Pen();
        canvas.Scale(2);
        foreach (var (outline, color, width) in strokes)
        {
            using SKPath path = SKPath.ParseSvgPathData(outline);
            (pen.Color, pen.StrokeWidth) = (color, width);
            pen.Style = outline.EndsWith('Z') ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            canvas.DrawPath(path, pen);
        }
    });

    private static SKPaint Pen() =>
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static void PaintTurf(SKCanvas canvas, Random random)
    {
        using SKPaint pen = Pen();
        pen.BlendMode = SKBlendMode.Plus;

        (pen.Color, pen.StrokeWidth) = (SKColors.Red, 0.02f);
        for (int tuft = 0; tuft < 11; tuft++)
        {
            SKPoint root = Anywhere();
            float heading = random.NextSingle() * 2;
            for (int blade = -1; blade <= 1; blade++)
            {
                canvas.DrawLine(root, root + Step(heading + (blade * 0.22f), 0.05f), pen);
            }
        }

        pen.Color = SKColors.Lime;
        for (int flower = 0; flower < 4; flower++)
        {
            SKPoint heart = Anywhere();
            for (int petal = 0; petal < 5; petal++)
            {
                canvas.DrawCircle(heart + Step(petal * 0.4f, 0.021f), 0.0135f, pen);
            }
        }

        (pen.Color, pen.StrokeWidth) = (SKColors.Blue, 0.012f);
        for (int crack = 0; crack < 5; crack++)
        {
            SKPoint from = Anywhere();
            float heading = random.NextSingle() * 2;
            for (int leg = 0; leg < 3; leg++)
            {
                SKPoint to = from + Step(heading + (leg % 2 * 0.3f), 0.04f);
                canvas.DrawLine(from, to, pen);
                from = to;
            }

            canvas.DrawCircle(Anywhere(), 0.012f, pen);
        }

        SKPoint Anywhere() => new(0.11f + (0.78f * random.NextSingle()), 0.11f + (0.78f * random.NextSingle()));

        static SKPoint Step(float halfTurns, float length) =>
            new(float.CosPi(halfTurns) * length, float.SinPi(halfTurns) * length);
    }
}
