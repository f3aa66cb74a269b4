/*
 * Waits each frame for the Escape key, picks the button of the screen in front and clicks it. The
 * choice is made afresh at each press, so screens need not announce that they open or close.
 * Before the first press CurrentBackbutton holds InitialBackButton.
 */
namespace Parlour.Games.Sudoku;

/// <summary>Turns the back key into a press of the button that closes the topmost screen. Any screen may be absent.</summary>
public sealed class BackButton : Component
{
    internal SceneObject? PauseCanvas, MainMenuCanvas, CompletedCanvas, SettingCanvas, InstructionsCanvas, NewMenuTransform;
    internal Button? PauseButton, MainMenuButton, CompletedButton, SettingButton, InstructionsButton, NewMenuButton;
    internal Button? IngameButton, InitialBackButton;

    /// <summary>The button that was chosen last.</summary>
    public static Button? CurrentBackbutton { get; private set; }

    public SceneObject? QuitCanvas { get; set; }
    public Button? QuitButton { get; set; }

    protected override void OnStart() => CurrentBackbutton = InitialBackButton;

    /// <summary>
    /// The property is static and outlives this component, so it must let go of the button here.
    /// </summary>
    protected override void OnDestroy() => CurrentBackbutton = null;

    protected override void OnUpdate()
    {
        if (!Keyboard.TakePress(Key.Escape))
            return;
        CurrentBackbutton = Choose();
        CurrentBackbutton?.Click();
    }

    /// <summary>
    /// The first match wins, so the arms run from the topmost screen down: with settings open over
    /// the pause screen, SettingButton is chosen. A null screen matches no arm, nor does one still
    /// fading at opacity 0.9.
    /// </summary>
    private Button? Choose() => this switch
    {
        { QuitCanvas.Opacity: 1 } => QuitButton,
        { NewMenuTransform.Active: true } => NewMenuButton,
        { InstructionsCanvas.Opacity: 1 } => InstructionsButton,
        { SettingCanvas.Opacity: 1 } => SettingButton,
        { CompletedCanvas.Opacity: 1 } => CompletedButton,
        { MainMenuCanvas.Opacity: 1 } => MainMenuButton,
        { PauseCanvas.Opacity: 1 } => PauseButton,
        _ => IngameButton,
    };
}
