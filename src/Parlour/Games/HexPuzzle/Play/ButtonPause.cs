/*
 * Turns a click into a request for the pause dialog, which is dropped while no DialogController
 * exists.
 */
namespace Parlour.Games.HexPuzzle.Play;

/// <summary>Opens the pause dialog.</summary>
public sealed class ButtonPause : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance?.ShowDialog(DialogType.Pause, DialogShow.REPLACE_CURRENT);
    }
}
