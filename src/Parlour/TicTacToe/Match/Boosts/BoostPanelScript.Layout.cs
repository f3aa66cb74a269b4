namespace Parlour.TicTacToe.Match.Boosts;

public sealed partial class BoostPanelScript
{
    private const float CaptionBand = 26;

    /// <summary>An empty panel; 492 by 148 suits it, or 108 high without the boosts' names.</summary>
    public static SceneObject Build(Place place, bool captions = true)
    {
        var panel = new BoostPanelScript { _showsCaptions = captions };
        var foot = captions ? CaptionBand : 0;
        var height = place.ExtraSize.Y > 0 ? place.ExtraSize.Y - foot : BoostButtonScript.Side;
        return new SceneObject("Boosts", place)
        {
            panel,
            // The row is as long as its buttons, and the backdrop of the focused panel frames them and their names.
            Ui.Row("Buttons", Place.Center(0, foot / 2, 0, height), NormalSpacing).As(out panel._BoostPanelContent).With(
                new SceneObject("Backdrop", Place.Fill(-BackdropSides, 0, -BackdropSides, -foot))
                {
                    new LayoutItem { Ignored = true }, new Box(Palette.Card.WithAlpha(0), 24).As(out panel._Background),
                }),
            Ui.Row("Countdown", Place.TopBand(-48, 40), 0).As(out panel._CountDownPanel).Hidden().With(
                Ui.InlineText("Offer", Ui.Term("Boosts_Offer"), TextStyle.Heading.In(Palette.Reward)),
                Ui.InlineText("Time", "", TextStyle.Title).With(new CountdownTimerScript().As(out panel._countdown))),
        };
    }
}
