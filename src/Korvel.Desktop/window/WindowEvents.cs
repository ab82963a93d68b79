/*
 * Drains SDL's event queue, passing mouse and key input to the current runtime's InputQueue and
 * keeping track of whether the player is away. Poll handles what is queued, and Wait first sleeps
 * until there is something. Focus and minimising feed one presence state, whose changes go to
 * listeners and to the Stage. Close and redraw requests are only recorded, for the caller to read.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Korvel.Desktop;

/// <summary>Hands the window's events to the current runtime. The left mouse button is the finger.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    bool unfocused;
    bool minimised;
    bool redrawRequested;

    public event Action<bool>? AwayChanged;

    public bool CloseRequested { get; private set; }

    /// <summary>True while the window is minimised or another has the focus: to the game, the player has left it.</summary>
    public bool IsAway { get; private set; }

    /// <summary>
    /// Looked up at each use, as the window may outlive a runtime and its queue.
    /// </summary>
    static InputQueue Input => Runtime.Use<InputQueue>();

    public void Poll()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    /// <summary>Sleeps until something happens, or the time is up.</summary>
    public void Wait(int milliseconds)
    {
        // With a null event SDL leaves what it found in the queue, so Poll still gets to handle
        // it.
        SDL_WaitEventTimeout(null, milliseconds);
        Poll();
    }

    /// <summary>Whether the window has been uncovered or resized since this was last asked.</summary>
    public bool TakeRedrawRequest()
    {
        // A request made while minimised is dropped, not postponed: the flag is cleared whatever
        // the answer.
        var requested = redrawRequested && !minimised;
        redrawRequested = false;
        return requested;
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Stays true once set, as nothing sets it back.
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                unfocused = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                AnnouncePresence();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                AnnouncePresence();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                redrawRequested = true;
                break;
            // Cases are tried in order, so window events above are handled even while away, but
            // input is discarded then.
            case var _ when !IsAway:
                HandleInput(happening);
                break;
        }
    }

    void HandleInput(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(happening.button):
                Input.Press(window.ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(happening.button):
                Input.Release(window.ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToPixels(happening.motion.x, happening.motion.y));
                break;
            // Keys without a mapping give null, fail this guard and are ignored.
            case SDL_EVENT_KEY_DOWN when KeyMap.KeyAt(happening.key.scancode) is { } key:
                Input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.KeyAt(happening.key.scancode) is { } key:
                Input.KeyUp(key);
                break;
        }
    }

    static bool IsLeft(in SDL_MouseButtonEvent button) => button.Button == SDLButton.SDL_BUTTON_LEFT;

    void AnnouncePresence()
    {
        // Announces only real changes. Losing focus and then being minimised counts as one
        // departure, and the player is back only once both flags are false.
        if (IsAway == (unfocused || minimised))
            return;

        // Changed before the event is raised, so listeners that read the property see the new
        // state.
        IsAway = !IsAway;
        AwayChanged?.Invoke(IsAway);
        if (IsAway)
        {
            // Releases that arrive while away are discarded, so whatever is held must be cancelled
            // now or it would stay down.
            Input.CancelAll();
            Stage.NotifyFocus(false);
            Stage.NotifyPause(true);
        }
        else
        {
            // Mirrors the order of leaving: focus goes before the pause begins, and returns after
            // the pause has ended.
            Stage.NotifyPause(false);
            Stage.NotifyFocus(true);
        }
    }
}
