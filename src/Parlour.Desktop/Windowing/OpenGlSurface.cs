using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Parlour.Desktop.Windowing;

/// <summary>
/// Draws with OpenGL. A swap leaves the back buffer undefined, so the picture that is kept lies in a texture. A software
/// rasteriser that can copy part of the back buffer to the window is never swapped instead: its back buffer keeps the picture,
/// and only what changed is copied, where a swap would cost a copy of the whole picture and another of the whole window. While
/// another picture is shown, the kept one waits in the texture.
/// </summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const int GlRenderer = 0x1F01;
    private const string CopyPartExtension = "GLX_MESA_copy_sub_buffer";

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>The nodes of the kernel's graphics drivers, of the vendor's own driver of one make, and of a virtual machine's.</summary>
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _graphics;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly PartCopy? _copyPart;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _kept;
    private bool _showsKept;
    private bool _isKeptAside;
    private bool _showsWhole;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics, bool isSoftware)
    {
        _window = window;
        _context = context;
        _graphics = graphics;
        _copyPart = isSoftware ? PartCopy.Find(window) : null;
    }

    public bool KeepsPictureAside => true;

    /// <summary>
    /// False where OpenGL could only be a software rasteriser, known without loading it, which alone leaves tens of megabytes
    /// and a thread for each core behind. On Linux the driver of every graphics card opens a device node.
    /// </summary>
    public static bool MayHaveGraphicsCard =>
        !OperatingSystem.IsLinux() || GraphicsDevices.Any(path => File.Exists(path) || Directory.Exists(path) &&
            Directory.EnumerateFileSystemEntries(path).Any());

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
    /// <param name="allowSoftware">Whether a software rasteriser will do.</param>
    /// <param name="renderer">The name of the OpenGL renderer, if there is one.</param>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool waitForMonitor, bool allowSoftware, out string? renderer)
    {
        renderer = null;
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        var getString = (delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = renderer = getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
        var isSoftware = name is not null &&
            SoftwareRasterisers.Any(rasteriser => name.Contains(rasteriser, StringComparison.OrdinalIgnoreCase));
        // GLX answers every name with an address, and Skia would call the EGL ones that it asks for.
        using var functions = isSoftware && !allowSoftware ? null : GRGlInterface.Create(
            function => function.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(function));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(waitForMonitor ? 1 : 0);
        return new OpenGlSurface(window, context, graphics, isSoftware);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        var backBuffer = Target(pixels);
        if (_copyPart is not null)
        {
            // The window shows another picture: the kept one comes back whole.
            if (_isKeptAside)
                _kept!.Draw(backBuffer, 0, 0, _copy);
            (_isKeptAside, _showsWhole) = (false, _isKeptAside);
            return backBuffer;
        }
        _showsKept = true;
        _kept ??= Offscreen(pixels);
        return _kept.Canvas;
    }

    public SKCanvas BeginAfresh(SKSizeI pixels)
    {
        var backBuffer = Target(pixels);
        _showsKept = false;
        if (_copyPart is not null && !_isKeptAside)
        {
            _kept ??= Offscreen(pixels);
            _surface!.Draw(_kept.Canvas, 0, 0, _copy);
            _isKeptAside = true;
        }
        return backBuffer;
    }

    private SKSurface Offscreen(SKSizeI pixels) =>
        SKSurface.Create(_graphics, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));

    private SKCanvas Target(SKSizeI pixels)
    {
        if (_surface is null || _target?.Size != pixels)
        {
            // A swap has the rasteriser look up the window's size again; it copies only from a buffer of the size that it found.
            if (_copyPart is not null && _target is not null)
                SDL_GL_SwapWindow(_window);
            ReleaseTarget();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(_graphics, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    public void Present() => Present(SKRectI.Create(_target!.Width, _target.Height));

    public void Present(SKRectI changed)
    {
        if (_copyPart is { } copyPart)
        {
            if (_showsWhole)
                changed = SKRectI.Create(_target!.Width, _target.Height);
            _showsWhole = false;
            _graphics.Flush();
            // The back buffer's rows count from the bottom.
            changed.Intersect(SKRectI.Create(_target!.Width, _target.Height));
            copyPart.Copy(SKRectI.Create(changed.Left, _target.Height - changed.Bottom, changed.Width, changed.Height));
            return;
        }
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
        if (_copyPart is not null)
            PartCopy.Release();
        // Pictures that outlive the window must not call into its context when they are finalised.
        _graphics.AbandonContext(releaseResources: true);
        _graphics.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    /// <summary>Copies a part of the back buffer to the window, under X11, for a software rasteriser.</summary>
    /// <remarks>
    /// The rasteriser copies from a buffer of the size that the window had when it last looked, and a window that is being
    /// resized may have changed since. The display refuses such a copy, and the default answer to a refusal ends the program,
    /// so refusals during a copy are caught here. The change of size that caused one is reported next, and redraws the window.
    /// </remarks>
    private sealed class PartCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        private const string X11 = "libX11.so.6";

        private static delegate* unmanaged<nint, nint, int> _otherHandler;
        private static bool _isCopying;

        public static PartCopy? Find(SDL_Window* window)
        {
            var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
            var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
            var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (currentDisplay == null || currentDrawable == null || extensions == null)
                return null;
            var (display, drawable) = (currentDisplay(), currentDrawable());
            var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            if (display == 0 || drawable == 0 || Marshal.PtrToStringUTF8((nint)extensions(display, screen)) is not { } names ||
                !names.Split(' ').Contains(CopyPartExtension))
                return null;
            var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
            if (copy == null)
                return null;
            _otherHandler = XSetErrorHandler(&OnError);
            return new PartCopy(display, drawable, copy);
        }

        public static void Release()
        {
            if (_otherHandler != null)
                XSetErrorHandler(_otherHandler);
            _otherHandler = null;
        }

        public void Copy(SKRectI area)
        {
            _isCopying = true;
            try
            {
                copy(display, drawable, area.Left, area.Top, area.Width, area.Height);
                // Refusals arrive with the display's answers, so they are fetched before the copy counts as done.
                _ = XSync(display, 0);
            }
            finally
            {
                _isCopying = false;
            }
        }

        [DllImport(X11)]
        private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

        [DllImport(X11)]
        private static extern int XSync(nint display, int discard);

        [UnmanagedCallersOnly]
        private static int OnError(nint display, nint error) =>
            _isCopying ? 0 : _otherHandler == null ? 0 : _otherHandler(display, error);
    }

    private void ReleaseTarget()
    {
        _kept?.Dispose();
        (_kept, _isKeptAside) = (null, false);
        _surface?.Dispose();
        _target?.Dispose();
    }
}
