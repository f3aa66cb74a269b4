/*
 * Builds a one-button dialog whose click runs the callback and then closes it.
 */
namespace Parlour.UI.Dialogs;

/// <summary>A message to acknowledge.</summary>
public class OkDialog : Dialog
{
    public Action? onOkClick { get; set; }

    public static SceneObject Build()
    {
        var dialog = new OkDialog();
        // The button's own sound is off because OnOkClick plays the click.
        var ok = Ui.Button("Ok", Place.Sized(180, 64), Ui.Term("Dialog_Ok"), dialog.OnOkClick, ButtonStyle.Go).WithSound(null);
        return dialog.Frame("OkDialog", MessagePanel("", ok));
    }

    public virtual void OnOkClick()
    {
        MyButton.PlayClick();
        // Runs while this dialog is still open.
        onOkClick?.Invoke();
        MyButton.PlayClick();
        Close();
    }
}
