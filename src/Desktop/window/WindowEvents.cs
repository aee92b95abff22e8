/*
 * Drains SDL's event queue into the engine's Input. Await only sleeps: it passes null for the
 * event, so whatever woke it stays queued for Dispatch to poll. Dispatch maps pointer positions to
 * game coordinates through OnScreen and sends key presses through Press. While text entry is on,
 * typed characters come as text events; while it is off, Press makes them from key codes.
 */
using SDL;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>Hands the window's mouse, wheel, key and text events to the engine.</summary>
sealed unsafe class WindowEvents(Window window)
{
    const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Sleeps until an event arrives or the time has passed.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Passes on all that has happened. False once the window has been closed.</summary>
    public bool Dispatch()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Events queued behind the quit stay unread.
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.MovePointer(OnScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.PressPointer(OnScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.ReleasePointer(OnScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Input.TurnWheel(next.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Input.TypeText(next.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                    Press(next.key);
                    break;
            }
        }
        return true;
    }

    /// <summary>
    /// Null sends the key on to the text branches of Press.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_F12 => Key.F12,
            _ => null,
        };

    void Press(SDL_KeyboardEvent stroke)
    {
        if (KeyOf(stroke.key) is { } key)
        {
            // A held key repeats its event. Backspace passes on each repeat, while a held Enter or
            // Escape counts once.
            if (!stroke.repeat || key == Key.Backspace)
                Input.PressKey(key);
        }
        else if (window.IsEnteringText)
        {
            // Line breaks are cut out, so a paste of two lines "ab" and "cd" arrives as "abcd".
            if (stroke.key == SDL_Keycode.SDLK_V && (stroke.mod & Shortcut) != 0)
                Input.TypeText(SDL_GetClipboardText()?.ReplaceLineEndings("") ?? "");
        }
        else if (!stroke.repeat && (uint)stroke.key is > ' ' and <= '~')
        {
            // With text entry off no text arrives, yet the game's letter shortcuts still need theirs.
            Input.TypeText(((char)stroke.key).ToString());
        }
    }

    Vector2 OnScreen(float x, float y)
    {
        // The size is read for each event, so a resize takes effect at once. In a 540 by 1200
        // window the scale is 0.5, and the point (270, 600) becomes (540, 960), the centre.
        var size = window.Size;
        return Screen.FromWindow(new(x, y), size.Width, size.Height);
    }
}
