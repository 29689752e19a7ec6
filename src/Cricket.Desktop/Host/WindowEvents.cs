/*
 * Empties SDL's event queue at each Pump and passes what it finds to the input queue, the engine,
 * the deep links or the window. Before that, Pump brings SDL's text input into line with
 * Keyboard.IsTyping and gives Display the window's size in pixels. Handle sorts the events by
 * type, and sends touches on to HandleFinger, whose table of slots lasts from one Pump to the
 * next. Mouse and touch places arrive in different units, and both leave here as pixels.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Cricket.Desktop;

/// <summary>Hands the window's events to the game. It reads the queue, not the buttons' state, so the shortest tap counts.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// The index is the finger's slot, and a default id marks a free one. Slots are reused but not
    /// removed, so the list grows only to the most fingers down at once.
    /// </summary>
    readonly List<SDL_FingerID> fingers = [];
    bool isTyping;

    /// <summary>Empties the queue, and answers whether the system asked for the window to be drawn afresh.</summary>
    public bool Pump()
    {
        FollowTextField();
        // The size is set before the events are read, because HandleFinger scales touches by it.
        var (width, height) = window.PixelSize;
        Display.Resize(width, height);

        var exposed = false;
        for (SDL_Event next; SDL_PollEvent(&next); )
        {
            exposed |= next.Type == SDL_EVENT_WINDOW_EXPOSED;
            Handle(next);
        }
        return exposed;
    }

    /// <summary>
    /// The ranges need Key's letters and digits to be consecutive: C is two after SDLK_A, so it
    /// becomes Key.A + 2. Left and right modifiers are merged, and the GUI keys count as Control.
    /// </summary>
    static Key KeyOf(uint code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            SDLK_SPACE => Key.Space,
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
            _ => Key.None,
        };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go while another window has the focus send no event here, and would
                // otherwise seem held for good.
                InputQueue.ReleaseAll();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                InputQueue.PointerDown(MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                InputQueue.PointerUp(MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11:
                // This case stands before the general one and takes repeats too, so holding F11
                // toggles once.
                if (!e.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf((uint)e.key.key) is var key and not Key.None:
                InputQueue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf((uint)e.key.key) is var key and not Key.None:
                InputQueue.KeyUp(key);
                break;
            case SDL_EVENT_DROP_TEXT:
                DeepLinks.Deliver(e.drop.GetData()?.Trim() ?? "");
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// At a density of 2, the mouse at (100, 50) is over pixel (200, 100).
    /// </summary>
    Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>The system's finger ids are long and never reused; the game's are small numbers after the mouse's.</summary>
    void HandleFinger(SDL_TouchFingerEvent touch)
    {
        // A known finger keeps its slot, and a new one takes the lowest free slot or adds one.
        // With A and B in slots 0 and 1, lifting A frees 0 for the next finger, while B stays in
        // 1.
        var slot = fingers.IndexOf(touch.fingerID);
        if (slot < 0 && (slot = fingers.IndexOf(default)) < 0)
        {
            slot = fingers.Count;
            fingers.Add(default);
        }

        // SDL gives a touch as fractions of the window, so 0.5 across a width of 1280 is pixel
        // 640.
        var (finger, pixel) = (
            InputQueue.Mouse + 1 + slot,
            new Vector2(touch.x * Display.Width, touch.y * Display.Height)
        );
        // Lifting or cancelling frees the slot. The finger's number is already worked out, so
        // PointerUp below still gets the right one.
        fingers[slot] = touch.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? touch.fingerID : default;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            InputQueue.PointerDown(pixel, finger);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            InputQueue.PointerMove(pixel, finger);
        else
            InputQueue.PointerUp(pixel, finger);
    }

    void FollowTextField()
    {
        // SDL is told only when the state changes, not at every Pump.
        if (isTyping == Keyboard.IsTyping)
            return;
        isTyping = Keyboard.IsTyping;
        if (isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
