using SkiaSharp;
using static Parlour.UI.Materials.DynamicShaderCore;

namespace Parlour.UI.Materials.Shadings;

/// <summary>
/// The shading behind <see cref="DynamicShaderCore"/>: tint, hue, grey, contrast and brightness in that order as one colour
/// matrix, a clip that reveals the graphic from the left, and a slanted band of light.
/// </summary>
internal class DynamicShading(string path) : KitShading(path)
{
    protected override bool Prepare(Material material, SKPaint paint, Painter painter)
    {
        // A picture's tint arrives as a filter, which the matrix replaces; a shape's is in the paint's colour.
        var tint = paint.ColorFilter is null ? Color.White : painter.Tint.WithAlpha(1);
        tint *= ExtraTint(material, painter.Visual.Color);
        if (material.Derived is not Recolouring known || known.Version != material.Version || known.Tint != tint)
        {
            (material.Derived as Recolouring)?.Filter?.Dispose();
            var matrix = Matrix(material, tint);
            var changesNothing = matrix == ColorMatrix.Identity && tint.A == 1;
            material.Derived = known = new(material.Version, tint, changesNothing ? null : matrix.ToFilter(tint.A));
        }
        paint.ColorFilter = known.Filter;
        return base.Prepare(material, paint, painter);
    }

    protected override void Draw(Material material, Painter painter)
    {
        var reach = EffectArea(material, painter);
        if (material.HasKeyword(K_CLIP))
        {
            var shown = SKRect.Inflate(painter.Area, painter.Area.Width, painter.Area.Height);
            shown.Right = reach.Left + reach.Width * material.GetFloat(_Clip);
            painter.Canvas.ClipRect(shown, antialias: true);
        }

        if (material.HasKeyword(K_SHINY) && material.GetTexture(KitShaders.SecondTexture) is { } band)
        {
            OpenLayer(material, painter);
            DrawGraphic(painter);
            DrawLight(material, painter, band, reach);
        }
        else
        {
            painter.DrawVisual();
        }
    }

    /// <summary>The part of the material's colour that the graphic's own colour does not bring already.</summary>
    protected virtual Color ExtraTint(Material material, Color own)
    {
        static float Missing(float wanted, float present) => wanted < present ? wanted / present : 1;

        var wanted = material.HasKeyword(K_COLOR) ? material.GetColor(_Color) : own;
        return new(Missing(wanted.R, own.R), Missing(wanted.G, own.G), Missing(wanted.B, own.B), Missing(wanted.A, own.A));
    }

    private static ColorMatrix Matrix(Material material, Color tint)
    {
        float Value(string keyword, string property, float neutral) =>
            material.HasKeyword(keyword) ? material.GetFloat(property) : neutral;

        return ColorMatrix.Identity
            .Multiply(tint)
            .Hue(Value(K_HUE, _Hue, 0))
            .Grey(Value(K_GREY, _Grey, 0))
            .Contrast(Value(K_CONTRAST, _Contrast, 1))
            .Multiply(Value(K_BRIGHTNESS_MULTUPLY, _BrightnessM, 1))
            .Add(Value(K_BRIGHTNESS, _Brightness, 0));
    }

    /// <summary>
    /// Where the clip and the light are reckoned, on the canvas: a sprite cut from a sheet is only a part of it, so without "ATLAS"
    /// they run across the whole sheet, and with it across the part of the sheet that "_TexcoordAtlas" names.
    /// </summary>
    private static SKRect EffectArea(Material material, Painter painter)
    {
        var area = painter.Area;
        var cut = (painter.Visual as Picture)?.Sprite?.SheetRegion ?? new Rect(0, 0, 1, 1);
        var sheet = SKRect.Create(
            area.Left - cut.Left / cut.Width * area.Width, area.Bottom + cut.Bottom / cut.Height * area.Height - area.Height / cut.Height,
            area.Width / cut.Width, area.Height / cut.Height);
        if (!material.HasKeyword(K_ATLAS))
            return sheet;

        var part = material.GetVector(_TexcoordAtlas, new(0, 0, 1, 1));
        return SKRect.Create(
            sheet.Left + part.X * sheet.Width, sheet.Bottom - (part.Y + part.W) * sheet.Height, part.Z * sheet.Width, part.W * sheet.Height);
    }

    // The distortion is the band's place: 1 at the left edge, -1 at the right.
    private static void DrawLight(Material material, Painter painter, Sprite band, SKRect area)
    {
        var width = 2 * area.Width * material.GetFloat(ShinyWrapper._LightSize);
        var color = material.GetColor(ShinyWrapper._ColorShiny);
        var image = band.Rasterise(Vector2.One);
        var placement = SKMatrix.CreateScaleTranslation(width / image.Width, 1, -width / 2, 0)
            .PostConcat(SKMatrix.CreateSkew(-2 * material.GetFloat(ShinyWrapper._LightBump), 0))
            .PostConcat(
                SKMatrix.CreateTranslation(area.MidX - material.GetFloat(ShinyWrapper._Distortion) * area.Width / 2, area.MidY));

        using var shader = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Repeat, Painter.Smooth, placement);
        using var tint = ColorMatrix.Identity.Multiply(color).ToFilter(color.A * material.GetFloat(ShinyWrapper._Intensity));
        using var light = new SKPaint { Shader = shader, ColorFilter = tint };
        light.BlendMode = material.GetFloat(ShinyWrapper._OnlyLight) > 0 ? SKBlendMode.SrcIn : SKBlendMode.SrcATop;
        painter.Canvas.DrawPaint(light);
    }

    private sealed record Recolouring(int Version, Color Tint, SKColorFilter? Filter);
}
