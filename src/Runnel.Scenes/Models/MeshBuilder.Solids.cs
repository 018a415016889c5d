namespace Runnel.Scenes;

/// <summary>A point of a profile, with the colour of the band that runs from it to the next point.</summary>
public readonly record struct ProfilePoint(float X, float Y, Color Color)
{
    public static implicit operator ProfilePoint((float X, float Y, Color Color) point) =>
        new(point.X, point.Y, point.Color);
}

/// <summary>A place on a path, and the unit vector along which the path runs there.</summary>
public readonly record struct PathPoint(Vector3 Position, Vector3 Heading)
{
    /// <summary>The unit vector to the right of the heading.</summary>
    public Vector3 Right => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Heading));

    /// <summary>A straight path.</summary>
    public static PathPoint[] Line(Vector3 from, Vector3 to) =>
        [new(from, Vector3.Normalize(to - from)), new(to, Vector3.Normalize(to - from))];

    /// <summary>A level arc. Angles are in degrees, clockwise from +z when seen from above.</summary>
    public static PathPoint[] Arc(Vector3 center, float radius, float fromAngle, float toAngle, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromAngle, toAngle, (float)i / segments) / 180);
            Vector3 heading = new Vector3(cos, 0, -sin) * MathF.Sign(toAngle - fromAngle);
            return new PathPoint(center + (new Vector3(sin, 0, cos) * radius), heading);
        }),
    ];

    /// <summary>A point of the cross-section here: x to the right and y up.</summary>
    public Vector3 Offset(float x, float y) => Position + (Right * x) + (Vector3.Cross(Heading, Right) * y);
}

// Solids stand on y = 0 and have no underside, which no camera ever sees.
public sealed partial class MeshBuilder
{
    /// <summary>Adds a box.</summary>
    public MeshBuilder Box(Vector3 size, Color color) => Slab(size, color, cornerRadius: 0, bevel: 0);

    /// <summary>Adds a box whose upright edges are rounded and whose top edge is bevelled.</summary>
    public MeshBuilder Slab(Vector3 size, Color color, float cornerRadius, float bevel, int cornerSegments = 2)
    {
        Vector3[] foot = Outline(0, 0);
        Vector3[] shoulder = Outline(0, size.Y - bevel);
        Vector3[] top = Outline(bevel, size.Y);
        return Band(foot, shoulder, color).Band(shoulder, top, color).Face(color, top);

        Vector3[] Outline(float inset, float y) =>
            RoundedOutline(
                new Vector2(size.X, size.Z) - new Vector2(2 * inset),
                MathF.Max(cornerRadius - inset, 0),
                y,
                cornerSegments);
    }

    /// <summary>Joins two closed outlines of as many points, each clockwise from above, with flat faces.</summary>
    public MeshBuilder Band(ReadOnlySpan<Vector3> lower, ReadOnlySpan<Vector3> upper, Color color)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            Face(color, lower[next], upper[next], upper[i], lower[i]);
        }

        return this;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the vertical: up the outside, in over the top.
    /// </summary>
    /// <param name="isSmooth">Whether it is shaded as round, and not facet by facet.</param>
    public MeshBuilder Lathe(int segments, bool isSmooth, params ReadOnlySpan<ProfilePoint> profile)
    {
        // Clockwise round the vertical, a path has the outside on its left; so the profile is mirrored and swept.
        PathPoint[] circle = PathPoint.Arc(default, 0, 0, 360, segments);
        ProfilePoint[] mirrored = [.. profile.ToArray().Select(point => point with { X = -point.X })];
        return Sweep(circle, isSmooth, mirrored);
    }

    /// <summary>Sweeps a profile along a path. It runs up the left side, over the top and down the right.</summary>
    /// <param name="isSmooth">Whether it is shaded as round along the path.</param>
    public MeshBuilder Sweep(ReadOnlySpan<PathPoint> path, bool isSmooth, params ReadOnlySpan<ProfilePoint> profile)
    {
        for (int band = 0; band + 1 < profile.Length; band++)
        {
            var (from, to) = (profile[band], profile[band + 1]);
            for (int i = 0; i < path.Length; i++)
            {
                var (left, right) = (path[i].Offset(from.X, from.Y), path[i].Offset(to.X, to.Y));
                if (isSmooth)
                {
                    Vector3 normal = Vector3.Cross(path[i].Heading, right - left);
                    int first = AddVertex(left, normal, from.Color);
                    AddVertex(right, normal, from.Color);
                    // Where a band meets the axis of a lathe one of its two triangles has no area.
                    if (i > 0 && left != path[i - 1].Offset(from.X, from.Y))
                    {
                        AddTriangle(first - 2, first, first + 1);
                    }

                    if (i > 0 && right != path[i - 1].Offset(to.X, to.Y))
                    {
                        AddTriangle(first - 2, first + 1, first - 1);
                    }
                }
                else if (i > 0)
                {
                    Face(from.Color, path[i - 1].Offset(from.X, from.Y), left, right, path[i - 1].Offset(to.X, to.Y));
                }
            }
        }

        return this;
    }

    /// <summary>Closes both ends of a sweep with one convex part of its profile.</summary>
    public MeshBuilder Caps(ReadOnlySpan<PathPoint> path, Color color, params ReadOnlySpan<(float X, float Y)> outline)
    {
        var (start, end) = (path[0], path[^1]);
        (float X, float Y)[] points = [.. outline];
        return Face(color, [.. points.Select(point => start.Offset(point.X, point.Y))])
            .Face(color, [.. points.Reverse().Select(point => end.Offset(point.X, point.Y))]);
    }

    /// <summary>Adds a faceted ball around the origin.</summary>
    public MeshBuilder Ball(float radius, Color color, int segments = 7, int rings = 4)
    {
        Vector3[] below = Ring(0);
        for (int ring = 1; ring <= rings; ring++)
        {
            // Every other ring is turned by half a step, so the facets are triangles.
            Vector3[] above = Ring(ring);
            for (int i = 0; i < segments; i++)
            {
                int next = (i + 1) % segments;
                Face(color, below[next], above[i], below[i]).Face(color, below[next], above[next], above[i]);
            }

            below = above;
        }

        return this;

        Vector3[] Ring(int ring)
        {
            var (width, depth) = float.SinCosPi((float)ring / rings);
            float start = 180f * ring / segments;
            var center = new Vector3(0, -depth * radius, 0);
            PathPoint[] circle = PathPoint.Arc(center, width * radius, start, start + 360, segments);
            return Array.ConvertAll(circle, point => point.Position);
        }
    }

    /// <summary>The points of a level rectangle with round corners, clockwise from above.</summary>
    public static Vector3[] RoundedOutline(Vector2 size, float radius, float y, int cornerSegments)
    {
        Vector2 inner = (size / 2) - new Vector2(radius);
        Vector3[] centers =
        [
            new(inner.X, y, inner.Y),
            new(inner.X, y, -inner.Y),
            new(-inner.X, y, -inner.Y),
            new(-inner.X, y, inner.Y),
        ];
        return
        [
            .. centers.SelectMany(
                (center, corner) => PathPoint.Arc(center, radius, corner * 90, (corner + 1) * 90, cornerSegments))
                .Select(point => point.Position),
        ];
    }
}
