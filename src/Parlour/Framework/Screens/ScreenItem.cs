namespace Parlour.Framework.Screens;

/// <summary>One screen or popup of the navigator.</summary>
public sealed class ScreenItem(string screenId, SceneObject? screen, bool isPopup, bool hideScreensUnder)
{
    public ScreenItem() : this("", screen: null, isPopup: false, hideScreensUnder: true)
    {
    }

    /// <summary>The path of the template, and the item's identity.</summary>
    public string _ScreenId { get; set; } = screenId;

    /// <summary>The live instance; null until the item is first shown.</summary>
    public SceneObject? _Screen { get; set; } = screen;

    public bool _IsPopup { get; set; } = isPopup;

    /// <summary>Whether this popup hides the popups below it.</summary>
    public bool _HideScreensUnder { get; set; } = hideScreensUnder;

    public override string ToString() => _ScreenId;
}
