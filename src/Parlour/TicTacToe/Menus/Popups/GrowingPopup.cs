namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>A popup whose panel grows out of nothing.</summary>
public abstract class GrowingPopup : BasePopupScreen
{
    public override void FadeIn()
    {
        _Panel.StopTweens();
        _Panel.Position = Vector2.Zero;
        _Panel.PopIn(0.5f);
    }
}
