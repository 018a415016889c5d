namespace Runnel.Engine;

/// <summary>
/// The portrait screen that the game sees, whatever the window's size. Its y runs up from the bottom.
/// </summary>
public static class Screen
{
    /// <summary>The width in pixels.</summary>
    public const int WIDTH = 1080;

    /// <summary>The height in pixels.</summary>
    public const int HEIGHT = 1920;

    /// <summary>Dots per inch, those of an ordinary phone.</summary>
    public const float DPI = 320;

    /// <summary>Width over height.</summary>
    public const float ASPECT = (float)WIDTH / HEIGHT;

    /// <summary>The width and the height in pixels.</summary>
    public static Vector2 Size => new(WIDTH, HEIGHT);

    /// <summary>Whether a point lies on the screen.</summary>
    public static bool Contains(Vector2 point) => point is { X: >= 0 and <= WIDTH, Y: >= 0 and <= HEIGHT };
}
