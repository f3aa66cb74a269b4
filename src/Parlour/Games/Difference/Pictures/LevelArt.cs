using SkiaSharp;

namespace Parlour.Games.Difference.Pictures;

/// <summary>
/// A level's pictures as sprites, and where they lie on the level screen. Nothing is read before it is needed. There is one for each
/// level for the whole run, so that the rasters that the cache keeps of its sprites serve the next visit too.
/// </summary>
public sealed class LevelArt
{
    /// <summary>The clear strip on either side of a picture, which parts the two though their rectangles touch.</summary>
    private const float Gutter = 5;
    private const float Radius = 14;
    private const float CenterY = -31;

    private static readonly Vector2 FramedSize = new(PictureRecipe.Size + 2 * Gutter, PictureRecipe.Size);

    private static readonly Dictionary<int, LevelArt> Made = [];

    private readonly Lazy<PictureRecipe> _recipe;

    private LevelArt(int index)
    {
        _recipe = new(() => PictureRecipe.Load(index));
        var name = $"difference/picture-{index + 1}";
        Thumbnail = Sprite.Paint(name, new(PictureRecipe.Size), canvas => Draw(canvas, null, 2.4f * Radius));
        Left = Framed(name + "-left", Side.Left);
        Right = Framed(name + "-right", Side.Right);
    }

    public PictureRecipe Recipe => _recipe.Value;

    public static LevelArt Of(int index) => Made.TryGetValue(index, out var art) ? art : Made[index] = new(index);

    public Sprite Thumbnail { get; }

    public Sprite Left { get; }

    public Sprite Right { get; }

    /// <summary>The pictures lie either side of the middle, exactly one width apart.</summary>
    public static Place PlaceOf(Side side) => Place.Center(CenterX(side), CenterY, FramedSize.X, FramedSize.Y);

    public static Place PlaceOf(Change change, Side side) => Place.Center(
        CenterX(side) + change.X + (change.Width - PictureRecipe.Size) / 2f,
        CenterY - change.Y - (change.Height - PictureRecipe.Size) / 2f,
        change.Width,
        change.Height);

    private static float CenterX(Side side) => FramedSize.X / (side == Side.Left ? -2 : 2);

    private Sprite Framed(string name, Side side) => Sprite.Paint(name, FramedSize, canvas =>
    {
        canvas.Translate(Gutter, 0);
        Draw(canvas, side, Radius);
    });

    // The corners are cut afterwards: a soft-edged clip would slow every one of the picture's shapes.
    private void Draw(SKCanvas canvas, Side? side, float radius)
    {
        var square = SKRect.Create(PictureRecipe.Size, PictureRecipe.Size);
        canvas.ClipRect(square);
        Recipe.Draw(canvas, side);
        using var inner = new SKRoundRect(square, radius);
        using var outer = new SKRoundRect(SKRect.Inflate(square, radius, radius));
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        canvas.DrawRoundRectDifference(outer, inner, eraser);
    }
}
