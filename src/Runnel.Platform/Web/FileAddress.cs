namespace Runnel.Platform;

/// <summary>The addresses of local files.</summary>
public static class FileAddress
{
    /// <summary>A file's address, whatever characters its path holds.</summary>
    public static Uri Of(string path) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(path).Replace("%", "%25") }.Uri;
}
