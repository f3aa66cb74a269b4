namespace Parlour.App.Popups;

/// <summary>For popups that open either in the navigator or, through <see cref="IndependentPopupHandler"/>, on their own.</summary>
public static class PopupForms
{
    public static bool IsInNavigator(this BasePopupScreen popup) => popup.Owner.FindAbove<ScreenHolder>() is not null;

    /// <summary>Closes the popup in whichever form it is open.</summary>
    public static void Close(this BasePopupScreen popup)
    {
        if (popup.IsInNavigator())
        {
            ScreenHolder.Instance.CloseLastPopup();
            return;
        }

        popup.FadeOut();
        popup.Owner.Destroy();
    }
}
