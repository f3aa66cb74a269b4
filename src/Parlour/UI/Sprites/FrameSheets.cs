/*
 * Supplies static sprites painted in code: separate frames for the cross, the circle and the
 * vortex, and one square sheet for the flame. Frames hands each painter a progress t, while
 * PaintFireSheet works out a phase for each cell. PaintGlow, PaintArm and PaintFlame draw around
 * the canvas's current origin, so their callers translate first.
 */
using SkiaSharp;

namespace Parlour.UI.Sprites;

/// <summary>The painted frame animations, for <see cref="SpriteSheet"/> and <see cref="FireSpriteSheet"/>.</summary>
public static class FrameSheets
{
    /// <summary>
    /// 8 * 8 = 64, as the sheet has as many rows as columns.
    /// </summary>
    public const int FireFrames = FireColumns * FireColumns;

    private const int FireColumns = 8;
    private const float FireSide = 96;
    private const float Side = 128;
    private const int StrokeFrames = 9;
    private const int VortexFrames = 12;
    private const int VortexArms = 3;

    /// <summary>The cross being drawn in two strokes; the last frame is the catalogue's own.</summary>
    public static Sprite[] Cross { get; } = [.. Frames("cross", StrokeFrames, PaintCross), Sprite.Load("kit/cross")];

    /// <summary>The circle being drawn from the top; the last frame is the catalogue's own.</summary>
    public static Sprite[] Circle { get; } = [.. Frames("circle", StrokeFrames, PaintCircle), Sprite.Load("kit/circle")];

    /// <summary>A black hole whose arms turn; it loops.</summary>
    public static Sprite[] BlackOut { get; } = [.. Frames("blackout", VortexFrames, PaintVortex)];

    /// <summary>A looping flame, row by row from the top.</summary>
    public static Sprite FireSheet { get; } = Sprite.Paint("FireSheet", new(FireColumns * FireSide), PaintFireSheet);

    /// <summary>
    /// With a count of 9, t runs from 0 to 8/9 and never reaches 1. That is why Cross and Circle
    /// append a finished sprite, and why the vortex can loop without showing one position twice.
    /// </summary>
    private static IEnumerable<Sprite> Frames(string name, int count, Action<SKCanvas, float> paint) =>
        Enumerable.Range(0, count)
            .Select(frame => Sprite.Paint($"{name} {frame}", new(Side), canvas => paint(canvas, (float)frame / count)));

    private static void PaintCross(SKCanvas canvas, float t)
    {
        // The first stroke starts at a tenth of its length and is full from t = 0.45; the second
        // is not positive, and so is skipped, until t passes 0.5. Of 9 frames, frame 4 gives 55.4
        // and no second stroke, and frame 5 gives 56 and 6.2.
        var (first, second) = (56 * Maths.Clamp01(2 * t + 0.1f), 56 * (2 * t - 1));
        PaintStroke(canvas, 17, "#FFAB66", "#FF7A2B", "#C9561A", paint =>
        {
            canvas.DrawLine(36, 36, 36 + first, 36 + first, paint);
            if (second > 0)
                canvas.DrawLine(92, 36, 92 - second, 36 + second, paint);
        });
    }

    /// <summary>
    /// The negative sweep runs anticlockwise from the top. Its fixed 10 degrees give the first
    /// frame something to show, and the full 360 would come only at t = 1.
    /// </summary>
    private static void PaintCircle(SKCanvas canvas, float t) => PaintStroke(canvas, 16, "#7FDBFF", "#27B0F7", "#1780C9",
        paint => canvas.DrawArc(new SKRect(32, 32, 96, 96), -90, -10 - 350 * Ease.SineInOut.At(t), false, paint));

