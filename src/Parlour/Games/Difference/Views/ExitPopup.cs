/*
 * Builds the quit question and handles its two answers. Leaving asks the game loop to quit, while
 * staying goes through OnBack, as the Escape key does when this popup is on top. Both button
 * fields are filled in Build, before the listeners are attached.
 */
namespace Parlour.Games.Difference.Views;

/// <summary>Asks whether to quit the program.</summary>
public sealed class ExitPopup : View
{
    private Button m_YesButton = null!;

    public static SceneObject Build()
    {
        // The view underneath stays visible, so closing this popup does not show it again.
        var view = new ExitPopup { HidePreviousView = false };
        return new SceneObject("ExitPopup", Place.Fill())
        {
            view,
            Ui.Shade(),
            Ui.LeaveQuestion("Panel", "kit/logo", Ui.Term("Difference_ExitTitle"), Ui.Term("Difference_ExitText"), null, null)
                .Set(panel => panel.Child("Leave").WithSound(null).As(out view.m_YesButton))
                .Set(panel => panel.Child("Stay").Named("Back").WithSound(null).As<Button>(out view.m_BackButton)),
        }.Hidden();
    }

    public override void OnBack()
    {
        base.OnBack();
        Frontend.CloseView<ExitPopup>();
    }

    protected override void OnInitialze() => m_YesButton.Clicked.AddListener(Quit);

    protected override void OnEnabled()
    {
        Log.Debug("EXIT EVENT");
        InterestCascadeShow("EXIT", 30, this);
    }

    protected override void OnDisabled() { }

    protected override void OnDeinitialze() => m_YesButton.Clicked.RemoveListener(Quit);

    /// <summary>
    /// The button's own sound is set to null, so the click is played here.
    /// </summary>
    private void Quit()
    {
        Frontend.PlayButtonClicked();
        GameLoop.RequestQuit();
    }
}
