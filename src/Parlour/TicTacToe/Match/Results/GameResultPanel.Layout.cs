/*
 * Builds the result card, hidden and scaled to zero, together with the blur and the particles that
 * accompany it. The view is a component on the outer object, which stays active, while ShowResult
 * and Hide work on the inner panel.
 */
namespace Parlour.TicTacToe.Match.Results;

public sealed partial class GameResultPanel
{
    /// <summary>Fills the screen, and shows nothing until it is asked to.</summary>
    public static SceneObject Build()
    {
        var panel = new GameResultPanel();
        // StagesLeft and Remark share one band: Dress hides the first unless the game was won, and
        // empties the second if it was.
        var card = Ui.Popup("Card", 380, 300).As(out panel._Background).With(
            ResultHalo.Build(Place.Top(0, -160, 320, 320)).As(out panel._ResultVexel),
            Ui.Image("Star", Place.Top(0, -76, 140, 140), "kit/star").As(out panel._star),
            Ui.Text("Title", Place.TopBand(76, 56, 20), "", TextStyle.Display).As(out panel._GameResultText),
            Ui.Text("StagesLeft", Place.TopBand(132, 44, 20), "", TextStyle.Body.In(Palette.Reward)).As(out panel._StagesLeftLabel),
            Ui.Text("Remark", Place.TopBand(132, 44, 20), "", TextStyle.Note).As(out panel._remark),
            WayOnButton.Build(Place.Bottom(0, 32, 280, 72), panel.MainClick).As(out panel._wayOn),
            Ui.Column("Shop", Place.BottomBand(-12, 0), 8).As(out panel._ShopItemsPanel));
        return new SceneObject("ResultPanel", Place.Fill())
        {
            panel,
            BlurImage.Build().As(out BlurImage blur).Set(_ => panel._BlurImage = blur),
            new SceneObject("Panel") { card }.As(out panel._panel).Set(whole => whole.Scale = Vector2.Zero).Hidden(),
            ResultParticles.Build(Place.At(0, 170)).As(out panel._ResultParticles),
        };
    }
}
