using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Runnel.Desktop;

internal sealed unsafe partial class GameWindow
{
    private const string X11 = "libX11.so.6";

    // X's numbers for the event that tells of a window destroyed, and for the errors of a request that names a window
    // or a drawable that is no more.
    private const int DESTROY_NOTIFY = 17;
    private const byte BAD_WINDOW = 3;
    private const byte BAD_DRAWABLE = 9;

    // X takes one error handler for the whole process, and hands it nothing of ours; there is one window at a time.
    private static nuint s_XWindow;
    private static volatile bool s_IsXWindowGone;
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> s_OtherXErrors;

    /// <summary>
    /// Whether the window was destroyed from outside the game, as a tool may do on X, where no close request comes.
    /// </summary>
    public bool IsDestroyed => s_IsXWindowGone;

    /// <summary>
    /// On X, someone else may destroy the window, and the requests about it that follow are errors, which X's own
    /// handler prints before it ends the program, unsaved. So the game takes an error about its own window, or the
    /// event of its destruction, whichever comes first, as the news that the window is gone: drawing a frame asks X
    /// about the window, so the error often comes before the event.
    /// </summary>
    private void WatchForDestruction()
    {
        s_IsXWindowGone = false;
        s_XWindow = 0;
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        s_XWindow = (nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(m_Window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        s_OtherXErrors = XSetErrorHandler(&OnXError);
        SDL_SetX11EventHook(&OnXEvent, 0);
    }

    /// <summary>Stops taking the window's destruction as news, since the game destroys it now.</summary>
    private static void StopWatchingEvents()
    {
        if (s_XWindow != 0)
        {
            SDL_SetX11EventHook(null, 0);
        }
    }

    /// <summary>
    /// Gives X back its handler of errors, once the window and the connection to X are closed: destroying a window
    /// that is already gone raises errors of its own.
    /// </summary>
    private static void StopWatchingErrors()
    {
        if (s_XWindow != 0)
        {
            XSetErrorHandler(s_OtherXErrors);
            s_XWindow = 0;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnXError(nint display, XErrorEvent* error)
    {
        if (error->resourceid == s_XWindow && error->error_code is BAD_WINDOW or BAD_DRAWABLE)
        {
            s_IsXWindowGone = true;
            return 0;
        }

        return s_OtherXErrors(display, error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnXEvent(nint userData, nint xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->type == DESTROY_NOTIFY && destroyed->window == s_XWindow)
        {
            s_IsXWindowGone = true;

            // Wakes a minimised game, which waits for events of its own.
            RequestClose();
        }

        return true;
    }

    [LibraryImport(X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    /// <summary>Xlib's report of an error.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }

    /// <summary>Xlib's event of a destroyed window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public nuint @event;
        public nuint window;
    }
}
