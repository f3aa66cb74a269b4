/*
 * Drives a ScrollSlider by drags, clicks and keys, and reads where it ends up. Slider builds the
 * pages, dots and next button around one slider and steps the game until they are ready, and
 * Listener writes down the messages that the slider sends, in their order. Turning a page takes
 * time, so tests that look at positions, arrivals or backgrounds wait first, while the page label
 * is read straight after a key.
 */
using Parlour.Engine.UI;
using Parlour.UI.Kit;
using Parlour.UI.Scrolling;
using Parlour.UI.Sprites;

namespace Parlour.Tests.UI;

public sealed class ScrollSliderTests : WidgetTestBase
{
    private readonly Listener _listener = new();

    /// <summary>
    /// The same 120 units turn the page as a flick but fall back as a slow drag, which has to come
    /// nearer to the next page, as 400 units do. A flick to the right on the first page stays
    /// there, since the slider does not loop.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-120, 0.1f, 1)]
    [InlineData(-120, 2, 0)]
    [InlineData(-400, 4, 1)]
    [InlineData(200, 0.1f, 0)]
    public void A_flick_turns_the_page_and_a_slow_drag_settles_on_the_nearest(float distance, float seconds, int page)
    {
        var slider = Slider(pages: 3);
        Game.Drag(new(distance < 0 ? 500 : 40, 480), new((distance < 0 ? 500 : 40) + distance, 480), seconds);
        Game.Wait(1.5f);

        Assert.Equal((page, false), (slider.CurrentGroupIndex, slider.isLerping));
        Assert.Equal(0, slider.CurrentGroup!.WorldPosition.X, 0.1f);
    }

    [IsolatedFact]
    public void A_dot_leads_to_its_own_page_past_an_excluded_one_and_the_change_is_reported()
    {
        var slider = Slider(pages: 4, excluded: 1);
        // Drops whatever was heard while the slider was set up, so that the list holds this change
        // alone.
        _listener.Heard.Clear();
        Game.Click("@Pointer-03");
        Game.Wait(1.5f);

        Assert.Equal(["changed <0, 3>", "arrived <0, 3>"], _listener.Heard);
        // Page 1 has no dot, so three dots stand for pages 0, 2 and 3, and the last one is lit. Of
        // the pages' contents, those of page 3 and its neighbour 2 are active.
        Assert.Equal([0.3f, 0.3f, 1], slider.pointersGridLayout!.Owner.FindAllBelow<Picture>().Select(dot => dot.Alpha));
        Assert.Equal([false, false, true, true], slider.groups.Select(page => page.Children[0].Active));
        Assert.False(slider.nextButton!.Get<Button>().Interactable);
    }

    [IsolatedFact]
    public void A_second_initialisation_binds_nothing_twice_and_only_a_loop_wraps()
    {
        var slider = Slider(pages: 3);
        // Clears the mark so that Init runs its work again. If the next button were bound twice,
        // one click would lead to 3/3 instead of 2/3.
        slider.SetInitialised(false);
        slider.Init();
        Game.Click("@Next");
        Assert.Equal("2/3", slider.currentGroupText!.Text);

        Game.Key(Key.Right);
        Game.Key(Key.Right);
        Assert.Equal("3/3", slider.currentGroupText.Text);
        slider.loop = true;
        Game.Key(Key.Right);
        Assert.Equal("1/3", slider.currentGroupText.Text);

        // A dialog over the pages keeps the keys for itself.
        var shade = Put(Ui.Shade());
        Game.Key(Key.Right);
        Assert.Equal("1/3", slider.currentGroupText.Text);
        shade.Destroy();
        // Lets the shade's removal take effect before the next key is pressed.
        Game.Step();
        Game.Key(Key.Right);
        Assert.Equal("2/3", slider.currentGroupText.Text);
    }

    [IsolatedFact]
    public void The_background_follows_the_pages_and_repeats_its_pictures()
    {
        var slider = Slider(pages: 4);
        var background = Put(new ScrollableMonoBackground
        {
            _BackgroundFront = Put(new MoveableGraphic(), new Picture()),
            _BackgroundBack = Put(new MoveableGraphic(), new Picture()),
            _ScrollSprites = [new(FrameSheets.Cross[0]), new(FrameSheets.Cross[1])],
        });
        slider.Owner.Add(new BackgroundScroller { _HorizontalScroll = true, _Count = 4, _ItemSize = 700, _Backgrounds = [background] });
        // Two pictures serve four pages, so page 3 shows picture 3 mod 2 = 1. The wait lets the
        // cross-fade finish, after which one layer is opaque and the other clear.
        slider.GoToGroup(3);
        Game.Wait(3);

        Assert.Same(FrameSheets.Cross[1], background.GetVisibleBack().sprite);
        Assert.Equal((1, 0), (background.GetVisibleBack()._Graphic.Alpha, background.GetHiddenBack()._Graphic.Alpha));
    }

    /// <summary>
    /// Page indices start at 0, so the default of -1 excludes none.
    /// </summary>
    private ScrollSlider Slider(int pages, int excluded = -1)
    {
        var slider = new ScrollSlider
        {
            loop = false,
            currentGroupText = Put(new Label()),
            callBackHolder = Put(_listener),
            scrollGroupFinishedCallBack = "OnArrived",
        };
        Put(slider.BuildView("View", Place.Fill(), Enumerable.Range(0, pages).Select(index =>
            new SceneObject("Page") { new Group { Index = index, _ExcludeFromPointers = index == excluded } }
                .With(new SceneObject("Content")))));
        Put(slider.BuildDots(Place.Bottom(0, 10, 300, 28)));
        Put(slider.BuildNextButton(Place.TopRight(0, 0, 60, 60)));
        Game.Step(2);
        return slider;
    }

    private sealed class Listener : Component, IMessageReceiver
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The keys are the names by which the slider calls: OnArrived is the one set in Slider,
        /// and OnChangeGroup is the one it uses without being told.
        /// </summary>
        public IReadOnlyDictionary<string, Action<object?>> Messages => new Dictionary<string, Action<object?>>
        {
            ["OnChangeGroup"] = change => Heard.Add($"changed {change}"),
            ["OnArrived"] = change => Heard.Add($"arrived {change}"),
        };
    }
}
