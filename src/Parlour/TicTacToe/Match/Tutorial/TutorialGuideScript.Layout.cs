namespace Parlour.TicTacToe.Match.Tutorial;

public sealed partial class TutorialGuideScript
{
    private const float HandSize = 84;
    private const float BubbleWidth = Viewport.ShortSide - 2 * Ui.Margin;
    private const float BubblePadding = 12;
    private const float BubbleGap = 10;
    private const float TapSeconds = 0.5f;
    private const float TapCycleSeconds = 1.2f;

    private SceneObject _frame = null!;
    private SceneObject _hand = null!;
    private SceneObject _bubble = null!;

    /// <summary>A guide that fills its parent, and shows nothing until it is asked to.</summary>
    public static SceneObject Build()
    {
        var spotlight = FocusedRectView.Build();
        var guide = new TutorialGuideScript
        {
            _TutorialView = spotlight.Get<FocusedRectView>(),
            _Description = TextStyle.Body.Sized(18).Label(),
        };
        return new SceneObject("Guide", Place.Fill())
        {
            guide,
            spotlight.Hidden(),
            new SceneObject("Marks", Place.Fill())
            {
                new SceneObject("Frame")
                {
                    new Box(Palette.Reward, 10) { Stroke = 4 },
                    new SceneObject("Pointer", new Place(new(0.62f, 0.3f), new(0.62f, 0.3f), new(0.5f), default, default))
                    {
                        Ui.Image("Hand", Place.Sized(HandSize, HandSize).Pivoted(0.4f, 0.95f), "kit/hand").As(out guide._hand),
                    },
                }.As(out guide._frame),
                Ui.Card("Bubble", Place.Sized(BubbleWidth, 0)).With(
                    new SceneObject("Description", Place.Fill(16, BubblePadding, 16, BubblePadding)) { guide._Description })
                    .As(out guide._bubble),
            }.Set(marks => (marks.Depth, marks.TakesInput) = (guide._TutorialView._ZLayer - 1, false)).Hidden(),
        };
    }

    /// <summary>A guide for a whole screen that leaves the top bar, and with it the way back, free.</summary>
    public static SceneObject BuildBelowTopBar()
    {
        var whole = Build().As(out TutorialGuideScript guide);
        (whole.Place, guide._HideDelay, guide._TutorialView._Alpha) = (Place.Fill(0, -Ui.HeaderHeight, 0, 0), 0.1f, 0.5f);
        return new SceneObject("GuideArea", Place.Fill(0, Ui.HeaderHeight, 0, 0)) { new Mask(), new WindowReach(), whole };
    }

    /// <summary>
    /// Frames the spotlight, and puts the text on the side of it that has more room, unless told, as high as its lines and close to
    /// the light, so that it covers as little as it can of what the guide is about.
    /// </summary>
    private void PlaceMarks(Rect light)
    {
        (_frame.Position, _frame.Size) = (light.Center, light.Grown(3).Size);
        _bubble.Active = _Description.Text != "";
        var height = MathF.Ceiling(_Description.Measure(BubbleWidth - 32).Y) + 2 * BubblePadding;
        _bubble.Size = new(BubbleWidth, height);
        _bubble.Y = light.Center.Y > 0 || _WordsBelow ? light.Bottom - HandSize - height / 2 : light.Top + BubbleGap + height / 2;
    }

    /// <summary>
    /// The hand taps, then rests for longer than it moved, and moves on the clock's beats rather than in every step: it waits on
    /// screens where the player has yet to act, which would otherwise be drawn sixty times a second for as long as they wait.
    /// </summary>
    private void AnimateHand()
    {
        var time = Clock.UnscaledTimeOnBeat;
        var tap = time % TapCycleSeconds / TapSeconds;
        _hand.Position = new Vector2(10, -18) * (tap < 1 ? MathF.Sin(MathF.PI * tap) : 0);
    }
}
