/*
 * Empties SDL's event queue once for each pass of the main loop and turns the events into pointer
 * input, keyboard text, pauses and window changes. Positions go through the window's ToWorld
 * before they reach the run. Changes of the window are only noted on it, and its next Refresh acts
 * on them. A request to close sets WindowClosed, which the main loop reads before its next pass,
 * so the current pass still finishes.
 */
namespace Dravik.Desktop;

/// <summary>Hands the window's events to the run.</summary>
internal sealed unsafe class EventPump(Run run, GameWindow window)
{
    public bool WindowClosed { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>
    /// Kinds of event that have no case here are dropped.
    /// </summary>
    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WindowClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Mouse(PointerAction.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                Mouse(e.button.down ? PointerAction.Down : PointerAction.Up, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel event's x and y are the amount scrolled; the pointer's place is in
                // mouse_x and mouse_y.
                Mouse(PointerAction.Scroll, e.wheel.mouse_x, e.wheel.mouse_y, new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Finger(PointerAction.Down, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Finger(PointerAction.Move, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Finger(PointerAction.Up, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(PointerAction.Cancel, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // These events come only while text input is on, which GameWindow.Refresh
                // switches.
                Keyboard.Send(e.text.GetText() ?? "");
                break;
            // Backspace and Enter make no text event, so they are taken from the key itself; a
            // held key repeats.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Send(Keyboard.Backspace);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Send(Keyboard.Enter);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Only a gained focus resumes the run. A restored window is merely redrawn by its
                // own case.
                run.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                run.SetPaused(false);
                break;
            // The size in window units and the size in pixels can change separately, so either
            // event has both read again.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.Resized();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                window.Exposed();
                break;
        }
    }

    private void Mouse(PointerAction action, float x, float y, Vector2 wheel = default)
    {
        run.Input.Send(action, window.ToWorld(new Vector2(x, y)), PointerInput.Mouse, wheel);
        // Lets the next Refresh reconsider the cursor even if the picture did not change.
        window.PointerMoved();
    }

    /// <summary>
    /// SDL gives touches as fractions of the window, so they are scaled to its units first: (0.5,
    /// 0.5) in a window of 800 by 600 becomes (400, 300). The finger's id keeps several touches
    /// apart.
    /// </summary>
    private void Finger(PointerAction action, in SDL_TouchFingerEvent touch) =>
        run.Input.Send(action, window.ToWorld(new Vector2(touch.x, touch.y) * window.Size), (long)touch.fingerID);
}
