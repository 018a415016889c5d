namespace Runnel.Core;

/// <summary>
/// The seeded source of everything that shapes a level. How each draw below uses the generator is part of every level,
/// so none of it may change.
/// </summary>
public sealed class RandomPro(int seed)
{
    private readonly SubtractiveGenerator m_RNG = new(seed);
    private readonly List<int> m_ListIndex = [];

    /// <summary>A source whose sequence does not matter.</summary>
    public RandomPro()
        : this(Rng.Range(0, int.MaxValue))
    {
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => m_RNG.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int RangeFromTo(int min, int max) => m_RNG.Next(min, max + 1);

    public float Range(float min, float max) => min + ((max - min) * (float)m_RNG.NextDouble());

    public bool BinaryChoice() => Range(0, 2) == 1;

    /// <summary>A point of the cube from -1 to 1, despite the name.</summary>
    public Vector3 InsideUnitSphere() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    /// <summary>An index, each as likely as its weight; 0 when all weights are 0.</summary>
    public int WeightRandom(List<float> listWeight) => IndexAtWeight(listWeight, Range(0, listWeight.Sum()));

    public KeyValuePair<T, float> WeightRandom<T>(Dictionary<T, float> dictWeight)
        where T : notnull => dictWeight.ElementAt(WeightRandom([.. dictWeight.Values]));

    public T Sample<T>(IReadOnlyList<T> list) => list[Range(0, list.Count)];

    /// <summary>An element that passes a test, or null.</summary>
    public T? SampleWhere<T>(IReadOnlyList<T> list, Func<T, bool> filter)
    {
        m_ListIndex.Clear();
        m_ListIndex.AddRange(Enumerable.Range(0, list.Count));
        Shuffle(m_ListIndex);
        return m_ListIndex.Select(index => list[index]).FirstOrDefault(filter);
    }

    public void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int picked = m_RNG.Next(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    internal static int IndexAtWeight(List<float> listWeight, float drawn)
    {
        float total = 0;
        return Math.Max(0, listWeight.FindIndex(weight => drawn < (total += weight)));
    }
}
