/*
 * Holds a popup's content as data and applies it through the popup's setters.
 */
namespace Parlour.UI.Dialogs;

/// <summary>The whole content of a <see cref="GenericPopup"/>. Parts that are not given stay hidden.</summary>
public sealed class GenericPopupSetup
{
    public GenericPopupType Type;
    public string? Caption;
    public string? Description;
    public string? ConfirmButtonCaption;
    public string? Confirm2ButtonCaption;
    public Sprite? icon;

    public GenericPopup Setup(GenericPopup popup)
    {
        // Has to come first: it hides the texts and the icon, resets the Yes and No captions, and
        // sets the Type by which SetConfirmButtonCaption picks Yes or Confirm.
        popup.SetType(Type);
        // An empty string counts as not given.
        if (!string.IsNullOrEmpty(Caption)) popup.SetCaption(Caption);
        if (!string.IsNullOrEmpty(Description)) popup.SetDescription(Description);
        if (!string.IsNullOrEmpty(ConfirmButtonCaption)) popup.SetConfirmButtonCaption(ConfirmButtonCaption);
        if (!string.IsNullOrEmpty(Confirm2ButtonCaption)) popup.SetSecondConfirmButtonCaption(Confirm2ButtonCaption);
        if (icon is not null) popup.SetIcon(icon);
        return popup;
    }
}
