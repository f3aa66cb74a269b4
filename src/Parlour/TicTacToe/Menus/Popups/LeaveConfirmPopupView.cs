/*
 * Asks over a running match whether to leave, and reports the choice through two actions that the
 * caller sets before the player answers. Leave and Hide both pass through TakeAnswer, so that one
 * answer wins, and end in Finish, which runs the chosen action and destroys the dialog. Leaving
 * finishes at once, while staying first plays the shrinking animation. A dialog serves for one
 * question only, as its answered flag is never reset.
 */
namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Asks whether to leave a running match. <see cref="IndependentPopupHandler.ShowConfirmExitDialog"/> opens it.</summary>
public sealed class LeaveConfirmPopupView : Component
{
    private Label _Description = null!;
    private SceneObject _panel = null!;
    private SceneObject _shade = null!;
    private Action? m_leaveAction;
    private Action? m_CancelAction;
    private bool _isAnswered;

    /// <summary>The dialog blocks everything but the top bar's back button, which closes it again.</summary>
    public static SceneObject Build()
    {
        var dialog = new LeaveConfirmPopupView();
        // The shade begins below the header and BarCover takes the clicks on the right 480 units
        // of the bar, which leaves the back button at its left within reach.
        return new SceneObject("LeaveConfirm", Place.Fill())
        {
            dialog,
            Ui.Veil("Shade").Set(shade => shade.Place = Place.Fill(0, Ui.HeaderHeight, 0, 0)).As(out dialog._shade),
            new SceneObject("BarCover", Place.TopRight(0, 0, 480, Ui.HeaderHeight)) { new HitArea() },
            Ui.LeaveQuestion("Panel", "kit/games/tic-tac-toe", Ui.Term("LeaveConfirm_Title"), Localisation.Get("LeaveConfirm_Text"),
                    dialog.Leave, dialog.Cancel)
                .Set(panel => panel.Child("Message").Named("Description").As(out dialog._Description))
                .Set(panel => panel.Child("Stay").Named("Cancel")).As(out dialog._panel),
        };
    }

    public void SetDescription(string text) => _Description.Text = text;

    public void SetLeaveAction(Action? action) => m_leaveAction = action;

    public void SetCancelAction(Action? action) => m_CancelAction = action;

    public void Show()
    {
        Sounds.Play("popup");
        _panel.Scale = Vector2.Zero;
        _shade.FadeTo(1, 0.3f).From(0);
        _panel.Sequence().Add(_panel.ScaleTo(1.1f, 0.3f)).Add(_panel.ScaleTo(1, 0.05f));
    }

    /// <summary>Shrinks away, then cancels.</summary>
    public void Hide()
    {
        // A second call, or one after Leave, ends here, so the closing animation and the cancel
        // action do not run twice.
        if (!TakeAnswer())
            return;
        _panel.StopTweens();
        _panel.Sequence()
            .Add(_panel.ScaleTo(1.1f, 0.05f))
            .Add(_panel.ScaleTo(0, 0.2f)).With(_shade.FadeTo(0, 0.2f))
            .Then(() => Finish(m_CancelAction));
    }

    public void Leave()
    {
        if (TakeAnswer())
            Finish(m_leaveAction);
    }

    public void Cancel() => Hide();

    /// <summary>Only the first answer counts, so that a quick second click cannot both stay and leave.</summary>
    private bool TakeAnswer()
    {
        // Read before the flag is set, so the first call gets true and later ones false.
        var isOpen = !_isAnswered && !Owner.IsDestroyed;
        _isAnswered = true;
        return isOpen;
    }

    private void Finish(Action? answer)
    {
        // The action runs while the dialog still exists and counts as visible; the flag is cleared
        // last.
        Journal.Guard(answer);
        Owner.Destroy();
        IndependentPopupHandler._Instance._ConfirmDialogVisible = false;
    }
}
