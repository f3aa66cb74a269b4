namespace Parlour.Games.HexPuzzle.Menus;

/// <summary>Goes to a scene by its index.</summary>
public sealed class ButtonPlay : MyButton
{
    public int gotoIndex { get; init; } = 1;

    public bool useScreenFader { get; init; }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        HexaPuzzleUtils.LoadScene(gotoIndex, useScreenFader);
    }
}
