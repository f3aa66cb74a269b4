using Parlour.Engine.Drawing;
using SkiaSharp;

namespace Parlour.Engine.Text;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// Shaped text in its object's rectangle. It wraps and, if it still does not fit, shrinks. On an object without a size it
/// is aligned on the object's position. In a world of small units, scale the object rather than the font.
/// </summary>
public class Label(string text = "") : Visual
{
    private const float ShrinkStep = 0.96f;

    private ShapedText? _shaped;
    private TextBlock? _block;
    private Vector2 _blockBox;

    public string Text { get; set => Reshape(ref field, value ?? ""); } = text;

    public float FontSize { get; set => Reshape(ref field, value); } = 20;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Bold;

    /// <summary>
    /// Whether <c>&lt;size=24&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> are tags. Switch it off for text that a person supplies.
    /// </summary>
    public bool Markup { get; set => Reshape(ref field, value); } = true;

    public TextAlign Align { get; set => Rearrange(ref field, value); } = TextAlign.Center;

    public bool Wrap { get; set => Rearrange(ref field, value); } = true;

    /// <summary>The size down to which text shrinks to fit. At or above <see cref="FontSize"/> it never shrinks.</summary>
    public float MinFontSize { get; set => Rearrange(ref field, value); } = 14;

    /// <summary>
    /// Whether a single line that is too long even at <see cref="MinFontSize"/> is cut short with an ellipsis, rather than
    /// running past its rectangle. <see cref="PlainText"/> keeps the whole text.
    /// </summary>
    public bool Ellipsis { get; set => Rearrange(ref field, value); }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set => Rearrange(ref field, value); } = 1.25f;

    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>A copy of the text behind it, moved by this much; zero for none.</summary>
    public Vector2 ShadowOffset { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.35f);

    /// <summary>The text as it reads on screen, without its tags.</summary>
    public string PlainText => Shaped.Text;

    /// <summary>The width that the text needs at full size without wrapping.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height that the text needs at full size in the object's width.</summary>
    public float PreferredHeight => Measure(WrapWidth(Owner.Size)).Y;

    /// <summary>The local rectangle that the lines take up.</summary>
    public Rect TextBounds => Rect.Around(ToLocal(Block.Bounds.Center), Block.Bounds.Size);

    /// <summary>The font size of its smallest letter as drawn, in the label's own units, after any shrinking to fit.</summary>
    public float SmallestShownSize => float.IsFinite(Block.SmallestSize) ? Block.SmallestSize : FontSize;

    /// <summary>True when the text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => !Fits(Block.Bounds.Size, Owner.Size);

    protected internal override Rect? Extent => TextBounds.Grown(FontSize / 2 + OutlineWidth + ShadowOffset.Length());

    private ShapedText Shaped => _shaped ??= new ShapedText(Text, FontSize, Weight, Markup);

    private TextBlock Block
    {
        get
        {
            if (_blockBox != Owner.Size)
                DropBlock();
            _blockBox = Owner.Size;
            return _block ??= Arrange(_blockBox);
        }
    }

    /// <summary>The size of the text at full size when wrapped at a width.</summary>
    public Vector2 Measure(float width) => TextBlock.Measure(Shaped.Break(width), LineHeight);

    /// <summary>The local point at the middle of a caret before a character of <see cref="PlainText"/>.</summary>
    public Vector2 CaretPosition(int index) => ToLocal(Block.Caret(index));

    /// <summary>The caret index nearest to a local point.</summary>
    public int IndexAt(Vector2 local) => Block.IndexNear(new(local.X - Owner.Rect.Left, Owner.Rect.Top - local.Y), PlainText.Length);

    protected internal override void Draw(Painter painter)
    {
        var corner = painter.Area.Location;
        if (ShadowOffset != Vector2.Zero)
            DrawRuns(painter, corner + Painter.ToCanvas(ShadowOffset), ShadowColor, OutlineWidth);
        if (OutlineWidth > 0)
            DrawRuns(painter, corner, OutlineColor, OutlineWidth);
        DrawRuns(painter, corner, null, 0);
    }

    protected override void OnDestroy() => DropBlock();

    private void DrawRuns(Painter painter, SKPoint corner, Color? color, float outline)
    {
        foreach (var run in Block.Runs)
        {
            var paint = (color ?? run.Color) is { } own ? painter.UntintedPaint(own) : painter.ShapePaint(Color.White);
            if (outline > 0)
                (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * outline, SKStrokeJoin.Round);
            painter.Canvas.DrawText(run.Blob, corner.X, corner.Y, paint);
        }
    }

    private TextBlock Arrange(Vector2 box)
    {
        var smallest = MathF.Min(1, MinFontSize / FontSize);
        for (var scale = 1f; ; scale = MathF.Max(smallest, scale * ShrinkStep))
        {
            var lines = Shaped.Break(WrapWidth(box) / scale);
            var fits = Fits(TextBlock.Measure(lines, LineHeight) * scale, box) && !lines.Exists(line => line.SplitsWord);
            if (fits || scale <= MathF.Max(smallest, 0.1f))
            {
                if (!fits && Ellipsis && lines.Count == 1 && box.X > 0)
                    lines = [CutShort(lines[0], box.X / scale)];
                return new TextBlock(lines, scale, LineHeight, box, new Vector2((int)Align % 3, (int)Align / 3) / 2);
            }
        }
    }

    /// <summary>As much of the line as leaves room for an ellipsis within the width, without a space before the ellipsis.</summary>
    private TextLine CutShort(TextLine line, float width)
    {
        var mark = new ShapedText("\u2026", FontSize, Weight, markup: false).Break(float.PositiveInfinity)[0].Clusters;
        var room = width - mark.Sum(cluster => cluster.Width);
        var (kept, used) = (new List<Cluster>(), 0f);
        foreach (var cluster in line.Clusters)
        {
            if ((used += cluster.Width) > room + 0.01f)
                break;
            kept.Add(cluster);
        }
        while (kept.Count > 0 && kept[^1].IsSpace)
            kept.RemoveAt(kept.Count - 1);
        var end = kept.Count > 0 ? kept[^1].Index + 1 : 0;
        return new([.. kept, .. mark.Select(cluster => cluster with { Index = end, Level = kept.LastOrDefault()?.Level ?? 0 })],
            line.PlainSize, SplitsWord: false);
    }

    // The room above the first line and below the last may be given up, and a side of length 0 sets no limit.
    private bool Fits(Vector2 size, Vector2 box) =>
        (box.X <= 0 || size.X <= box.X + 0.5f) && (box.Y <= 0 || size.Y - (LineHeight - 1) * FontSize <= box.Y + 0.5f);

    private float WrapWidth(Vector2 box) => Wrap && box.X > 0 ? box.X : float.PositiveInfinity;

    private Vector2 ToLocal(Vector2 inBlock) => new(Owner.Rect.Left + inBlock.X, Owner.Rect.Top - inBlock.Y);

    private void Reshape<T>(ref T slot, T value)
    {
        if (Rearrange(ref slot, value))
            _shaped = null;
    }

    private bool Rearrange<T>(ref T slot, T value)
    {
        if (!Change(ref slot, value))
            return false;
        DropBlock();
        return true;
    }

    private void DropBlock()
    {
        _block?.Dispose();
        _block = null;
    }
}
