namespace Parlour.UI.Dialogs;

/// <summary>What becomes of the current dialog when another is shown.</summary>
public enum DialogShow
{
    /// <summary>It stays, and the new one is dropped.</summary>
    DONT_SHOW_IF_OTHERS_SHOWING,

    REPLACE_CURRENT,

    /// <summary>It is hidden until the new one has closed.</summary>
    STACK,

    /// <summary>For a dialog that is on the stack already and comes back.</summary>
    SHOW_PREVIOUS,

    OVER_CURRENT,
}
