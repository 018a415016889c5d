namespace Runnel.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double m_GameTime;
    private readonly double m_RealTime;
    private readonly Task? m_Task;

    private Wait(double gameTime = 0, double realTime = 0, Task? task = null, bool isEndOfFrame = false)
    {
        (m_GameTime, m_RealTime, m_Task, IsEndOfFrame) = (gameTime, realTime, task, isEndOfFrame);
    }

    /// <summary>Until the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver =>
        Time.GameTime >= m_GameTime && Time.RealTime >= m_RealTime && m_Task is not { IsCompleted: false };

    /// <summary>For some seconds of game time from now, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.GameTime + seconds);

    /// <summary>For some seconds of real time from now, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealTime + seconds);

    /// <summary>Until a task has ended, however it ended.</summary>
    public static Wait For(Task task) => new(task: task);
}
