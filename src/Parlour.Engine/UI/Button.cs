using Parlour.Engine.Input;

namespace Parlour.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Button(Action? onClick = null)
    {
        if (onClick is not null)
            Clicked.AddListener(onClick);
    }

    public Signal Clicked { get; } = new();

    /// <summary>Does what a click does, even while the button is hidden or disabled.</summary>
    public virtual void Click() => Clicked.Dispatch();

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }
}
