namespace Runnel.Engine;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that a file is locked by somebody else.</summary>
    private static readonly int[] s_InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? m_File;

    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            m_File = File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (s_InUseCodes.Contains(error.HResult))
        {
            throw new StartupException($"{Application.PRODUCT_NAME} is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written holds nothing to protect. The game plays on, and each flush logs it.
        }
    }

    public void Dispose() => m_File?.Dispose();
}
