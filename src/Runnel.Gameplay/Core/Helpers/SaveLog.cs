namespace Runnel.Core;

/// <summary>The log of this run, as it goes into a support mail. Any thread may add to it.</summary>
public static class SaveLog
{
    /// <summary>Only the latest entries are kept, or a long sitting would fill the memory with them.</summary>
    private const int CAPACITY = 2000;

    private static readonly PerRun<Queue<Entry>> s_Entries = new(() => []);

    public static void AddLog(Entry log)
    {
        lock (s_Entries)
        {
            s_Entries.Value.Enqueue(log);
            if (s_Entries.Value.Count > CAPACITY)
            {
                s_Entries.Value.Dequeue();
            }
        }
    }

    public static List<Entry> GetLog()
    {
        lock (s_Entries)
        {
            return [.. s_Entries.Value];
        }
    }

    /// <summary>One message. The names are the keys in the support log.</summary>
    public sealed record Entry(string condition, string stackTrace, LogKind type, string dateTime);
}
