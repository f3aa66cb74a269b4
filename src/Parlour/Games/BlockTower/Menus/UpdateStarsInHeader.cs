namespace Parlour.Games.BlockTower.Menus;

/// <summary>Shows the wallet's total when it starts.</summary>
public sealed class UpdateStarsInHeader(Label starText) : Component
{
    protected override void OnStart() => starText.Text = $"{GameManager.Stars}";
}
