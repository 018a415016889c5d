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
