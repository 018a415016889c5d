using System.Runtime.InteropServices;

namespace Runnel.Desktop;

/// <summary>
/// The C library's heap, which the driver and the interface library allocate from. Glibc's allocator keeps the pages
/// of freed blocks that lie below the heap's top, so the buffers of one level's meshes and pictures would stay
/// resident after the level has gone; a trim gives them back to the system.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>
    /// Blocks from this size up are mapped on their own, as glibc does before it adapts. Below it, the software
    /// renderer takes and frees blocks of 64 KB at every frame; mapping those anew each time would hold less memory
    /// over a session, but makes a frame of the board much slower.
    /// </summary>
    public const int LARGE_BLOCK = 128 * 1024;

    /// <summary>The C library's M_MMAP_THRESHOLD.</summary>
    private const int MMAP_THRESHOLD_OPTION = -3;

    private static bool s_IsMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps large blocks (a level's vertex buffers, the driver's textures, the interface's pictures) each in a mapping
    /// of its own, which goes back to the system when the block is freed. Left to itself, glibc raises that size to the
    /// largest mapped block freed so far, up to 32 MB, and from then on such blocks are cut from the heap, where one
    /// still in use keeps the pages of freed ones around it.
    /// </summary>
    public static void MapLargeBlocks() => Call(static () => mallopt(MMAP_THRESHOLD_OPTION, LARGE_BLOCK));

    /// <summary>Gives the free pages back, where the C library can.</summary>
    public static void Trim() => Call(static () => malloc_trim(0));

    private static void Call(Func<int> function)
    {
        if (s_IsMissing)
        {
            return;
        }

        try
        {
            _ = function();
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, such as musl, which gives free pages back by itself and keeps no such sizes.
            s_IsMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);
}
