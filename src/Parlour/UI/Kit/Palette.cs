namespace Parlour.UI.Kit;

/// <summary>The colours that all the games share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#F5F7FF");
    public static readonly Color Muted = Color.Hex("#A9B6DC");

    /// <summary>For text and icons on a bright ground.</summary>
    public static readonly Color DarkInk = Color.Hex("#141233");

    public static readonly Color Night = Color.Hex("#151833");
    public static readonly Color Card = Color.Hex("#2B3580");
    public static readonly Color CardFoot = Color.Hex("#1F2866");
    public static readonly Color Well = Color.Hex("#0E1745");
    public static readonly Color Edge = Color.White.WithAlpha(0.1f);
    public static readonly Color Shade = Color.Hex("#070820C4");

    /// <summary>Multiplies the blurred scene behind a popup.</summary>
    public static readonly Color Frost = Color.Hex("#666A8A");

    public static readonly Color Go = Color.Hex("#35D08A");
    public static readonly Color Reward = Color.Hex("#FFC93C");
    public static readonly Color Circle = Color.Hex("#3CC4FF");
    public static readonly Color Cross = Color.Hex("#FF8A3D");
    public static readonly Color Danger = Color.Hex("#FF5A6E");

    // Each game's accent is that of its hub icon.
    public static readonly Color BlockTower = Color.Hex("#7A4DF5");
    public static readonly Color HexPuzzle = Color.Hex("#22BBA8");
    public static readonly Color Bubbles = Color.Hex("#3D9BFA");
    public static readonly Color DrawLines = Color.Hex("#F25C90");
    public static readonly Color Sudoku = Color.Hex("#F29A3C");
    public static readonly Color Difference = Color.Hex("#52B85F");

    /// <summary>Whichever of light and dark ink reads better on a ground.</summary>
    public static Color InkOn(Color ground) => Luminance(ground) > 0.2f ? Color.Lerp(ground.Darker(0.86f), DarkInk, 0.2f) : Ink;

    private static float Luminance(Color color) =>
        0.2126f * MathF.Pow(color.R, 2.2f) + 0.7152f * MathF.Pow(color.G, 2.2f) + 0.0722f * MathF.Pow(color.B, 2.2f);
}
