/*
 * Builds the level maker's scene and ties its controls to the controller's commands. BuildScene
 * makes one controller, and Layout puts it into the tree as a component while the helpers fill the
 * control fields through out parameters. Those fields are null until Layout has run, so OnStart
 * and UpdateUI, which use them, depend on the scene being built this way. The tileRegion that the
 * commands edit is the one handed to MonoUtils here.
 */
using Parlour.Games.HexPuzzle.Board;

namespace Parlour.Games.HexPuzzle.LevelMaker;

public sealed partial class MakeLevelController
{
    private TextField worldInput = null!, levelInput = null!, numColInput = null!, numRowInput = null!;
    private Button mapButton = null!, piecesButton = null!, applyButton = null!;
    private Label loadLevelText = null!;
    private Localised _nextStep = null!;

    /// <summary>
    /// Built anew at each read, so it holds the text fields only once Layout has assigned them.
    /// </summary>
    private TextField[] Inputs => [worldInput, levelInput, numColInput, numRowInput];

    public static SceneObject BuildScene() =>
        HexUi.Screen(Palette.HexPuzzle, new DialogController(), new MakeLevelController().Layout());

    /// <summary>
    /// The name also selects the caption's term: "World" gives the object WorldField and the term
    /// HexMaker_World.
    /// </summary>
    private static SceneObject Input(string name, out TextField input) => new($"{name}Field", Place.Sized(84, 68))
    {
        Ui.Text("Caption", Place.TopBand(0, 20, 4), Ui.Term($"HexMaker_{name}"), TextStyle.Small.Left),
        Ui.TextField(name, Place.BottomBand(0, 46), maxLength: 3).As(out input),
    };

    private static SceneObject Command(string name, Action run, out Button button) =>
        Ui.Button(name, Place.Sized(156, 56), Ui.Term($"HexMaker_{name}"), run).As(out button);

    private SceneObject Layout() => new("LevelMaker", Place.Fill())
    {
        this,
        HexUi.Header("", HexPuzzleGame.HomeScene).With(
            Ui.Text("Name", Place.TopBand(6, 38, 76), Ui.Term("HexMaker_Title"), TextStyle.Title),
            Ui.Text("NextStep", Place.TopBand(41, 24, 60), Ui.Term("HexMaker_Choose"), TextStyle.Note.Sized(16)).As(out _nextStep)),
        Ui.Row("Record", Place.TopBand(78, 68, Ui.Margin), 10, TextAlign.Bottom).With(
            Input("World", out worldInput),
            Input("Level", out levelInput),
            Input("Columns", out numColInput),
            Input("Rows", out numRowInput),
            Ui.Button("Load", Place.Sized(116, 48), "Load", OnLoadClick, ButtonStyle.Go).As(out loadLevelText)),
        Ui.Card("Tray", Place.Top(0, 612, 508, 260)),
        Ui.Row("Commands", Place.BottomBand(18, 56), 12).With(
            Command("Map", GeneratePositions, out mapButton),
            Command("Piece", GeneratePieces, out piecesButton),
            Command("Apply", ApplyLevel, out applyButton)),
        new MonoUtils().Build(tileRegion, y: -32, trayOrigin: new(0, -284)),
    };
}
