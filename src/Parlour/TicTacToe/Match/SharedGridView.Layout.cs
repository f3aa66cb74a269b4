using Parlour.Progression.Daily;
using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Match.Results;

namespace Parlour.TicTacToe.Match;

public sealed partial class SharedGridView
{
    private const float BoostsBottom = 32;
    private const float BoostsHeight = 148;
    private const float Side = DailyBonusSpot.Side;

    // The gift is level with the boosts and in line with the board's edge; the boosts keep this far from it and from the mods.
    private const float GiftEdge = Ui.Margin;
    private const float GiftBottom = 71;
    private const float Gap = 10;
    private const float GiftRoom = GiftEdge + Side + DailyBonusSpot.Overhang + Gap;
    private const float ModsRoom = ModsEdge + ModsSide + Gap;
    private const float ModsEdge = 18, ModsSide = 72;

    // A long title, such as a custom game's, shrinks to keep this clear of the players' cards and the glow of the one to move.
    private const float TitleWidth = Viewport.ShortSide - 2 * (20 + PlayerCard.Width) - 2 * 16;

    /// <summary>The free corner to the right of the boosts, for a control of the screen's own.</summary>
    public static Place Corner => Place.BottomRight(22, 84, 64, 64);

    /// <summary>Fills the screen and leaves its middle clear: the board belongs to the scene and shows through.</summary>
    /// <param name="giftOnLeft">
    /// Whether the daily-bonus gift sits left of the boosts, rather than right of them, where the mods' panel leaves room; the boosts
    /// move aside for it while it is there.
    /// </param>
    public static SceneObject Build(Words title, bool giftOnLeft = false) => new SceneObject("Panels", Place.Fill())
    {
        PlayerThumbnailsScript.Build(Place.TopBand(94, PlayerCard.Height, 20)).As(out PlayerThumbnailsScript players),
        PlayerTurnSelectorScript.Build(players).As(out PlayerTurnSelectorScript turn),
        Ui.Text("Title", Place.Top(0, 88, TitleWidth, 36), title, TextStyle.Title).As(out Label heading).Set(_ => heading.Wrap = false),
        RulesPanelScript.Build(Place.Top(0, 123, 184, 32), Place.BottomLeft(ModsEdge, 80, ModsSide, ModsSide))
            .As(out RulesPanelScript rules),
        WinScorePanelScript.Build(Place.Top(0, 168, 88, 30)).As(out WinScorePanelScript score),
        GameResultPanel.Build().As(out GameResultPanel result),
        BoostPanelScript.Build(BoostsPlace(0, 0)).As(out BoostPanelScript boosts),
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
            m_giftOnLeft = giftOnLeft,
        },
        DailyBonusSpot.Build(
            giftOnLeft ? Place.BottomLeft(GiftEdge, GiftBottom, Side, Side) : Place.BottomRight(GiftEdge, GiftBottom, Side, Side)),
    };

    private static Place BoostsPlace(float left, float right) =>
        Place.BottomBand(BoostsBottom, BoostsHeight, Math.Max(Ui.Margin, left), Math.Max(Ui.Margin, right));

    /// <summary>
    /// Keeps the boosts between the gift and the other side's mods or corner control while the gift is there; without it they
    /// have the width of the screen, as the mods' panel keeps clear of a row of them centred.
    /// </summary>
    private void FitBoosts()
    {
        var fit = (DailyBonusRoom.IsNeeded, _RulesPanel.ShowsMods);
        if (fit == m_boostsFit)
            return;
        m_boostsFit = fit;
        var (gift, mods) = fit;
        _BoostPanel.Owner.Place = !gift ? BoostsPlace(0, 0)
            : m_giftOnLeft ? BoostsPlace(GiftRoom, ModsRoom)
            : BoostsPlace(mods ? ModsRoom : 0, GiftRoom);
    }
}
