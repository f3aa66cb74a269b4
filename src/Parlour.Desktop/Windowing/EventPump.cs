/*
 * Stands between SDL's event queue and the engine, in both directions. Inward, Pump sleeps on the
 * queue and hands what arrives to Handle, which turns it into calls on InputQueue, GameLoop and
 * Viewport. Outward, FollowGame compares what the engine now wants with what the window was last
 * told and passes on the differences. Pump does not call FollowGame, so the host has to call both.
 * Positions change units on the way: desktop units to pixels to viewport coming in, and the
 * reverse going out.
 */
using Parlour.Engine;
using Parlour.Engine.Drawing;
using Parlour.Engine.Input;
using Parlour.Engine.Platform;
using Parlour.Engine.Scenes;
using Parlour.Engine.Storage;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Parlour.Desktop.Windowing;

/// <summary>Passes the desktop's events to the engine, and the engine's wishes for cursor, keyboard and shape to the window.</summary>
internal sealed unsafe class EventPump
{
    private static readonly Vector2 Outside = new(-1);

    private readonly GameWindow _window;
    /// <summary>
    /// The focus that SDL's text input was last set up for, kept so that FollowGame acts only when
    /// the focus moves.
    /// </summary>
    private IKeyHandler? _typingInto;
    private bool _isButtonDown;
    /// <summary>
    /// Starts false, which agrees with the hint in GameWindow.RequireDisplay that lets the screen
    /// saver run.
    /// </summary>
    private bool _keepsAwake;

    public EventPump(GameWindow window)
    {
        _window = window;
        Clipboard.Read = () => SDL_GetClipboardText() ?? "";
        Clipboard.Write = text => SDL_SetClipboardText(text);
        FollowGame();
    }

    /// <summary>Handles all waiting events. If there are none it sleeps until one comes, but no longer than given.</summary>
    /// <returns>Whether there were any.</returns>
    public bool Pump(TimeSpan longestWait)
    {
        SDL_Event next;
        // Rounded up, so that a wait of 0.3 ms becomes 1 and not 0, which would return at once and
        // have the caller spin. The floor of 0 matters because SDL takes -1 as a wait without end.
        var milliseconds = Math.Max(0, (int)Math.Ceiling(longestWait.TotalMilliseconds));
        if (!SDL_WaitEventTimeout(&next, milliseconds))
            return false;
        // The wait has already taken the first event off the queue, so it is handled before
        // polling for more.
        do
        {
            Handle(next);
        }
        while (SDL_PollEvent(&next));
        return true;
    }

    /// <summary>
    /// Cheap to call often: Turn and SetCursor return early when nothing has changed, and the rest
    /// is guarded here.
    /// </summary>
    public void FollowGame()
    {
        // A new scene of the other shape turns the window only once its first frame is ready, so that the last picture stays
        // in the shape it was drawn for and the first new one is drawn in its own.
        if (!Renderer.IsPreparing)
            _window.Turn(Viewport.Landscape);
        _window.SetCursor(Mouse.Cursor switch
        {
            CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        });
        if (Keyboard.Focus != _typingInto)
            MoveTextInput(Keyboard.Focus);
        // The assignment inside the condition records the new wish and picks the call by it: true
        // disables the screen saver.
        if (Device.KeepAwake != _keepsAwake)
            _ = (_keepsAwake = Device.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Null for a key not listed, which makes the guards in Handle skip the event. Characters to be
    /// typed come separately, as text input, so only the letters used with shortcuts are needed
    /// here.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>
    /// On macOS the Command key is reported as Control, and the Ctrl key there gives nothing. The
    /// masks cover the left and right keys alike.
    /// </summary>
    private static KeyModifiers Translate(SDL_Keymod held)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & shortcut) != 0 ? KeyModifiers.Control : KeyModifiers.None);
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MovePointer(ToViewport(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isButtonDown = true;
                InputQueue.PressPointer(ToViewport(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isButtonDown = false;
                InputQueue.ReleasePointer(ToViewport(next.button.x, next.button.y));
                break;
            // While the left button is held the pointer keeps its last position, so a drag across
            // the window's edge is not broken off.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isButtonDown:
                InputQueue.MovePointer(Outside);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(new(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when Translate(next.key.key) is { } key:
                InputQueue.PressKey(key, Translate(next.key.mod), next.key.repeat);
                break;
            case SDL_EVENT_KEY_UP when Translate(next.key.key) is { } key:
                InputQueue.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputQueue.Compose(next.edit.GetText() ?? "");
                break;
            // The viewport learns the new size before further pointer events are converted with
            // it, and Refresh has the next frame drawn whole.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Viewport.WindowSize = new(_window.PixelSize.Width, _window.PixelSize.Height);
                _window.Refresh();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                GameLoop.Pause();
                Preferences.Commit();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                GameLoop.Resume();
                _window.Refresh();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // SDL may send more than one of these for a single closing, so the request can be
            // repeated. As a destroyed window counts too, GameWindow flushes the events of a
            // window it gives up.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                GameLoop.RequestQuit();
                break;
        }
    }

    /// <summary>
    /// SDL gives desktop units, the viewport counts in pixels: at a density of 2, (100, 50) becomes
    /// (200, 100) before FromWindow.
    /// </summary>
    private Vector2 ToViewport(float x, float y) => Viewport.FromWindow(new Vector2(x, y) * _window.PixelDensity);

    /// <summary>
    /// Stops input for the old focus first, then sets the area, then starts again, so that input
    /// begins with the new rectangle in place. With no focus it stays stopped.
    /// </summary>
    private void MoveTextInput(IKeyHandler? focus)
    {
        _typingInto = focus;
        SDL_StopTextInput(_window.Handle);
        if (focus is Component field)
        {
            // An input method puts its list of candidates beside this rectangle.
            var bounds = field.Owner.WorldBounds;
            // Both corners are converted and then subtracted, so the size carries the camera's and
            // the display's scale as well.
            var corner = ToDesktop(new(bounds.Left, bounds.Top));
            var size = ToDesktop(new(bounds.Right, bounds.Bottom)) - corner;
            var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(_window.Handle, &area, 0);
        }
        if (focus is not null)
            SDL_StartTextInput(_window.Handle);
    }

    private Vector2 ToDesktop(Vector2 world) => Viewport.ToWindow(Camera.ToViewport(world)) / _window.PixelDensity;
}
