using SkiaSharp;

namespace Parlour.UI.Materials.Shadings;

/// <summary>Draws a graphic as it is, blended as the material's two blend factors say, or else by a mode of its own.</summary>
public class KitShading(string path, int blendMode = DynamicShaderCore.NORMAL) : Shading
{
    private static readonly byte[] Squares = Table(level => level * level / 255);
    private static readonly SKColorFilter Squared = SKColorFilter.CreateTable(Table(alpha => alpha), Squares, Squares, Squares);
    private static readonly SKColorFilter SquaredAndOpaque = SKColorFilter.CreateTable(Table(_ => 255), Squares, Squares, Squares);
    private static readonly SKPaint LayerPaint = new();

    public string Path { get; } = path;

    protected override bool Prepare(Material material, SKPaint paint, Painter painter)
    {
        var mode = material.GetBlendMode(blendMode);
        var source = material.GetFloat(KitShaders.SourceFactor, KitShaders.SourceFactorOf(mode));
        if (source != KitShaders.SourceFactorOf(mode))
        {
            var below = material.GetFloat(KitShaders.DestinationFactor, KitShaders.DestinationFactorOf(mode));
            paint.Blender = BlendFactors.Of(source, below, keepsAlpha: material.HasKeyword(DynamicShaderCore.K_MASK_ADV));
            return true;
        }

        if (mode == DynamicShaderCore.ADD)
            paint.BlendMode = SKBlendMode.Plus;
        if (mode != DynamicShaderCore.NONE)
            return true;

        // Nothing shows through, except that a mask's transparent parts stay open.
        var square = material.HasKeyword(DynamicShaderCore.K_MASK_ADV) ? Squared : SquaredAndOpaque;
        using var both = paint.ColorFilter is { } earlier ? SKColorFilter.CreateCompose(square, earlier) : null;
        paint.ColorFilter = both ?? square;
        return true;
    }

    /// <summary>Starts a layer the size of the graphic, for an effect that paints over it or cuts it. The painter closes it.</summary>
    protected void OpenLayer(Material material, Painter painter)
    {
        LayerPaint.BlendMode = material.GetBlendMode(blendMode) == DynamicShaderCore.ADD ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        painter.Canvas.SaveLayer(SKRect.Inflate(painter.Area, painter.Area.Width / 4, painter.Area.Height / 4), LayerPaint);
    }

    /// <summary>Draws the graphic and leaves the canvas as it was.</summary>
    protected static void DrawGraphic(Painter painter)
    {
        var saved = painter.Canvas.Save();
        painter.DrawVisual();
        painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>A texture that fills the graphic's rectangle so many times, shifted by a share of itself.</summary>
    protected static SKShader Tiled(Sprite texture, Painter painter, Vector2 offset, Vector2 repeats)
    {
        var area = painter.Area;
        var tile = new Vector2(area.Width, area.Height) / repeats;
        var image = texture.Rasterise(Vector2.Abs(tile) / texture.Size * painter.RasterScale);
        var placement = SKMatrix.CreateScaleTranslation(
            tile.X / image.Width, tile.Y / image.Height, area.Left - offset.X * tile.X, area.Bottom + offset.Y * tile.Y);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, placement);
    }

    /// <summary>Keeps of the open layer only what the mask's alpha lets through.</summary>
    protected static void CutWith(Sprite mask, Painter painter, Vector2 offset)
    {
        using var shader = Tiled(mask, painter, offset, Vector2.One);
        using var cutter = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        painter.Canvas.DrawPaint(cutter);
    }

    private static byte[] Table(Func<int, int> map) => [.. Enumerable.Range(0, 256).Select(level => (byte)map(level))];
}
