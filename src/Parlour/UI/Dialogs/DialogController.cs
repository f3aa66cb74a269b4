using Parlour.UI.Extras;

namespace Parlour.UI.Dialogs;

/// <summary>Makes a scene's dialogs, as children of its own object, and keeps the stack of those that are open.</summary>
public sealed class DialogController : Component
{
    private readonly List<Dialog> _dialogs = [];

    public static DialogController? instance { get; private set; }

    /// <summary>Whether the back key belongs to a dialog in this step, even to one that it has just closed.</summary>
    public static bool HoldsBackKey => instance is { IsDestroyed: false, current: not null } || Dialog.BackKeyStep == Clock.Steps;

    /// <summary>The dialogs that this scene can show; a scene adds its own to the general ones.</summary>
    public Dictionary<DialogType, Template> baseDialogs { get; } = new()
    {
        [DialogType.QuitGame] = new(QuitGameDialog.Build),
        [DialogType.YesNo] = new(YesNoDialog.Build),
        [DialogType.Ok] = new(OkDialog.Build),
    };

    public Dialog? current { get; private set; }

    /// <summary>The open dialogs from the bottom of the stack to its top.</summary>
    public IReadOnlyList<Dialog> dialogs => _dialogs;

    public Dialog GetDialog(DialogType type)
    {
        var dialog = baseDialogs[type].Build().Get<Dialog>();
        dialog.dialogType = type;
        Owner.Add(dialog.Owner);
        return dialog;
    }

    public void ShowDialog(DialogType type, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING) =>
        ShowDialog(GetDialog(type), option);

    public void ShowDialog(Dialog dialog, DialogShow option)
    {
        switch (current, option)
        {
            case (not null, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING):
                dialog.Owner.DestroyNow();
                return;
            case ({ } replaced, DialogShow.REPLACE_CURRENT):
                // It leaves the stack now: it may be destroyed only after the new dialog has come and gone.
                _dialogs.Remove(replaced);
                current = null;
                replaced.Close();
                break;
            case ({ } covered, DialogShow.STACK):
                covered.Hide();
                break;
        }

        current = dialog;
        if (option != DialogShow.SHOW_PREVIOUS)
        {
            dialog.onDialogOpened += OnOneDialogOpened;
            dialog.onDialogClosed += OnOneDialogClosed;
            _dialogs.Add(dialog);
        }

        dialog.Show();
    }

    public void ShowYesNoDialog(
        string? title, string? message, Action? onYes, Action? onNo, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING)
    {
        var dialog = (YesNoDialog)GetMessageDialog(DialogType.YesNo, title, message);
        (dialog.onYesClick, dialog.onNoClick) = (onYes, onNo);
        ShowDialog(dialog, option);
    }

    public void ShowOkDialog(string? title, string? message, Action? onOk, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING)
    {
        var dialog = (OkDialog)GetMessageDialog(DialogType.Ok, title, message);
        dialog.onOkClick = onOk;
        ShowDialog(dialog, option);
    }

    public void CloseCurrentDialog() => current?.Close();

    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type))
            CloseCurrentDialog();
    }

    public bool IsDialogShowing() => current is not null;

    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    public void OnOneDialogOpened(Dialog dialog) { }

    public void OnOneDialogClosed(Dialog dialog)
    {
        _dialogs.Remove(dialog);
        if (dialog != current)
            return;
        current = null;
        if (_dialogs.Count > 0)
            ShowDialog(_dialogs[^1], DialogShow.SHOW_PREVIOUS);
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    private Dialog GetMessageDialog(DialogType type, string? title, string? message)
    {
        var dialog = GetDialog(type);
        dialog.title.SetText(title);
        dialog.message.SetText(message);
        return dialog;
    }
}
