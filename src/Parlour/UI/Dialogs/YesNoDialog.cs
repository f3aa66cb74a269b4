/*
 * Asks a question with two buttons; both clicks go through Answer, which runs the callback and
 * closes.
 */
namespace Parlour.UI.Dialogs;

/// <summary>A question with two answers.</summary>
public class YesNoDialog : Dialog
{
    public Action? onYesClick { get; set; }

    public Action? onNoClick { get; set; }

    public static SceneObject Build() => new YesNoDialog().Question("YesNoDialog", "");

    public virtual void OnYesClick() => Answer(onYesClick);

    public virtual void OnNoClick() => Answer(onNoClick);

    protected SceneObject Question(string name, Words heading) => Frame(name, MessagePanel(
        heading,
        Ui.Button("No", Place.Sized(180, 64), Ui.Term("Dialog_No"), OnNoClick).WithSound(null),
        Ui.Button("Yes", Place.Sized(180, 64), Ui.Term("Dialog_Yes"), OnYesClick, ButtonStyle.Go).WithSound(null)));

    /// <summary>
    /// The callback runs before Close, so a dialog that it shows with DONT_SHOW_IF_OTHERS_SHOWING
    /// is dropped: this one is still current.
    /// </summary>
    private void Answer(Action? callback)
    {
        callback?.Invoke();
        MyButton.PlayClick();
        Close();
    }
}
