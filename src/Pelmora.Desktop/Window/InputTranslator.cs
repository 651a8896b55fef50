using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Pelmora.Desktop;

/// <summary>Turns the system's key, mouse, touch and focus events into the engine's.</summary>
sealed class InputTranslator(GameWindow window)
{
    /// <summary>A finger's place in this list is its pointer id; a lifted finger leaves its place free.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    public InputEvent? Translate(in SDL_Event raw) => raw.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !raw.key.repeat && KeyOf(raw.key.key) is { } key =>
            new InputEvent.KeyChanged(key, raw.key.down),
        // A touch comes as a finger, and the system's copy of it as the mouse would count it twice.
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT
            && raw.button.which != SDL3.SDL_TOUCH_MOUSEID =>
            new InputEvent.PointerChanged(new Vector2(raw.button.x, raw.button.y) * window.Density, raw.button.down),
        SDL_EVENT_MOUSE_MOTION when PointerLock.IsCaptured => new InputEvent.MouseTurned(new(raw.motion.xrel, raw.motion.yrel)),
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(new Vector2(raw.motion.x, raw.motion.y) * window.Density),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(raw.wheel.y),
        SDL_EVENT_FINGER_DOWN => new InputEvent.PointerChanged(PixelOf(raw.tfinger), true, IdOf(raw.tfinger)),
        SDL_EVENT_FINGER_MOTION => new InputEvent.PointerMoved(PixelOf(raw.tfinger), IdOf(raw.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Lift(raw.tfinger),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusChanged(false),
        _ => null,
    };

    /// <summary>Goes by the letter on the key, not by its place, since the HUD's buttons show their letters.</summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };

    static Vector2 PixelOf(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * Device.ScreenSize;

    InputEvent Lift(in SDL_TouchFingerEvent touch)
    {
        var id = IdOf(touch);
        fingers[id] = null;
        return new InputEvent.PointerChanged(PixelOf(touch), false, id);
    }

    int IdOf(in SDL_TouchFingerEvent touch)
    {
        if (!fingers.Contains(touch.fingerID))
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }
        return fingers.IndexOf(touch.fingerID);
    }
}
