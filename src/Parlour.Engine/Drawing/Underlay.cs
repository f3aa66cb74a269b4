using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// A picture of the visuals at the back that stay as they are while those in front of them change, such as a board under
/// symbols that are being drawn in, or under sparks that fly over it. A repaint copies it in one draw, where it would otherwise
/// draw every one of those visuals again. It is drawn only where a repaint needs it, and again only where one of them changes.
/// </summary>
internal sealed class Underlay : IDisposable
{
    /// <summary>Fewer visuals than so many at the back are cheaper to draw again than to copy.</summary>
    internal const int FewestVisuals = 16;

    /// <summary>
    /// A frame copies it only when that spares drawing at least so many visuals: bringing it up to date, with the switch from
    /// one canvas to the other that this takes, costs about as much.
    /// </summary>
    internal const int FewestSpared = 64;

    /// <summary>Changes at the back that cover more pixels than so many in a frame make it hold fewer visuals.</summary>
    private const int MostChangedPixels = 128 * 128;

    /// <summary>A back that has stayed calm for so many frames is likely to stay so for more.</summary>
    private const int CalmFrames = 4;

    /// <summary>More pieces than so many to draw in one repaint are drawn as the rectangle around them.</summary>
    private const int MostPieces = 4;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly Painter _painter = new();
    private readonly SKRegion _drawn = new();
    private readonly SKRegion _missing = new();
    private readonly int[] _calmBefore = new int[CalmFrames];
    private SKSurface? _surface;
    private SKPixmap? _pixels;
    private (int Calm, int ChangedPixels) _frame;
    private int _frames;

    /// <summary>How many of the visuals held the drawn parts show: fewer than <see cref="Count"/> just after it has come to hold more.</summary>
    private int _complete;

    /// <summary>How many visuals from the back it holds; none while it is not in use.</summary>
    public int Count { get; private set; }

    /// <summary>Starts taking account of a new frame's changes, which come from the back to the front.</summary>
    public void BeginFrame(int visuals)
    {
        if (Count > visuals)
            Drop();
        _frame = (visuals, 0);
    }

    /// <summary>Notes a visual at this place that is new, gone or looks different, with the pixels that it covered before and now.</summary>
    public void Changed(int place, SKRectI before, SKRectI now)
    {
        _frame.Calm = Math.Min(_frame.Calm, place);
        if (place >= Count)
            return;
        _drawn.Op(before, SKRegionOperation.Difference);
        _drawn.Op(now, SKRegionOperation.Difference);
        _frame.ChangedPixels += Pixels(before) + Pixels(now);
    }

    /// <summary>Notes that the visual at this place was elsewhere in the last frame: what is held there is no longer in order.</summary>
    public void Moved(int place)
    {
        if (place < Count)
            Drop();
    }

    /// <summary>
    /// Chooses how many visuals to hold from the changes of the last few frames. It holds more only when that spares enough
    /// drawing to be worth drawing it anew, and fewer when much has changed at the back.
    /// </summary>
    public void EndFrame()
    {
        _calmBefore[_frames++ % CalmFrames] = _frame.Calm;
        var calm = _frames < CalmFrames ? 0 : _calmBefore.Min();
        var (more, fewer) = (calm >= Count + (Count == 0 ? FewestVisuals : FewestSpared), _frame.ChangedPixels > MostChangedPixels);
        if (!more && !fewer)
            return;
        // What is drawn stays right for the visuals held so far: those added are painted over it when it is next copied.
        if (!more || Count == 0)
            Drop();
        Count = calm >= FewestVisuals ? calm : 0;
    }

    /// <summary>Whether copying it into these areas spares enough drawing.</summary>
    public bool Pays(ReadOnlySpan<Retoucher.Shown> shown, ReadOnlySpan<SKRectI> areas)
    {
        var spared = 0;
        foreach (var each in shown[..Count])
        {
            foreach (var area in areas)
            {
                if (each.Pixels.IntersectsWith(area) && ++spared >= FewestSpared)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Forgets the picture, as for a canvas of another size.</summary>
    public void Forget()
    {
        Drop();
        _frames = 0;
        _pixels?.Dispose();
        _surface?.Dispose();
        (_surface, _pixels) = (null, null);
    }

    /// <summary>
    /// Paints what it holds into a clipped area of a canvas without a matrix, the background included, first drawing it where it
    /// is not up to date.
    /// </summary>
    public void Paint(SKCanvas canvas, SKRectI area, Painter like, ReadOnlySpan<Retoucher.Shown> shown)
    {
        Prepare(canvas, like);
        if (_complete < Count)
            Add(shown[_complete..Count]);
        if (!_drawn.Contains(area))
            DrawMissing(area, shown[..Count]);
        // A picture of the surface's own pixels, which a snapshot would copy whole at every frame, as it is drawn in again.
        if (_pixels is null)
        {
            _surface!.Draw(canvas, 0, 0, Copy);
            return;
        }
        using var image = SKImage.FromPixels(_pixels);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, Copy);
    }

    public void Dispose()
    {
        Forget();
        _drawn.Dispose();
        _missing.Dispose();
    }

    private static int Pixels(SKRectI area) => area.Width * area.Height;

    private void Drop()
    {
        (Count, _complete) = (0, 0);
        _drawn.SetEmpty();
    }

    /// <summary>Makes the picture, in the colours that the window draws in, and starts drawing on it as the window's painter does.</summary>
    private void Prepare(SKCanvas target, Painter like)
    {
        if (_surface is null)
        {
            var info = new SKImageInfo((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = target.Context is { } gpu
                ? SKSurface.Create(gpu, budgeted: true, info)
                : SKSurface.Create(info.WithColorType(SKImageInfo.PlatformColorType));
            _pixels = _surface.PeekPixels();
        }
        _painter.Begin(_surface.Canvas, like, _pixels);
    }

    /// <summary>Paints visuals that it has come to hold over what it had drawn of those behind them.</summary>
    private void Add(ReadOnlySpan<Retoucher.Shown> added)
    {
        if (!_drawn.IsEmpty)
        {
            var canvas = _painter.Canvas;
            var saved = canvas.Save();
            canvas.ClipRegion(_drawn);
            Retoucher.Draw(_painter, _drawn.Bounds, added);
            canvas.RestoreToCount(saved);
        }
        _complete = Count;
    }

    private void DrawMissing(SKRectI area, ReadOnlySpan<Retoucher.Shown> shown)
    {
        _missing.SetRect(area);
        _missing.Op(_drawn, SKRegionOperation.Difference);
        using var pieces = _missing.CreateRectIterator();
        Span<SKRectI> few = stackalloc SKRectI[MostPieces];
        var count = 0;
        while (count < MostPieces && pieces.Next(out few[count]))
            count++;
        if (pieces.Next(out _))
            (few[0], count) = (_missing.Bounds, 1);
        foreach (var piece in few[..count])
            Draw(piece, shown);
        _drawn.Op(area, SKRegionOperation.Union);
    }

    private void Draw(SKRectI piece, ReadOnlySpan<Retoucher.Shown> shown)
    {
        var canvas = _painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(piece);
        canvas.Clear(Renderer.Background);
        Retoucher.Draw(_painter, piece, shown);
        canvas.RestoreToCount(saved);
    }
}
