/*
 * Lays out a popup and fills it for one enum value. A subclass calls Frame to build the tree,
 * which also stores the icon, the labels and the illustrations. Init then takes the value from the
 * first parameter, asks the subclass for its picture, texts and index, and shows the illustration
 * at that index. Frame has to run before Init, which writes to what Frame stored.
 */
namespace Parlour.TicTacToe.Match.Tutorial;

/// <summary>A popup that explains one value of a kind, such as one boost. That value is its only parameter.</summary>
public abstract class BaseTutorialSetup<T> : BasePopupScreen where T : struct, Enum
{
    private SceneObject[] _TutrorialObjects = [];
    private Picture _Icon = null!;
    private Label _Title = null!;
    private Label _Description = null!;

    /// <summary>The room that an illustration has.</summary>
    protected static Place IllustrationPlace => Place.Top(0, 220, 270, 270);

    protected T m_tutorialObject { get; private set; }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        // Set before the getters are called, since a subclass may derive its answers from it. The
        // cast throws on null, as T is a struct.
        m_tutorialObject = (T)initParams[0]!;
        (_Icon.Sprite, _Title.Text, _Description.Text) = (GetIcon(), GetTitle(), GetDescription());
        // With three illustrations, index 1 leaves just the second active; an index outside the
        // list hides them all.
        foreach (var (index, illustration) in _TutrorialObjects.Index())
            illustration.Active = index == GetIndex();
    }

    protected abstract Sprite GetIcon();

    protected abstract string GetTitle();

    protected abstract string GetDescription();

    protected abstract int GetIndex();

    /// <summary>The popup's root.</summary>
    /// <param name="illustrations">One for each value, in their order, at <see cref="IllustrationPlace"/>.</param>
    protected SceneObject Frame(string name, params SceneObject[] illustrations)
    {
        _TutrorialObjects = illustrations;
        return new SceneObject(name, Place.Fill())
        {
            this,
            Ui.Popup("Panel", 444, 612).As(out _Panel).Set(panel => panel.Y = -30).With(
                Ui.Image("Glow", Place.Top(0, -130, 260, 260), "kit/glow", Palette.Circle.WithAlpha(0.55f)),
                Ui.Image("Icon", Place.Top(0, -56, 112, 112), "kit/star").As(out _Icon),
                Ui.Text("Title", Place.TopBand(66, 52, Ui.Margin), "", TextStyle.Display.Sized(38)).As(out _Title),
                Ui.Text("Description", Place.TopBand(122, 84, 36), "", TextStyle.Body).As(out _Description),
                Ui.Button(
                    "Close", Place.Bottom(0, 28, 260, 66), Ui.Term("Tutorial_GotIt"), Back, ButtonStyle.Go)).With(illustrations),
        };
    }
}
