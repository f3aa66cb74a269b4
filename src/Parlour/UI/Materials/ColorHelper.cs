namespace Parlour.UI.Materials;

/// <summary>Colours from and to hexadecimal texts.</summary>
public static class ColorHelper
{
    public static readonly Color COLOR_DISABLED = HexToColor("80808080");
    public static readonly Color COLOR_DISABLED2 = HexToColor("C8C8C880");
    public static readonly Color COLOR_WHITE = HexToColor("FFFFFFFF");
    public static readonly Color COLOR_AG = HexToColor("ff0000");
    public static readonly Color COLOR_SG = HexToColor("fffc00");
    public static readonly Color COLOR_HG = HexToColor("00ffff");
    public static readonly Color COLOR_MG = HexToColor("00ff00");

    /// <summary>Reads six digits, or eight with alpha, after any "0x" or "#".</summary>
    /// <exception cref="FormatException">The text is no such colour.</exception>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return Color.Hex(digits.Length is 8 or < 6 ? digits : digits[..6]);
    }

    /// <summary>Six upper-case digits, without alpha.</summary>
    public static string ColorToHex(Color color) => color.ToString()[1..7];

    public static Color Copy(Color color, float alpha) => color.WithAlpha(alpha);
}
