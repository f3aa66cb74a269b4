namespace Parlour.UI.Buttons;

/// <summary>Stands where a link to more games would be; it only sounds.</summary>
public sealed class ButtonMoreGames : MyButton;
