namespace Parlour.Games.HexPuzzle.Menus;

/// <summary>The pages of the level list. Both arrows click, and an enlarged page follows every turn.</summary>
public sealed class SnapScrollRect : PageSnap
{
    public override void NextPage()
    {
        base.NextPage();
        MyButton.PlayClick();
    }

    protected override void Turn(int page, bool atOnce)
    {
        base.Turn(page, atOnce);
        if (scaleItem.enabled)
            ScaleEffect(index, atOnce);
    }
}
