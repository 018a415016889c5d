namespace Runnel.Engine;

/// <summary>A rectangle along the axes of a plane, from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The middle.</summary>
    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    /// <summary>The width and the height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The rectangle of a size around a point.</summary>
    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>How far a point lies outside; 0 for one inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - Center) - (Size / 2), Vector2.Zero).Length();
}
