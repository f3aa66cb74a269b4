using System.Runtime.InteropServices;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>A smooth-edged line through points in local space, with round ends and joints.</summary>
public class Polyline : Visual
{
    private const int MostPointsOfStretches = 150;

    private readonly List<Vector2> _points = [];
    private SKPath? _path;
    private Mesh? _strip;

    /// <summary>What the line has gained at its end since it was last asked, while nothing else about it has changed.</summary>
    private (Rect? Area, int Changes) _gained;

    public IReadOnlyList<Vector2> Points => _points;

    public float Width { get; set => Reshape(ref field, value); } = 1;

    /// <summary>A second material, whose main texture is stretched along the line and adds light to it.</summary>
    public Material? Overlay { get; set => Change(ref field, value); }

    protected internal override Rect? Extent => Rect.Holding(CollectionsMarshal.AsSpan(_points)).Grown(Width / 2);

    internal override int Revision => HashCode.Combine(base.Revision, Overlay?.Version ?? 0);

    public void SetPoints(params IEnumerable<Vector2> points)
    {
        var given = points.ToArray();
        if (given.SequenceEqual(_points))
            return;
        var gained = Gained(given);
        _points.Clear();
        _points.AddRange(given);
        DropPath();
        if (gained is { } area && _gained.Changes == Changes - 1)
            _gained = (_gained.Area?.Joined(area) ?? area, Changes);
    }

    internal override Rect? TakeTouched()
    {
        var touched = _gained.Changes == Changes ? _gained.Area : null;
        _gained = (null, Changes);
        return touched;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_points.Count < 2)
            return;
        var paint = painter.ShapePaint(Color.White);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        if (paint.Color.Alpha == byte.MaxValue && Material is null && _points.Count <= MostPointsOfStretches)
            DrawStretches(painter.Canvas, paint);
        else
            painter.Canvas.DrawPath(_path ??= CenterLine(), paint);
        if (Overlay is null)
            return;
        paint = painter.UntintedPaint(Color.White);
        paint.BlendMode = SKBlendMode.Plus;
        (_strip ??= Strip()).Draw(painter, Overlay, paint);
    }

    protected override void OnDestroy() => DropPath();

    // A path costs all the pixels of its bounds, a straight stretch only its own. Their overlaps cannot show in an opaque line.
    private void DrawStretches(SKCanvas canvas, SKPaint paint)
    {
        var start = _points[0];
        for (var i = 1; i < _points.Count; i++)
        {
            var end = _points[i];
            if (i + 1 < _points.Count && Vector2.Distance((end - start).Unit(), (_points[i + 1] - end).Unit()) < 1e-3f)
                continue;
            canvas.DrawLine(Painter.ToCanvas(start), Painter.ToCanvas(end), paint);
            start = end;
        }
    }

    /// <summary>
    /// Where a line that goes on from where it ends may look different: around its old end, whose cap becomes a joint, and along
    /// the stretches it gains. Null for other changes, and where the line is drawn another way for its length or has a texture
    /// laid along it, which shifts as it grows.
    /// </summary>
    private Rect? Gained(Vector2[] given)
    {
        var kept = _points.Count;
        if (kept < 2 || given.Length <= kept || Overlay is not null || Material is not null
            || (kept <= MostPointsOfStretches) != (given.Length <= MostPointsOfStretches)
            || !given.AsSpan(0, kept).SequenceEqual(CollectionsMarshal.AsSpan(_points)))
            return null;
        return Rect.Holding(given.AsSpan(kept - 1)).Grown(Width / 2);
    }

    private SKPath CenterLine()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(_points.ConvertAll(Painter.ToCanvas).ToArray(), close: false);
        return builder.Detach();
    }

    private Mesh Strip()
    {
        var last = _points.Count - 1;
        var (vertices, texturePoints) = (new Vector2[2 * _points.Count], new Vector2[2 * _points.Count]);
        for (var i = 0; i <= last; i++)
        {
            var along = (float)i / last;
            var left = (_points[Math.Min(i + 1, last)] - _points[Math.Max(i - 1, 0)]).Unit().Rotated(90) * Width / 2;
            (vertices[2 * i], vertices[2 * i + 1]) = (_points[i] + left, _points[i] - left);
            (texturePoints[2 * i], texturePoints[2 * i + 1]) = (new(along, 1), new(along, 0));
        }
        var strip = new Mesh();
        strip.SetShape(vertices, [.. Enumerable.Range(0, 2 * last).SelectMany(first => Enumerable.Range(first, 3))], null, texturePoints);
        return strip;
    }

    private void Reshape<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            DropPath();
    }

    private void DropPath()
    {
        _path?.Dispose();
        _strip?.RemoveNow();
        (_path, _strip) = (null, null);
        Redraw();
    }
}
