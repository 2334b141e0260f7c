/*
 * Drains SDL's event queue and turns it into pointer and key reports and into the closing and
 * minimised flags. Poll handles what is waiting, while Await first sleeps until there is
 * something. Termination signals are pushed into the same queue as quit events, so they close the
 * game by the same path as the window does.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Warden.Desktop;

/// <summary>Passes what happens to the window on to the engine.</summary>
internal sealed unsafe class Events : IDisposable
{
    private readonly GameWindow window;
    private readonly bool reportsKeys;
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// The last reported position, reused when a press has to be ended without a mouse event to say
    /// where.
    /// </summary>
    private Vector2 finger;
    private bool isFingerDown;

    public Events(GameWindow window, bool reportsKeys)
    {
        (this.window, this.reportsKeys) = (window, reportsKeys);

        // The first finger on a touch screen arrives as the left button, and the click that focuses the window counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGHUP)];
    }

    public bool IsClosing { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Poll()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>Sleeps until something happens.</summary>
    public void Await()
    {
        // Given null, SDL leaves the event in the queue, so Poll still finds it.
        SDL_WaitEvent(null);
        Poll();
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal)
    {
        // Kept apart for each signal. The first SIGINT is cancelled and becomes a quit event; a
        // second has Cancel false, so the system's default action ends the process.
        bool isFirst = true;
        return PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // The game gets one chance to save and leave; asked again, it is simply ended.
                (context.Cancel, isFirst) = (isFirst, false);
                var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
                // The handler runs on another thread, so it changes no state of this class. SDL
                // copies the event into its queue, which also wakes Await.
                SDL_PushEvent(&quit);
            }
        );
    }

    /// <summary>
    /// Letters and digits run in sequence in both enums, so an offset is enough: SDLK_C is 2 past
    /// SDLK_A and gives ConsoleKey.C. Null means that the key is not reported.
    /// </summary>
    private static ConsoleKey? KeyOf(SDL_Keycode key) =>
        key switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => ConsoleKey.A + (int)(key - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => ConsoleKey.D0 + (int)(key - SDL_Keycode.SDLK_0),
            SDL_Keycode.SDLK_SPACE => ConsoleKey.Spacebar,
            SDL_Keycode.SDLK_RETURN => ConsoleKey.Enter,
            SDL_Keycode.SDLK_LEFT => ConsoleKey.LeftArrow,
            SDL_Keycode.SDLK_RIGHT => ConsoleKey.RightArrow,
            SDL_Keycode.SDLK_UP => ConsoleKey.UpArrow,
            SDL_Keycode.SDLK_DOWN => ConsoleKey.DownArrow,
            _ => null,
        };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Report(window.ToScreen(e.button.x, e.button.y), e.button.down);
                break;
            // Motion counts only during a press, so a hovering mouse reports nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isFingerDown:
                Report(window.ToScreen(e.motion.x, e.motion.y), down: true);
                break;
            // The button may be let go while another window has the focus, and that release might
            // not arrive here. Ending the press now keeps it from sticking.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Report(finger, down: false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                Report(finger, down: false);
                break;
            // Maximising can also bring a minimised window back, so either event clears the flag.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when reportsKeys && KeyOf(e.key.key) is { } key:
                Keyboard.Report(key, e.key.down);
                break;
        }
    }

    /// <summary>
    /// Remembers the state before passing it on, since the motion, focus and minimise cases depend
    /// on it.
    /// </summary>
    private void Report(Vector2 position, bool down)
    {
        (finger, isFingerDown) = (position, down);
        Pointer.Report(position, down);
    }
}
