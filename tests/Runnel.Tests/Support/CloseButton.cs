using System.Globalization;
using System.Runtime.InteropServices;

namespace Runnel.Tests;

/// <summary>
/// Asks a window to close as a window manager's close button does. Xvfb has no window manager, so the request is sent
/// straight to the window.
/// </summary>
internal static class CloseButton
{
    private const string X11 = "libX11.so.6";
    private const int CLIENT_MESSAGE = 33;
    private const int WORD_FORMAT = 32;

    /// <summary>Sends the close request to a window of the display, named by its number.</summary>
    public static void Press(string displayName, string window)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        try
        {
            var request = new ClientMessage
            {
                type = CLIENT_MESSAGE,
                window = ulong.Parse(window, CultureInfo.InvariantCulture),
                messageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                format = WORD_FORMAT,
                data0 = XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            Assert.NotEqual(0, XSendEvent(display, request.window, 0, 0, ref request));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(X11, CharSet = CharSet.Ansi)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11, CharSet = CharSet.Ansi)]
    private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, ulong window, int propagate, long mask, ref ClientMessage sent);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>Xlib's client message, padded to the size of any event, as on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)]
        public int type;

        [FieldOffset(32)]
        public ulong window;

        [FieldOffset(40)]
        public ulong messageType;

        [FieldOffset(48)]
        public int format;

        [FieldOffset(56)]
        public ulong data0;
    }
}
