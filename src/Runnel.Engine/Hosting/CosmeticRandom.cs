namespace Runnel.Engine;

/// <summary>Uniform draws for looks and timing, seeded by the host so that a run can be repeated.</summary>
public sealed class CosmeticRandom(int seed)
{
    private Random m_Source = new(seed);

    /// <summary>Starts the sequence of another seed.</summary>
    public void Reseed(int newSeed) => m_Source = new Random(newSeed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => m_Source.Next(min, max);

    /// <summary>A number between the two bounds.</summary>
    public float Range(float min, float max) => min + ((max - min) * m_Source.NextSingle());

    /// <summary>A point of the box between two corners, drawn in the order x, y, z.</summary>
    public Vector3 Range(Vector3 min, Vector3 max) =>
        new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    /// <summary>A unit vector.</summary>
    public Vector3 Direction()
    {
        float y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        float radius = MathF.Sqrt(1 - (y * y));
        return new Vector3(cos * radius, y, sin * radius);
    }
}
