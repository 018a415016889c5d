namespace Runnel.Engine;

/// <summary>A line through space, measured so that it can be followed at an even speed.</summary>
public sealed class TweenPath
{
    private const int SAMPLES_PER_SEGMENT = 10;

    private readonly Vector3[] m_Points;
    private readonly float[] m_Distances;

    private TweenPath(Vector3[] points)
    {
        m_Points = points;
        m_Distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            m_Distances[i] = m_Distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <summary>Straight segments from point to point.</summary>
    public static TweenPath Linear(params Vector3[] points) => new([.. points]);

    /// <summary>A smooth curve through every point.</summary>
    public static TweenPath CatmullRom(params Vector3[] points) => Sample(points.Length - 1, (segment, t) =>
    {
        Vector3 from = points[segment];
        Vector3 to = points[segment + 1];
        Vector3 leaving = (to - points[Math.Max(segment - 1, 0)]) / 6;
        Vector3 arriving = (points[Math.Min(segment + 2, points.Length - 1)] - from) / 6;
        return Bezier(from, from + leaving, to - arriving, to, t);
    });

    /// <summary>One cubic curve from a start to an end, pulled towards two control points.</summary>
    public static TweenPath CubicBezier(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end) =>
        Sample(1, (_, t) => Bezier(start, control1, control2, end, t));

    /// <summary>The place and the heading at a share of the path's length.</summary>
    public (Vector3 Position, Vector3 Heading) At(float share)
    {
        float distance = share * m_Distances[^1];
        int next = 1;
        while (next < m_Points.Length - 1 && m_Distances[next] < distance)
        {
            next++;
        }

        float length = m_Distances[next] - m_Distances[next - 1];
        Vector3 step = m_Points[next] - m_Points[next - 1];
        return (m_Points[next - 1] + (step * (length > 0 ? (distance - m_Distances[next - 1]) / length : 0)), step);
    }

    private static TweenPath Sample(int segments, Func<int, float, Vector3> curve)
    {
        var points = new Vector3[(segments * SAMPLES_PER_SEGMENT) + 1];
        for (int i = 0; i < points.Length; i++)
        {
            int segment = Math.Min(i / SAMPLES_PER_SEGMENT, segments - 1);
            points[i] = curve(segment, ((float)i / SAMPLES_PER_SEGMENT) - segment);
        }

        return new TweenPath(points);
    }

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        float u = 1 - t;
        return (u * u * u * a) + (3 * u * u * t * b) + (3 * u * t * t * c) + (t * t * t * d);
    }
}
