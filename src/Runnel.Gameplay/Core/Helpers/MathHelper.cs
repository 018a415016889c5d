namespace Runnel.Core;

/// <summary>Rounding, index picks and matrix turns.</summary>
public static class MathHelper
{
    /// <summary>Keeps a value within bounds. They may cross, and then the maximum wins.</summary>
    public static int ClampInt(int value, int min, int max) => Math.Min(Math.Max(value, min), max);

    /// <summary>The row of a table that is numbered from 1; the nearest row for a number outside it.</summary>
    public static T RowOfVersion<T>(this IReadOnlyList<T> table, int version) =>
        table[ClampInt(version - 1, 0, table.Count - 1)];

    public static Vector3 DivideVector(Vector3 a, Vector3 b) => a / b;

    public static Vector3 MultiplyVector(Vector3 a, Vector3 b) => a * b;

    /// <summary>Rounds to the nearest whole number; positive halves go up, negative ones to even.</summary>
    public static int RoundCeilToInt(float f) => f - (int)f == 0.5f ? (int)f + 1 : (int)MathF.Round(f);

    /// <summary>As <see cref="RoundCeilToInt"/>, but 1 in place of 0.</summary>
    public static int RoundCeilToIntGreaterZero(float f) => RoundCeilToInt(f) is not 0 and var rounded ? rounded : 1;

    public static void SetRandomSeed(int seed) => Rng.Reseed(seed);

    /// <summary>An index, each as likely as its ratio; without ratios, any index below the length.</summary>
    public static int GetRandomIndexByRatioList<T>(T[]? ratio, int itemLength)
        where T : INumber<T>
    {
        if (ratio is { Length: > 0 })
        {
            float[] weights = Array.ConvertAll(ratio, float.CreateTruncating);
            float drawn = Rng.Range(0, weights.Sum());
            float total = 0;
            if (Array.FindIndex(weights, weight => weight > 0 && drawn <= (total += weight)) is >= 0 and var index)
            {
                return index;
            }
        }

        return Rng.Range(0, itemLength);
    }

    /// <summary>An index below <paramref name="itemCount"/> that is not used yet; one must be left.</summary>
    public static int GetRandomIndexByList(List<int> listUsed, int itemCount) =>
        RandomUtils.Sample(Unused(listUsed, itemCount));

    /// <summary>The same, decided by a seed.</summary>
    public static int GetRandomIndexByList(List<int> listUsed, int itemCount, int seed) =>
        new RandomPro(seed).Sample(Unused(listUsed, itemCount));

    /// <summary>A new n by n matrix, turned a quarter turn clockwise.</summary>
    public static int[,] RotateMatrix(int[,] matrix, int n)
    {
        int[,] turned = new int[n, n];
        for (int row = 0; row < n; row++)
        {
            for (int col = 0; col < n; col++)
            {
                turned[row, col] = matrix[n - 1 - col, row];
            }
        }

        return turned;
    }

    private static List<int> Unused(List<int> listUsed, int itemCount) =>
        [.. Enumerable.Range(0, itemCount).Except(listUsed)];
}
