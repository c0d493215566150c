/*
 * Keeps the engine's input in step with the window. GameWindow.PumpEvents hands Feed the events it
 * does not deal with itself, and Feed passes them to InputFeed one by one, in the order they came.
 * Once the queue is empty it calls FollowTextEntry and FollowScreenSleep, which compare what the
 * game wants with SDL's present state and switch it where the two differ. Between calls the code
 * remembers whether the left button is down and which touches hold which finger numbers. Positions
 * reach the engine in pixels, with y counted up from the bottom edge.
 */
using SDL;
using static SDL.SDL3;

namespace Headway.Desktop;

/// <summary>Turns the window's mouse, touch and key events into the engine's fingers and keys.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// Touches are numbered from 1, so the mouse can press at the same time as them without sharing
    /// a finger.
    /// </summary>
    private const int MouseFinger = 0;

    /// <summary>
    /// The system's names for the touches that are down; a touch's finger is its place here, plus one.
    /// </summary>
    private readonly SDL_FingerID?[] touches = new SDL_FingerID?[10];

    /// <summary>
    /// Follows the left button, so that motion drags the mouse's finger only between its press and
    /// its release; hovering is reported either way.
    /// </summary>
    private bool isMouseDown;

    public void Feed(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var pointer = FromWindow(next.motion.x, next.motion.y);
                InputFeed.Hover(pointer);
                if (isMouseDown) InputFeed.Move(MouseFinger, pointer);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = next.button.down;
                if (isMouseDown) InputFeed.Press(MouseFinger, FromWindow(next.button.x, next.button.y));
                else InputFeed.Release(MouseFinger, FromWindow(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                FeedTouch(next.tfinger);
                break;
            // Repeats of a held key pass only while a field wants text, so a held Backspace goes
            // on deleting there, while elsewhere a held key counts as one press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat || Keys.WantsText:
                if (KeyAt(next.key.scancode) is { } pressed) InputFeed.KeyDown(pressed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyAt(next.key.scancode) is { } released) InputFeed.KeyUp(released);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Turns the system's text entry on while a field wants it, and off after.</summary>
    public void FollowTextEntry()
    {
        if (Keys.WantsText == SDL_TextInputActive(window)) return;
        if (Keys.WantsText) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }

    /// <summary>Holds the screen saver off while the game asks for that.</summary>
    public static void FollowScreenSleep()
    {
        // The two flags are opposites when all is well: awake wanted and saver enabled must
        // differ. Equal values mean that the saver has to be switched.
        if (Device.KeepsScreenAwake != SDL_ScreenSaverEnabled()) return;
        if (Device.KeepsScreenAwake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    /// <summary>By place on the keyboard, so that the controls work under any layout.</summary>
    private static Key? KeyAt(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z =>
            Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 =>
            Key.D1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.D0,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_MINUS or SDL_Scancode.SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_Scancode.SDL_SCANCODE_EQUALS or SDL_Scancode.SDL_SCANCODE_KP_PLUS => Key.Plus,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        SDL_Scancode.SDL_SCANCODE_LGUI or SDL_Scancode.SDL_SCANCODE_RGUI => Key.Control,
        _ => null,
    };

    /// <summary>
    /// Mouse positions come in window units from the top, while Display holds pixels. At density 2
    /// and a height of 1080 pixels, y = 100 becomes 1080 - 200 = 880.
    /// </summary>
    private Vector2 FromWindow(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Display.Height - y * density);
    }

    private void FeedTouch(in SDL_TouchFingerEvent touch)
    {
        var isNew = touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        // A new touch looks for the first empty place, a known one for its own. With all ten
        // taken, an eleventh finds none and is dropped, as are its later moves and its lift, since
        // its name was never stored.
        var slot = Array.IndexOf(touches, isNew ? null : touch.fingerID);
        if (slot < 0) return;

        // Touch positions are fractions of the window, so they scale by the pixel size without the
        // density.
        var point = new Vector2(touch.x * Display.Width, (1f - touch.y) * Display.Height);
        if (isNew)
        {
            touches[slot] = touch.fingerID;
            InputFeed.Press(slot + 1, point);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            InputFeed.Move(slot + 1, point);
        }
        else
        {
            // A lifted and a cancelled touch both end here, freeing the place for the next. The
            // other touches keep their places, and so their finger numbers, until they end too.
            touches[slot] = null;
            InputFeed.Release(slot + 1, point);
        }
    }
}
