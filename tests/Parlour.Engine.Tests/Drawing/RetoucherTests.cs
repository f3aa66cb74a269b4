/*
 * Checks that a picture kept from frame to frame, with only the changed areas repainted, equals
 * one drawn whole. Pictures holds both: Check makes a change, lets the retoucher update the kept
 * bitmap, has the renderer draw the fresh one and compares them byte by byte. Some tests also look
 * at how little was repainted, through Changed, or how many visuals at the back were copied,
 * through Underlaid. A Pictures sets the window size, and its kept bitmap carries over from one
 * check to the next, so the order of the checks matters.
 */
using Parlour.Engine.Particles;
using Parlour.Engine.Text;
using SkiaSharp;

namespace Parlour.Engine.Tests.Drawing;

public class RetoucherTests
{
    [IsolatedFact]
    public void After_every_kind_of_change_the_kept_picture_equals_one_drawn_afresh()
    {
        // Red spans -140 to -60 and blue -110 to -30, so they overlap and a change of their order
        // can be seen.
        var red = new SceneObject("red", Place.Center(-100, 0, 80, 80)) { new Box(new Color(1, 0, 0)) };
        var blue = new SceneObject("blue", Place.Center(-70, 0, 80, 80)) { new Box(new Color(0, 0, 1)) };
        var inside = new SceneObject("inside", Place.Sized(300, 300)) { new Box() };
        // The mask cuts the larger box inside it, so resizing the window changes what is visible
        // of a child that has not changed itself.
        var window = new SceneObject("window", Place.Center(0, 300, 100, 100)) { new Mask(), inside };
        var (label, line) = (new Label("a long text"), new Polyline { Width = 30 });
        var square = Sprite.Paint("square", new(8), canvas => canvas.DrawColor(SKColors.White));
        var sparks = new Emitter(square) { Size = 60, Rotation = 45, AlphaOverLife = null };
        var rest = new SceneObject("rest", Place.Center(100, -300, 200, 40)) { label, line, sparks };
        World.Root.Add(new SceneObject("all") { red, blue, window, rest });
        (string Name, Action Make)[] changes =
        [
            ("first frame", () => { }),
            ("order", () => red.SortOrder = 1),
            ("move", () => red.X += 200),
            ("size", () => blue.Size = new(20)),
            ("opacity", () => window.Opacity = 0.5f),
            ("mask", () => window.Size = new(60)),
            ("text", () => label.Text = "short"),
            ("line", () => line.SetPoints(new Vector2(-300, 100), new Vector2(0, 100))),
            ("emit", () => sparks.Emit(3)),
            ("clear", sparks.Clear),
            ("removal", blue.DestroyNow),
            ("camera", () => World.Root.Add(new SceneObject("camera") { new Camera { HalfHeight = 600 } })),
        ];

        using var pictures = new Pictures();
        foreach (var (name, make) in changes)
            pictures.Check(name, make);

        // The first draw takes red out of sight. The next move goes from one place outside the
        // view to another, so there is nothing to repaint and Draw must return false.
        red.X = 5000;
        pictures.Retoucher.Draw(pictures.KeptCanvas);
        red.X = 6000;
        Assert.False(pictures.Retoucher.Draw(pictures.KeptCanvas));
    }

