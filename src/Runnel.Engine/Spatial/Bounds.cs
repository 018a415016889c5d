namespace Runnel.Engine;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at a distance from the origin.</summary>
    public Vector3 At(float distance) => Origin + (Direction * distance);
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The middle of the box.</summary>
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The lengths of its edges.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>The smallest box around some points.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        Vector3 min = points.IsEmpty ? default : points[0];
        Vector3 max = min;
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return new Bounds(min, max);
    }

    /// <summary>How far along a ray the box is first met, or null when the ray misses it.</summary>
    public float? Intersect(Ray ray)
    {
        Vector3 toMin = (Min - ray.Origin) / ray.Direction;
        Vector3 toMax = (Max - ray.Origin) / ray.Direction;
        Vector3 near = Vector3.MinNumber(toMin, toMax);
        Vector3 far = Vector3.MaxNumber(toMin, toMax);
        float enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }
}
