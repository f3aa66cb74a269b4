using SkiaSharp;

namespace Parlour.Games.BlockTower.Tower;

/// <summary>One piece of a row: some cells of the row's grid, counted from its upper left corner.</summary>
public sealed class Block
{
    public const float CellSize = 0.75f;

    // Blocks that touch side by side push a stack apart. Above and below, the gap only makes room for the solver's skin.
    private static readonly Vector2 Gap = new(0.03f, 0.015f);
    private static readonly Dictionary<string, Sprite> Pictures = [];

    private readonly List<Rect> _boxes = [];
    private readonly Rect _bounds;

    public Block(IReadOnlyCollection<(int Column, int Line)> cells)
    {
        Cells = cells;
        var (left, top) = (cells.Min(cell => cell.Column), cells.Min(cell => cell.Line));
        _bounds = new(left, top, cells.Max(cell => cell.Column) - left + 1, cells.Max(cell => cell.Line) - top + 1);
        foreach (var cell in cells.Where(cell => !cells.Contains((cell.Column - 1, cell.Line))).OrderBy(cell => cell.Line))
        {
            var length = Enumerable.Range(0, RowPattern.Cells).TakeWhile(step => cells.Contains((cell.Column + step, cell.Line))).Count();
            var run = new Rect(cell.Column - left, cell.Line - top, length, 1);
            var above = _boxes.FindIndex(box => (box.X, box.Width, box.Y + box.Height) == (run.X, run.Width, run.Y));
            if (above >= 0)
                _boxes[above] = _boxes[above] with { Height = _boxes[above].Height + 1 };
            else
                _boxes.Add(run);
        }
    }

    /// <summary>Its cells in the row's grid.</summary>
    public IReadOnlyCollection<(int Column, int Line)> Cells { get; }

    /// <summary>Whether it shares a side with another block.</summary>
    public bool Touches(Block other) => Cells.Any(cell =>
        other.Cells.Any(them => Math.Abs(them.Column - cell.Column) + Math.Abs(them.Line - cell.Line) == 1));

    /// <summary>The block as a picture only, placed in a row whose middle is at the origin.</summary>
    public SceneObject Show(Color color)
    {
        var middle = ToLocal(_bounds.Center - new Vector2(RowPattern.Cells / 2f));
        var key = string.Concat(_boxes);
        if (!Pictures.TryGetValue(key, out var picture))
            Pictures[key] = picture = Sprite.Paint("block", _bounds.Size * CellSize * 100, Paint);
        return new("Block", Place.At(middle.X, middle.Y)) { new Picture(picture) { Density = 100, Color = color } };
    }

    /// <summary>The block as a body that can be tapped away.</summary>
    public SceneObject Build(Color color)
    {
        var block = Show(color).With(new Body(), new ClickScript());
        foreach (var box in _boxes)
        {
            var size = box.Size * CellSize - Gap;
            block.Add(Collider.Box(size.X, size.Y, ToLocal(box.Center - _bounds.Size / 2))).Friction = 0.7f;
        }
        return block;
    }

    private static Vector2 ToLocal(Vector2 cells) => new Vector2(cells.X, -cells.Y) * CellSize;

    // Painted in greys, to be tinted: a dark seam, a bevel lit from the upper left, and a stud on each cell.
    private void Paint(SKCanvas canvas)
    {
        const float cell = CellSize * 100;
        using var outline = Outline(cell);
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawColor(Grey(0.68f));
        using var paint = new SKPaint { IsAntialias = true, Color = Grey(1) };
        canvas.Translate(-5, -8);
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawPaint(paint);
        canvas.Translate(10, 13);
        using var face = Plates.Gradient(0, _bounds.Height * cell, Grey(0.94f), Grey(0.85f));
        canvas.DrawPath(outline, face);
        canvas.Translate(-5, -6);
        foreach (var box in _boxes)
        {
            for (var i = 0; i < box.Width * box.Height; i++)
            {
                var (column, line) = (box.X + i % box.Width, box.Y + i / (int)box.Width);
                var stud = SKRect.Create((column + 0.3f) * cell, (line + 0.3f) * cell, 0.4f * cell, 0.4f * cell);
                paint.Color = Grey(0.78f);
                canvas.DrawRoundRect(stud with { Top = stud.Top + 3, Bottom = stud.Bottom + 3 }, 9, 9, paint);
                paint.Color = Grey(0.98f);
                canvas.DrawRoundRect(stud, 9, 9, paint);
            }
        }

        static Color Grey(float level) => new(level, level, level);
    }

    /// <summary>The union of the cells with rounded corners, drawn in a little so that neighbours show a seam.</summary>
    private SKPath Outline(float cell)
    {
        using var builder = new SKPathBuilder();
        _boxes.ForEach(box => builder.AddRect(SKRect.Create(box.X * cell, box.Y * cell, box.Width * cell, box.Height * cell)));
        using var cells = builder.Detach();
        using var merged = cells.Simplify();
        using var rounding = new SKPaint { PathEffect = SKPathEffect.CreateCorner(12) };
        using var rounded = rounding.GetFillPath(merged);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        using var seam = stroke.GetFillPath(rounded);
        return rounded.Op(seam, SKPathOp.Difference);
    }
}
