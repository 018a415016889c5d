using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Runnel.Desktop;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>The share of the display's height that the window opens at.</summary>
    private const float DISPLAY_SHARE = 0.9f;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;

    public GameWindow(Int2? size)
    {
        // Signals are the program's business, and a click that brings the window forward is a tap like any other.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata(Application.PRODUCT_NAME, Application.Version, "com.example.runnel");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException($"{Application.PRODUCT_NAME} needs a display, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The 3D picture has buffers of its own, and the interface comes in as a picture: the window needs no depths.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeForDisplay();
        m_Window = SDL_CreateWindow(
            Application.PRODUCT_NAME,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        m_Context = m_Window is null ? null : SDL_GL_CreateContext(m_Window);
        if (m_Context is null)
        {
            throw new StartupException($"{Application.PRODUCT_NAME} needs OpenGL 3.3: {SDL_GetError()}");
        }

        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(m_Window);
        SetIcon(AppIcon.Texture.Image);
        WatchForDestruction();
    }

    /// <summary>Where the picture goes at the window's current size.</summary>
    public Letterbox Layout
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return new Letterbox(new Int2(width, height));
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Shows a message in a box of the system's, with or without a window of the game's.</summary>
    public static void ShowError(string message) => SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.PRODUCT_NAME, message, null);

    /// <summary>Hands an address to the system, which takes it as one argument and not through a shell.</summary>
    public static void Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return;
        }

        // The window library fails when the system has no program to hand the address to, and says so in numbers
        // that mean nothing to a player; a file is named by its path, as the game's cards show it.
        string place = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        Log.Error($"Nothing on this computer opens {place}.");
        Log.Info($"The window library could not open {address.AbsoluteUri}: {SDL_GetError()}");
    }

    public void Present() => SDL_GL_SwapWindow(m_Window);

    public void Dispose()
    {
        StopWatchingEvents();
        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
        StopWatchingErrors();
    }

    /// <summary>The size that the window opens at on a display with this much room.</summary>
    public static Int2 SizeToFit(Int2 room)
    {
        int height = (int)(MathF.Min(room.Y, room.X / Screen.ASPECT) * DISPLAY_SHARE);
        return new Int2((int)MathF.Round(height * Screen.ASPECT), height);
    }

    private static Int2 SizeForDisplay()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? SizeToFit(new Int2(usable.w, usable.h))
            : new Int2((int)MathF.Round(Screen.HEIGHT / 2 * Screen.ASPECT), Screen.HEIGHT / 2);
    }

    private void SetIcon(SKImage icon)
    {
        SDL_Surface* surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(format, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(m_Window, surface);
        SDL_DestroySurface(surface);
    }
}