    /// <summary>A stroke in the look of the board's symbols: a haze, a lip below, and a face that is lit from above.</summary>
    private static void PaintStroke(SKCanvas canvas, float width, string top, string bottom, string lip, Action<SKPaint> stroke)
    {
        using var haze = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        using var face =
            SKShader.CreateLinearGradient(new(0, 26), new(0, 102), [Color.Hex(top), Color.Hex(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

        (paint.StrokeWidth, paint.Color, paint.MaskFilter) = (width + 3, Color.Hex(bottom).WithAlpha(0.6f), haze);
        // The callback runs three times with the same paint, so it must only draw and leave the
        // paint's settings alone.
        stroke(paint);
        (paint.StrokeWidth, paint.Color, paint.MaskFilter) = (width, Color.Hex(lip), null);
        canvas.Translate(0, 2.5f);
        stroke(paint);
        // Set only now, because a shader would take the place of the flat colours that the haze
        // and the lip need.
        paint.Shader = face;
        canvas.Translate(0, -2.5f);
        stroke(paint);
    }

    private static void PaintVortex(SKCanvas canvas, float t)
    {
        canvas.Translate(Side / 2, Side / 2);
        PaintGlow(canvas, 64, "#05020FFF", "#2A0B66F0", "#5B21C980", "#5B21C900");
        // A whole loop turns by 360 / 3 = 120 degrees, 10 for each of the 12 frames. That carries
        // each arm to the place of the next one of its colour, so the last frame leads into the
        // first without a jump.
        canvas.RotateDegrees(-t * 360 / VortexArms);
        for (var arm = 0; arm < VortexArms; arm++)
        {
            PaintArm(canvas, 62, 9, "#B58CFF");
            canvas.RotateDegrees(180f / VortexArms);
            PaintArm(canvas, 52, 5, "#3CC4FF");
            canvas.RotateDegrees(180f / VortexArms);
        }
        // Drawn last, so that the dark core covers the inner ends of the arms, which start at
        // radius 14.
        PaintGlow(canvas, 25, "#000000FF", "#000000FF", "#000000FF", "#05020FFF", "#F0E4FFFF", "#B58CFF70", "#B58CFF00");
    }

    private static void PaintArm(SKCanvas canvas, float reach, float width, string color)
    {
        const int steps = 24;
        SKPoint Edge(int step, float side)
        {
            var along = (float)step / steps;
            // The radius grows slowly at first: halfway along, it has covered 0.5 * 0.7 = 0.35 of
            // the way, so a reach of 62 gives 14 + 48 * 0.35 = 30.8. The sine narrows the arm to a
            // point at both ends.
            var radius = Maths.Lerp(14, reach, along * (0.4f + 0.6f * along)) + side * width / 2 * MathF.Sin(along * MathF.PI);
            var point = Maths.Direction(along * 250) * radius;
            return new(point.X, point.Y);
        }

        var outwards = Enumerable.Range(0, steps + 1).ToArray();
        using var light = Radial(reach, "#FFFFFF", color, color + "B0", color + "10");
        // Goes out along one edge and back along the other, so that the closed polygon encloses
        // the arm.
        Fill(canvas, [.. outwards.Select(step => Edge(step, 1)), .. outwards.Select(step => Edge(steps - step, -1))], light);
    }

    private static void PaintFireSheet(SKCanvas canvas)
    {
        for (var frame = 0; frame < FireFrames; frame++)
        {
            // PaintFlame multiplies the phase only by whole numbers, 5 and 3, so a frame 64 would
            // equal frame 0 and the loop closes; a fractional factor would make it jump.
            var phase = MathF.Tau * frame / FireFrames;
            canvas.Save();
            // Puts the origin at the flame's foot, near the bottom middle of the cell. Frame 10 is
            // in column 2 and row 1, which gives (240, 187.2).
            canvas.Translate((frame % FireColumns + 0.5f) * FireSide, (frame / FireColumns + 0.95f) * FireSide);
            PaintFlame(canvas, phase, new(27, 84), "#FF5A2E", "#E0204880");
            PaintFlame(canvas, phase + 0.3f, new(19, 62), "#FFB02E", "#FF7A2B");
            PaintFlame(canvas, phase + 0.6f, new(11, 36), "#FFFBE0", "#FFD84D");
            canvas.Restore();
        }
    }

    private static void PaintFlame(SKCanvas canvas, float phase, Vector2 size, string foot, string tip)
    {
        const int steps = 40;
        var height = size.Y * (1 + 0.06f * MathF.Sin(5 * phase));
        SKPoint Outline(int step)
        {
            var angle = MathF.Tau * step / steps;
            // Runs from 1 at the tip to 0 at the foot, so the sway below fades out downwards and
            // the foot stays in place.
            var up = (1 + MathF.Cos(angle)) / 2;
            var sway = 0.3f * up * MathF.Sin(3 * phase - 6 * up);
            return new(size.X * (1.3f * MathF.Sin(angle) * MathF.Pow(MathF.Sin(angle / 2), 1.5f) + sway), -height * up);
        }

        using var heat =
            SKShader.CreateLinearGradient(new(0, 0), new(0, -height), [Color.Hex(foot), Color.Hex(tip)], SKShaderTileMode.Clamp);
        // Step 40 would repeat step 0, so the outline stops at 39 and Fill closes it.
        Fill(canvas, [.. Enumerable.Range(0, steps).Select(Outline)], heat);
    }

    private static void PaintGlow(SKCanvas canvas, float radius, params string[] colors)
    {
        using var shader = Radial(radius, colors);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static SKShader Radial(float radius, params string[] colors) =>
        SKShader.CreateRadialGradient(default, radius, [.. colors.Select(color => (SKColor)Color.Hex(color))], SKShaderTileMode.Clamp);

    /// <summary>
    /// The shader stays the caller's to dispose; only the path and the paint are released here.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPoint[] outline, SKShader shader)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline, close: true);
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }
}
