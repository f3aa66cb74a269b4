using Parlour.Engine.Drawing;
using SkiaSharp;

namespace Parlour.Engine.Text;

/// <summary>Lines of text placed in a box and ready to draw. Positions are from the box's upper left corner, y down.</summary>
internal sealed class TextBlock : IDisposable
{
    private readonly List<(Cluster Cluster, Rect Cell, float Baseline)> _placed = [];
    private readonly float _scale;
    private readonly Vector2 _emptyCaret;
    private List<(SKTextBlob Blob, Color? Color)>? _runs;

    /// <param name="alignment">Where spare room goes: (0, 0) puts the text at the upper left, (1, 1) at the lower right.</param>
    public TextBlock(List<TextLine> lines, float scale, float lineHeight, Vector2 box, Vector2 alignment)
    {
        _scale = scale;
        var size = Measure(lines, lineHeight) * scale;
        Bounds = new((box - size) * alignment, size);
        _emptyCaret = Bounds.Center;
        var top = Bounds.Y;
        foreach (var line in lines)
        {
            var (x, height) = ((box.X - line.Width * scale) * alignment.X, line.Size * lineHeight * scale);
            var baseline = top + (height + line.Size * scale * Face.CapHeight) / 2;
            Bidi.Reorder(line.Clusters, cluster => cluster.Level);
            foreach (var cluster in line.Clusters)
            {
                if (!cluster.IsSpace)
                    SmallestSize = MathF.Min(SmallestSize, cluster.Size * scale);
                _placed.Add((cluster, new(x, top, cluster.Width * scale, height), baseline));
                x += cluster.Width * scale;
            }
            top += height;
        }
    }

    public Rect Bounds { get; }

    /// <summary>The font size of the smallest letter as drawn, after any shrinking to fit; infinite when there is none.</summary>
    public float SmallestSize { get; } = float.PositiveInfinity;

    /// <summary>Stretches of one font, size and colour.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs => _runs ??=
    [
        .. _placed.Where(each => !each.Cluster.IsSpace)
            .GroupBy(each => (each.Cluster.Face, each.Cluster.Size, each.Cluster.Color))
            .Select(run => (Blob(run.Key.Face, run.Key.Size * _scale, run), run.Key.Color)),
    ];

    public static Vector2 Measure(List<TextLine> lines, float lineHeight) =>
        new(lines.Max(line => line.Width), lines.Sum(line => line.Size) * lineHeight);

    /// <summary>The middle of a caret that stands before the character at <paramref name="index"/>.</summary>
    public Vector2 Caret(int index)
    {
        if (_placed.Count == 0)
            return _emptyCaret;
        var following = _placed.Where(each => each.Cluster.Index >= index).ToList();
        var (cluster, cell, _) = following.Count > 0
            ? following.MinBy(each => each.Cluster.Index)
            : _placed.MaxBy(each => each.Cluster.Index);
        return cell.Center.WithX(following.Count > 0 == (cluster.Level == 1) ? cell.Right : cell.Left);
    }

    public int IndexNear(Vector2 point, int length) =>
        _placed.Select(each => each.Cluster.Index).Append(length).MinBy(index => Vector2.DistanceSquared(Caret(index), point));

    public void Dispose() => _runs?.ForEach(run => run.Blob.Dispose());

    private static SKTextBlob Blob(Face face, float size, IEnumerable<(Cluster Cluster, Rect Cell, float Baseline)> run)
    {
        var (ids, points) = (new List<ushort>(), new List<SKPoint>());
        foreach (var (cluster, cell, baseline) in run)
        {
            var x = cell.X;
            foreach (var glyph in cluster.Glyphs)
            {
                ids.Add(glyph.Id);
                points.Add(new(x + glyph.Offset.X * size, baseline - glyph.Offset.Y * size));
                x += glyph.Advance * size;
            }
        }
        using var font = new SKFont(face.Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. ids], font, [.. points]);
        return builder.Build()!;
    }
}
