/*
 * Draws triangles from the arrays handed to SetShape. The first draw after that converts them to
 * Skia's vertices, which later draws reuse until a new shape or the component's end drops them.
 * The texture's shader is made for each draw instead, so a new texture or offset leaves the
 * vertices as they are.
 */
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>Triangles in local space, with optional vertex colours and the material's main texture, which repeats.</summary>
public class Mesh : Visual
{
    private SKVertices? _prepared;

    public Vector2[] Vertices { get; private set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    public Color[]? Colors { get; private set; }

    /// <summary>For each vertex, fractions of the texture from its lower left corner.</summary>
    public Vector2[]? TexturePoints { get; private set; }

    protected internal override Rect? Extent => Rect.Holding(Vertices);

    /// <summary>
    /// The arrays are kept, not copied: a change made inside one after a draw shows only once this
    /// is called again.
    /// </summary>
    public void SetShape(Vector2[] vertices, int[] triangles, Color[]? colors = null, Vector2[]? texturePoints = null)
    {
        (Vertices, Triangles, Colors, TexturePoints) = (vertices, triangles, colors, texturePoints);
        DropPrepared();
        Redraw();
    }

    protected internal override void Draw(Painter painter) => Draw(painter, Material, painter.ImagePaint());

    internal void Draw(Painter painter, Material? material, SKPaint paint)
    {
        if (Triangles.Length == 0)
            return;
        // Texture points rise from the bottom while Skia's images run down, so 0.25 becomes 0.75.
        // Indices are narrowed to 16 bits and must not exceed 65535.
        _prepared ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(Vertices, Painter.ToCanvas),
            TexturePoints?.Select(point => new SKPoint(point.X, 1 - point.Y)).ToArray(),
            Colors?.Select(color => (SKColor)color).ToArray(),
            Array.ConvertAll(Triangles, index => (ushort)index));

        var texture = material?.GetTexture(Material.MainTexture);
        var offset = material?.TextureOffset ?? Vector2.Zero;
        using var shader = texture is null ? null : UnitShader(texture.Rasterise(new Vector2(Viewport.PixelScale)), offset);
        paint.Shader = shader;
        painter.Canvas.DrawVertices(_prepared, SKBlendMode.Modulate, paint);
    }

    protected override void OnDestroy() => DropPrepared();

    /// <summary>
    /// Scales the image to a unit square, to match texture points given as fractions. The matrix
    /// moves the image, not the point read, hence the minus: with an x offset of 0.25, point 0
    /// reads a quarter of the way in. The flipped y needs none.
    /// </summary>
    private static SKShader UnitShader(SKImage image, Vector2 offset) => image.ToShader(
        SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Painter.Smooth,
        SKMatrix.CreateScaleTranslation(1f / image.Width, 1f / image.Height, -offset.X, offset.Y));

    private void DropPrepared()
    {
        _prepared?.Dispose();
        // Null makes the next draw prepare the vertices again.
        _prepared = null;
    }
}
