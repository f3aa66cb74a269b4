/*
 * Builds the scene objects of the level screen and keeps the ones that the rest of the class works
 * with. Build makes the screen and calls Layout, which adds the component itself and its children
 * and returns it all hidden. The out arguments fill the fields on the way, so they are set before
 * OnInitialze uses them. LevelFinishedGUI lays out its own panel likewise; highlights and miss
 * marks are built later, when needed.
 */
using Parlour.Games.Difference.Pictures;
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference.Play;

public sealed partial class LevelScreen
{
    private const float BarHeight = 64;

    /// <summary>
    /// Created with the screen, but usable only after its Layout has filled its fields and Init has
    /// given it the screen.
    /// </summary>
    private readonly LevelFinishedGUI m_FinishedPopup = new();

    private SceneObject m_TopBarGo = null!;
    private Picture m_LeftImage = null!;
    private Picture m_RightImage = null!;
    private Button m_RevealButton = null!;
    private SoundButton m_SoundButton = null!;
    private Label m_HintsAmountText = null!;
    private PlayerProgressStars m_LevelProgress = null!;
    private SceneObject m_HintsPopupGo = null!;
    private SceneObject _highlights = null!;
    private SceneObject _misses = null!;
    private Label _title = null!;
    private Label _found = null!;

    /// <param name="levels">The parent of the levels, whose buttons and marks lie over the pictures.</param>
    public static SceneObject Build(SceneObject levels) => new LevelScreen().Layout(levels);

    /// <summary>
    /// Later children lie over earlier ones: a tap reaches a picture's button where no button of a
    /// level covers it, and then counts as a miss. The top bar comes after the finished panel, so
    /// the shade does not cover it. The two empty objects mark the ends of the popup's flight and
    /// must exist before HintsPopup.Build takes them.
    /// </summary>
    private SceneObject Layout(SceneObject levels) => new SceneObject("LevelScreen", Place.Fill())
    {
        this,
        new SceneObject("LeftPicture", LevelArt.PlaceOf(Side.Left)) { new Picture().As(out m_LeftImage), new Button() },
        new SceneObject("RightPicture", LevelArt.PlaceOf(Side.Right)) { new Picture().As(out m_RightImage), new Button() },
        levels,
        new SceneObject("Highlights", Place.Fill()).As(out _highlights),
        new SceneObject("Misses", Place.Fill()).As(out _misses),
        m_FinishedPopup.Layout(),
        TopBar().As(out m_TopBarGo),
        new SceneObject("HintsFrom", Place.At(350, 238)).As(out SceneObject from),
        new SceneObject("HintsTo", Place.At(0, 130)).As(out SceneObject to),
        HintsPopup.Build(from, to).As(out m_HintsPopupGo),
    }.Hidden();

    private SceneObject TopBar() => new("TopBar", Place.TopBand(3, BarHeight))
    {
        Ui.BackButton(Place.Left(8, 0, 56, 56), null).WithSound(null).As<Button>(out m_BackButton),
        Ui.Text("Title", Place.Left(68, 11, 200, 30), "", TextStyle.Title.Sized(22).Left).As(out _title),
        Ui.Text("Found", Place.Left(68, -14, 200, 24), "", TextStyle.Note.Sized(16).Left).As(out _found),
        PlayerProgressStars.Build(Place.Center(-50, 0, 320, 16)).As(out m_LevelProgress),
        Ui.Button("Hint", Place.Right(204, -3, 128, 48), Ui.Term("Difference_Hint"), style: ButtonStyle.Reward, icon: "hint")
            .Spending().As(out m_RevealButton)
            .With(Ui.Badge("", Palette.Ink).As(out m_HintsAmountText)),
        Ui.Button("Refill", Place.Right(72, -3, 116, 48), Ui.Term("Difference_Refill"), VideoShow, icon: "plus"),
        SoundButton.Build(Place.Right(16, 0, 48, 48)).As(out m_SoundButton),
    };

