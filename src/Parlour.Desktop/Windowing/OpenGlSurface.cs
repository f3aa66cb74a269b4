using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Parlour.Desktop.Windowing;

/// <summary>Draws with OpenGL. A swap leaves the back buffer undefined, so the picture that is kept lies in a texture.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _graphics;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _kept;
    private bool _showsKept;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        _window = window;
        _context = context;
        _graphics = graphics;
    }

    /// <summary>Says what kind of buffer is needed; to be called before the window is made.</summary>
    public static void RequestBuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>The surface, or null if the machine has no OpenGL that will do.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool waitForMonitor)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers every name with an address, and Skia would call the EGL ones that it asks for.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(waitForMonitor ? 1 : 0);
        return new OpenGlSurface(window, context, graphics);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        BeginAfresh(pixels);
        _showsKept = true;
        _kept ??= SKSurface.Create(_graphics, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
        return _kept.Canvas;
    }

    public SKCanvas BeginAfresh(SKSizeI pixels)
    {
        _showsKept = false;
        if (_surface is null || _target?.Size != pixels)
        {
            ReleaseTarget();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(_graphics, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        if (_showsKept)
            _kept!.Draw(_surface!.Canvas, 0, 0, _copy);
        _graphics.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Purge() => _graphics.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        ReleaseTarget();
        _copy.Dispose();
        // Pictures that outlive the window must not call into its context when they are finalised.
        _graphics.AbandonContext(releaseResources: true);
        _graphics.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void ReleaseTarget()
    {
        _kept?.Dispose();
        _kept = null;
        _surface?.Dispose();
        _target?.Dispose();
    }
}
