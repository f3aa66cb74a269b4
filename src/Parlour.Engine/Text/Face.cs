using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Parlour.Engine.Text;

public enum FontWeight { SemiBold = 600, Bold = 700, ExtraBold = 800 }

/// <summary>A shaped glyph, measured in ems. <paramref name="Cluster"/> is the index of the first character that it shows.</summary>
internal readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>A typeface with its shaper: Open Sans, or a system font for a script that Open Sans lacks.</summary>
internal sealed class Face
{
    /// <summary>Open Sans's capital height in ems. Lines are centred on it, whatever font they fall back to.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Dictionary<FontWeight, Face> Own = [];
    private static readonly Dictionary<(FontWeight, int), Face> Fallbacks = [];
    private static readonly Buffer Shaping = new();

    private readonly Font _font;
    private readonly float _unitsPerEm;

    private Face(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        _unitsPerEm = face.UnitsPerEm;
        _font = new Font(face);
        _font.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public static Face For(FontWeight weight, int codePoint)
    {
        if (!Own.TryGetValue(weight, out var own))
        {
            var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
            Own[weight] = own = new Face(
                SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font \"{file}\" is missing.", file));
        }
        if (codePoint < 0x7F || own.Covers(codePoint))
            return own;
        if (!Fallbacks.TryGetValue((weight, codePoint), out var fallback))
            Fallbacks[(weight, codePoint)] = fallback = FindFallback(weight, codePoint) ?? own;
        return fallback;
    }

    /// <summary>Shapes a stretch of one direction; the glyphs come from left to right.</summary>
    public Glyph[] Shape(string text, int start, int length, bool rightToLeft)
    {
        Shaping.ClearContents();
        Shaping.AddUtf16(text, start, length);
        Shaping.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Shaping.GuessSegmentProperties();
        _font.Shape(Shaping);

        var infos = Shaping.GetGlyphInfoSpan();
        var positions = Shaping.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / _unitsPerEm;
            glyphs[i] = new((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / _unitsPerEm, offset);
        }
        return glyphs;
    }

    private bool Covers(int codePoint) => _font.TryGetNominalGlyph(codePoint, out _);

    // A font already in use is preferred, so that the letters of one word stay in one font and join up.
    private static Face? FindFallback(FontWeight weight, int codePoint)
    {
        if (Fallbacks.FirstOrDefault(known => known.Key.Item1 == weight && known.Value.Covers(codePoint)).Value is { } inUse)
            return inUse;
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchCharacter(null, style, [], codePoint) is { } typeface ? new Face(typeface) : null;
    }
}
