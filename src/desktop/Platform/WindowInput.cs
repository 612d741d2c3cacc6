/*
 * Drains SDL's event queue and turns what it finds into calls on the engine's static Touches,
 * Keyboard and Loop. Poll is the entry point: it settles whether text is wanted, then passes each
 * waiting event to Handle, which stamps LastTouched for the child's own actions before dispatching
 * by type. Mouse positions go through ToScreen to reach the phone's coordinates, and key codes
 * through IsPaste and KeyOf.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quillora.Desktop;

/// <summary>Feeds the window's events to the engine. A touch screen's first finger arrives as the mouse.</summary>
public sealed unsafe class WindowInput
{
    readonly Window window;

    public WindowInput(Window window)
    {
        this.window = window;
        // Keyboard.Clipboard is static, so a later WindowInput replaces this reader. A null from
        // SDL becomes an empty string.
        Keyboard.Clipboard = () => SDL_GetClipboardText() ?? "";
    }

    /// <summary>When the child last touched, moved the mouse, scrolled or pressed a key: a stopwatch timestamp.</summary>
    public long LastTouched { get; private set; } = Stopwatch.GetTimestamp();

    /// <summary>Counts from now, as if the child had just touched.</summary>
    public void NoteTouch() => LastTouched = Stopwatch.GetTimestamp();

    public void Poll()
    {
        // Set before the events are drained, so a change of WantsText made while handling them
        // reaches the window at the next Poll.
        window.AcceptText(Keyboard.WantsText);
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
        // A finger held still sends no events; without this a long press would count as idle time.
        if (Touches.IsDown) LastTouched = Stopwatch.GetTimestamp();
    }

    void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_MOTION
            or SDL_EventType.SDL_EVENT_MOUSE_WHEEL or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_TEXT_INPUT)
        {
            LastTouched = Stopwatch.GetTimestamp();
        }
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.NoteExposed();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = ToScreen(e.button.x, e.button.y);
                // A press beside the phone's picture is dropped, whereas moves and releases are
                // clamped to its edge, so a drag that ends outside still gets its release.
                if (Screen.Bounds.Contains(point)) Touches.Press(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Touches.Move(KeptOnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touches.Release(KeptOnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Touches.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;
            // Released at once, because KeyOf knows no V and the later key-up would release
            // nothing.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                Keyboard.Press(Key.Paste);
                Keyboard.Release(Key.Paste);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } pressed:
                Keyboard.Press(pressed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } released:
                Keyboard.Release(released);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Loop.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Loop.RequestQuit();
                break;
        }
    }

    /// <summary>
    /// SDL reports window coordinates, but PhoneView is given pixels: at a density of 2, (100, 50)
    /// becomes (200, 100) first.
    /// </summary>
    Vector2 ToScreen(float x, float y) => PhoneView.ToScreen(new Vector2(x, y) * window.PixelDensity, window.PixelSize);

    // A finger cannot leave a phone's glass, so nothing can be dragged out of reach.
    Vector2 KeptOnScreen(float x, float y) => Vector2.Clamp(ToScreen(x, y), Vector2.Zero, Screen.Size);

    static bool IsPaste(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Other keys give null and are ignored here; typed characters arrive as text input. Digits are
    /// found by offset, so Key's digits must be consecutive: keypad 3 is Digit1 + 2. Keypad 0 has
    /// its own case because SDL numbers it after keypad 9.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.Digit1 + (int)(code - SDL_Keycode.SDLK_KP_1),
        SDL_Keycode.SDLK_KP_0 => Key.Digit0,
        _ => null,
    };
}
