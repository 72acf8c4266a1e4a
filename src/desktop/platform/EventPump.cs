/*
 * Drains SDL's event queue and passes what matters on to the engine's InputState. GameLoop calls
 * Pump once per frame before it runs the ticks, even while the window is minimised. Keys are
 * looked up by KeyAt; the left mouse button and fingers become touches, in pixels with y counted
 * upwards from the bottom edge.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Driftwake.Desktop;

/// <summary>Turns the window's events into the engine's keys and touches.</summary>
internal sealed class EventPump(Window window, InputState input)
{
    /// <summary>
    /// Once set it stays set. GameLoop looks at it between frames, so the frame in progress is
    /// still finished.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Keys go by position, so that W A S D form a cross on every keyboard layout.</summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_X => Key.X,
        SDL_SCANCODE_Y => Key.Y,
        SDL_SCANCODE_1 => Key.Digit1,
        SDL_SCANCODE_2 => Key.Digit2,
        SDL_SCANCODE_3 => Key.Digit3,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_F1 => Key.F1,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.QueueFocusLost();
                break;
            // The condition covers both patterns. Auto-repeat matches no case and is dropped, so a
            // held key is queued as down once, and a held F11 switches the screen once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                HandleKey(e.key);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleMouseButton(e.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.QueueTouchMove(Touch.Mouse, MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The finger's own ID ties its down, moves and up together, so that several
                // fingers can be followed at once.
                input.QueueTouchDown((long)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.QueueTouchMove((long)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            // A cancelled finger counts as lifted, or its touch would have no end.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.QueueTouchUp((long)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        // F11 gets past this test only because KeyAt does not list it; mapping it there would cut
        // off the full-screen switch.
        if (KeyAt(e.scancode) is { } key)
            input.QueueKey(key, e.down);
        else if (e.scancode == SDL_SCANCODE_F11 && e.down)
            window.ToggleFullscreen();
    }

    private void HandleMouseButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button == SDLButton.SDL_BUTTON_RIGHT)
            input.QueueKey(Key.MouseRight, e.down);
        else if (e.Button == SDLButton.SDL_BUTTON_LEFT && e.down)
            input.QueueTouchDown(Touch.Mouse, MousePixel(e.x, e.y));
        else if (e.Button == SDLButton.SDL_BUTTON_LEFT)
            input.QueueTouchUp(Touch.Mouse, MousePixel(e.x, e.y));
    }

    /// <summary>
    /// Mouse positions come in window units from the top. With a density of 2 and 1440 pixels of
    /// height, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MousePixel(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);

    /// <summary>
    /// Finger positions are fractions of the window, so no density is needed: (0.25, 0.25) in
    /// 1280x720 pixels becomes (320, 540).
    /// </summary>
    private Vector2 FingerPixel(in SDL_TouchFingerEvent e) => new(e.x * window.PixelSize.Width, (1f - e.y) * window.PixelSize.Height);
}
