/*
 * Builds the screen that lists the levels: a sideways scrolling area under a header with the back
 * button, star count and sound button. The parts go into fields for the rest of the class to use.
 * The screen starts hidden and its grid empty, with a template at hand for making cards.
 */
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference.List;

public sealed partial class SelectionScreen
{
    /// <summary>
    /// Makes cards through LevelSelector.Build, so each gets a component of its own.
    /// </summary>
    private readonly Template m_LevelSelector = new(LevelSelector.Build);

    private SceneObject m_TopBarGo = null!;
    private Button m_RateUsButton = null!;
    private SoundButton m_SoundButton = null!;
    private Label m_ProgressText = null!;
    private ScrollView m_ScrollRect = null!;
    private SceneObject m_ScrollContent = null!;

    public static SceneObject Build() => new SelectionScreen().Layout();

    private SceneObject Layout() => new SceneObject("SelectionScreen", Place.Fill())
    {
        this,
        Ui.Scroll("Pictures", Place.Fill(0, Ui.HeaderHeight, 0, 0), Grid().As(out m_ScrollContent), horizontal: true)
            .As(out m_ScrollRect),
        Ui.Header(Ui.Term("Difference_Title")).As(out m_TopBarGo).With(
            Ui.BackButton(Place.Left(8, 0, 56, 56), null).WithSound(null).As<Button>(out m_BackButton),
            // Hidden, as there is no store page to rate the game on.
            Ui.FlatButton("Rate", Place.Left(72, 0, 48, 48), "heart").WithSound(null).Hidden().As(out m_RateUsButton),
            Ui.Pill("Stars", Place.Right(80, 0, 148, 40), "kit/star", "").As(out m_ProgressText),
            SoundButton.Build(Place.Right(16, 0, 48, 48)).As(out m_SoundButton)),
    }.Hidden();

    /// <summary>
    /// The height follows from the rows, 666 for three of 222; the width starts at 0, as there are
    /// no cards yet.
    /// </summary>
    private static SceneObject Grid() => new("Content", Place.Sized(0, Rows * LevelSelector.CellSize.Y));
}
