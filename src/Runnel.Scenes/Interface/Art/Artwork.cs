using SkiaSharp;
using static Runnel.Scenes.Drawing;

namespace Runnel.Scenes;

/// <summary>The shapes and pictures that screens are made of and trimmed with.</summary>
internal static class Artwork
{
    private const string CROWN = "M20 82 L11 33 L33 52 L50 20 L67 52 L89 33 L80 82 Z";

    /// <summary>The size that a ribbon is drawn for.</summary>
    public static readonly Vector2 RibbonSize = new(1000, 300);

    /// <summary>A rectangle with half circles for ends, or a disc.</summary>
    public static Sprite Pill { get; } = Rounded(float.MaxValue);

    public static Sprite Star { get; } = Of(
        ICON_BOX,
        ICON_BOX,
        Icons.StarOutline(50, 55, 41, 7).In(Color.Hex(0xE08A12)),
        Icons.StarOutline(50, 52.5f, 39, 5).In(Theme.Gold),
        Line("M43 35 L49 23", 5).In(Color.Hex(0xFFF3C2)));

    /// <summary>A crown that reaches from the bottom of its square to the top, so that it fills evenly.</summary>
    public static Sprite Crown { get; } = CrownOf(rounding: 4, jewel: 7);

    /// <summary>The edge around <see cref="Crown"/>, to be drawn under it at the same size.</summary>
    public static Sprite CrownEdge { get; } = CrownOf(rounding: 7.5f, jewel: 10.5f);

    public static Sprite Cloud { get; } = Of(
        200,
        100,
        new Layer(Union(Box(0, 52, 200, 48, 24), Circle(56, 55, 32), Circle(104, 44, 44), Circle(150, 60, 28))));

    public static Sprite Hill { get; } = new((canvas, area, paint) => canvas.DrawOval(area, paint));

    /// <summary>Two sprays of leaves that curve up round an emblem.</summary>
    public static Sprite Wreath { get; } = Of(
        ICON_BOX,
        ICON_BOX,
        Leaves(from: 24, radius: 40.5f, lean: 40).In(Color.Hex(0x4E9F4A)),
        Leaves(from: 33, radius: 39, lean: 16).In(Color.Hex(0x8ED16A)));

    /// <summary>Beams of warm light that fade away from the middle.</summary>
    public static Sprite Rays { get; } = BuildRays();

    /// <summary>A rectangle that is solid along its top and fades to nothing at its bottom.</summary>
    public static Sprite Haze { get; } = BuildHaze();

    /// <summary>A rectangle with round corners.</summary>
    public static Sprite Rounded(float radius) => new((canvas, area, paint) =>
    {
        float fitted = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(area, fitted, fitted, paint);
    });

    /// <summary>An arched band, for a title that is bent to match.</summary>
    public static Sprite Ribbon(Color color)
    {
        SKPath band = Fill("M110 76 Q500 -48 890 76 L872 226 Q500 108 128 226 Z", 12);
        return Of(
            RibbonSize.X,
            RibbonSize.Y,
            band.Moved(0, 12).In(color.Shade(0.72f)),
            band.In(color),
            Line("M136 84 Q500 -30 864 84", 6).In(Color.Lerp(color, Color.White, 0.4f)));
    }

    /// <summary>The folded tails of a ribbon, apart from it so that a card can stand between the two.</summary>
    public static Sprite RibbonTails(Color color)
    {
        return Of(
            RibbonSize.X,
            RibbonSize.Y,
            BothEnds(Fill("M10 164 L190 104 L196 246 L44 292 L66 218 Z", 8)).In(color.Shade(0.8f)),
            BothEnds(Fill("M122 240 L202 200 L203 250 Z", 2)).In(color.Shade(0.55f)));

        static SKPath BothEnds(SKPath left) =>
            Union(left, left.Moved(SKMatrix.CreateScale(-1, 1, RibbonSize.X / 2, 0)));
    }

    private static Sprite CrownOf(float rounding, float jewel) => Of(
        ICON_BOX,
        76,
        new Layer(Union(Fill(CROWN, rounding), Circle(11, 30, jewel), Circle(50, 17, jewel), Circle(89, 30, jewel))
            .Moved(0, -10)));

    private static SKPath Leaves(float from, float radius, float lean)
    {
        const int LEAVES_A_SIDE = 6;
        const float DEGREES_APART = 19;
        SKPath leaf = Fill("M0 0 Q-7 -5.5 -16 0 Q-7 5.5 0 0 Z").Moved(SKMatrix.CreateRotationDegrees(-lean));
        var spray = new SKPath();
        for (int i = 0; i < LEAVES_A_SIDE; i++)
        {
            SKMatrix round = SKMatrix.CreateRotationDegrees(from + (i * DEGREES_APART), 50, 50);
            SKPath placed = leaf.Moved(58, 47 + radius).Moved(round);
            spray.AddPath(placed);
            spray.AddPath(placed.Moved(SKMatrix.CreateScale(-1, 1, 50, 0)));
        }

        return spray;
    }

    private static Sprite BuildHaze()
    {
        const int BANDS = 8;
        List<SKPoint> corners = [];
        for (int band = 0; band <= BANDS; band++)
        {
            float y = (2f * band / BANDS) - 1;
            corners.AddRange([new SKPoint(-1, y), new SKPoint(1, y)]);
        }

        return Shaded(SKVertices.CreateCopy(
            SKVertexMode.TriangleStrip,
            [.. corners],
            [.. corners.Select(corner => (SKColor)(Color.White with { A = (1 - float.SinPi(corner.Y / 2)) / 2 }))]));
    }

    private static Sprite BuildRays()
    {
        const int BEAMS = 12;
        const float HALF_WIDTH = 0.3f;
        SKColor bright = Color.Hex(0xFFF4BC);
        List<SKPoint> corners = [];
        for (int beam = 0; beam < BEAMS; beam++)
        {
            corners.AddRange([SKPoint.Empty, Rim(beam - HALF_WIDTH), Rim(beam + HALF_WIDTH)]);
        }

        var beams = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners],
            [.. corners.Select(corner => corner.IsEmpty ? bright : bright.WithAlpha(0))]);
        return Shaded(beams);

        static SKPoint Rim(float beam) => new(float.CosPi(2 * beam / BEAMS), float.SinPi(2 * beam / BEAMS));
    }
}
