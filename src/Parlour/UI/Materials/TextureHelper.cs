namespace Parlour.UI.Materials;

/// <summary>Tells whether a picture's sprite was cut from a larger sheet, and where.</summary>
public static class TextureHelper
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public static bool IsSubTexture(Picture? picture) => GetUVInAtlas(picture).Size != Whole.Size;

    /// <summary>The sprite's rectangle as fractions of its sheet.</summary>
    public static Rect GetUVInAtlas(Picture? picture) => picture?.Sprite?.SheetRegion ?? Whole;

    public static Vector4 GetUvInAtlasVector4(Picture? picture)
    {
        var (x, y, width, height) = GetUVInAtlas(picture);
        return new(x, y, width, height);
    }

    /// <summary>Counts all descendants and logs their names.</summary>
    public static int CountChildren(SceneObject parent)
    {
        var descendants = parent.Tree().Skip(1).ToList();
        descendants.ForEach(child => Log.Info("Child: " + child.Name));
        return descendants.Count;
    }
}
