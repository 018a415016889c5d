using SkiaSharp;

namespace Runnel.Scenes;

/// <summary>Makes sprites out of layers of outlines, with y down. All the geometry is worked out once.</summary>
internal static class Drawing
{
    /// <summary>The side of the square that icons are drawn in.</summary>
    public const float ICON_BOX = 100;

    /// <summary>A sprite drawn in a box from the origin, which is stretched to the area that shows it.</summary>
    public static Sprite Of(float width, float height, params Layer[] layers) => new((canvas, area, paint) =>
    {
        SKColor tint = paint.Color;
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / width, area.Height / height);
        foreach (var (path, color) in layers)
        {
            paint.Color = color is { } own ? own with { A = own.A * tint.Alpha / byte.MaxValue } : tint;
            canvas.DrawPath(path, paint);
        }

        canvas.Restore();
    });

    /// <summary>A sprite of coloured triangles between -1 and 1, which cost far less to draw than a gradient.</summary>
    public static Sprite Shaded(SKVertices triangles) => new((canvas, area, paint) =>
    {
        canvas.Save();
        canvas.Scale(area.Width / 2, area.Height / 2);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        canvas.Restore();
    });

    /// <summary>A square sprite of one colour, the tint, that covers all of some shapes.</summary>
    public static Sprite Icon(params SKPath[] shapes) => Of(ICON_BOX, ICON_BOX, new Layer(Union(shapes)));

    /// <summary>The inside of an outline given as SVG path data, grown by a radius that rounds its corners.</summary>
    public static SKPath Fill(string outline, float rounding = 0) => rounding > 0
        ? Union(Fill(outline), Line(outline, rounding * 2))
        : SKPath.ParseSvgPathData(outline);

    /// <summary>A line with round ends, given as SVG path data.</summary>
    public static SKPath Line(string course, float width)
    {
        const float FINENESS = 8;
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using SKPath middle = SKPath.ParseSvgPathData(course);
        return pen.GetFillPath(middle, FINENESS);
    }

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path;
    }

    /// <summary>A rectangle with round corners.</summary>
    public static SKPath Box(float left, float top, float width, float height, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius);
        return path;
    }

    public static SKPath Union(params SKPath[] shapes) => Combine(shapes, SKPathOp.Union);

    /// <summary>A shape with others cut out of it.</summary>
    public static SKPath Without(this SKPath shape, params SKPath[] holes) =>
        Combine([shape, .. holes], SKPathOp.Difference);

    /// <summary>A copy of a shape, moved by a matrix.</summary>
    public static SKPath Moved(this SKPath shape, SKMatrix matrix)
    {
        var moved = new SKPath();
        shape.Transform(matrix, moved);
        return moved;
    }

    /// <summary>A copy of a shape, moved across and down.</summary>
    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Moved(SKMatrix.CreateTranslation(x, y));

    /// <summary>A shape in a colour of its own.</summary>
    public static Layer In(this SKPath shape, Color color) => new(shape, color);

    private static SKPath Combine(SKPath[] shapes, SKPathOp operation) => shapes.Aggregate((whole, part) =>
        whole.Op(part, operation) ?? throw new InvalidOperationException("Two outlines could not be combined."));

    /// <summary>A filled shape. Without a colour it takes the sprite's tint.</summary>
    public readonly record struct Layer(SKPath Path, Color? Color = null);
}
