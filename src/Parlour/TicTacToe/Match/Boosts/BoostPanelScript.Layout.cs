namespace Parlour.TicTacToe.Match.Boosts;

public sealed partial class BoostPanelScript
{
    /// <summary>An empty panel; 492 by 148 suits it, or 108 high without the boosts' names.</summary>
    public static SceneObject Build(Place place, bool captions = true)
    {
        var panel = new BoostPanelScript { _showsCaptions = captions };
        var row = Place.Fill(0, 0, 0, captions ? 26 : 0);
        return new SceneObject("Boosts", place)
        {
            panel,
            new Box(Palette.Card.WithAlpha(0), 24).As(out panel._Background),
            Ui.Row("Buttons", row, NormalSpacing).As(out panel._BoostPanelContent),
            Ui.Row("Countdown", Place.TopBand(-48, 40), 0).As(out panel._CountDownPanel).Hidden().With(
                Ui.InlineText("Offer", Ui.Term("Boosts_Offer"), TextStyle.Heading.In(Palette.Reward)),
                Ui.InlineText("Time", "", TextStyle.Title).With(new CountdownTimerScript().As(out panel._countdown))),
        };
    }
}