    [IsolatedFact]
    public void A_still_back_is_copied_under_a_busy_front_until_it_changes()
    {
        var strips = new SceneObject("strips");
        // Twice the least number of visuals worth copying, so enough of them stay spared after one
        // is removed or changed.
        const int count = 2 * Underlay.FewestSpared;
        // The strips are 30 wide, 4 apart and see-through, so each shows through several others
        // and a stale or misplaced one changes the colour.
        for (var i = 0; i < count; i++)
            strips.Add(new SceneObject($"strip{i}", Place.Center(-250 + 4 * i, 0, 30, 200)) { new Box(new Color((float)i / count, 0.5f, 1, 0.7f)) });
        var front = new SceneObject("front", Place.Center(0, 0, 400, 240)) { new Box(new Color(1, 1, 1, 0.5f)) };
        World.Root.Add(new SceneObject("all") { strips, front });
        var strip = strips.Children[3];
        // The front moves in every frame; the back changes now and then, and the picture of it is kept up to date.
        using var pictures = new Pictures();
        (string Name, Action Make)[] atTheBack =
        [
            ("colour", () => strip.Find<Box>()!.Color = new(1, 0, 0, 0.5f)),
            ("move", () => strip.Y = 100),
            ("removal", strips.Children[5].DestroyNow),
            ("addition", () => strips.Children[7].Add(new SceneObject("dot", Place.Center(0, 200, 30, 30)) { new Box() })),
            ("order", () => strip.SortOrder = 1),
            ("lost picture", () =>
            {
                // Overwrites the kept picture behind the retoucher's back. Forget tells it so;
                // otherwise it would repaint only where the world changed and the magenta would
                // stay.
                pictures.KeptCanvas.Clear(SKColors.Magenta);
                pictures.Retoucher.Forget();
            }),
        ];

        pictures.Check("first frame", () => { });
        var copied = new List<string>();
        (string Name, Action Make) none = ("none", () => { });
        foreach (var (name, make) in atTheBack.Prepend(none))
        {
            // Change and front move are made in one frame. The front's X goes between 0 and 10, as
            // its Y does in the steps below, so it moves in each frame and the strips are what can
            // rest.
            pictures.Check(name, () =>
            {
                make();
                front.X = -front.X + 10;
            });
            for (var step = 0; step < 5; step++)
            {
                pictures.Check($"{name}, then {step}", () => front.Y = 10 - front.Y);
                // Above zero when this frame took the back from its copy instead of drawing the
                // strips.
                if (pictures.Retoucher.Underlaid > 0)
                    copied.Add($"{name}, then {step}");
            }
        }
        // It is copied right after a change at the back, and again once a removal, an addition or a new order has settled.
        Assert.Equal(atTheBack.Select(change => $"{change.Name}, then 4"), copied.Where(frame => frame.EndsWith('4')).Skip(1));
        // A window that has lost its picture is drawn whole from it at once.
        Assert.Contains("colour, then 0", copied);
        Assert.Contains("lost picture, then 0", copied);
    }

    [IsolatedFact]
    public void A_back_that_grows_calm_deeper_is_held_deeper_and_still_equals_one_drawn_afresh()
    {
        var strips = new SceneObject("strips");
        const int count = 3 * Underlay.FewestSpared;
        for (var i = 0; i < count; i++)
            strips.Add(new SceneObject($"strip{i}", Place.Center(-240 + 2.5f * i, 0, 4, 200)) { new Box(new Color(i % 2, 0.5f, 1 - i % 2, 0.5f)) });
        var front = new SceneObject("front", Place.Center(0, 0, 400, 240)) { new Box(new Color(1, 1, 1, 0.5f)) };
        World.Root.Add(new SceneObject("all") { strips, front });
        // Its index is also the number of strips beneath it, and so the most that can be held
        // while it moves.
        var wiggling = strips.Children[Underlay.FewestSpared + 16];

        // A strip in the middle of the back moves for a while, and then the whole back rests under the busy front.
        using var pictures = new Pictures();
        var held = new List<int>();
        for (var step = 0; step < 16; step++)
        {
            pictures.Check($"step {step}", () =>
            {
                front.Y = 10 - front.Y;
                // The strip moves in steps 0 to 7 and rests in the other eight, while the front
                // goes on moving throughout.
                if (step < 8)
                    wiggling.Y = 8 - wiggling.Y;
            });
            held.Add(pictures.Retoucher.Underlaid);
        }
        // Distinct keeps the order of first appearance: at first the strips below the moving one
        // are held, and later the whole back, with no depth in between.
        Assert.Equal([Underlay.FewestSpared + 16, count], held.Where(visuals => visuals > 0).Distinct());
    }

    [IsolatedFact]
    public void A_see_through_line_that_goes_on_is_repainted_only_where_it_went()
    {
        World.Root.Add(new SceneObject("under", Place.Center(0, 0, 360, 360)) { new Box(new Color(1, 0.8f, 0)) });
        var line = new Polyline { Width = 24, Color = new Color(0, 0.4f, 1, 0.55f) };
        World.Root.Add(new SceneObject("line") { line });
        // It turns three times and at last crosses its first stretch, where it must not look twice as dark.
        Vector2[] route = [new(-150, -150), new(150, -150), new(150, 150), new(-150, 150), new(-60, -200)];
        using var pictures = new Pictures(tolerance: 16);
        pictures.Check("first stretch", () => line.SetPoints(route[..2]));
        // Each round hands over the earlier points and one more, which is what lets the line be
        // repainted only along its new stretch.
        for (var count = 3; count <= route.Length; count++)
        {
            pictures.Check($"{count} points", () => line.SetPoints(route[..count]));
            // The box around the whole line so far. With three points it is about 324 by 324,
            // while the new stretch takes about 24 by 324, far below half. The window shows one
            // pixel to a unit, so the two areas can be compared.
            var whole = Rect.Holding(route.AsSpan(0, count)).Grown(line.Width / 2);
            Assert.True(Pixels(pictures.Retoucher.Changed) < whole.Width * whole.Height / 2, $"{count} points: {pictures.Retoucher.Changed} of {whole}");
        }

        // Any other change repaints all that it covers.
        pictures.Check("shorter", () => line.SetPoints(route[..3]));
        Assert.True(pictures.Retoucher.Changed.Height > 300);
        pictures.Check("longer again", () => line.SetPoints(route[..4]));
        // Both changes fall in one frame. The stretches already drawn change colour as well, so
        // treating this as a line that merely goes on would leave them in the old one.
        pictures.Check("colour, then longer", () =>
        {
            line.Color = new Color(1, 0, 0.3f, 0.4f);
            line.SetPoints(route);
        });
        Assert.True(pictures.Retoucher.Changed.Height > 300);

        static float Pixels(SKRectI area) => area.Width * area.Height;
    }

