/*
 * Builds sample screens for the shared widgets and drives each to a moment worth a picture.
 * Page.Bare entries pair a builder with steps that find the widgets by type or name, start them
 * and wait; the controls page instead lays its sheet over the running SelectGameScene. Numbers is
 * the base of three pages: on its own, under the spotlight and under the blur. Builders create
 * components first and fill in their references while the tree is put together, so the order
 * inside them matters. Sheet and Samples are the public frames into which the content goes.
 */
using Parlour.App;
using Parlour.Engine.UI;
using Parlour.UI.Backdrops;
using Parlour.UI.Controls;
using Parlour.UI.Effects;
using Parlour.UI.Kit;
using Parlour.UI.Materials;
using Parlour.UI.Motion;
using Parlour.UI.Numbers;
using Parlour.UI.Scrolling;
using Parlour.UI.Sprites;

namespace Parlour.Tools.Gallery;

/// <summary>The shared widgets at work.</summary>
internal sealed class WidgetPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        Page.Bare("widgets-numbers", Numbers, game =>
        {
            // Widgets are looked up by type, so a second one of the same type on the sheet would
            // make it unclear which is driven. Stars and countdown start first and have run 1.75
            // seconds at the end; the count, the formatted number and the bar start after the
            // first wait and have run only 0.5.
            World.Find<StarsPanel>()!.SetStars(3);
            World.Find<CountdownTimerScript>()!.AddMinutes(95).TimerStart();
            game.Wait(1.25f);
            World.Find<CountingTextAnimation>()!.SetNewCount(140, true);
            World.Find<TextHelper>()!.SetNumberWithAnimation(2_500_000, 1);
            World.Find<FillBar>()!.SetFill(7, 10, true, 2);
            game.Wait(0.5f);
        }),
        new("widgets-controls", game =>
        {
            game.ExpectScene("SelectGameScene");
            // The sheet is added to the kept objects of a running scene, and its sort order lifts
            // it to the popup layer. The tooltip below goes on the notification layer to lie over
            // the sheet in turn.
            World.Kept.Add(Controls()).SortOrder = Layers.Popup;
            game.Click("@Size");
            var tooltip = World.Kept.Add(TootltipPopupScript.Build()).Set(it => it.SortOrder = Layers.Notification);
            tooltip.Get<TootltipPopupScript>().SetTarget(World.FindNamed("Rewind")!)
                .ShowTooltip("Rewind", "Takes back your last move and your opponent's answer.", 200, 130, flip: false);
            // Switches the eye button away from the sprite it is built with, so the picture shows
            // its second state.
            World.Find<ToggleButton>()!.SwitchState();
            game.Wait(2);
        }),
        Page.Bare("widgets-languages", () => Sheet("Language", LanguageSelect.Build(Place.Top(0, 110, 400, 56))), game =>
        {
            game.Click("@Language");
            game.Wait(0.5f);
        }),
        Page.Bare("widgets-pages", PagedView, game =>
        {
            game.Click("@Next");
            game.Wait(1.5f);
        }),
        Page.Bare("widgets-spotlight", () => Numbers().With(FocusedRectView.Build()), game =>
        {
            // The opening is 360 by 170 and the stars panel in Numbers is 320 by 150, which leaves
            // 20 units free at each side and 10 above and below. The trail below uses the same
            // size, so moving or resizing the panel means changing both.
            World.Find<FocusedRectView>()!.SetRectangle(new Rect(0, 250.5f, 360, 170));
            // The templates are registered before the trail is asked for, since this page sets up
            // its own effects.
            EffectTemplates.Register();
            EffectPages.TrailAround(Rect.Around(new(0, 250), new(360, 170)));
            game.Wait(1.5f);
        }),
        Page.Bare("widgets-blur", () => Numbers().With(BlurImage.Build(), PausedPopup()), game =>
        {
            // The search includes inactive objects, so the blur is found even while it is hidden.
            // The wait of 0.5 seconds outlasts the 0.3 given to Show.
            World.Find<BlurImage>(activeOnly: false)!.Show(0.3f);
            game.Wait(0.5f);
        }),
        Page.Bare("widgets-motion", Motion, game =>
        {
            // The shuffle is the one motion this page starts by hand; the other samples are set
            // going by the flags and values they are built with.
            World.Find<ShufflePanel>()!.Shuffle();
            game.Wait(0.93f);
        }),
    ];

    /// <summary>A titled screen.</summary>
    public static SceneObject Sheet(string title, params SceneObject[] content) =>
        new SceneObject(Stage.MainCanvasTag) { new Canvas(), Ui.Backdrop(), Ui.Header(title), content }.Tagged(Stage.MainCanvasTag);

    /// <summary>A screen of captioned samples.</summary>
    public static SceneObject Samples(string title, int columns, float height, params (string Caption, SceneObject Sample)[] samples) =>
        Sheet(title, new SceneObject("Samples", Place.Fill(0, 84, 0, 12))
        {
            new GridLayout { Columns = columns, CellSize = new(516f / columns - 8, height), Spacing = new(8) },
            samples.Select(each => Ui.Card(each.Caption, default, radius: 14).With(
                new SceneObject("Room", Place.Fill(0, 0, 0, 24)) { each.Sample },
                Ui.Text("Caption", Place.BottomBand(4, 24, 2), each.Caption, TextStyle.Small))),
        });

    private static SceneObject Numbers()
    {
        // The bar and its addition text exist before the tree, because the As and Set calls below
        // write the filler image and both labels straight into their fields. The level bar is
        // wired the same way, with its text taken from the whole line.
        var bar = new FillBar { _EnergyBar = new TextAditionAnimationScript() };
        var level = new PlayerProgressBar { _Level = 12, _Progress = 0.4f };
        // Lines are 76 high and 90 apart, which leaves gaps of 14. The first one's top is at 110 +
        // 38 = 148, below the stars panel, which ends at 250 - 75 = 175.
        return Sheet("Numbers",
            StarsPanel.Build(Place.Center(0, 250, 320, 150)),
            Line(110, "Counting", Figure("100").With(new CountingTextAnimation())),
            Line(20, "Formatted", Figure("").With(new TextHelper { _prefix = "x" })),
            Line(-70, "Countdown", Figure("").With(new CountdownTimerScript())),
            Line(-160, "Energy", Ui.ProgressBar("Bar", Place.Right(96, 0, 240, 16), 0.5f).As(out bar._FillerImage))
                .With(bar, bar._EnergyBar).With(
                Ui.Text("Count", Place.Right(16, 0, 72, 30), "5/10", TextStyle.Control).As(out bar._EnergyBar.CountLabel),
                Ui.Text("Addition", Place.Right(16, 0, 72, 30), "", TextStyle.Score.In(Palette.Go.WithAlpha(0)))
                    .Set(addition => bar._EnergyBar.AdditionCountLabel = addition.Get<Label>())),
            Line(-250, "", Ui.ProgressBar("Bar", Place.Right(24, 0, 312, 16), color: Palette.Circle).As(out level._ProgressBg))
                .As(out level._LevelText).With(level));

        static SceneObject Figure(string text) => Ui.Text("Figure", Place.Right(24, 0, 280, 44), text, TextStyle.Score.Right);
    }

    /// <summary>A popup over the blurred screen, as a game shows it when it waits for the player.</summary>
    private static SceneObject PausedPopup() => Ui.Popup("Popup", 400, 280, "Paused").With(
        Ui.Text("Note", Place.TopBand(92, 56, Ui.Margin), "The game waits for you behind this blur.", TextStyle.Note),
        Ui.Button("Resume", Place.BottomBand(28, 64, 64), "Resume", style: ButtonStyle.Go, icon: "play"));

    /// <summary>
    /// The caption's box covers the card's first 194 of 492 units. The widget brings its own place,
    /// and the callers put theirs at the right, so a wide one can run into a long caption.
    /// </summary>
    private static SceneObject Line(float y, string caption, SceneObject widget) => Ui.Card("Line", Place.Center(0, y, 492, 76))
        .With(Ui.Text("Caption", Place.Left(24, 0, 170, 40), caption, TextStyle.Control.Left), widget);

    private static SceneObject Controls()
    {
        // One CustomToggle serves three roles: it holds the two icon groups, answers the click,
        // and is handed to GameAudioSetting. Both icons fill the same place, so they would overlap
        // if both groups were shown.
        var custom = new CustomToggle();
        // Lines stand 86 apart here, which leaves gaps of 10. "Rewind" lies outside them as a
        // plain image, because the page needs a named target for its tooltip.
        return Sheet("Controls",
            Line(340, "Switch, on", ToggleButtonBezec.Build("Sound", Place.Right(24, 0, 76, 44))
                .Set(it => it.Get<ToggleButtonBezec>().SetState(true, false))),
            Line(254, "Switch, off", ToggleButtonSwitch.Build("Hints", Place.Right(24, 0, 76, 44))),
            Line(168, "Music", MusicButton.Build(Place.Right(34, 0, 56, 56))),
            Line(82, "Grouped toggle", new SceneObject("Audio", Place.Right(40, 0, 44, 44))
            {
                Ui.Icon("On", Place.Fill(), "sound-on", Palette.Go).As(out custom.OnGroup),
                Ui.Icon("Off", Place.Fill(), "sound-off", Palette.Muted).As(out custom.OffGroup),
                custom,
                new GameAudioSetting { CustomSoundToggle = custom },
            }.Clickable(custom.Toggle)),
            Line(-4, "Two-state button", TwoStateButton()),
            Line(-90, "Drop-down", DropDownList.Build("Size", Place.Right(16, 0, 220, 56), ["3 x 3", "5 x 5", "7 x 7", "11 x 11"], 1)),
            Ui.Image("Rewind", Place.Center(-190, -420, 76, 76), "kit/boosts/rewind"));

        static SceneObject TwoStateButton()
        {
            // The picture starts with FirstSprite, so what is seen agrees with the toggle before
            // its first switch.
            var toggle = new ToggleButton { FirstSprite = Ui.Art("kit/boosts/inspector"), SecondSprite = Ui.Art("kit/boosts/inspector-closed") };
            return new SceneObject("Eye", Place.Right(30, 0, 60, 60)) { new Picture(toggle.FirstSprite), toggle }.Clickable(toggle.SwitchState);
        }
    }

    private static SceneObject PagedView()
    {
        // Page width and spacing are shares of the view's 540 units: 0.7 gives 378 and 0.04 gives
        // 21.6, together 399.6. The scroller's _ItemSize of 399 below matches that step, so change
        // it along with the ratios or the view.
        var slider = new ScrollSlider { loop = false, groupWidthRatio = 0.7f, groupSpacingRatio = 0.04f };
        // The number of icons sets both the number of pages and the scroller's _Count, which keeps
        // the two equal.
        var icons = DynamicSpritesHolder._Instance._GameIcons;
        var background = new ScrollableMonoBackground
        {
            _ScrollSprites = [new(Ui.Art("star")), new(Ui.Art("kit/sparkle"))],
            _MoveSpeed = 0.5f,
            _Opacity = 0.06f,
        };
        // This query is deferred: the pages come into being when BuildView goes through it, and
        // going through it again would build a second set.
        var pages = icons.Select((icon, index) => new SceneObject($"Page{index}")
        {
            new Group { Index = index },
            Ui.Card("Card", Place.Fill(0, 16, 0, 16)).With(new SceneObject("Icon", Place.Sized(220, 220)) { new Picture(icon) }),
        });
        // The two layers come before the view, and As stores them in the background that the
        // view's scroller then receives. View, dots and both buttons are built from the one
        // slider, which ties them to the same position; the label is handed to it last.
        return Sheet("Pages",
            Layer().As(out background._BackgroundFront), Layer().As(out background._BackgroundBack).With(background),
            slider.BuildView("View", Place.Center(0, 40, 540, 480), pages).With(new BackgroundScroller
            {
                _HorizontalScroll = true,
                _MoveBackgorunds = true,
                _Count = icons.Length,
                _ItemSize = 399,
                _Backgrounds = [background],
            }),
            slider.BuildDots(Place.Center(0, -230, 400, 28)),
            slider.BuildPreviousButton(Place.Center(-130, -310, 64, 64)),
            slider.BuildNextButton(Place.Center(130, -310, 64, 64)),
            Ui.Text("Page", Place.Center(0, -310, 120, 40), "", TextStyle.Title)
                .Set(text => slider.currentGroupText = text.Get<Label>()));

        // Each call makes its own material, so the front and back layers can move their textures
        // apart.
        static SceneObject Layer() => new("Layer", Place.Fill(0, Ui.HeaderHeight, 0, 0))
        {
            new Picture { Material = new(KitShaders.Find(KitShaders.InfiniteMove)) { TextureScale = new(6, 10) } },
            new TextureOffsetMoveableGraphic(),
        };
    }

    private static SceneObject Motion()
    {
        // These objects get names because they are used twice: once as parts of a holder and once
        // as the target or list that a component works on. Both uses must refer to the same
        // object, or the component would move or follow something that is not on the screen.
        var (sun, moon, leader) = (Art("kit/star", 48), Art("kit/circle", 40), Art("kit/cross", 48));
        var gifts = Row("kit/gift", "kit/trophy", "kit/energy");
        var hoppers = Row("kit/avatars/2", "kit/avatars/3", "kit/avatars/4");
        var stars = Row("kit/star", "kit/star", "kit/star");
        // Two columns give cells 516 / 2 - 8 = 250 wide. The eight samples fill four rows, 4 * 206
        // + 3 * 8 = 848 high, so another sample would begin a fifth row.
        return Samples("Motion", 2, 206,
            ("Pulse", Art("kit/gift", 90).With(new ScaleComponent { animateScale = true })),
            ("Swing", Art("kit/trophy", 100).With(new TransformAnimator
            {
                animateRotation = true,
                _LimitRotation = true,
                _rotationSpeed = 1.3f,
                _AngleZLimitation = new(-20, 20),
            })),
            ("Circle", Holder(sun, moon.With(new CirclingComponent { _TargetToCircleAround = sun, _Radius = 60, _rotationSpeed = 2 }))),
            ("Follow", Holder(
                leader.With(new ScaleComponent { animateMove = true, moveSize = new(80, 0), moveY = false }),
                Art("kit/hand", 48).With(new FollowComponent { ObjectToFollow = leader, FolowingTime = 0.6f }))),
            ("Bounce and blink", Holder(hoppers)
                .With(new GenericTweenAnimation { _AnimaionObjects = hoppers, _Bounce = true, _Blink = true, _AnimationTime = 0.6f })),
            ("Shuffle", Holder(gifts).With(new ShufflePanel { _ShuffleObjects = gifts, _BounceScale = 5 })),
            ("Twinkle", Holder(stars).With(new StarAnimation { sprites = [.. stars.Select(star => star.Get<Picture>())], speed = 8 })),
            ("Turn over", Art("kit/games/sudoku", 100)
                .With(new ScaleComponent { animateRotation = true, _rotationSpeed = 6, roationAxis = Vector3.UnitY })));

        static SceneObject Art(string sprite, float side) => Ui.Image("Art", Place.Sized(side, side), sprite);
        static SceneObject Holder(params SceneObject[] parts) => new("Holder") { parts };
        // Places the sprites at -72, 0 and 72, with gaps of 12 between pictures 60 wide.
        // Subtracting 1 centres a row of three; any other number would sit off the middle.
        static SceneObject[] Row(params string[] sprites) =>
            [.. sprites.Select((sprite, i) => Art(sprite, 60).Set(art => art.X = 72 * (i - 1)))];
    }
}
