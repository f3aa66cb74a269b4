/*
 * Builds a level's card and stores the parts that change later in fields, so the card must come
 * from Build before Init or Refresh is called on it. The preview starts transparent over the
 * waiting icon, and ShowThumbnail fades it in. Refresh then chooses between the play badge, for no
 * stars, and the star strip.
 */
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference.List;

public sealed partial class LevelSelector
{
    private const float CardSide = 208;
    private const float PreviewSide = 196;
    private const float StarSide = 28;

    private static readonly Color Plate = Palette.Well.WithAlpha(0.9f);

    /// <summary>
    /// BuildStar fills the slots while Layout runs, and the array's length decides how many are
    /// built.
    /// </summary>
    private readonly ShiningStar[] _stars = new ShiningStar[Tessik.MAX_STARS_PER_LEVEL];

    private SceneObject m_GoldenFrameGo = null!;
    private SceneObject m_PlayButton = null!;
    private SceneObject m_StarsGo = null!;
    private Picture m_PreviewImage = null!;
    private DynamicMaterial m_DynamicMaterial = null!;
    private SaveMouseDown m_SaveMouseDown = null!;
    private Label _number = null!;
    private SceneObject _card = null!;

    /// <summary>
    /// Larger than the card's 208 by 16 across and 14 down, which is the gap between neighbours.
    /// </summary>
    public static Vector2 CellSize => new(224, 222);

    public static SceneObject Build() => new LevelSelector().Layout();

    /// <summary>
    /// The component adds itself to the tree that it builds, so one instance belongs to one card.
    /// The material effect starts disabled, and Refresh enables it once the level has all its
    /// stars.
    /// </summary>
    private SceneObject Layout() => new("Level", Place.Sized(CardSide, CardSide))
    {
        this,
        new SaveMouseDown().As(out m_SaveMouseDown),
        Ui.Card("Card", Place.Fill()).As(out _card).With(
            new SceneObject("GoldenFrame", Place.Fill()) { new Picture(Plates.Card(Palette.Reward.Lighter(0.3f), Palette.Cross)) }
                .As(out m_GoldenFrameGo),
            Ui.Well("Waiting", Place.Sized(PreviewSide, PreviewSide))
                .With(Ui.Icon("Icon", Place.Sized(56, 56), "search", Palette.Card)),
            new SceneObject("Preview", Place.Sized(PreviewSide, PreviewSide))
            {
                new Picture().As(out m_PreviewImage),
                new DynamicMaterial { Enabled = false }.As(out m_DynamicMaterial),
            }.Set(preview => preview.Opacity = 0),
            new SceneObject("Number", Place.TopLeft(12, 12, 46, 30))
            {
                new Box(Plate, 15),
                Ui.Text("Text", Place.Fill(), "", TextStyle.Title.Sized(17)).As(out _number),
            },
            new SceneObject("Play", Place.BottomRight(12, 12, 46, 46))
            {
                new Picture(Plates.Button(Palette.Go, 46, 23)),
                Ui.Icon("Icon", Place.Center(1, 2, 24, 24), "play", ButtonStyle.Go.Ink),
            }.As(out m_PlayButton),
            new SceneObject("Stars", Place.Bottom(0, 12, 116, 38))
            {
                new Box(Plate, 19),
                Enumerable.Range(0, _stars.Length).Select(BuildStar),
            }.As(out m_StarsGo)),
    };

    /// <summary>
    /// Slots are 33 apart around index 1, so indexes 0, 1 and 2 lie at -33, 0 and 33. The earned
    /// star is a child of the empty one, which therefore still shows while the star is inactive.
    /// </summary>
    private SceneObject BuildStar(int index) =>
        Ui.Image($"Slot{index + 1}", Place.Center((index - 1) * (StarSide + 5), 0, StarSide, StarSide), "kit/star-empty")
            .With(ShiningStar.Build("Star", Place.Sized(StarSide, StarSide), out _stars[index]));
}
