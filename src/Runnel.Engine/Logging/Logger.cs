namespace Runnel.Engine;

/// <summary>How serious a log entry is; lower is worse. The numbers are written to the support log.</summary>
public enum LogKind
{
    Exception = -1,
    Error = 0,
    Warning = 2,
    Info = 3,
}

/// <summary>One message of the log. Only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

/// <summary>The game's log. Any thread may write to it; listeners are called one at a time.</summary>
public sealed class Logger
{
    private readonly Lock m_Gate = new();

    /// <summary>Raised for each entry that passes the <see cref="Filter"/>.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>The least serious kind that is passed on.</summary>
    public LogKind Filter { get; set; } = LogKind.Info;

    /// <summary>Notes what happened.</summary>
    public void Info(string message) => Write(new LogEntry(LogKind.Info, message, ""));

    /// <summary>Notes something that deserves a look.</summary>
    public void Warning(string message) => Write(new LogEntry(LogKind.Warning, message, ""));

    /// <summary>Notes a failure that the game goes on from.</summary>
    public void Error(string message) => Write(new LogEntry(LogKind.Error, message, ""));

    /// <summary>Notes an exception with its stack.</summary>
    public void Exception(Exception error) =>
        Write(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public bool Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
            return true;
        }
        catch (Exception error)
        {
            Exception(error);
            return false;
        }
    }

    private void Write(LogEntry entry)
    {
        if (entry.Kind > Filter)
        {
            return;
        }

        lock (m_Gate)
        {
            Written?.Invoke(entry);
        }
    }
}
