/*
 * Keeps a table of every shape a player can own, keyed by name, with the family that gives its
 * collider and the sprite painted for its skin. The table is filled once, when the class is
 * initialised, by running each family through all skin numbers; lookups by name then only read it.
 * The stored choice is checked against the same table when it is read, so a name from Chosen can
 * be passed straight to FamilyOf or SpriteOf.
 */
using SkiaSharp;

namespace Parlour.Games.BlockTower.Tower;

/// <summary>The shapes that a player can own: each of sixteen skins in each family, named like "octa7".</summary>
public static class Shapes
{
    public const string First = "polygon1";
    public const int Skins = 16;

    public static readonly ShapeFamily Polygon = new("polygon", "polygon", 6);
    public static readonly ShapeFamily Octagon = new("octa", "octagon", 8);
    public static readonly ShapeFamily Circle = new("circle", "circle", 0);
    public static readonly ShapeFamily[] Families = [Polygon, Octagon, Circle];

    /// <summary>
    /// At 100 sprite units to a world unit this is 0.7, equal to ShapeFamily.Radius; change both
    /// together or the picture no longer fits its collider.
    /// </summary>
    private const float SpriteRadius = 70;

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Families. Three families
    /// of 16 skins give 48 entries, "polygon1" to "circle16".
    /// </summary>
    private static readonly Dictionary<string, (ShapeFamily Family, Sprite Sprite)> ByName = Families
        .SelectMany(family => Enumerable.Range(1, Skins), (family, skin) => (family, skin))
        .ToDictionary(shape => shape.family.Prefix + shape.skin, shape => (shape.family, Paint(shape.family, shape.skin)));

    /// <summary>The shape to play with; the first one if the stored name is unknown.</summary>
    public static string Chosen
    {
        get => SaveStore.Service.GetData(GameConstants.CURRENTPOLY_STRING) is { } name && ByName.ContainsKey(name) ? name : First;
        set => SaveStore.Service.SaveData(GameConstants.CURRENTPOLY_STRING, value);
    }

    /// <summary>
    /// Throws on an unknown name.
    /// </summary>
    public static ShapeFamily FamilyOf(string name) => ByName[name].Family;

    /// <summary>100 sprite units make a world unit.</summary>
    public static Sprite SpriteOf(string name) => ByName[name].Sprite;

    /// <summary>Whether an object of the play scene is the player's shape.</summary>
    public static bool IsShape(SceneObject candidate) => Array.Exists(Families, family => family.ObjectName == candidate.Name);

    private static Sprite Paint(ShapeFamily family, int skin) =>
        Sprite.Paint($"polygons/{family.Prefix}{skin}", new(2 * SpriteRadius), canvas => Draw(canvas, family, skin), bleed: 16);

    /// <summary>
    /// The order matters: the outer glow lies outside the outline and has to be drawn before the
    /// clip, which confines the rest.
    /// </summary>
    private static void Draw(SKCanvas canvas, ShapeFamily family, int skin)
    {
        using var outline = OutlineOf(family);
        using var glow = new SKPaint { Color = Color.White.WithAlpha(0.4f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 6) };
        canvas.DrawPath(outline, glow);
        canvas.ClipPath(outline, antialias: true);
        Sprite.Load($"block-tower/art/skins/{skin}").Draw(canvas);

        using var bevel = Plates.Gradient(
            0, 2 * SpriteRadius, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.1f), Color.Hex("#1A0B4D66"));
        (bevel.Style, bevel.StrokeWidth) = (SKPaintStyle.Stroke, 14);
        // The 14 wide stroke is centred on the outline, so the clip leaves its inner 7.
        canvas.DrawPath(outline, bevel);
        using var gloss = Plates.Gradient(10, 60, Color.White.WithAlpha(0.32f), Color.White.WithAlpha(0));
        canvas.DrawOval(SpriteRadius, 34, 46, 24, gloss);
    }

    /// <summary>
    /// Moves the unit outline into a square of 140: corner (1, 0) lands on (140, 70). The canvas
    /// counts Y downwards, which goes unnoticed only because six and eight corners look the same
    /// upside down.
    /// </summary>
    private static SKPath OutlineOf(ShapeFamily family)
    {
        using var builder = new SKPathBuilder();
        if (family.Corners == 0)
            builder.AddCircle(SpriteRadius, SpriteRadius, SpriteRadius);
        else
            builder.AddPoly([.. family.Outline.Select(at => new SKPoint((at.X + 1) * SpriteRadius, (at.Y + 1) * SpriteRadius))]);
        return builder.Detach();
    }
}
