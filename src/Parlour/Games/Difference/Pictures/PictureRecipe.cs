using SkiaSharp;

namespace Parlour.Games.Difference.Pictures;

/// <summary>All it takes to draw both pictures of a level: a backdrop, the things from back to front, and the changes.</summary>
public sealed record PictureRecipe(Backdrop Backdrop, IReadOnlyList<Thing> Things, IReadOnlyList<Change> Changes)
{
    /// <summary>The side of the square picture.</summary>
    public const int Size = 460;

    public const string ArtFolder = "difference/art/scenery/";

    public static string PathOf(int index) => $"difference/levels/{index + 1:000}.json";

    public static PictureRecipe Load(int index) =>
        Content.ReadJson<PictureRecipe>(PathOf(index))
        ?? throw new InvalidDataException($"\"{PathOf(index)}\" holds no picture.");

    /// <summary>The things on one side; without a side, the picture before any change, which gives nothing away.</summary>
    public IEnumerable<Thing> ThingsOn(Side? side)
    {
        Thing?[] things = [.. Things];
        foreach (var change in Changes.Where(change => change.Side == side))
            things[change.Index] = change.Becomes;
        return things.OfType<Thing>();
    }

    public IEnumerable<Sprite> SpritesOn(Side? side) => Backdrop.Layers().Concat(ThingsOn(side).Select(thing => thing.Sprite));

    public void Draw(SKCanvas canvas, Side? side)
    {
        Backdrop.Draw(canvas);
        foreach (var thing in ThingsOn(side))
            thing.Draw(canvas);
    }
}
