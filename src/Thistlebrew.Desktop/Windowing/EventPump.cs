/*
 * Empties SDL's event queue and passes what it finds to the engine's pointer, keyboard and pause
 * state. HandleWaiting offers each event to the window and key handlers, then to the pointer
 * handler unless the game is paused, and a handler ignores types that are not its own.
 * WaitForEvent is for the paused game: it sleeps until something happens or the time is up, and
 * HandleWaiting must follow to deal with it. WasClosed stays true once set, and ends the main
 * loop.
 */
using SDL;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Hands the window's events to the game. The first finger on a touch screen arrives as the mouse.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    public bool WasClosed { get; private set; }

    /// <summary>
    /// Given null for the event, SDL leaves it in the queue for HandleWaiting.
    /// </summary>
    public void WaitForEvent(int longestMilliseconds) => SDL_WaitEventTimeout(null, longestMilliseconds);

    public void HandleWaiting()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleKey(next);
            // Asked again for each event, after the window handler, so a minimise stops the
            // pointer events queued behind it. Keys still get through.
            if (!App.IsPaused)
                HandlePointer(next);
        }
    }

    private static void Press(Vector2 point)
    {
        if (App.Host.Debug)
            Log.Info($"Pressed {Pointer.TopHitAt(point)} at {point.X:F0}, {point.Y:F0}");
        Pointer.Press(point);
    }

    private static void HandleKey(in SDL_Event happening)
    {
        if (happening.Type is not (SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP) || SDL_GetKeyName(happening.key.key) is not { } name)
            return;
        if (happening.Type == SDL_EVENT_KEY_DOWN)
            Keyboard.Press(name);
        else
            Keyboard.Release(name);
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                App.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                App.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may go to another window, so a press under way is dropped here.
                Pointer.Cancel();
                App.SetFocused(false);
                break;
        }
    }

    private void HandlePointer(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happening.wheel;
                // Both axes become one turn, with right counting as down: x 1 and y 0 give -1.
                Pointer.TurnWheel(window.ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y - wheel.x);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Pointer.Cancel();
                break;
        }
    }
}
