namespace Runnel.Engine;

/// <summary>
/// The writes of one file, where each write tries anew after those that failed. A run of failures is logged once,
/// when it begins, and once more when a write works again, since every write would otherwise say the same thing.
/// </summary>
public sealed class RetriedWrites
{
    /// <summary>How many writes in a row have failed, up to the last.</summary>
    private int m_Failures;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => m_Failures > 0;

    /// <summary>Writes, and tells whether that worked.</summary>
    /// <param name="began">The line that tells of the first failure of a run, given the system's words for it.</param>
    /// <param name="ended">The line that tells of a write that works after a run, given how many failed.</param>
    public bool Try(Action write, Func<string, string> began, Func<int, string> ended)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (m_Failures++ == 0)
            {
                Log.Warning(began(error.Message));
            }

            return false;
        }

        if (IsFailing)
        {
            Log.Warning(ended(m_Failures));
            m_Failures = 0;
        }

        return true;
    }
}
