using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Match.Results;

namespace Parlour.TicTacToe.Match;

public sealed partial class SharedGridView
{
    /// <summary>The free corner to the right of the boosts, for a control of the screen's own.</summary>
    public static Place Corner => Place.BottomRight(22, 84, 64, 64);

    /// <summary>Fills the screen and leaves its middle clear: the board belongs to the scene and shows through.</summary>
    public static SceneObject Build(Words title) => new("Panels", Place.Fill())
    {
        PlayerThumbnailsScript.Build(Place.TopBand(94, PlayerCard.Height, 20)).As(out PlayerThumbnailsScript players),
        PlayerTurnSelectorScript.Build(players).As(out PlayerTurnSelectorScript turn),
        Ui.Text("Title", Place.Top(0, 88, 184, 36), title, TextStyle.Title).As(out Label heading).Set(_ => heading.Wrap = false),
        RulesPanelScript.Build(Place.Top(0, 123, 184, 32), Place.BottomLeft(18, 80, 72, 72)).As(out RulesPanelScript rules),
        WinScorePanelScript.Build(Place.Top(0, 168, 88, 30)).As(out WinScorePanelScript score),
        GameResultPanel.Build().As(out GameResultPanel result),
        BoostPanelScript.Build(Place.BottomBand(32, 148, Ui.Margin)).As(out BoostPanelScript boosts),
        BoostsEffectsScript.Build().As(out BoostsEffectsScript effects),
        new SharedGridView
        {
            Title = heading,
            _RulesPanel = rules,
            _PlayerThumbnails = players,
            _SelectorSymbol = turn,
            _BoostPanel = boosts,
            _WinScorePanelScript = score,
            _GameResultPanel = result,
            _BoostsEffects = effects,
        },
    };
}