    [IsolatedFact]
    public void What_a_repainted_area_cuts_is_drawn_as_in_a_whole_frame()
    {
        // A small round badge on the corner of a button that changes, and a large turned picture whose top edge runs under a
        // see-through strip that changes too.
        var button = new SceneObject("button", Place.Center(-8, -361, 88, 88)) { new Box(new Color(0.3f, 0.3f, 0.8f), 44) };
        World.Root.Add(button);
        World.Root.Add(new SceneObject("badge", Place.Center(28, -326, 30, 30)) { new Box(new Color(1, 0.8f, 0.2f), 15) });
        var white = Sprite.Paint("white", new(8), canvas => canvas.DrawColor(SKColors.White));
        var picture = new SceneObject("picture", Place.Center(0, 0, 300, 300)) { new Picture(white) { Color = new Color(0.9f, 0.5f, 0.1f) } };
        World.Root.Add(picture);
        var strip = new SceneObject("strip", Place.Center(150, 150, 360, 30)) { new Box(new Color(0.2f, 0.6f, 0.3f, 0.3f)) };
        World.Root.Add(strip);

        using var pictures = new Pictures(tolerance: 12);
        pictures.Check("first frame", () => { });
        for (var step = 1; step <= 4; step++)
        {
            // All three change together and swing between two states, so four steps go through
            // each state twice. The turn from -3 to 3 degrees moves the picture's smoothed edges
            // under the strip.
            pictures.Check($"step {step}", () =>
            {
                button.Find<Box>()!.Color = new Color(0.3f, 0.3f, 0.8f + step % 2 * 0.1f);
                strip.Find<Box>()!.Color = new Color(0.2f, 0.6f + step % 2 * 0.1f, 0.3f, 0.3f);
                picture.Rotation = step % 2 == 0 ? 3 : -3;
            });
        }
    }

    [IsolatedFact]
    public void Beside_the_viewport_bands_shades_and_backdrops_go_on_and_are_repainted_only_when_they_change()
    {
        // A window twice as wide as the viewport's shape: the viewport is 270 by 480 pixels, from 365 to 635.
        var (green, yellow) = (new Color(0, 1, 0), new Color(1, 1, 0));
        // The scenery comes after a stretched cover, whose placing must not cut it.
        var cover = new SceneObject("cover", Place.Center(0, 0, 540, 300)) { new Box(Color.Black) { Beyond = BeyondViewport.Stretched } };
        // Covers 130 to 270 units, so it touches the viewport's right edge and takes pixels 565 to
        // 635 there.
        var scenery = new SceneObject("scenery", Place.Center(200, 0, 140, 960)) { new Box(green) { Beyond = BeyondViewport.Mirrored } };
        var bar = new SceneObject("bar", Place.Center(0, 450, 540, 60)) { new Box(yellow) { Beyond = BeyondViewport.Stretched } };
        var middle = new SceneObject("middle", Place.Center(0, 0, 100, 100)) { new Box(new Color(1, 0, 0)) };
        var shade = new SceneObject("shade", Place.Sized(540, 960)) { new Box(new Color(0.5f, 0.5f, 0.5f)) { Beyond = BeyondViewport.Dimmed } };
        World.Root.Add([cover, scenery, bar, middle, shade.Hidden()]);
        using var pictures = new Pictures(1000, 480, tolerance: 2);
        var ground = (SKColor)Renderer.Surround;

        pictures.Check("first frame", () => { });
        // The bar goes on to both edges; the scenery is reflected in the viewport's edges, and again in the reflection's.
        Assert.Equal(
            [yellow, yellow, green, green, green, ground, ground],
            new[] { (5, 10), (995, 10), (670, 240), (130, 240), (60, 240), (200, 400), (800, 400) }
                .Select(pixel => pictures.Kept.GetPixel(pixel.Item1, pixel.Item2)));

        pictures.Check("a change inside", () => middle.Get<Box>().Color = new Color(0, 0, 1));
        // The box in the middle has no part beside the viewport, so its change must leave the
        // sides alone.
        Assert.True(SKRectI.Create(365, 0, 270, 480).Contains(pictures.Retoucher.Changed), $"{pictures.Retoucher.Changed}");

        // The bar covered pixel rows 0 to 30 and now covers 15 to 45, so row 10 goes back to the
        // ground and row 40 turns yellow, out to the window's edge.
        pictures.Check("the bar moves", () => bar.Y -= 30);
        Assert.Equal(SKRectI.Create(1000, 480), pictures.Retoucher.Changed);
        Assert.Equal([ground, yellow], new[] { pictures.Kept.GetPixel(5, 10), pictures.Kept.GetPixel(5, 40) });

        pictures.Check("a shade", () => shade.Active = true);
        // Half of the scenery's full green: beside the viewport the shade darkens what is there
        // instead of covering it in grey.
        Assert.Equal(new SKColor(0, 128, 0), pictures.Kept.GetPixel(670, 240));
        // Nothing has changed since the last check, so what is drawn beside the viewport must not
        // by itself cause another repaint.
        Assert.False(pictures.Retoucher.Draw(pictures.KeptCanvas));
    }

