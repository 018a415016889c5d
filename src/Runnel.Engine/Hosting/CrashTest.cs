using System.Runtime.InteropServices;

namespace Runnel.Engine;

/// <summary>The ways in which the program can be made to die.</summary>
public enum CrashCategory
{
    FailFast,
    UnhandledException,
    StackOverflow,
    BadMemoryWrite,
}

/// <summary>
/// Ends the process at once, with no quit calls and no save, to show what a real crash leaves behind.
/// </summary>
internal static class CrashTest
{
    private const string MESSAGE = "A crash was forced.";

    /// <summary>Far from null, near which the runtime would turn the fault into an exception.</summary>
    private const long UNMAPPED_ADDRESS = 0x7FFF_FFFF_FFFF_0000;

    public static void Force(CrashCategory category)
    {
        switch (category)
        {
            case CrashCategory.UnhandledException:
                // On a thread of its own, where no frame's guard catches it.
                var thread = new Thread(() => throw new InvalidOperationException(MESSAGE));
                thread.Start();
                thread.Join();
                break;
            case CrashCategory.StackOverflow:
                Descend(0);
                break;
            case CrashCategory.BadMemoryWrite:
                Marshal.Copy(
                    new byte[Environment.SystemPageSize], 0, new IntPtr(UNMAPPED_ADDRESS), Environment.SystemPageSize);
                break;
        }

        Environment.FailFast(MESSAGE);
    }

    private static long Descend(long depth) => Descend(depth + 1) + depth;
}
