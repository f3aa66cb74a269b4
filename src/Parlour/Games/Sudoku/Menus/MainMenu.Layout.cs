/*
 * Builds the menu's share of the scene: the header over the board and the screens that lie above
 * it. BuildBoardHeader and BuildScreens are the ways in; the private builders each make one screen
 * or a piece of one, and connect its buttons to the menu's actions. Controls that are needed later
 * leave the tree through out arguments, into this class's fields or into the BackButton passed in.
 * Both sets are complete only when both methods have run.
 */
using Parlour.Games.Sudoku.Board;
using Parlour.Games.Sudoku.Themes;
using static Parlour.Games.Sudoku.GameManager;
using static Parlour.Games.Sudoku.SudokuUi;

namespace Parlour.Games.Sudoku.Menus;

public sealed partial class MainMenu
{
    /// <summary>
    /// These fields are null until the tree is built. The header supplies timeLable, modeLable and
    /// IstructionsButton; BuildScreens and its builders supply the rest.
    /// </summary>
    private SceneObject pauseDialog = null!, ResumeButton = null!, RestartButton = null!, newGameBG = null!, newGameMenu = null!;
    private CanvasFader pauseFader = null!, MainGameMenu = null!, InstructionsFader = null!, _settings = null!;
    private Label timeLable = null!, modeLable = null!, _pauseSummary = null!, _resumeSummary = null!;
    private Toggle soundToggle = null!, duplicateToggle = null!, identicalNumToggle = null!, autoToggle = null!;
    private Button MMBackButton = null!, IstructionsButton = null!;
    private SnapScrollRect _pages = null!;
    private Animator _emblem = null!;

    /// <summary>
    /// The same button as MMBackButton, so BuildScreens gives the BackButton one button under two
    /// names.
    /// </summary>
    private Button initialBackButton => MMBackButton;

    /// <summary>The bar over the board, and below it the difficulty and the clock.</summary>
    internal SceneObject BuildBoardHeader(BackButton back) => new("Top", Place.TopBand(0, 144))
    {
        Ui.Header(Ui.Term("Sudoku_Title"), LeaveBoard).Set(bar => bar.Get<Box>().Color = Color.Black.WithAlpha(0.38f)).With(
            Ui.FlatButton("Help", Place.Right(64, 0, 52, 52), "help", RevealInstructions, Palette.Muted).As(out IstructionsButton),
            Ui.FlatButton("Settings", Place.Right(12, 0, 52, 52), "gear", RevealSettings, Palette.Muted)),
        new SceneObject("Difficulty", Place.TopLeft(12, 86, 148, 44))
        {
            Outline("Edge", Place.Fill(), 22, ThemeRole.LightOutline),
            Ui.Text("Text", Place.Fill(12, 0, 12, 0), "", TextStyle.Control).Themed(ThemeRole.Light).As(out modeLable),
        },
        Ui.Pill("Clock", Place.TopRight(76, 86, 156, 44), "clock", "").As(out timeLable),
        Ui.IconButton("Pause", Place.TopRight(12, 84, 56, 50), "pause", PauseUnlessSolved)
            .Themed(ThemeRole.Ground).As<Button>(out back.IngameButton),
    };

    /// <summary>The screens from back to front, the reverse of the order in which the back key closes them.</summary>
    internal SceneObject[] BuildScreens(SudokuManager board, ThemeManager themes, BackButton back)
    {
        // The position in this array is the depth of a screen, so a new one must go where the back
        // key should reach it. The new game panel comes right after its shade, and both come last,
        // because the home and the pause screen can each open them.
        SceneObject[] screens =
        [
            BuildPause(back).As(out back.PauseCanvas),
            BuildHome().As(out back.MainMenuCanvas),
            board.BuildCompletion(PlayNext, LeaveBoard).As(out back.CompletedCanvas),
            BuildSettings(themes).As(out back.SettingCanvas),
            Instructions.Build(out InstructionsFader, out _pages).As(out back.InstructionsCanvas),
            Ui.Shade("NewGameShade").With(new Button(CloseNewMenu)).Hidden().As(out newGameBG),
            BuildNewGame().As(out newGameMenu),
        ];
        (back.MainMenuButton, back.InitialBackButton) = (MMBackButton, initialBackButton);
        // These buttons are found by their path in the finished tree, so the lookups must follow
        // the array, and renaming an object on the way breaks them. The new game panel is itself
        // the popup, which is why its path is just "Close".
        back.CompletedButton = back.CompletedCanvas.Child("Panel/Home").Get<Button>();
        back.SettingButton = back.SettingCanvas.Child("Panel/Close").Get<Button>();
        back.InstructionsButton = back.InstructionsCanvas.Child("Panel/Close").Get<Button>();
        (back.NewMenuTransform, back.NewMenuButton) = (newGameBG, newGameMenu.Child("Close").Get<Button>());
        // Both faders are out results of the builders above, so this cannot move before the array.
        ReturnAfter(_settings, CloseOptions);
        ReturnAfter(InstructionsFader, CloseInstructions);
        return screens;
    }

