namespace Runnel.Engine;

/// <summary>
/// Keeps a second copy of the game out of a data folder, and the game out of a folder where it could save nothing.
/// The system lets go of the lock when the process dies.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that a file is locked by somebody else.</summary>
    private static readonly int[] s_InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream m_File;

    /// <exception cref="StartupException">The folder is in use, or cannot be written.</exception>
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
            throw CannotWrite(folder, error);
        }

        // A lock file that is already there opens in a folder that takes no new files, where no save could be made.
        try
        {
            File.Create(Path.Combine(folder, "lock.check"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            m_File.Dispose();
            throw CannotWrite(folder, error);
        }
    }

    public void Dispose() => m_File.Dispose();

    private static StartupException CannotWrite(string folder, Exception error)
    {
        string why = File.Exists(folder) ? "it is a file" : error.Message.ReplaceLineEndings(" ").TrimEnd('.');
        return new StartupException(
            $"{Application.PRODUCT_NAME} cannot save in the data folder {folder}: {why}.", error);
    }
}
