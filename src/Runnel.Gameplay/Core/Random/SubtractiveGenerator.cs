namespace Runnel.Core;

/// <summary>
/// Knuth's subtractive generator, written out step by step. Stored levels and the console's access codes are made
/// from its sequence, so the game carries it itself rather than trust a library's generator to keep its numbers from
/// one version to the next. Not one step of it may change.
/// </summary>
public sealed class SubtractiveGenerator
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int TABLE_SIZE = 56;
    private const int SECOND_START = 21;

    /// <summary>Entry 0 is never used.</summary>
    private readonly int[] m_Table = new int[TABLE_SIZE];

    private int m_First;
    private int m_Second = SECOND_START;

    public SubtractiveGenerator(int seed)
    {
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = MSEED - subtraction;
        m_Table[TABLE_SIZE - 1] = mj;
        int mk = 1;
        for (int i = 1; i < TABLE_SIZE - 1; i++)
        {
            int ii = 21 * i % (TABLE_SIZE - 1);
            m_Table[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += MBIG;
            }

            mj = m_Table[ii];
        }

        for (int round = 0; round < 4; round++)
        {
            for (int i = 1; i < TABLE_SIZE; i++)
            {
                m_Table[i] -= m_Table[1 + ((i + 30) % (TABLE_SIZE - 1))];
                if (m_Table[i] < 0)
                {
                    m_Table[i] += MBIG;
                }
            }
        }
    }

    /// <summary>One step: a number from 0 up to but not including <see cref="int.MaxValue"/>.</summary>
    public int Step()
    {
        m_First = m_First + 1 == TABLE_SIZE ? 1 : m_First + 1;
        m_Second = m_Second + 1 == TABLE_SIZE ? 1 : m_Second + 1;
        int result = m_Table[m_First] - m_Table[m_Second];
        if (result == MBIG)
        {
            result--;
        }

        if (result < 0)
        {
            result += MBIG;
        }

        return m_Table[m_First] = result;
    }

    /// <summary>From 0 up to but not including 1.</summary>
    public double NextDouble() => Step() * (1.0 / MBIG);

    /// <summary>From 0 up to but not including <paramref name="maxValue"/>.</summary>
    public int Next(int maxValue) => (int)(NextDouble() * maxValue);

    /// <summary>
    /// From <paramref name="minValue"/> up to but not including <paramref name="maxValue"/>, which is
    /// <paramref name="minValue"/> when the two are equal. Every range that the game draws from fits in an int.
    /// </summary>
    public int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return (int)(NextDouble() * ((long)maxValue - minValue)) + minValue;
    }
}
