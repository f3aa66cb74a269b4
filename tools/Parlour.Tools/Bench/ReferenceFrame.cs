using SkiaSharp;

namespace Parlour.Tools.Bench;

/// <summary>
/// The yardstick: a gradient, 121 rounded squares, 121 sprites of 48 pixels and a line of text. It can be drawn straight on a
/// canvas, with none of the engine's help, or built of scene objects. Either way the gradient and the sprites are painted once, at
/// the window's scale, and copied in every frame, and the squares and the text are drawn anew.
/// </summary>
internal sealed class ReferenceFrame
{
    private const int Cells = 11;
    private const float Pitch = 48;
    private const float Square = 44;
    private const float Radius = 8;
    private const float FontSize = 26;
    private const string Caption = "The quick brown fox jumps";

    private static readonly Vector2 Screen = new(Viewport.ShortSide, Viewport.LongSide);
    private static readonly Color Well = Color.Hex("#2B3580");

    private readonly SKPaint _sky = new()
    {
        Shader = SKShader.CreateLinearGradient(default, new(0, Screen.Y), [new(0xFF190542), new(0xFF0B294D)], SKShaderTileMode.Clamp),
    };

    private readonly SKPaint _well = new() { Color = Well, IsAntialias = true };
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKImage _mark;
    private readonly SKTextBlob _caption;
    private (float Scale, SKImage Image)? _skyRaster;

    public ReferenceFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Pitch, (int)Pitch));
        PaintMark(surface.Canvas);
        _mark = surface.Snapshot();
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf")), FontSize);
        _caption = SKTextBlob.Create(Caption, font)!;
    }

    public void Draw(SKCanvas canvas, SKSizeI pixels)
    {
        canvas.Save();
        if (pixels.Width > pixels.Height)
        {
            canvas.Translate(pixels.Width, 0);
            canvas.RotateDegrees(90);
        }
        var scale = Math.Max(pixels.Width, pixels.Height) / Screen.Y;
        canvas.DrawImage(Sky(scale), 0, 0, Painter.Smooth);
        canvas.Scale(scale);
        for (var i = 0; i < Cells * Cells; i++)
        {
            var corner = Screen / 2 + Offset(i) - new Vector2(Square / 2);
            canvas.DrawRoundRect(corner.X, corner.Y, Square, Square, Radius, Radius, _well);
        }
        for (var i = 0; i < Cells * Cells; i++)
        {
            var corner = Screen / 2 + Offset(i) - new Vector2(Pitch / 2);
            canvas.DrawImage(_mark, corner.X, corner.Y, Painter.Smooth);
        }
        canvas.DrawText(_caption, 92, 130, _ink);
        canvas.Restore();
    }

    /// <summary>The same picture as a game would build it, each mark a child of its square.</summary>
    public SceneObject Build()
    {
        var mark = Sprite.Paint("mark", new(Pitch), PaintMark);
        return new SceneObject("Reference", Place.Fill())
        {
            new Picture(Sprite.Paint("sky", Screen, canvas => canvas.DrawPaint(_sky))),
            Enumerable.Range(0, Cells * Cells).Select(Offset).Select(at => new SceneObject("Cell", Place.Center(at.X, at.Y, Square, Square))
            {
                new Box(Well, Radius),
                new SceneObject("Mark", Place.Sized(Pitch, Pitch)) { new Picture(mark) },
            }),
            new SceneObject("Caption", Place.TopBand(100, 40)) { new Label(Caption) { FontSize = FontSize } },
        };
    }

    /// <summary>The gradient in pixels at a scale, as the engine keeps a painted sprite.</summary>
    private SKImage Sky(float scale)
    {
        if (_skyRaster is { } kept && kept.Scale == scale)
            return kept.Image;
        _skyRaster?.Image.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(Screen.X * scale), (int)MathF.Ceiling(Screen.Y * scale)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPaint(_sky);
        _skyRaster = (scale, surface.Snapshot());
        return _skyRaster.Value.Image;
    }

    private static Vector2 Offset(int cell) => new Vector2(cell % Cells - Cells / 2, cell / Cells - Cells / 2) * Pitch;

    private static void PaintMark(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = new(0xFF3CC4FF), IsAntialias = true, IsStroke = true, StrokeWidth = 6 };
        canvas.DrawCircle(Pitch / 2, Pitch / 2, 13, paint);
    }
}
