namespace Runnel.Engine;

/// <summary>
/// Static state that lasts for one run of the game and starts afresh under the next host, so that tests and playtests
/// can start the game many times in one process.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private int m_RunNumber = -1;
    private T m_Value = default!;

    /// <summary>This run's value, made on first use.</summary>
    public T Value
    {
        get => m_RunNumber == RunNumber ? m_Value : Value = create();
        set => (m_Value, m_RunNumber) = (value, RunNumber);
    }
}
