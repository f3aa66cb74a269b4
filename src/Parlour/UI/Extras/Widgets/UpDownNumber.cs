/*
 * Button clicks and outside callers alike go through SetNumber, which clamps, redraws and then
 * reports a real change.
 */
namespace Parlour.UI.Extras.Widgets;

/// <summary>A number that two buttons step, shown with its maximum as "3/10".</summary>
public sealed class UpDownNumber(Label text, Button up, Button down) : Component
{
    public int min { get; init; }

    public int max { get; init; } = 10;

    public int number { get; private set; }

    public Signal<int> onNumberChanged { get; } = new();

    public void SetNumber(int value)
    {
        var before = number;
        // Math.Clamp throws if min exceeds max. At 10/10 a request for 11 stays 10, so nothing is
        // dispatched.
        number = Math.Clamp(value, min, max);
        text.SetText($"{number}/{max}");
        (up.Interactable, down.Interactable) = (number < max, number > min);
        if (number != before)
            onNumberChanged.Dispatch(number);
    }

    protected override void OnStart()
    {
        up.Clicked.AddListener(() => SetNumber(number + 1));
        down.Clicked.AddListener(() => SetNumber(number - 1));
        // Brings the initial 0 into range: with min 3 it becomes 3 and is dispatched.
        SetNumber(number);
    }
}
