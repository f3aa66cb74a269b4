using Parlour.Engine.Drawing;
using Parlour.Engine.Scenes;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Parlour.Desktop.Windowing;

/// <summary>The desktop window: its size and shape, its icon and cursor, and a canvas on its pixels. It knows no game.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Parlour";

    private const int SmallestSide = 240;

    /// <summary>Room left in the work area for the title bar and the frame.</summary>
    private const float Decoration = 48;

    private readonly IWindowSurface _surface;
    private readonly Retoucher _retoucher = new();
    private readonly Dictionary<SDL_SystemCursor, nint> _cursors = [];
    private SDL_SystemCursor _cursor = SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT;
    private Scene? _scene;
    private readonly ShapeTurns _turns = new();
    private bool _isOnScreen;
    private bool _isUntidy;

    /// <param name="drawing">How the window may draw.</param>
    /// <param name="waitForMonitor">Whether showing a frame waits for the monitor's refresh.</param>
    /// <exception cref="StartException">There is no display, or it refuses a window.</exception>
    public GameWindow(DrawingChoice drawing = DrawingChoice.Cheapest, bool waitForMonitor = true)
    {
        RequireDisplay();
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var size = Fit(new SKSize(Viewport.ShortSide * scale, Viewport.LongSide * scale), display);

        IWindowSurface? surface = null;
        string? renderer = null;
        var hasCard = drawing == DrawingChoice.OpenGl || OpenGlSurface.MayHaveGraphicsCard;
        if (drawing != DrawingChoice.Software && hasCard)
        {
            OpenGlSurface.RequestBuffer();
            Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            surface = Handle == null ? null : OpenGlSurface.TryCreate(Handle, waitForMonitor, drawing == DrawingChoice.OpenGl, out renderer);
        }
        if (surface is null)
        {
            if (Handle != null)
            {
                SDL_DestroyWindow(Handle);
                // The window that was given up must not be taken for this one, whose end would quit the game.
                SDL_PumpEvents();
                SDL_FlushEvents(SDL_EventType.SDL_EVENT_WINDOW_FIRST, SDL_EventType.SDL_EVENT_WINDOW_LAST);
            }
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(size, 0);
            if (Handle == null)
                throw new StartException($"Parlour cannot open its window: {SDL_GetError()}");
            surface = new SoftwareSurface(Handle);
        }
        const string Cheaper = "which takes more time and memory for a frame than drawing in software does";
        Choice = (surface, drawing, renderer) switch
        {
            (OpenGlSurface, _, _) => $"Drawing with OpenGL, on {renderer}.",
            (_, DrawingChoice.Software, _) => "Drawing in software, as asked.",
            _ when !hasCard => $"Drawing in software: there is no graphics card, so OpenGL could only be a software rasteriser, {Cheaper}.",
            (_, _, null) => "Drawing in software: there is no OpenGL.",
            _ => $"Drawing in software: OpenGL here is {renderer}, only a software rasteriser, {Cheaper}.",
        };
        _surface = surface;
        // The window keeps its last frame while a new scene's sprites are rasterised side by side.
        Housekeeping.LimitNativeHeap();
        Renderer.PreparesScenes = true;
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
    }

    /// <summary>How the window draws and why, in a sentence for the log.</summary>
    public string Choice { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the desktop gives positions.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>Draws and shows a picture other than the world's.</summary>
    public void Show(Action<SKCanvas, SKSizeI> draw)
    {
        if (!Appear(out var pixels))
            return;
        draw(_surface.BeginAfresh(pixels), pixels);
        _surface.Present();
        if (!_surface.KeepsPictureAside)
            Refresh();
    }

    /// <summary>
    /// Draws what has changed in the world and shows it. False if there was nothing new to show: the first such moment in a scene
    /// serves to free what the scene before left behind.
    /// </summary>
    public bool ShowWorld()
    {
        if (_scene != Scene.Current)
        {
            (_scene, _isUntidy) = (Scene.Current, _scene is not null);
            _surface.Purge();
        }
        if (Renderer.IsPreparing)
            return false;
        if (Renderer.NeedsDraw && Retouch())
            return true;
        if (_isUntidy)
        {
            Sprite.ReleaseEarlierScenes();
            Housekeeping.ReleaseMemory();
        }
        _isUntidy = false;
        return false;
    }

    /// <summary>
    /// Has the whole of the next frame drawn and shown, changed or not: from the picture kept of a still back where there is one,
    /// or with <paramref name="everyVisual"/> by drawing every visual.
    /// </summary>
    public void Refresh(bool everyVisual = false) => _retoucher.Forget(everyVisual);

    public void Dispose()
    {
        _retoucher.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Swaps width and height about the centre when the shape asked for changes and the window is not of that shape.</summary>
    internal void Turn(bool landscape)
    {
        if (landscape == _turns.Landscape)
            return;

        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        var fillsScreen = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        if (!_turns.Swaps(landscape, width, height, (SDL_GetWindowFlags(Handle) & fillsScreen) != 0))
            return;

        var display = SDL_GetDisplayForWindow(Handle);
        var size = Fit(new SKSize(height, width), display);
        var area = WorkArea(display);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(
            Handle,
            Math.Max(area.Left, Math.Min(x + (width - size.Width) / 2, area.Right - size.Width)),
            Math.Max(area.Top, Math.Min(y + (height - size.Height) / 2, area.Bottom - size.Height)));

        // The desktop carries the turn out in its own time: waiting for it keeps the next frame from being drawn in the old shape.
        SDL_SyncWindow(Handle);
        Refresh();
    }

    /// <summary>Waits until the desktop has carried out a turn, for a host that reads no events.</summary>
    internal void Settle()
    {
        SDL_SyncWindow(Handle);
        SDL_PumpEvents();
    }

    /// <summary>Restores the window if it is minimised and asks the desktop to put it in front, which a desktop may refuse.</summary>
    internal void BringToFront()
    {
        if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    internal void SetCursor(SDL_SystemCursor cursor)
    {
        if (cursor == _cursor)
            return;
        _cursor = cursor;
        if (!_cursors.TryGetValue(cursor, out var handle))
            _cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor);
        SDL_SetCursor((SDL_Cursor*)handle);
    }

    internal void SetIcon(SKImage picture)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        picture.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <exception cref="StartException">There is no display.</exception>
    internal static void RequireDisplay()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "parlour");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With XInput 2, a very quick click arrives twice under window managers that grab the button and then replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Outside a login session, merely trying Wayland prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a desktop the library falls back to drivers whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("Parlour cannot open its window: no display was found.");
    }

    private bool Retouch()
    {
        if (!Appear(out var pixels))
            return false;
        Viewport.WindowSize = new(pixels.Width, pixels.Height);
        if (!_retoucher.Draw(_surface.Begin(pixels), _surface.Pixels))
            return false;
        _surface.Present(_retoucher.Changed);
        return true;
    }

    /// <summary>The window appears with its first frame. False while it has no area.</summary>
    private bool Appear(out SKSizeI pixels)
    {
        if (!_isOnScreen)
            _isOnScreen = SDL_ShowWindow(Handle);
        pixels = PixelSize;
        return pixels is { Width: > 0, Height: > 0 };
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
        SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>The size, made smaller in proportion if the display's work area cannot hold it.</summary>
    private static SKSizeI Fit(SKSize wanted, SDL_DisplayID display)
    {
        var area = WorkArea(display);
        var scale = Math.Min(1, Math.Min(area.Width / wanted.Width, (area.Height - Decoration) / wanted.Height));
        return new SKSizeI((int)MathF.Round(wanted.Width * scale), (int)MathF.Round(wanted.Height * scale));
    }

    private static SKRectI WorkArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) ? SKRectI.Create(area.x, area.y, area.w, area.h) : SKRectI.Create(1366, 768);
    }
}

/// <summary>How a window may draw.</summary>
public enum DrawingChoice
{
    /// <summary>With OpenGL, unless there is none or it is only a software rasteriser, which costs more than drawing in software.</summary>
    Cheapest,

    OpenGl,
    Software,
}
