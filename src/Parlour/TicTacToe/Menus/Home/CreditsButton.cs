namespace Parlour.TicTacToe.Menus.Home;

/// <summary>Makes the button on its object open the credits.</summary>
public sealed class CreditsButton : Component
{
    public Button _Button => Owner.Get<Button>();

    protected override void OnWake() => _Button.Clicked.AddListener(() => ScreenHolder.Instance.ShowScreen(ScreenIds.CreditsPopup));
}
