namespace Runnel.Platform;

/// <summary>Brings the results of SDKs to the game's thread, which is the one that made the dispatcher.</summary>
public sealed class MainThreadDispatcher
{
    private readonly int m_MainThread = Environment.CurrentManagedThreadId;
    private readonly Lock m_Gate = new();
    private readonly Queue<Action> m_Queued = [];

    /// <summary>Runs an action at once on the game's thread, and queues it from any other.</summary>
    public void Post(Action action)
    {
        if (Environment.CurrentManagedThreadId == m_MainThread)
        {
            action();
            return;
        }

        lock (m_Gate)
        {
            m_Queued.Enqueue(action);
        }
    }

    /// <summary>Runs what other threads have posted, oldest first. Call it from the game's thread.</summary>
    public void RunQueued()
    {
        while (TakeNext() is { } action)
        {
            Log.Guard(action, static queued => queued());
        }
    }

    private Action? TakeNext()
    {
        lock (m_Gate)
        {
            return m_Queued.TryDequeue(out Action? action) ? action : null;
        }
    }
}
