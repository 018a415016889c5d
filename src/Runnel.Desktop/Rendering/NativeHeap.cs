using System.Runtime.InteropServices;

namespace Runnel.Desktop;

/// <summary>
/// The C library's heap, which the driver and the interface library allocate from. Glibc's allocator keeps the pages
/// of freed blocks that lie below the heap's top, so the buffers of one level's meshes and pictures would stay
/// resident after the level has gone; a trim gives them back to the system.
/// </summary>
public static partial class NativeHeap
{
    private static bool s_IsMissing = !OperatingSystem.IsLinux();

    /// <summary>Gives the free pages back, where the C library can.</summary>
    public static void Trim()
    {
        if (s_IsMissing)
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, such as musl, which gives free pages back by itself.
            s_IsMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
