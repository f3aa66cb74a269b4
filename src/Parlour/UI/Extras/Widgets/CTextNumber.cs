namespace Parlour.UI.Extras.Widgets;

/// <summary>Shows a whole number in the label on its object.</summary>
public sealed class CTextNumber : Component
{
    public int number { get; private set; }

    public void SetNumber(int value) => Owner.SetText($"{number = value}");

    protected override void OnStart() => SetNumber(number);
}