    /// <summary>
    /// The highlight is a square based on the longer side: an area of 60 by 40 gives 70, and an
    /// image of 105 by 105. HintAt sets its position.
    /// </summary>
    private static SceneObject BuildHighlight(Vector2 area)
    {
        var side = MathF.Max(area.X, area.Y) + 10;
        return Ui.Image("Highlight", Place.Sized(side * 1.5f, side * 1.5f), "difference/art/highlight");
    }

    private static SceneObject BuildMissEffect() => new("Miss")
    {
        new Emitter("difference/art/miss")
        {
            // Playing on enable would set the mark off before ShowMiss has placed it. It destroys
            // itself when done, since misses keep adding new ones.
            PlaysOnEnable = false, DestroysWhenDone = true, Size = 44, Lifetime = 0.6f,
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.2f, 1.1f), (0.4f, 1), (1, 0.9f)),
        },
    };

    public sealed partial class LevelFinishedGUI
    {
        /// <summary>
        /// Star fills places 0, 1 and 2 during Layout, so the constant must be three: fewer would
        /// fail there, more would leave nulls for Pop and OnDisabled to trip over.
        /// </summary>
        private readonly ShiningStar[] m_Stars = new ShiningStar[Tessik.MAX_STARS_PER_LEVEL];

        private Label m_TotalProgress = null!;
        private Button m_NextLevelButton = null!;
        /// <summary>
        /// Its place after Layout is the one that Init remembers and OnDisabled restores.
        /// </summary>
        private SceneObject m_LevelFinished = null!;
        private SceneObject _shade = null!;
        private Emitter _confetti = null!;

        // The panel is anchored at the left edge and waits beyond the right one.
        internal SceneObject Layout() => new("Finished", Place.Fill())
        {
            Ui.Shade().As(out _shade),
            new SceneObject("Confetti", Place.Center(0, 108, 240, 0)) { Ui.Confetti(70).As(out _confetti) },
            Ui.Card("Panel", Place.Left(Viewport.LongSide + 40, -56, 400, 328), radius: 28).As(out m_LevelFinished).With(
                Ui.Image("Glow", Place.Top(0, -130, 340, 300), "kit/glow", Palette.Reward.WithAlpha(0.35f)),
                Star(0, x: -104, top: -26, side: 84, tilt: 12),
                Star(2, x: 104, top: -26, side: 84, tilt: -12),
                Star(1, x: 0, top: -62, side: 112, tilt: 0),
                Ui.Text("Title", Place.TopBand(66, 56, Ui.Margin), Ui.Term("Difference_Finished"), TextStyle.Display),
                Ui.Text("Text", Place.TopBand(122, 26, Ui.Margin), Ui.Term("Difference_FinishedText"), TextStyle.Note),
                Ui.Well("Total", Place.Top(0, 162, 336, 60)).With(Ui.Row("Row", Place.Fill(), spacing: 12).With(
                    Ui.Image("Star", Place.Sized(36, 36), "kit/star"),
                    Ui.InlineText("Count", "", TextStyle.Score).As(out m_TotalProgress))),
                Ui.Button("Next", Place.Bottom(0, 26, 336, 64), Ui.Term("Difference_Continue"), style: ButtonStyle.Go)
                    .WithSound(null).As(out m_NextLevelButton)),
        };

        /// <summary>
        /// The index is the order in which Pop lights the stars: left, middle, right. The empty
        /// slot stays behind as the lit star's parent and gives it its tilt.
        /// </summary>
        private SceneObject Star(int index, float x, float top, float side, float tilt) =>
            Ui.Image($"Slot{index + 1}", Place.Top(x, top, side, side), "kit/star-empty")
                .Set(slot => slot.Rotation = tilt)
                .With(ShiningStar.Build("Star", Place.Sized(side, side), out m_Stars[index]));
    }
}
