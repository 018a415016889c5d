using SkiaSharp;

namespace Runnel.Engine;

/// <summary>A rectangle of interface, centred on its object. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>The width and the height in pixels.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The colour that it is drawn in.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether taps stop here, to click the button on or above its object if there is one.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>Fades the colour's alpha to a value.</summary>
    public Tween FadeTo(float alpha, float duration) => new ValueTween<float>(
        duration, () => Color.A, (from, t) => Color = Color with { A = float.Lerp(from, alpha, t) }).BoundTo(Owner);

    /// <summary>The part of the screen that its rectangle takes as placed, turned and scaled, with y up.</summary>
    public Rect ScreenArea
    {
        get
        {
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            {
                Vector2 point = Canvas.ScreenPointOf(Owner.ToWorld(new Vector3(corner * Size / 2, 0)));
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }

            return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }
    }

    internal bool Contains(Vector3 worldPoint) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(Owner.ToLocal(worldPoint).AsVector2()), Size / 2);

    internal void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (Color.A > 0)
        {
            paint.Reset();
            paint.IsAntialias = true;
            paint.Color = Color;
            Draw(canvas, new SKRect(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2), paint);
        }
    }

    /// <summary>Draws into an area, with y down. The paint comes set to the colour and may be changed.</summary>
    protected abstract void Draw(SKCanvas canvas, SKRect area, SKPaint paint);
}
