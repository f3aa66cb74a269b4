using Parlour.Engine.Input;
using SkiaSharp;

namespace Parlour.Engine.Tests.Drawing;

public class WindowReachTests
{
    /// <summary>A window of 405x900 shows the viewport at 0.75 pixels a unit, with 90 pixels, 120 units, above and below it.</summary>
    [IsolatedFact]
    public void A_part_goes_on_from_the_viewports_end_is_drawn_and_met_there_and_a_shade_over_the_viewport_covers_it()
    {
        var canvas = World.Root.Add(new SceneObject("Canvas") { new Canvas() });
        var list = canvas.Add(new SceneObject("List", Place.Fill(0, 100, 0, 0))
        {
            new WindowReach(), new Box(new Color(1, 0, 0)) { TakesPointer = true },
        });
        var card = canvas.Add(new SceneObject("Card", Place.Center(0, 0, 100, 100)) { new WindowReach() });

        using (var tall = Frame(405, 900))
        {
            Assert.Equal((new Vector2(540, 980), new Vector2(100, 100)), (list.Size, card.Size));
            Assert.Equal([SKColors.Red, Renderer.Surround], new[] { tall.GetPixel(200, 880), tall.GetPixel(200, 40) });
            Assert.Equal(list, HitTest.At(Viewport.FromWindow(new(200, 880))));
        }

        canvas.Add(new SceneObject("Shade", Place.Fill())
        {
            new Box(Color.Black.WithAlpha(0.5f)) { TakesPointer = true, Beyond = BeyondViewport.Stretched },
        });
        GameLoop.Step();
        Assert.Null(HitTest.At(Viewport.FromWindow(new(200, 880))));

        Frame(540, 960).Dispose();
        Assert.Equal(new Vector2(540, 860), list.Size);
    }

    /// <summary>
    /// A band whose mask cuts it below the viewport's top edge, as a guide's shade under the top bar: above the viewport, what the
    /// edge shows goes on, and no part of the band is drawn there out of its place.
    /// </summary>
    [IsolatedFact]
    public void What_a_stretched_band_shows_at_the_viewports_edge_goes_on_beyond_it_mask_and_all()
    {
        var canvas = World.Root.Add(new SceneObject("Canvas") { new Canvas() });
        canvas.Add(new SceneObject("Bar", Place.TopBand(0, 60)) { new Box(new Color(0, 0, 1)) { Beyond = BeyondViewport.Stretched } });
        canvas.Add(new SceneObject("Area", Place.Fill(0, 60, 0, 0))
        {
            new Mask(),
            new SceneObject("Shade", Place.Fill(0, -60, 0, 0)) { new Box(new Color(1, 0, 0)) { Beyond = BeyondViewport.Stretched } },
        });

        using var tall = Frame(405, 900);

        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Red], new[] { tall.GetPixel(200, 10), tall.GetPixel(200, 85), tall.GetPixel(200, 890) });
    }

    /// <summary>
    /// A ground that reaches, as a screen's: in a tall window its bar stands at the window's top, drawn and met where it lies rather
    /// than drawn out from the viewport's edge, and its foot at the bottom; in a wide one what waits beside it stays unseen, while a
    /// picture whose reach goes on across spills over the viewport's edge.
    /// </summary>
    [IsolatedFact]
    public void A_reaching_ground_carries_its_bars_to_a_tall_windows_ends_and_keeps_what_waits_beside_it_unseen_in_a_wide_one()
    {
        var canvas = World.Root.Add(new SceneObject("Canvas") { new Canvas() });
        var ground = canvas.Add(new SceneObject("Ground", Place.Fill()) { new WindowReach { GoesOnAcross = false } });
        var bar = ground.Add(new SceneObject("Bar", Place.TopBand(0, 60))
        {
            new Box(new Color(0, 0, 1)) { Beyond = BeyondViewport.Stretched, TakesPointer = true },
        });
        ground.Add(new SceneObject("Foot", Place.BottomBand(0, 60)) { new Box(new Color(0, 1, 0)) });
        ground.Add(new SceneObject("Waiting", Place.Center(540, 0, 200, 200)) { new Box(new Color(1, 0, 0)) });
        canvas.Add(new SceneObject("Glow", Place.Center(300, 0, 200, 200))
        {
            new WindowReach { Ends = ViewportEnds.None }, new Box(new Color(1, 1, 0)),
        });

        using (var tall = Frame(405, 900))
        {
            Assert.Equal(
                [SKColors.Blue, Renderer.Surround, SKColors.Lime],
                new[] { tall.GetPixel(200, 2), tall.GetPixel(200, 70), tall.GetPixel(200, 897) });
            Assert.Equal(bar, HitTest.At(Viewport.FromWindow(new(200, 20))));
        }

        using var wide = Frame(1280, 720);
        Assert.Equal([Renderer.Surround, SKColors.Yellow], new[] { wide.GetPixel(1045, 360), wide.GetPixel(880, 360) });
    }

    private static SKBitmap Frame(int width, int height)
    {
        Viewport.WindowSize = new(width, height);
        GameLoop.Step();
        var frame = new SKBitmap(width, height);
        using var canvas = new SKCanvas(frame);
        Renderer.Draw(canvas);
        return frame;
    }
}
