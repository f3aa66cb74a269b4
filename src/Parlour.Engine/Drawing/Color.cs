/*
 * Holds colours as float channels and converts them to and from hex text, bytes and Skia's
 * colours. Multiplying works on the floats without clamping, so a channel may pass 1 on the way.
 * ToByte alone limits and rounds channels, when a colour leaves for Skia or for text.
 */
using System.Globalization;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1 and straight (not premultiplied) alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color Hex(string text) => TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>
    /// False leaves the colour at all zeros. Signs and spaces fail too, as the parse admits hex
    /// digits only.
    /// </summary>
    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits move up a byte to make room for full alpha: FF8000 becomes FF8000FF, read as
        // 255, 128, 0, 255.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = Bytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float fraction) => new(
        Maths.Lerp(from.R, to.R, fraction), Maths.Lerp(from.G, to.G, fraction),
        Maths.Lerp(from.B, to.B, fraction), Maths.Lerp(from.A, to.A, fraction));

    public static Color From(SKColor color) => Bytes(color.Red, color.Green, color.Blue, color.Alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The form "#RRGGBBAA", as markup takes it.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 gives 127.5, then 128. Clamping first
    /// keeps the sum below 256.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
