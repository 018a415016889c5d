/*
 * Makes the ground in two halves that meet in the shader: Look gives the material its colours and
 * the one painted texture, and Build lays a grid whose vertex colours carry the two fields that
 * Gardener passes in. The fields are asked for places in the garden's own x and z, and only at the
 * vertices, so detail finer than a cell has to come from the texture.
 */
using SkiaSharp;

namespace Runnel.Scenes;

/// <summary>
/// The ground of a garden. Its mesh says where the groves and the path are, and its shader paints them.
/// </summary>
internal static class Lawn
{
    private const int CELLS = 32;
    private const int TEXTURE_SIZE = 256;

    /// <summary>The texture's width on the ground beside plants of natural size.</summary>
    private const float TEXTURE_SPAN = 3.6f;

    /// <summary>The outermost row of cells runs on far out of sight.</summary>
    private const float RIM_STRETCH = 8;

    /// <summary>Red frays the edges between colours, green marks blades of grass, and blue gravel.</summary>
    private static readonly Texture s_Marks = Texture.Paint(TEXTURE_SIZE, TEXTURE_SIZE, PaintMarks);

    public static Material Look(Color sunny, Color grass, Color wood, Color path)
    {
        var material = new Material(new Shader("garden-lawn")) { Color = grass };
        material.Set("_SunnyColor", sunny);
        material.Set("_WoodColor", wood);
        material.Set("_PathColor", path);
        material.Set(ShaderProperty.MainTexture, s_Marks);
        return material;
    }

    public static Mesh Build(float extent, float plantScale, Func<Vector2, float> wood, Func<Vector2, float> fromPath)
    {
        const int ROW = CELLS + 1;
        var lawn = new MeshBuilder();
        // There are 33 by 33 vertices, row by row. Each closes the cell behind it, so triangles
        // name only vertices that exist already, and the first row and column close none.
        for (int i = 0; i < ROW * ROW; i++)
        {
            var (x, z) = (i % ROW, i / ROW);
            Vector2 place = new Vector2(Along(x), Along(z)) * extent;
            // Green is signed: the edges of the path lie at -1 and 1.
            var fields = new Color(wood(place), fromPath(place), 0);
            lawn.AddVertex(
                new Vector3(place.X, 0, place.Y), Vector3.UnitY, fields, place / (TEXTURE_SPAN * plantScale));
            if (x > 0 && z > 0)
            {
                lawn.AddTriangle(i - ROW - 1, i - 1, i);
                lawn.AddTriangle(i - ROW - 1, i, i - ROW);
            }
        }

        return lawn.Build();

        static float Along(int line) => ((2f * line / CELLS) - 1) * (line is 0 or CELLS ? RIM_STRETCH : 1);
    }

    private static void PaintMarks(SKCanvas canvas)
    {
        // The fixed seed paints the same marks every time.
        var random = new Random(3);
        using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 2.2f };
        using var swells = new SKBitmap(12, 12, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Twelve random reds a side are enlarged about 21 times and smoothed; the repeating tile
        // mode makes them join at the texture's edges.
        swells.Pixels = [.. swells.Pixels.Select(_ => new SKColor((byte)random.Next(256), 0, 0))];
        using SKShader smooth = swells.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKCubicResampler.Mitchell),
            SKMatrix.CreateScale((float)TEXTURE_SIZE / swells.Width, (float)TEXTURE_SIZE / swells.Height));
        pen.Shader = smooth;
        canvas.DrawPaint(pen);

        (pen.Shader, pen.BlendMode, pen.Color) = (null, SKBlendMode.Plus, SKColors.Lime);
        // Plus adds to the red beneath instead of covering it, and Lime is the full green, where
        // SKColors.Green is only half.
        for (int tuft = 0; tuft < 34; tuft++)
        {
            SKPoint root = Anywhere();
            canvas.DrawCircle(root, 1.9f, pen);
            canvas.DrawCircle(root + new SKPoint(random.Next(3, 7), random.Next(-5, 6)), 1.3f, pen);
        }

        pen.Color = SKColors.Blue;
        for (int pebble = 0; pebble < 110; pebble++)
        {
            canvas.DrawCircle(Anywhere(), 1.2f + (2.4f * random.NextSingle() * random.NextSingle()), pen);
        }

        // The margin keeps marks whole, even a second blade 6 across and 5 down from its root, so
        // none is cut off where the texture repeats.
        SKPoint Anywhere() => new(random.Next(8, TEXTURE_SIZE - 8), random.Next(8, TEXTURE_SIZE - 8));
    }
}
