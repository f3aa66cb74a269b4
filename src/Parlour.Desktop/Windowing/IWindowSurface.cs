using SkiaSharp;

namespace Parlour.Desktop.Windowing;

/// <summary>A way of getting a canvas's picture into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, which holds nothing of the last one.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
