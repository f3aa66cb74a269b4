namespace Parlour.TicTacToe.Menus;

/// <summary>The base of widgets that act as one button.</summary>
public class ButtonScript : Component
{
    /// <summary>The button, when it is not on this component's own object.</summary>
    public Button? _MyButton;

    public void AddListener(Action action) => (_MyButton ?? Owner.Get<Button>()).Clicked.AddListener(action);
}
