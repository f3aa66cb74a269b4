/*
 * Drives a scroll view and a recycling list with simulated input and checks where their content
 * comes to rest. A test starts its own Driver and gets its 400 by 400 view from ShowView, which
 * hangs the content by its top edge, so AnchoredPosition.Y is 0 at the top and grows on scrolling
 * down.
 */
using Parlour.Engine.UI;

namespace Parlour.Engine.Tests.UI;

public class ScrollTests
{
    [IsolatedFact]
    public void A_throw_coasts_and_stops_without_clicking_what_it_started_on()
    {
        using var game = Driver.StartBare();
        var clicks = 0;
        var scroll = ShowView(game, 5000);
        scroll.Content.Add(new Button(() => clicks++));
        var speedAtRelease = 0f;
        // The speed has to be caught as the drag ends, since the wait below lasts until it is
        // zero.
        scroll.DragEnded.AddListener(() => speedAtRelease = scroll.Velocity.Y);

        // 200 in 0.2 seconds is a speed of 1000, and the coasting must add at least 250 to the 200
        // dragged.
        game.Drag(new(270, 600), new(270, 400), 0.2f);
        game.WaitUntil(() => scroll.Velocity == Vector2.Zero);

        Assert.InRange(speedAtRelease, 800, 1100);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, 450, 750);
        Assert.Equal(0, clicks);
    }

    [IsolatedTheory]
    [InlineData(1000)]
    [InlineData(100)]
    public void Content_pulled_past_its_top_resists_and_springs_back(float height)
    {
        using var game = Driver.StartBare();
        var scroll = ShowView(game, height);

        game.Press(new(270, 300));
        game.Glide(new(270, 600), 0.2f);
        // The pointer went down by 300, but the content may follow by 150 at most.
        Assert.InRange(scroll.Content.AnchoredPosition.Y, -150, -50);
        game.Release();
        game.Wait(1.5f);

        Assert.Equal(0, scroll.Content.AnchoredPosition.Y, 0.01f);
    }

    [IsolatedFact]
    public void The_wheel_scrolls_by_notches_and_stops_at_the_end()
    {
        using var game = Driver.StartBare();
        var scroll = ShowView(game, 1000);
        // Starting from one, the final zero can only have come from the listener.
        var reported = Vector2.One;
        scroll.Scrolled.AddListener(position => reported = position);
        game.Move(new(270, 480));

        game.Wheel(-2);
        game.Wait(1);
        Assert.Equal(2 * scroll.WheelStep, scroll.Content.AnchoredPosition.Y, 0.01f);
        game.Wheel(-50);
        game.Wait(1);
        Assert.Equal(0, reported.Y, 0.001f);
    }

    [IsolatedTheory]
    [InlineData(ListDirection.Down, 0, 30)]
    [InlineData(ListDirection.Up, 0, -30)]
    [InlineData(ListDirection.Right, -30, 0)]
    public void A_long_list_slides_to_an_item_with_a_handful_of_objects(ListDirection direction, float x, float y)
    {
        using var game = Driver.StartBare();
        var scroll = ShowView(game, 0);
        var list = scroll.Owner.Add(
            new RecyclingList(() => new("Item") { new RecyclingItem() }, 100) { Direction = direction, Count = 1000 });
        game.Step();
        Assert.Equal(0, list.Items.First().Index);

        list.SlideTo(500, 0.6f, offset: 30);
        game.Wait(0.7f);
        // Item 500 rests 30 from the middle towards the list's start. Items are 100 long and the
        // view reaches 200 either way, so 498, spanning 180 to 280, still shows, while 503 begins
        // at 220 on the other side.
        Assert.Equal([498, 499, 500, 501, 502], list.Items.Select(item => item.Index));
        Assert.Equal(0, Vector2.Distance(new(x, y), list.Items.Single(item => item.Index == 500).Owner.WorldPosition), 0.1f);
        Assert.InRange(scroll.Content.Children.Count, 5, 6);

        list.Count = 2;
        game.Wait(2);
        Assert.Equal([0, 1], list.Items.Select(item => item.Index));
    }

    private static ScrollView ShowView(Driver game, float contentHeight)
    {
        var content = new SceneObject("Content", Place.TopBand(0, contentHeight).Pivoted(0.5f, 1));
        game.Show(new SceneObject("View", Place.Sized(400, 400)) { new Mask(), new ScrollView().As(out var scroll), content });
        return scroll;
    }
}