    /// <summary>
    /// ResumeButton is the whole "Saved" block, so whatever is done to it affects the summary and
    /// the button together. The summary starts empty, as its text depends on the saved game.
    /// </summary>
    private SceneObject BuildHome() => Screen("Title", out MainGameMenu).With(
        Backdrop().With(new HitArea()),
        Emblem.Build(Place.Top(0, 104, 300, 300)).As(out _emblem),
        Ui.Text("Name", Place.TopBand(432, 84), Ui.Term("Sudoku_Title"), TextStyle.Display.Sized(68)),
        Ui.Text("Motto", Place.TopBand(516, 30), Ui.Term("Sudoku_Motto"), TextStyle.Body).Themed(ThemeRole.Light),
        Ui.Column("Choices", Place.Top(0, 570, 400, 350), 16, TextAlign.Center).With(
            new SceneObject("Saved", Place.Sized(400, 112))
            {
                Ui.Text("Summary", Place.TopBand(0, 26), "", TextStyle.Note).As(out _resumeSummary),
                Ui.Button("Resume", Place.Bottom(0, 0, 400, 76), Ui.Term("Sudoku_Resume"), Play, ButtonStyle.Go, "play"),
            }.As(out ResumeButton),
            Ui.Button("NewGame", Place.Sized(400, 76), Ui.Term("Sudoku_NewGame"), OpenNewMenu, new(Palette.Sudoku), "grid")
                .Themed(ThemeRole.Accent),
            new SceneObject("More", Place.Sized(400, 60))
            {
                PlainButton("Settings", Place.Left(0, 0, 176, 60), "Sudoku_Settings", RevealSettings, "gear"),
                PlainButton("Help", Place.Right(0, 0, 208, 60), "Sudoku_HowToPlay", RevealInstructions, "help"),
            }),
        Ui.BackButton(Place.TopLeft(8, 8, 56, 56), BAckToSelectGameScreen).As(out MMBackButton));

    /// <summary>
    /// Continue runs the same Play as Resume on the home screen, and New Game opens the same panel
    /// as there, so a change to either action shows in both places.
    /// </summary>
    private SceneObject BuildPause(BackButton back) => Screen("Paused", out pauseFader).As(out pauseDialog).With(
        Ui.Shade(),
        Popup(420, 440).With(
            Glow(Place.Top(0, -130, 260, 260), 0.45f),
            Ui.Image("Hourglass", Place.Top(0, -72, 144, 144), "sudoku/art/hourglass").Themed(ThemeRole.Accent),
            Ui.Text("Title", Place.TopBand(80, 56, Ui.Margin), Ui.Term("Sudoku_Paused"), TextStyle.Display),
            Ui.Text("Summary", Place.TopBand(136, 28), "", TextStyle.Body.In(Palette.Muted)).As(out _pauseSummary),
            Ui.Button("Continue", Place.Top(0, 188, 348, 72), Ui.Term("Sudoku_Continue"), Play, ButtonStyle.Go, "play")
                .As<Button>(out back.PauseButton),
            PlainButton("NewGame", Place.Top(0, 276, 348, 58), "Sudoku_NewGame", OpenNewMenu, "grid"),
            PlainButton("Home", Place.Top(0, 348, 348, 58), "Sudoku_Menu", LeaveBoard, "home")));

