namespace Runnel.Engine;

/// <summary>The outline of one particle.</summary>
public enum ParticleShape
{
    Disc,
    Puff,
    Square,
    Leaf,
    Spark,
    Ring,
}

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Range(Min, Max);
}

/// <summary>How an emitter's particles are born, move and look. Lengths are in its object's space.</summary>
public sealed record ParticleStyle
{
    /// <summary>The outline.</summary>
    public ParticleShape Shape { get; init; }

    /// <summary>The seconds that one play emits for.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each play.</summary>
    public int Burst { get; init; }

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>The seconds that a particle lives.</summary>
    public Spread Lifetime { get; init; } = 1;

    /// <summary>The box that particles are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The radius of a level circle that particles are born on.</summary>
    public float Radius { get; init; }

    /// <summary>The unit vector along which they leave.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>
    /// How far they stray from the direction: 0 not at all, 1 up to a quarter turn, more in any direction.
    /// </summary>
    public float Scatter { get; init; }

    /// <summary>The speed at birth.</summary>
    public Spread Speed { get; init; }

    /// <summary>The acceleration towards -y.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>Degrees a second about the line of sight. A particle that spins is born at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>A factor on the size over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    /// <summary>A factor on the alpha over a life from 0 to 1.</summary>
    public Curve AlphaOverLife { get; init; } = new((0.7f, 1), (1, 0));

    /// <summary>When not empty, each particle's colour is multiplied by one of these.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>
    /// Whether particles are drawn over the whole 3D view, in a flat space 10 high around its middle.
    /// </summary>
    public bool IsOnScreen { get; init; }
}
