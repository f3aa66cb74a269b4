using SkiaSharp;

namespace Parlour.Desktop.Windowing;

/// <summary>A way of getting a canvas's picture into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas that keeps its picture from frame to frame for as long as the size stays the same.</summary>
    SKCanvas Begin(SKSizeI pixels);

    /// <summary>The pixels that the canvas of <see cref="Begin"/> draws straight into, for one in memory.</summary>
    SKPixmap? Pixels => null;

    /// <summary>A canvas that holds nothing of the last frame, by the shortest way to the window.</summary>
    SKCanvas BeginAfresh(SKSizeI pixels) => Begin(pixels);

    /// <summary>Whether drawing on <see cref="BeginAfresh"/> leaves the picture of <see cref="Begin"/> as it was.</summary>
    bool KeepsPictureAside => false;

    /// <summary>Shows the canvas that was begun last.</summary>
    void Present();

    /// <summary>Shows the canvas that was begun last, of which only the pixels given have changed since it was last shown.</summary>
    void Present(SKRectI changed) => Present();

    /// <summary>Lets go of what was cached for pictures that may not be drawn again.</summary>
    void Purge() { }
}
