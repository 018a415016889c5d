namespace Runnel.Platform;

/// <summary>The thread from which the stand-ins report, as real SDKs do.</summary>
internal static class SdkThread
{
    /// <summary>
    /// Runs a report on another thread and waits for it. The waiting is what lets a run repeat from its seed, and what
    /// keeps a report from arriving in the next run.
    /// </summary>
    public static void Run(Action report)
    {
        var thread = new Thread(() => Log.Guard(report, static guarded => guarded())) { Name = "SDK" };
        thread.Start();
        thread.Join();
    }
}
