namespace Parlour.UI.Controls;

/// <summary>Lets the back key click the button on its object.</summary>
public sealed class BackButton : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.TakePress(Key.Escape))
            Owner.Get<Button>().Click();
    }
}
