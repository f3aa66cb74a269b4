using Parlour.UI.Extras;

namespace Parlour.UI.Dialogs;

/// <summary>Asks whether to quit. A game of the collection cannot end the program, so either answer only closes it.</summary>
public sealed class QuitGameDialog : YesNoDialog
{
    public static new SceneObject Build()
    {
        var dialog = new QuitGameDialog();
        var root = dialog.Question("QuitGameDialog", Ui.Term("Dialog_QuitTitle"));
        dialog.message.SetText(Localisation.Get("Dialog_QuitQuestion"));
        return root;
    }

    public void Quit() { }

    protected override void OnStart()
    {
        base.OnStart();
        onYesClick = Quit;
    }
}
