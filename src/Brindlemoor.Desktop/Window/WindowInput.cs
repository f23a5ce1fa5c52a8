/*
 * Passes SDL's events on to the engine's input, with positions turned into the game's coordinates
 * and key codes into its keys. Report picks the handling by event type. Mouse and touch positions
 * are first brought to window pixels, each from its own unit, and then go through
 * Screen.FromPixels. Touches carry SDL's finger id, while the mouse is reported without one.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_TouchDeviceType;

namespace Brindlemoor.Desktop;

/// <summary>Turns the window's events into fingers and keys. The mouse is one finger, and Escape is the back key.</summary>
sealed unsafe class WindowInput(SDL_Window* window, bool developerKeys)
{
    /// <summary>
    /// Keys are filed under the names SDL gives them, so Digit7 would be found as "7". Two members
    /// whose names become equal this way would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Key> KeysByName = Enum.GetValues<Key>()
        .ToDictionary(key => key.ToString().Replace("Digit", ""));

    public void Report(in SDL_Event happened, Engine engine)
    {
        var input = engine.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                engine.Device.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(MouseAt(happened.motion.x, happened.motion.y, engine.Screen));
                break;
            // The far corner replaces the last position, so the pointer does not seem to rest
            // where it left. During a press the position is kept, as the drag may come back.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsHeld:
                input.ReportMove(Screen.Size);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(happened.button, engine);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportTouch(happened.tfinger, engine);
                break;
            // The condition covers both event types, so the repeats of a key held down are
            // dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                if (KeyFor(happened.key.key) is { } key)
                    input.ReportKey(key, happened.key.down);
                break;
        }
    }

    static void ReportTouch(in SDL_TouchFingerEvent touch, Engine engine)
    {
        // A touchpad's fingers are not on the picture; it already acts as the mouse.
        if (
            SDL_GetTouchDeviceType(touch.touchID)
            is SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                or SDL_TOUCH_DEVICE_INDIRECT_RELATIVE
        )
            return;
        // SDL gives touches as fractions of the window: 0.5 across a window 1080 pixels wide is
        // pixel 540.
        var point = engine.Screen.FromPixels(new Vector2(touch.x, touch.y) * engine.Screen.PixelSize);
        var finger = (long)touch.fingerID;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            engine.Input.ReportDown(point, finger);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            engine.Input.ReportMove(point, finger);
        else if (touch.type == SDL_EVENT_FINGER_UP)
            engine.Input.ReportUp(point, finger);
        else
            engine.Input.ReportCancel(finger);
    }

    /// <summary>
    /// A left button that is not down has just been released. The right button counts only with
    /// developer keys, and other buttons are ignored.
    /// </summary>
    void ReportButton(in SDL_MouseButtonEvent button, Engine engine)
    {
        var point = MouseAt(button.x, button.y, engine.Screen);
        if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            engine.Input.ReportDown(point);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            engine.Input.ReportUp(point);
        else if (button.Button == SDLButton.SDL_BUTTON_RIGHT && developerKeys)
            engine.Input.ReportKey(Key.SecondaryButton, button.down);
    }

    /// <summary>
    /// Mouse positions come in window units, which differ from pixels on a dense display: at a
    /// density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    Vector2 MouseAt(float x, float y, Screen screen) =>
        screen.FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    Key? KeyFor(SDL_Keycode code)
    {
        // Tested before the developer keys, so that Escape works without them.
        if (code == SDL_Keycode.SDLK_ESCAPE)
            return Key.Back;
        // SDL puts spaces in some names, which enum names cannot have, so "Page Up" is looked up
        // as "PageUp".
        var name = SDL_GetKeyName(code)?.Replace(" ", "") ?? "";
        return developerKeys && KeysByName.TryGetValue(name, out var key) ? key : null;
    }
}
