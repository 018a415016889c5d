/*
 * Turns the window's queued SDL events into game input and tracks whether the window shows.
 * PumpEvents drains the queue through Handle, which posts pointer, wheel, key and text input to
 * Input or updates the two flags behind IsMinimised. RequestClose uses the same queue, so its
 * event also wakes a thread asleep in WaitForEvent.
 */
using SDL;
using static SDL.SDL3;

namespace Runnel.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Kept apart from m_IsHidden because each has its own events: a window both minimised and
    /// hidden that is then shown still counts as minimised.
    /// </summary>
    private bool m_IsIconified;
    private bool m_IsHidden;

    /// <summary>Whether nothing of the window shows: it is minimised, or hidden as some desktops leave it.</summary>
    public bool IsMinimised => m_IsIconified || m_IsHidden;

    /// <summary>Acts as the window's close button. Any thread may call it.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is an event.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Passes the waiting events on to the game; false once the window has been closed.</summary>
    public bool PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Events queued behind the quit are left unhandled by this call.
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            Handle(next);
        }

        // An X error can mark the window destroyed without queuing a quit, so the flag is checked
        // once the queue is empty.
        return !IsDestroyed;
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    // A finger arrives as the primary mouse button.
    private void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostMove(ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Screen points start at (0, 0), so (-1, -1) puts the pointer outside the picture.
                Input.PostMove(-Vector2.One);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.button == SDL_BUTTON_LEFT:
                Input.PostPress(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                Input.PostRelease(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(input.wheel.y);
                break;
            // Auto-repeat is dropped except for Backspace: a held arrow posts one press, a held
            // Backspace many. Keys that KeyOf maps to null are ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyOf(input.key.key) is { } key && (!input.key.repeat || key == Key.Backspace):
                Input.PostKey(key, input.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                m_IsIconified = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                m_IsIconified = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                m_IsHidden = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                m_IsHidden = false;
                break;
        }
    }

    /// <summary>
    /// SDL reports window coordinates but Layout measures pixels: at a density of 2, (100, 50)
    /// becomes pixel (200, 100) before the letterbox removes its margins and flips y.
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        Layout.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_Window));
}
