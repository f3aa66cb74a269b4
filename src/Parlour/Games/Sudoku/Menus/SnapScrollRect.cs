namespace Parlour.Games.Sudoku.Menus;

/// <summary>The pages of the instructions, which close after the last. Only a jump to a page enlarges it.</summary>
public sealed class SnapScrollRect : PageSnap
{
    /// <summary>Faded out when the pager is sent past its last page.</summary>
    public CanvasFader? InstructionsCanvasFader { get; init; }

    protected override void Turn(int page, bool atOnce)
    {
        if (page >= screens)
            InstructionsCanvasFader?.FadeOut();
        base.Turn(page, atOnce);
        if (atOnce && scaleItem.enabled)
            ScaleEffect(index, atOnce);
    }
}
