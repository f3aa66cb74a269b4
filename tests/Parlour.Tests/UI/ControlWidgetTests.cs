/*
 * Drives the pointer widgets and backdrops through simulated input and compares what they report
 * or show with what a player would expect. WidgetTestBase supplies the running Game, the Middle of
 * the window and Put, which places a widget on the screen. Listeners write to local lists or
 * counters, so the order and number of events can be compared as well. Pixel positions count from
 * the top left of a 540 by 960 window, while places count from the centre with y upwards.
 */
using Parlour.Engine.UI;
using Parlour.UI.Backdrops;
using Parlour.UI.Controls;
using Parlour.UI.Gestures;

namespace Parlour.Tests.UI;

public sealed class ControlWidgetTests : WidgetTestBase
{
    /// <summary>
    /// The rows bracket the limits: a hold begins somewhere between 0.2 and 0.5 seconds, a click is
    /// lost between 0.5 and 0.8 seconds, and moving 20 spoils the click where 14 doesn't. A hold
    /// and a click can both come from one press.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 0, "down up click")]
    [InlineData(0.2f, 14, "down up click")]
    [InlineData(0.5f, 0, "down hold up click")]
    [InlineData(0.8f, 0, "down hold up")]
    [InlineData(0.3f, 20, "down up")]
    public void Only_a_short_press_in_place_is_a_click(float seconds, float movement, string expected)
    {
        var (detector, log) = (Put(new SaveMouseDown()), new List<string>());
        detector.DOWN.AddListener(() => log.Add("down"));
        detector.HOLD.AddListener(() => log.Add("hold"));
        detector.UP.AddListener(() => log.Add("up"));
        detector.CLICK.AddListener(() => log.Add("click"));

        Game.Press(Middle);
        Game.Move(Middle + new Vector2(movement, 0));
        Game.Wait(seconds);
        Game.Release();
        Assert.Equal(expected, string.Join(' ', log));
    }

    [IsolatedTheory]
    [InlineData(0, -100, Swipe.Up)]
    [InlineData(0, 100, Swipe.Down)]
    [InlineData(80, -100, Swipe.NotDetected)]
    public void A_swipe_must_begin_in_its_rectangle(float startOffset, float pixelsDown, Swipe expected)
    {
        var (area, detector, seen) = (Put(new Box()).Owner, new SwipeDetector(), new List<Swipe>());
        // The detector has to be polled, so it is asked after each step. A swipe shows up in some
        // of these answers only, and Max picks it out because NotDetected sorts below the
        // directions.
        Game.Stepped += () => seen.Add(detector.DetectSwipe(area));
        Game.Drag(Middle + new Vector2(startOffset, 0), Middle + new Vector2(0, pixelsDown));
        Assert.Equal(expected, seen.Max());
    }

    /// <summary>
    /// Drifting 20 or 30 aside over a length of 100 still counts as straight, but an even diagonal
    /// has no main direction and gives NotDetected.
    /// </summary>
    [IsolatedTheory]
    [InlineData(100, 0, Swipe.Right)]
    [InlineData(-100, 20, Swipe.Left)]
    [InlineData(30, -100, Swipe.Up)]
    [InlineData(-30, 100, Swipe.Down)]
    [InlineData(100, -100, Swipe.NotDetected)]
    [InlineData(0, 0, Swipe.NotDetected)]
    public void A_swipe_reads_as_the_way_it_mostly_goes(float pixelsRight, float pixelsDown, Swipe expected)
    {
        var (detector, seen) = (new SwipeDetector(), new List<Swipe>());
        Game.Stepped += () => seen.Add(detector.DetectSwipe());
        Game.Drag(Middle, Middle + new Vector2(pixelsRight, pixelsDown));
        Assert.Equal(expected, seen.Max());
    }

    [IsolatedFact]
    public void A_drop_down_reports_only_the_players_picks_and_closes_on_any_release()
    {
        var list = Put(DropDownList.Build("Size", Place.Bottom(0, 10, 200, 56), ["Small", "Medium", "Large"])).Get<DropDownList>();
        var picks = new List<int>();
        list.CHANGE_INDEX.AddListener(picks.Add);
        // Neither out-of-range index may throw or reach picks. Afterwards the closed list reads
        // Large, which is why a click on that text opens it. Hiding item 0 doesn't renumber the
        // rest: Medium is still reported as 1.
        list.SelectIndex(7);
        list.SelectIndex(-1);
        list.Hideitem(0);

        Game.Click("Large");
        Game.Wait(0.3f);
        Assert.Equal(["Medium", "Large"], Sight.Texts());
        Game.Click(10, 10);
        Assert.False(list.m_Opened);

        Game.Click("Large");
        Game.Click("Medium");
        Assert.Equal(["Medium"], Sight.Texts());
        Assert.Equal([1], picks);
    }

