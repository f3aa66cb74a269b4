/*
 * Asks the scene's DialogController for the chosen dialog on a click; with no controller, the
 * click only sounds.
 */
namespace Parlour.UI.Buttons;

/// <summary>Opens one of the scene's dialogs.</summary>
public sealed class ButtonOpenDialog : MyButton
{
    public DialogType dialogType { get; set; }

    public DialogShow dialogShow { get; set; }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance?.ShowDialog(dialogType, dialogShow);
    }
}
