/*
 * Checks the renderer by drawing small worlds into bitmaps and reading their pixels, and by
 * counting how often a sprite's painter is called. Frame sets the window size, which stays set
 * afterwards, and draws one picture; the viewport keeps a shape of 540 by 960 within whatever
 * window it gets. The painters passed to Sprite.Paint run when a raster is made, so the lists they
 * add to show what was rasterised, how large and on which thread. Tests that load scenes or move
 * things also run GameLoop.Step between frames.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Parlour.Engine.Tests.Drawing;

public class RendererTests
{
    [IsolatedFact]
    public void A_wide_window_shows_the_viewport_centred_clipped_and_with_y_up()
    {
        // Covers y from 0 to 480, the upper half with y up, and is far wider than the viewport. In
        // a window of 1000 by 480 the viewport is 270 wide, from 365 to 635, so the pixel at 360
        // must show the surround even though the box would reach it.
        World.Root.Add(new SceneObject("upper half", Place.Center(0, 240, 5000, 480)) { new Box(new Color(1, 0, 0)) });

        using var frame = Frame(1000, 480);

        Assert.Equal(
            [SKColors.Red, SKColors.Black, Renderer.Surround],
            new[] { frame.GetPixel(500, 10), frame.GetPixel(500, 470), frame.GetPixel(360, 10) });
    }

    [IsolatedFact]
    public void A_surround_painter_fills_the_window_beside_the_viewport_and_is_told_where_that_lies()
    {
        SKRect told = default;
        Renderer.SurroundPainter = (canvas, window, viewport) =>
        {
            told = viewport;
            canvas.DrawRect(window, new SKPaint { Color = SKColors.Blue });
        };

        using var frame = Frame(1000, 480);

        Assert.Equal((SKRect)Viewport.Pixels, told);
        // The painter filled the whole window, so black in the middle shows that the viewport is
        // drawn over its work.
        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Black], new[] { frame.GetPixel(5, 10), frame.GetPixel(995, 470), frame.GetPixel(500, 240) });
    }

    /// <summary>
    /// Beside the viewport, a band is drawn out and a picture of the ground reflected from the viewport's own edges, whole up to
    /// the window's, where those edges fall within a pixel (607.5 pixels wide at 1920x1080) as where they do not.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1920, 1080)]
    [InlineData(1000, 1000)]
    [InlineData(1280, 720)]
    public void A_band_and_a_reflected_ground_reach_the_windows_edges_without_a_seam(int width, int height)
    {
        World.Root.Add(new SceneObject("canvas")
        {
            new Canvas(),
            new SceneObject("ground", Place.Fill())
            {
                new Picture(Sprite.Paint("ground", new(540, 960), canvas => canvas.DrawColor(SKColors.Blue))) { Beyond = BeyondViewport.Mirrored },
            },
            new SceneObject("band", Place.TopBand(0, 100)) { new Box(new Color(1, 0, 0)) { Beyond = BeyondViewport.Stretched } },
        });

        using var frame = Frame(width, height);

        // Row 20 lies in the band, which is 75 pixels deep at the smallest of these heights, and
        // the middle row shows the ground. Each pixel of a row has to match, so a blend where the
        // viewport ends would show as a seam.
        foreach (var (y, color) in new[] { (20, SKColors.Red), (height / 2, SKColors.Blue) })
        {
            var off = Enumerable.Range(0, width).Where(x => frame.GetPixel(x, y) != color).ToList();
            Assert.True(off.Count == 0, $"at {y}, {off.Count} pixels, {string.Join(", ", off.Take(8))}, are not {color}");
        }
    }

    [IsolatedFact]
    public void Only_a_visible_change_asks_for_a_frame()
    {
        var shown = World.Root.Add(new SceneObject("shown", Place.Sized(10, 10)) { new Box() });
        var hidden = World.Root.Add(new SceneObject("hidden") { new Box() }.Hidden());
        Frame(54, 96).Dispose();

        (shown.X, shown.Get<Box>().Color) = (0, Color.White);
        (hidden.X, hidden.Get<Box>().Color) = (5, Color.Black);
        // Before this step the shown object was given the values it already had and the hidden one
        // new values. Neither they nor the step itself may ask for a frame.
        GameLoop.Step();
        Assert.False(Renderer.NeedsDraw);

        shown.Opacity = 0.5f;
        Assert.True(Renderer.NeedsDraw);
    }

    [IsolatedFact]
    public void A_sprite_is_rasterised_at_the_windows_scale_and_not_again_while_its_scale_animates()
    {
        var widths = new List<int>();
        // The painter notes the width in pixels of the raster it is asked to fill.
        var sprite = Sprite.Paint("probe", new(50), canvas => widths.Add(canvas.DeviceClipBounds.Width));
        var owner = World.Root.Add(new SceneObject("sprite") { new Picture(sprite) });

        for (var scale = 1f; scale < 1.4f; scale += 0.05f)
        {
            owner.Scale = new Vector2(scale);
            Frame(1080, 1920).Dispose();
        }

        // The window is twice the viewport's size, so the 50 units need 100 pixels at first. The
        // next raster, 141 wide, is enough for every larger scale up to 1.4, so the frames cause
        // only two paintings.
        Assert.Equal([100, 141], widths);
    }

    [IsolatedFact]
    public void A_new_scene_is_held_back_until_its_rasters_are_made_and_then_looks_as_it_would_have()
    {
        using var folder = new TemporaryFolder();
        Content.Folder = folder.Path;
        File.WriteAllText(Content.PathOf("disc.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="18" fill="#3080f0"/></svg>""");
        // A concurrent bag, since a painter called on a worker by mistake would add to it from
        // there.
        var painters = new ConcurrentBag<int>();
        var painted = Sprite.Paint("painted", new(40), canvas =>
        {
            painters.Add(Environment.CurrentManagedThreadId);
            canvas.DrawColor(SKColors.Red);
        });
        Scene.Register(new Scene("Discs", () => new SceneObject("")
        {
            new SceneObject("file", Place.Center(-100, 0, 80, 80)) { new Picture("disc") },
            new SceneObject("code", Place.Center(100, 0, 80, 80)) { new Picture(painted) },
        }));
        Viewport.WindowSize = new(540, 960);

        // The file is rasterised on a worker; the picture painted by code in the next step, on this thread.
        Renderer.PreparesScenes = true;
        Scene.Load("Discs");
        // The first step only begins the preparation, and nothing has been painted yet.
        GameLoop.Step();
        Assert.Equal((true, 0), (Renderer.IsPreparing, painters.Count));
        GameLoop.Step();
        // Waits for the worker, for ten seconds at most. Its being done does not end the
        // preparation: that takes one more step, as the next two checks show.
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsRendering, TimeSpan.FromSeconds(10)));
        Assert.Equal((true, true, 1), (Renderer.IsPreparing, Sprite.Load("disc").IsRead, painters.Count));
        GameLoop.Step();
        Assert.False(Renderer.IsPreparing);
        using var prepared = Frame(540, 960);

        // Drops the prepared rasters, so that the second frame has to make its own and the
        // comparison of bytes means something.
        RasterCache.Clear();
        Renderer.PreparesScenes = false;
        Scene.Load("Discs");
        GameLoop.Step();
        using var drawnAtOnce = Frame(540, 960);

        // The window shows one pixel to a unit with its centre at 270, 480, so the objects at -100
        // and 100 have their centres at 170 and 370.
        Assert.Equal(new SKColor(0x30, 0x80, 0xF0), prepared.GetPixel(170, 480));
        Assert.Equal(SKColors.Red, prepared.GetPixel(370, 480));
        Assert.Equal(drawnAtOnce.Bytes, prepared.Bytes);
        Assert.Equal([Environment.CurrentManagedThreadId], painters.Distinct());
    }

    [IsolatedFact]
    public void The_rasters_of_the_scene_before_go_once_the_next_is_shown_and_a_restart_keeps_its_own()
    {
        var paints = new List<string>();
        var sprites = new[] { "A", "B" }.ToDictionary(name => name, name => Sprite.Paint(name, new(40), _ => paints.Add(name)));
        foreach (var (name, sprite) in sprites)
            Scene.Register(new Scene(name, () => new SceneObject("") { new SceneObject(name, Place.Sized(80, 80)) { new Picture(sprite) } }));
        // The frame is part of showing a scene: the rasters are made, and the painters called, for
        // what is drawn.
        void Show(string scene)
        {
            Scene.Load(scene);
            GameLoop.Step();
            Frame(540, 960).Dispose();
        }

        Show("A");
        Show("B");
        Sprite.ReleaseEarlierScenes();
        World.Root.Add(new SceneObject("A again", Place.Sized(80, 80)) { new Picture(sprites["A"]) });
        Frame(540, 960).Dispose();
        Show("B");

        // The second A shows that its raster was let go after B was shown, as it had to be painted
        // again. That B appears only once shows that loading it again kept its raster.
        Assert.Equal(["A", "B", "A"], paints);
    }

    [IsolatedTheory]
    [InlineData(0, 540)]
    [InlineData(0, 1080)]
    [InlineData(30, 540)]
    [InlineData(-75, 1080)]
    public void A_sprite_that_is_mostly_margin_looks_as_one_without_it_would(float degrees, int width)
    {
        // A disc in one corner of a large picture, and the same disc in a picture that holds little more.
        static Sprite Disc(string name, float side, Vector2 centre) => Sprite.Paint(name, new(side), canvas =>
            canvas.DrawCircle(centre.X, centre.Y, 10, new SKPaint { Color = SKColors.Orange, IsAntialias = true }));
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var (large, small) = (Disc("large", 100, new(28, 26)), Disc("small", 24, new(12, 12)));
        var shown = World.Root.Add(new SceneObject("large", Place.Sized(100, 100)) { new Picture(large) });
        shown.Rotation = degrees;
        using var marginal = Frame(width, width * 16 / 9);

        shown.Destroy();
        // The disc's centre lies 22 to the left of the large picture's centre and 24 above it.
        // Pictures count y downwards and the world upwards, hence the swapped terms; the offset is
        // turned with the picture, so the small one lands on the same spot.
        var offset = Vector2.Transform(new Vector2(28 - 50, 50 - 26), turn);
        var alone = World.Root.Add(new SceneObject("small", Place.Sized(24, 24)) { new Picture(small) });
        (alone.Position, alone.Rotation) = (offset, degrees);
        GameLoop.Step();
        using var bare = Frame(width, width * 16 / 9);

        var differences = 0;
        for (var y = 0; y < bare.Height; y++)
        {
            for (var x = 0; x < bare.Width; x++)
            {
                // Blue is left out of the sum because orange has none. The comparison applies to
                // the whole sum, so a pixel counts as different once its red, green and alpha are
                // more than 40 apart together.
                var (a, b) = (marginal.GetPixel(x, y), bare.GetPixel(x, y));
                // The two discs' edges are smoothed apart, which shifts a few of their pixels by a shade.
                differences += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Alpha - b.Alpha) > 40 ? 1 : 0;
            }
        }
        Assert.Equal(0, differences);
    }

    [IsolatedFact]
    public void A_large_turned_picture_drawn_in_bands_side_by_side_equals_one_drawn_in_one_piece()
    {
        // Stripes and a smoothed edge show any pixel that a band would sample or cover otherwise.
        var stripes = Sprite.Paint("stripes", new(400, 600), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 40; i++)
            {
                // Colour and opacity change from stripe to stripe, the opacity among 128, 188 and
                // 248, so a pixel taken from the wrong stripe or blended twice would stand out.
                paint.Color = new SKColor((byte)(i * 6), (byte)(255 - i * 6), (byte)(i % 2 * 255), (byte)(128 + i % 3 * 60));
                canvas.DrawRect(SKRect.Create(i * 10, 0, 7, 600), paint);
            }
            paint.Color = SKColors.White;
            canvas.DrawCircle(200, 300, 150, paint);
        });
        var shown = World.Root.Add(new SceneObject("stripes", Place.Sized(400, 600)) { new Picture(stripes) });
        (shown.Rotation, shown.Position) = (0.4f, new(3.3f, -7.6f));

        using var whole = Frame(540, 960);
        using var banded = new SKBitmap(540, 960);
        // Given the pixels as well as the canvas, the retoucher can draw the picture in bands; the
        // frame above comes from the renderer in one piece.
        using (var canvas = new SKCanvas(banded))
        using (var pixels = banded.PeekPixels())
        using (var retoucher = new Retoucher())
            Assert.True(retoucher.Draw(canvas, pixels));

        // Only the smoothing of the picture's edges may differ by a shade, as it does where a repaint of a part begins.
        Assert.All(whole.Bytes.Zip(banded.Bytes), pair => Assert.InRange(pair.First - pair.Second, -6, 6));
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it; the canvas is needed only while
    /// drawing.
    /// </summary>
    private static SKBitmap Frame(int width, int height)
    {
        Viewport.WindowSize = new(width, height);
        var frame = new SKBitmap(width, height);
        using var canvas = new SKCanvas(frame);
        Renderer.Draw(canvas);
        return frame;
    }
}