    [IsolatedFact]
    public void A_flipped_tooltip_opens_to_the_left_reads_normally_and_goes_away()
    {
        var tooltip = Put(TootltipPopupScript.Build()).Get<TootltipPopupScript>()
            .SetTarget(Put(new SceneObject("Target", Place.At(200, 0))));
        tooltip.SetTime(1).ShowTooltip("Rewind", "Takes a move back.", 250, 100, flip: true);
        Game.Expect("Takes a move back.");
        // Flipped, the tooltip has its right edge at the target's x of 200, so with a width of 250
        // its left edge is at 200 - 250 = -50. A positive M11 shows that the text itself isn't
        // mirrored.
        Assert.Equal(-50, tooltip.Owner.WorldBounds.Left, 0.1f);
        Assert.True(tooltip._TooltipText.Owner.LocalToWorld.M11 > 0);

        Game.Wait(2.5f);
        Assert.True(tooltip.IsDestroyed);
    }

    [IsolatedFact]
    public void A_multi_image_button_swaps_its_pictures_only_while_pressed()
    {
        var picture = Put(new Picture(TestArt.White));
        // The null in the pressed list is a picture to swap to, not a sign to leave the old one,
        // so pressing must empty the picture.
        Put(new MultiImageButton { _AditionalGraphics = [picture], _PressedSwitchSprites = [null] });
        Game.Press(Middle);
        Assert.Null(picture.Sprite);
        Game.Release();
        Assert.Same(TestArt.White, picture.Sprite);
    }

    [IsolatedFact]
    public void A_spotlight_blocks_all_but_its_rectangle_and_reports_clicks_in_it()
    {
        var (clicksBehind, clicksInside) = (0, 0);
        Put(new SceneObject("Behind", Place.Fill()) { new Button(() => clicksBehind++) });
        var spotlight = Put(FocusedRectView.Build()).Get<FocusedRectView>();
        spotlight.VIEW_PORT_CLICK.AddListener(() => clicksInside++);
        spotlight.SetRectangle(new Rect(100, 200, 140, 100));

        // The rectangle is centred 100 right of and 200 above the middle, at pixel 370, 280, and
        // spans x 300 to 440 and y 230 to 330. The first click is inside, the next four miss one
        // edge by 5 pixels each, and the last two are at the window's corners.
        Vector2[] pixels = [new(370, 280), new(295, 280), new(445, 280), new(370, 225), new(370, 335), new(2, 2), new(538, 958)];
        Array.ForEach(pixels, Game.Click);
        Assert.Equal((0, 1), (clicksBehind, clicksInside));

        spotlight._MouseBlock = false;
        spotlight.RedrawBackground();
        Game.Click(2, 2);
        Assert.Equal(1, clicksBehind);
    }

    [IsolatedFact]
    public void A_backdrop_is_a_small_blurred_capture_that_survives_being_shown_while_it_hides()
    {
        Put(new SceneObject("Half", Place.Fill(270, 0, 0, 0)) { new Box(Color.White) });
        var blur = Put(BlurImage.Build()).Get<BlurImage>();
        blur.Show(0.1f);
        Game.Wait(0.2f);
        // Showing again 0.3 seconds or less into a hide must cancel that hide; otherwise its end
        // would take away the capture read below.
        blur.Hide(0.3f);
        blur.Show(0.1f);
        Game.Wait(1);

        var capture = blur._BlurImage.Sprite!;
        // The capture keeps the window's shape: 75 * 960 / 540 is about 133. The white box starts
        // at half the width, so brightness at 0.47, just outside it, can only come from the blur.
        Assert.Equal(new(75, 133), capture.Size);
        Assert.Equal(1, capture.Sample(0.9f, 0.5f).R);
        Assert.InRange(capture.Sample(0.47f, 0.5f).R, 0.2f, 0.45f);
    }

    [IsolatedFact]
    public void A_shade_shows_only_what_lies_behind_it_at_the_moment_it_appears()
    {
        var ground = new Box(Color.White);
        Put(new SceneObject("Ground", Place.Fill()) { ground });
        var shade = Put(new SceneObject("Shade", Place.Fill()) { new Frost() });
        Put(new SceneObject("Panel", Place.Fill()) { new Box(Color.Hex("#FF0000")) });

        // The red panel lies above the shade and must not get into its picture. Changing the
        // ground to black for the second round shows that a new capture is taken on each
        // appearance, instead of the first being kept.
        foreach (var color in new[] { Color.White, Color.Black })
        {
            shade.Opacity = 0;
            Game.Wait(0.1f);
            (ground.Color, shade.Opacity) = (color, 1);
            Game.Wait(0.1f);
            Assert.Equal(color, shade.Get<Frost>().Sprite!.Sample(0.5f, 0.5f));
        }
    }
}