    /// <summary>Draws the world after each change both as it is kept and afresh, and compares.</summary>
    /// <summary>
    /// A list that goes on to a tall window's ends is kept up to date there as it scrolls; in a wide window, where its mask ends at
    /// the viewport, scrolling it repaints only the viewport.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1000, 480)]
    [InlineData(1000, 481)]
    [InlineData(270, 900)]
    public void A_list_that_reaches_the_window_is_repainted_beside_the_viewport_only_where_it_goes_on(int width, int height)
    {
        // Spans y -530 to -330 and so crosses the viewport's lower end at -480, which gives it a
        // part to show below the viewport in a tall window.
        var row = new SceneObject("row", Place.Center(0, -430, 540, 200)) { new Box(new Color(1, 0, 0)) };
        World.Root.Add(new SceneObject("canvas") { new Canvas(), new SceneObject("list", Place.Fill()) { new WindowReach(), new Mask(), row } });
        using var pictures = new Pictures(width, height, tolerance: 2);

        // Runs a step as the change, because Check only draws and the canvas is fitted to the view
        // in a step.
        pictures.Check("first frame", GameLoop.Step);
        pictures.Check("scrolled", () =>
        {
            row.Y -= 40;
            GameLoop.Step();
        });

        // At 270 by 900 the viewport leaves 210 pixels above and below, where the list goes on, so
        // the repainted area has to reach out of it. In the two wide windows it must stay inside,
        // also at a height of 481, where the viewport's width is not a whole number of pixels.
        Assert.Equal(width < height, !Viewport.Pixels.Contains(pictures.Retoucher.Changed));
    }

    private sealed class Pictures : IDisposable
    {
        private readonly SKBitmap _kept, _fresh;
        private readonly SKCanvas _freshCanvas;
        private readonly int _tolerance;

        /// <summary>
        /// The tolerance is the largest difference allowed in any one byte of a pixel, out of 255;
        /// tests that expect a closer match pass a smaller one.
        /// </summary>
        public Pictures(int width = 540, int height = 960, int tolerance = 48)
        {
            Viewport.WindowSize = new(width, height);
            (_kept, _fresh, _tolerance) = (new(width, height), new(width, height), tolerance);
            (KeptCanvas, _freshCanvas) = (new(_kept), new(_fresh));
        }

        public SKBitmap Kept => _kept;

        public Retoucher Retoucher { get; } = new();

        public SKCanvas KeptCanvas { get; }

        /// <summary>
        /// The change has to be a visible one, since Draw must return true. The fresh picture is
        /// drawn over its predecessor on the same bitmap, so it relies on the renderer covering the
        /// whole window.
        /// </summary>
        public void Check(string name, Action make)
        {
            make();
            Assert.True(Retoucher.Draw(KeptCanvas), name);
            Renderer.Draw(_freshCanvas);
            var (k, f) = (_kept.Bytes, _fresh.Bytes);
            // Finds the byte that differs most, so a failure names the worst place. A pixel takes
            // four bytes: the index divided by 4 counts pixels, and the width splits that into x
            // and y.
            var worst = Enumerable.Range(0, k.Length).MaxBy(i => Math.Abs(k[i] - f[i]));
            Assert.True(
                Math.Abs(k[worst] - f[worst]) <= _tolerance,
                $"{name}: {k[worst]} against {f[worst]} at {worst / 4 % _kept.Width}, {worst / 4 / _kept.Width}");
        }

        /// <summary>
        /// The canvases go before the bitmaps they draw on.
        /// </summary>
        public void Dispose()
        {
            Retoucher.Dispose();
            KeptCanvas.Dispose();
            _freshCanvas.Dispose();
            _kept.Dispose();
            _fresh.Dispose();
        }
    }
}