    /// <summary>
    /// The panel starts moved aside to ParkedX, while its shade starts hidden, so opening it takes
    /// a change to each. Restart goes through PlayFromPanel like the four difficulties, as a
    /// function that runs only on the click.
    /// </summary>
    private SceneObject BuildNewGame() =>
        Popup(468, 640, Ui.Term("Sudoku_NewGame"), CloseNewMenu).Named("Difficulties").Set(it => it.X = ParkedX).With(
            Ui.Column("Choices", Place.Fill(Ui.Margin, 80, Ui.Margin, Ui.Margin), 14, TextAlign.Center).With(
                Difficulty(GameModeType.Easy, StartEasyGame),
                Difficulty(GameModeType.Medium, StartMediumGame),
                Difficulty(GameModeType.Hard, StartHardGame),
                Difficulty(GameModeType.Expert, StartExpertGame),
                PlainButton("Restart", Place.Sized(420, 60), "Sudoku_Restart", () => PlayFromPanel(RestartGame), "restart")
                    .As(out RestartButton)));

    /// <summary>
    /// The mode selects everything in the row: Easy is 0 and shows moon-1, Expert is 3 and shows
    /// moon-4. The name comes from Term, but the note from the enum's own name, so Expert uses
    /// Captions_Expert and Sudoku_AboutExpert. A further difficulty needs a picture and both terms.
    /// </summary>
    private SceneObject Difficulty(GameModeType mode, Func<bool> start) => Well($"{mode}", Place.Sized(420, 100), radius: 20).With(
        Ui.Image("Moon", Place.Left(10, 0, 88, 88), $"sudoku/art/moon-{(int)mode + 1}"),
        Ui.Text("Name", Place.TopLeft(108, 18, 260, 36), Ui.Term(mode.Term()), TextStyle.Title.Left),
        Ui.Text("Note", Place.TopLeft(108, 54, 270, 26), Ui.Term($"Sudoku_About{mode}"), TextStyle.Note.Left),
        Ui.Icon("Arrow", Place.Right(16, 0, 26, 26), "forward").Themed(ThemeRole.Light))
        .Clickable(() => PlayFromPanel(start));

    /// <summary>
    /// Screen assigns _settings before the arguments of With are evaluated, so the popup can
    /// already take its FadeOut. Four switches of 80 with gaps of 10 use 350 of the band's 360; a
    /// fifth would not fit.
    /// </summary>
    private SceneObject BuildSettings(ThemeManager themes) => Screen("Options", out _settings).With(
        Ui.Shade(),
        Popup(484, 700, Ui.Term("Sudoku_Settings"), _settings.FadeOut).With(
            Ui.Column("Switches", Place.TopBand(88, 360, Ui.Margin), 10).With(
                Option("Sound", "sound-on", out soundToggle),
                Option("Duplicates", "warning", out duplicateToggle),
                Option("Identical", "eye", out identicalNumToggle),
                Option("AutoRemove", "eraser", out autoToggle)),
            Ui.Text("Heading", Place.TopBand(460, 36), Ui.Term("Sudoku_Theme"), TextStyle.Heading),
            themes.BuildSwitches(Place.Top(0, 516, 420, 150))));

    // A click anywhere on the row flips its switch, as on its name.
    private static SceneObject Option(string name, string icon, out Toggle toggle)
    {
        var row = Well(name, Place.Sized(436, 80)).With(
            new SceneObject("Badge", Place.Left(14, 0, 44, 44))
            {
                new Box(Color.White, 14),
                Ui.Icon("Icon", Place.Sized(26, 26), icon),
            }.Themed(ThemeRole.Dark),
            Ui.Text("Name", Place.TopLeft(72, 14, 266, 28), Ui.Term($"Sudoku_{name}"), TextStyle.Control.Left),
            Ui.Text("Note", Place.TopLeft(72, 42, 266, 24), Ui.Term($"Sudoku_About{name}"), TextStyle.Note.Sized(16).Left),
            Ui.Switch("Switch", Place.Right(14, 0, 76, 44)).As(out toggle));
        var flipped = toggle;
        // The row's own picture has to take the pointer for clicks beside the switch to reach the
        // Button added below.
        row.Get<Picture>().TakesPointer = true;
        // The click is passed to the switch's own Click, so the row keeps no state that could
        // differ from it.
        return row.With(new Button(flipped.Click));
    }
}
