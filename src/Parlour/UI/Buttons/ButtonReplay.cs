/*
 * Reloads the scene on a click, at once or through a yes/no dialog that is handed Replay.
 */
namespace Parlour.UI.Buttons;

/// <summary>Loads the scene afresh, after asking if so set.</summary>
public sealed class ButtonReplay : MyButton
{
    public bool showConfirmDialog { get; set; }

    public bool useScreenFader { get; set; }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // With no controller there is no question and no reload either.
        if (showConfirmDialog)
            DialogController.instance?.ShowYesNoDialog(null, "Do you want to replay the game ?", Replay, null, DialogShow.STACK);
        else
            Replay();
    }

    private void Replay() => HexaPuzzleUtils.ReloadScene(useScreenFader);
}
