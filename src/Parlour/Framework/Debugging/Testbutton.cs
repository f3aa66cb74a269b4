namespace Parlour.Framework.Debugging;

/// <summary>Spare buttons for a menu, and handlers to try on them. Nothing is wired until a developer does so.</summary>
public sealed class Testbutton : Component
{
    public Button? _Button1;
    public Button? _Button2;
    public Button? _Button3;

    /// <summary>Shows the rating request in the generic popup.</summary>
    public void ButtonClick()
    {
        Log.Debug("test button click");
        ScreenHolder.Instance.ShowScreen<GenericPopup>(ScreenIds.GenericPopup)?
            .SetType(GenericPopupType.RateUs)
            .SetCaption("You Having Fun?")
            .SetDescription("Please give us a rating")
            .SetConfirmButtonCaption("Later")
            .SetConfirmAction(RateUsMediator.Instance.LaterClicked)
            .SetDeclineAction(RateUsMediator.Instance.LaterClicked);
    }

    public void ButtonMonoClick() => ButtonClick();

    public void SignIn(bool success)
    {
        GameModel.Instance._GameState._GoogleLoged = success;
        DebugComponent.SetMesaage(1, "Auth " + success);
    }
}
