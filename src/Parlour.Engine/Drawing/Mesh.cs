using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>Triangles in local space, with optional vertex colours and an optional sprite as their repeating texture.</summary>
public class Mesh : Visual
{
    private SKVertices? _prepared;

    public Sprite? Texture { get; set => Change(ref field, value); }

    public Vector2[] Vertices { get; private set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    public Color[]? Colors { get; private set; }

    /// <summary>For each vertex, fractions of the texture from its lower left corner.</summary>
    public Vector2[]? TexturePoints { get; private set; }

    public void SetShape(Vector2[] vertices, int[] triangles, Color[]? colors = null, Vector2[]? texturePoints = null)
    {
        (Vertices, Triangles, Colors, TexturePoints) = (vertices, triangles, colors, texturePoints);
        DropPrepared();
        Redraw();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Triangles.Length == 0)
            return;
        _prepared ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(Vertices, Painter.ToCanvas),
            TexturePoints?.Select(point => new SKPoint(point.X, 1 - point.Y)).ToArray(),
            Colors?.Select(color => (SKColor)color).ToArray(),
            Array.ConvertAll(Triangles, index => (ushort)index));

        var paint = painter.ImagePaint();
        using var shader = Texture is null ? null : UnitShader(Texture.Rasterise(new Vector2(Viewport.PixelScale)));
        paint.Shader = shader;
        painter.Canvas.DrawVertices(_prepared, SKBlendMode.Modulate, paint);
    }

    protected override void OnDestroy() => DropPrepared();

    private static SKShader UnitShader(SKImage image) => image.ToShader(
        SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Painter.Smooth, SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));

    private void DropPrepared()
    {
        _prepared?.Dispose();
        _prepared = null;
    }
}
