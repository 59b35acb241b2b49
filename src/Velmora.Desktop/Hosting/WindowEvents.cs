/*
 * Empties SDL's event queue on each Pump and turns the events into calls on the scene's touch
 * screen. Mouse positions come in window units and finger positions as shares of the window, and
 * the OnScreen overloads bring both to the logical screen through Letterbox. A quit event only
 * sets Closed, which the host's loop reads, so the events queued behind it are still handled.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Hands the window's events to the game: fingers, the mouse as one more, wheel and focus.</summary>
sealed unsafe class WindowEvents(GlWindow window, Scene scene)
{
    /// <summary>
    /// Press, move and release must share this id. GlWindow.Open turns off SDL's conversion between
    /// touch and mouse, so a real finger is not reported a second time under it.
    /// </summary>
    const long MouseFinger = -1;

    /// <summary>
    /// Set by a loss of focus, so the focus that a new window gains at first does not call Resume.
    /// </summary>
    bool away;

    public bool Closed { get; private set; }

    TouchScreen Touches => scene.Touches;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touches.Press(MouseFinger, OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Touches.Move(MouseFinger, OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touches.Release(MouseFinger);
                break;
            case SDL_EVENT_MOUSE_WHEEL: Touches.TurnWheel(e.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN: Touches.Press((long)e.tfinger.fingerID, OnScreen(e.tfinger)); break;
            case SDL_EVENT_FINGER_MOTION: Touches.Move((long)e.tfinger.fingerID, OnScreen(e.tfinger)); break;
            case SDL_EVENT_FINGER_UP: Touches.Release((long)e.tfinger.fingerID); break;
            case SDL_EVENT_FINGER_CANCELED: Touches.Cancel((long)e.tfinger.fingerID); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button's release would go to another window, and the bexil would roll on.
                Touches.Cancel(MouseFinger);
                away = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when away:
                away = false;
                scene.Resume();
                break;
            case SDL_EVENT_QUIT: Closed = true; break;
        }
    }

    /// <summary>
    /// A finger at 0.5 across a window 540 wide lands at 270, in the units that the mouse uses.
    /// </summary>
    Vector2 OnScreen(in SDL_TouchFingerEvent finger) =>
        OnScreen(finger.x * window.Size.Width, finger.y * window.Size.Height);

    Vector2 OnScreen(float x, float y) => Letterbox.ToScreen(scene.Platform.Screen, window.Size, new(x, y));
}
