/*
 * Builds the objects of one difference: a button and a ring mark over the changed area of each
 * picture. The child names matter, because the component finds the rectangles by exact name and
 * the marks by a part of theirs. The ring frames are painted into one static array that the marks
 * share, while sparkles are built afresh when a mark is revealed.
 */
using Parlour.Games.Difference.Pictures;
using SkiaSharp;

namespace Parlour.Games.Difference;

public sealed partial class DifferencePair
{
    private const int RingFrames = 10;
    private const float RingSize = 64;

    /// <summary>
    /// Frames count from 1, so the first already shows 36 degrees of the ring and the last is the
    /// full circle.
    /// </summary>
    private static readonly Sprite[] Ring = [.. Enumerable.Range(1, RingFrames).Select(PaintRing)];

    /// <summary>The pair for a change, placed in the level screen's own coordinates.</summary>
    public static SceneObject Build(Change change, int index)
    {
        var (left, right) = (LevelArt.PlaceOf(change, Side.Left), LevelArt.PlaceOf(change, Side.Right));
        return new SceneObject($"Pair{index + 1}", Place.Fill())
        {
            new DifferencePair(),
            new SceneObject(LeftName, left) { new Button() },
            new SceneObject(RightName, right) { new Button() },
            BuildMark(MarkName + "Left", left),
            BuildMark(MarkName + "Right", right),
        };
    }

    private static SceneObject BuildMark(string name, Place area) => new(name, area with { ExtraSize = area.ExtraSize + new Vector2(8) })
    {
        // The closed ring is the picture at rest; without looping, the drawing is played once per
        // reveal.
        new Picture(Ring[^1]),
        new SpriteSheet(Ring) { _Loop = false },
    };

    private static SceneObject BuildSparkles() => new("Sparkles")
    {
        new Emitter("kit/sparkle")
        {
            Burst = 10, Duration = 0, Speed = (70, 150), Drag = 3, Size = (12, 24), Lifetime = (0.4f, 0.7f),
            Colors = [Color.White, Palette.Reward], SizeOverLife = Emitter.Twinkling, DestroysWhenDone = true,
        },
    };

    // A ring drawn round as by a pen; its dark and white rims let it show on any ground.
    private static Sprite PaintRing(int frame) => Sprite.Paint($"difference/ring-{frame}", new(RingSize), canvas =>
    {
        // The inset of 4 leaves room for half of the widest stroke, 3.75, which would otherwise be
        // cut off at the edge.
        var oval = SKRect.Create(4, 4, RingSize - 8, RingSize - 8);
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // Widest first, as each narrower stroke covers the middle of the one before and leaves a
        // rim: 1 of dark and 1.25 of white on either side.
        foreach (var (color, width) in new[] { (Color.Black.WithAlpha(0.4f), 7.5f), (Color.White, 5.5f), (Palette.Go, 3f) })
        {
            (pen.Color, pen.StrokeWidth) = (color, width);
            // Starts a little left of the top and sweeps clockwise; frame 3 of 10 covers 108
            // degrees.
            canvas.DrawArc(oval, -110, 360f * frame / RingFrames, useCenter: false, pen);
        }
    });
}
