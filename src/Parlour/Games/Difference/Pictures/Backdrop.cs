using SkiaSharp;

namespace Parlour.Games.Difference.Pictures;

/// <summary>The far and the near layer of a setting, each in a colour of the picture's palette.</summary>
public sealed record Backdrop(string Setting, string Far, string Near, bool Mirrored)
{
    public Sprite[] Layers() => [Layer("far", Far), Layer("near", Near)];

    public void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Mirrored)
            canvas.Scale(-1, 1, PictureRecipe.Size / 2f, 0);
        foreach (var layer in Layers())
            layer.Draw(canvas);
    }

    private Sprite Layer(string name, string color) => Sprite.Load($"{PictureRecipe.ArtFolder}{Setting}/{name}", new(color));
}
