using System.Diagnostics;
using Parlour.Desktop.Windowing;
using SkiaSharp;

namespace Parlour.Tools.Bench;

/// <summary>A real window that never waits for the monitor, for timing frames. It draws as the program would choose to.</summary>
internal sealed class BenchWindow(DrawingChoice drawing = DrawingChoice.Cheapest) : IDisposable
{
    private readonly GameWindow _window = new(drawing, waitForMonitor: false);
    private readonly Action<SKCanvas, SKSizeI> _reference = new ReferenceFrame().Draw;
    private long _frameStart;
    private bool _isLandscape;
    private long? _holdStart;
    private bool _isAfterReference;

    /// <summary>
    /// Gets the milliseconds of each frame of a followed game, with its step. A still step is no frame, and neither is the first
    /// after a reference frame: a window drawn in software keeps no picture aside, so that frame draws every pixel again, which
    /// play itself never asks for.
    /// </summary>
    public Samples Frames { get; private set; } = new();

    /// <summary>Gets the milliseconds of the longest step of a followed game with its drawing, if it had any.</summary>
    public double LongestStall { get; private set; }

    /// <summary>Gets the milliseconds of the longest run of steps in which a new scene's first frame was held back.</summary>
    public double LongestHold { get; private set; }

    public void StartCounting() => (Frames, LongestStall, LongestHold, _holdStart) = (new(), 0, 0, null);

    public void ShowReference()
    {
        _window.Show(_reference);
        _isAfterReference = true;
    }

    /// <summary>Draws what has changed, in a window of the scene's shape. False if nothing has.</summary>
    public bool ShowWorld()
    {
        if (_isLandscape != Viewport.Landscape)
        {
            _window.Turn(_isLandscape = Viewport.Landscape);
            _window.Settle();
        }
        return _window.ShowWorld();
    }

    /// <summary>Draws every pixel of the world, as when all of it moves.</summary>
    public void ShowWholeWorld()
    {
        _window.Refresh(everyVisual: true);
        ShowWorld();
    }

    /// <summary>
    /// Whether a followed game waits for each step to be due, which leaves other threads, such as those that rasterise a new
    /// scene, the time that they have in real play.
    /// </summary>
    public bool InRealTime { get; set; }

    /// <summary>Draws after every step that changes the picture, as the desktop program does.</summary>
    public void Follow(Driver game)
    {
        game.Stepping += () =>
        {
            var early = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond) - Stopwatch.GetElapsedTime(_frameStart);
            if (InRealTime && early > TimeSpan.Zero)
                Thread.Sleep(early);
            _frameStart = Stopwatch.GetTimestamp();
        };
        game.Stepped += () =>
        {
            var isFrame = ShowWorld();
            var milliseconds = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
            LongestStall = Math.Max(LongestStall, milliseconds);
            if (isFrame && !_isAfterReference)
                Frames.Add(milliseconds);
            _isAfterReference &= !isFrame;
            if (Renderer.IsPreparing)
                _holdStart ??= _frameStart;
            else if (_holdStart is { } start)
                (LongestHold, _holdStart) = (Math.Max(LongestHold, Stopwatch.GetElapsedTime(start).TotalMilliseconds), null);
        };
    }

    public void Dispose() => _window.Dispose();
}
