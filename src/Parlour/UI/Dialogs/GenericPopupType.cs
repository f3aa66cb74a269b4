namespace Parlour.UI.Dialogs;

/// <summary>Which buttons a <see cref="GenericPopup"/> has.</summary>
public enum GenericPopupType
{
    /// <summary>Yes and No.</summary>
    Confirm,

    /// <summary>None: only going back closes it.</summary>
    Toast,

    Ok,
    RateUs,
    TwoActions,
}
