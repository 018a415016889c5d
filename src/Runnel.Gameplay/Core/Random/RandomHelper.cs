namespace Runnel.Core;

/// <summary>Single draws: one that a seed decides, and cosmetic ones from the engine's generator.</summary>
public static class RandomHelper
{
    /// <summary>The first draw of a fresh generator, so the same seed and bounds always give the same number.</summary>
    public static int RangeWithSeed(int seed, int min, int max) => new SubtractiveGenerator(seed).Next(min, max);

    public static int Range(int min, int max) => Rng.Range(min, max);

    public static float Range(float min, float max) => Rng.Range(min, max);

    public static Vector3 RandomPointInBounds(Bounds bounds) => Rng.Range(bounds.Min, bounds.Max);

    public static Vector3 GetRandomPointInsideCollider(BoxCollider boxCollider) =>
        boxCollider.Owner.ToWorld(boxCollider.Center + Rng.Range(-boxCollider.Size / 2, boxCollider.Size / 2));
}
