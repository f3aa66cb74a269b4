/*
 * Builds the panel and keeps references to the controls that the click handlers read and write.
 * Build creates the component, and Layout puts it into the popup together with its controls. Each
 * field is filled by As while the tree is being put together, so the fields are null until Layout
 * has run, and OnStart can only wire the buttons after that.
 */
namespace Parlour.Framework.Debugging;

public sealed partial class RandomTest
{
    private Button _Add = null!;
    private Button _Select = null!;
    private Button _Repeat = null!;
    private Button _Clear = null!;
    private TextField _Property = null!;
    private TextField _Probability = null!;
    private TextField _Repetitions = null!;
    private Label _ListDesc = null!;
    private Label _ItemDesc = null!;

    public static SceneObject Build() => new RandomTest().Layout();

    /// <summary>
    /// Rows are stacked 16 units apart, as in 88 + 56 + 16 = 160 and 160 + 220 + 16 = 396, so a
    /// change of height must move the rows below it.
    /// </summary>
    private SceneObject Layout() => Ui.Popup("RandomTest", 492, 640, "Weighted picks").With(this).With(
        Ui.TextField("Value", Place.TopLeft(24, 88, 170, 56), "Value").As(out _Property),
        Ui.TextField("Probability", Place.TopLeft(206, 88, 150, 56), "Probability").As(out _Probability),
        Ui.Button("Add", Place.TopRight(24, 88, 100, 56), "Add").As(out _Add),
        Ui.Well("Items", Place.TopBand(160, 220, 24)).With(Ui.Text("Text", Place.Fill(16), "", TextStyle.Body.Left).As(out _ListDesc)),
        Ui.TextField("Repetitions", Place.TopLeft(24, 396, 216, 56), "Repetitions").As(out _Repetitions),
        Ui.Button("Repeat", Place.TopRight(24, 396, 216, 56), "Repeat", style: ButtonStyle.Accent).As(out _Repeat),
        Ui.Well("Result", Place.TopBand(468, 72, 24)).With(Ui.Text("Text", Place.Fill(8), "").As(out _ItemDesc)),
        Ui.Button("Select", Place.BottomLeft(24, 26, 216, 56), "Select", style: ButtonStyle.Accent).As(out _Select),
        Ui.Button("Clear", Place.BottomRight(24, 26, 216, 56), "Clear", style: ButtonStyle.Danger).As(out _Clear));
}
