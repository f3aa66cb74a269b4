using Newtonsoft.Json;
using SkiaSharp;

namespace Parlour.Games.Difference.Pictures;

/// <summary>A prop in a picture, centred on a point that is measured from the picture's upper left corner.</summary>
public sealed record Thing(string Prop, int X, int Y, float Scale)
{
    /// <summary>The class that a prop's drawing gives to the details it can do without.</summary>
    public const string DetailClass = "detail";

    /// <summary>The prop's main colour; null for one that has only its own colours.</summary>
    public string? Paint { get; init; }

    public bool Mirrored { get; init; }

    /// <summary>Drawn without its details.</summary>
    public bool Plain { get; init; }

    [JsonIgnore]
    public Sprite Sprite => Sprite.Load(PictureRecipe.ArtFolder + Prop, new(Paint, Plain ? DetailClass : null));

    [JsonIgnore]
    public SKRect Bounds
    {
        get
        {
            var size = Sprite.Size * Scale;
            return SKRect.Create(X - size.X / 2, Y - size.Y / 2, size.X, size.Y);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        var sprite = Sprite;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(X, Y);
        canvas.Scale(Mirrored ? -Scale : Scale, Scale);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Draw(canvas);
    }
}
