namespace Runnel.Desktop;

/// <summary>
/// Where the game's screen lies in a window of some size: as large as fits, and centred. All in pixels.
/// </summary>
internal readonly record struct Letterbox(Int2 Window)
{
    /// <summary>The size of the picture.</summary>
    public Int2 Size => new(
        Math.Clamp((int)MathF.Round(Window.Y * Screen.ASPECT), 1, Math.Max(Window.X, 1)),
        Math.Clamp((int)MathF.Round(Window.X / Screen.ASPECT), 1, Math.Max(Window.Y, 1)));

    /// <summary>The picture's bottom left corner, from the window's.</summary>
    public Int2 Corner => new((Window.X - Size.X) / 2, (Window.Y - Size.Y) / 2);

    /// <summary>The game's screen point at a pixel counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Corner.X) / Size.X, (Window.Y - pixel.Y - Corner.Y) / Size.Y) * Screen.Size;
}
