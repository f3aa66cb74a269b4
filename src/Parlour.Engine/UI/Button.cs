using Parlour.Engine.Input;

namespace Parlour.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    private bool _holds;
    private Func<bool>? _atWork;
    private double _heldUntil = double.NegativeInfinity;

    public Button(Action? onClick = null)
    {
        if (onClick is not null)
            Clicked.AddListener(onClick);
    }

    public Signal Clicked { get; } = new();

    /// <summary>Whether the button's last click holds it still, so that it takes no other (<see cref="HoldAfterClick"/>).</summary>
    public bool IsHeld => _holds && (Clock.ExactUnscaledTime < _heldUntil || _atWork?.Invoke() == true);

    /// <summary>
    /// Has each click hold the button, so that it takes no other for a double click's time and then for as long as
    /// <paramref name="atWork"/> answers true: for a button that spends something, such as a boost or a hint, which a double click
    /// then spends once, and which takes no second press while what the first set going is at work.
    /// </summary>
    public void HoldAfterClick(Func<bool>? atWork = null) => (_holds, _atWork) = (true, atWork);

    /// <summary>Does what a click does, even while the button is hidden, disabled or held.</summary>
    public virtual void Click() => Clicked.Dispatch();

    public void OnClick(PointerEvent pointer)
    {
        if (!Interactable || IsHeld)
            return;
        _heldUntil = Clock.ExactUnscaledTime + Mouse.DoubleClickTime;
        Click();
    }
}
