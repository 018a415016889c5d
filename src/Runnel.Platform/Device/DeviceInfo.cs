using System.Runtime.InteropServices;

namespace Runnel.Platform;

/// <summary>What the phone says about itself.</summary>
public interface IDeviceInfo
{
    /// <summary>Whether the Android settings apply; otherwise those for iOS do.</summary>
    bool IsAndroid { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The name under which the game is installed.</summary>
    string AppId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The display's own dots per inch, across and down.</summary>
    Vector2 NativeDpi { get; }

    /// <exception cref="IOException">The id is not to be had.</exception>
    string GetAdvertisingId();
}

/// <summary>Passes the computer off as an Android phone that is always online.</summary>
public sealed class DesktopDevice : IDeviceInfo
{
    private const string ID_FILE = "advertising-id.txt";

    public bool IsAndroid { get; set; } = true;

    public bool IsNetworkReachable { get; set; } = true;

    public string AppId => "com.example.runnel";

    public string Model => "Desktop";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public Vector2 NativeDpi => new(Screen.DPI);

    /// <summary>A random id, made once. It belongs to the device, so it is kept apart from the save.</summary>
    public string GetAdvertisingId()
    {
        string path = Path.Combine(App.DataFolder, ID_FILE);
        try
        {
            if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out Guid id))
            {
                id = Guid.NewGuid();
                File.WriteAllText(path, id.ToString());
            }

            return id.ToString();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
