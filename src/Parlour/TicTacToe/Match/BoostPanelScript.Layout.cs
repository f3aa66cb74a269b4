/*
 * Builds the object tree of the boost panel and hands its parts to the script's fields. The row
 * for the buttons and the countdown share one area, and the countdown starts hidden.
 */
namespace Parlour.TicTacToe.Match;

public sealed partial class BoostPanelScript
{
    /// <summary>An empty panel; 492 by 148 suits it, or 108 high without the boosts' names.</summary>
    public static SceneObject Build(Place place, bool captions = true)
    {
        var panel = new BoostPanelScript { _showsCaptions = captions };
        // Captions keep 26 units free for the names, so a height of 148 leaves 122.
        var row = Place.Fill(0, 0, 0, captions ? 26 : 0);
        return new SceneObject("Boosts", place)
        {
            panel,
            new Box(Palette.Card.WithAlpha(0), 24).As(out panel._Background),
            Ui.Row("Buttons", row, NormalSpacing).As(out panel._BoostPanelContent),
            new SceneObject("Countdown", row)
            {
                Ui.Text("Offer", Place.Center(0, 0, 132, 56), Ui.Term("Boosts_Offer"), TextStyle.Control),
                Ui.Text("Time", Place.Center(0, -46, 132, 30), "", TextStyle.Score).With(new CountdownTimerScript().As(out panel._countdown)),
            }.As(out panel._CountDownPanel).Hidden(),
        };
    }
}
