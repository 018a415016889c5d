using System.Runtime.InteropServices;

namespace Runnel.Engine;

/// <summary>
/// Syncs a folder, so that a rename in it is on the disk and not only in the system's memory. The standard library
/// cannot open a folder, so this asks the C library. Windows keeps its renames in the file system's journal, and has
/// nothing of the kind.
/// </summary>
internal static partial class FolderSync
{
    private const int READ_ONLY = 0;

    /// <summary>Syncs the folder, and tells what went wrong when that did not work.</summary>
    public static bool TrySync(string folder, out string? problem)
    {
        problem = null;
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        try
        {
            int handle = Open(folder, READ_ONLY);
            if (handle < 0)
            {
                problem = Marshal.GetLastPInvokeErrorMessage();
                return false;
            }

            bool isSynced = Sync(handle) == 0;
            problem = isSynced ? null : Marshal.GetLastPInvokeErrorMessage();
            Close(handle);
            return isSynced;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without this C library still has its saves, only without the last step's guarantee.
            problem = error.Message;
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
