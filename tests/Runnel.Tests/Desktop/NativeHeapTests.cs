using System.Runtime.InteropServices;
using Runnel.Desktop;

namespace Runnel.Tests;

/// <summary>A test of what the C library of Linux does.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The trim is the GNU C library's.";
}

public sealed class NativeHeapTests
{
    private const int BLOCK = 4096;
    private const int BLOCKS = 16384;

    /// <summary>
    /// Freed blocks below one that stays are kept by the C library, as the driver's buffers of a level that has gone
    /// would be; a trim hands their pages back.
    /// </summary>
    [LinuxFact]
    public void ATrimGivesBackWhatWasFreedBelowABlockInUse()
    {
        var blocks = new nint[BLOCKS];
        for (int i = 0; i < BLOCKS; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BLOCK);
            Marshal.WriteByte(blocks[i], 1);
            Marshal.WriteByte(blocks[i], BLOCK - 1, 1);
        }

        nint kept = Marshal.AllocHGlobal(BLOCK);
        try
        {
            for (int i = 0; i < BLOCKS; i++)
            {
                Marshal.FreeHGlobal(blocks[i]);
            }

            long freed = ResidentAnonymousBytes();
            NativeHeap.Trim();
            Assert.InRange(freed - ResidentAnonymousBytes(), BLOCK * (long)BLOCKS / 2, long.MaxValue);
        }
        finally
        {
            Marshal.FreeHGlobal(kept);
        }
    }

    /// <summary>
    /// Once a larger mapped block has been freed, glibc would cut large blocks from the heap, where those freed below
    /// one in use stay resident until a trim; in mappings of their own they go back as they are freed.
    /// </summary>
    [LinuxFact]
    public void LargeBlocksGoBackAsTheyAreFreed()
    {
        const int LARGE = NativeHeap.LARGE_BLOCK;
        const int COUNT = 200;
        NativeHeap.MapLargeBlocks();
        // Freed, a mapped block of 30 MB would raise glibc's size for mapping to its own.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(240 * LARGE));
        var blocks = new nint[COUNT];
        for (int i = 0; i < COUNT; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(LARGE);
            for (int page = 0; page < LARGE; page += BLOCK)
            {
                Marshal.WriteByte(blocks[i], page, 1);
            }
        }

        nint kept = Marshal.AllocHGlobal(BLOCK);
        try
        {
            long held = ResidentAnonymousBytes();
            foreach (nint block in blocks)
            {
                Marshal.FreeHGlobal(block);
            }

            Assert.InRange(held - ResidentAnonymousBytes(), LARGE * (long)COUNT / 2, long.MaxValue);
        }
        finally
        {
            Marshal.FreeHGlobal(kept);
        }
    }

    private static long ResidentAnonymousBytes() =>
        1024 * long.Parse(
            File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
            System.Globalization.CultureInfo.InvariantCulture);
}
