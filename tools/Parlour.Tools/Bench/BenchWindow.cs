using System.Diagnostics;
using Parlour.Desktop.Windowing;
using SkiaSharp;

namespace Parlour.Tools.Bench;

/// <summary>A real window that never waits for the monitor, for timing frames.</summary>
internal sealed class BenchWindow(bool software = false) : IDisposable
{
    private readonly GameWindow _window = new(software, waitForMonitor: false);
    private readonly Action<SKCanvas, SKSizeI> _reference = new ReferenceFrame().Draw;
    private long _frameStart;

    /// <summary>
    /// Gets the milliseconds of each frame of a followed game: its step and its drawing. Steps that change nothing are no
    /// frames.
    /// </summary>
    public Samples Frames { get; set; } = new();

    public void ShowReference() => _window.Show(_reference);

    public void ShowWorld() => _window.ShowWorld();

    /// <summary>Draws after every step that changes the picture, as the desktop program does.</summary>
    public void Follow(Driver game)
    {
        game.Stepping += () => _frameStart = Stopwatch.GetTimestamp();
        game.Stepped += () =>
        {
            if (!Renderer.NeedsDraw)
                return;
            ShowWorld();
            Frames.Add(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);
        };
    }

    public void Dispose() => _window.Dispose();
}
