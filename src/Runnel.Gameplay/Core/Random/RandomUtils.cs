namespace Runnel.Core;

/// <summary>Cosmetic picks from lists.</summary>
public static class RandomUtils
{
    private static readonly PerRun<RandomPro> s_Rng = new(() => new RandomPro());

    public static int WeightRandom(List<float> listWeight) =>
        RandomPro.IndexAtWeight(listWeight, Rng.Range(0, listWeight.Sum()));

    public static T Sample<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Picks by a seed; later shuffles go on with that seed's sequence.</summary>
    public static T SampleWithSeed<T>(IReadOnlyList<T> list, int seed) =>
        (s_Rng.Value = new RandomPro(seed)).Sample(list);

    public static void Shuffle<T>(IList<T> list) => s_Rng.Value.Shuffle(list);
}
