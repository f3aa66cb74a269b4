/*
 * Gathers the panels around the board in one component and passes a match screen's calls on to the
 * panel concerned. Build, in the layout part of the class, creates the panels and hands them over
 * through the required properties. On enable and in each update the row of boosts is fitted to the
 * gift and the mods.
 */
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Match.Effects;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match;

/// <summary>The panels around the board that every match screen has. Each screen has a set of its own.</summary>
public sealed partial class SharedGridView : Component
{
    private bool m_giftOnLeft;
    /// <summary>
    /// The state that the boosts were last placed for. It is null until the first fit, which
    /// therefore always sets a place; later fits return early while the pair is unchanged.
    /// </summary>
    private (bool Gift, bool Mods)? m_boostsFit;

    public required Label Title { get; init; }

    public required RulesPanelScript _RulesPanel { get; init; }

    public required PlayerThumbnailsScript _PlayerThumbnails { get; init; }

    public required SelectorSymbol _SelectorSymbol { get; init; }

    public required BoostPanelScript _BoostPanel { get; init; }

    public required WinScorePanelScript _WinScorePanelScript { get; init; }

    public required GameResultPanel _GameResultPanel { get; init; }

    public required BoostsEffectsScript _BoostsEffects { get; init; }

    public void AnimateAffectedTiles(BoostType type, IReadOnlyList<TileView>? tiles, EffectOptions? options = null) =>
        _BoostsEffects.AnimateAffectedTiles(type, tiles, options);

    public void PlayEffect(BoostType type, EffectOptions? options = null) => _BoostsEffects.PlayEffect(type, options);

    public BoostButtonScript? GetBoostGraphic(BoostType boost) => _BoostPanel.GetBoostGraphic(boost);

    /// <summary>
    /// Passes -1 where the other overload passes the player's symbol, and leaves the players' cards
    /// as they are.
    /// </summary>
    public void SetSymbolsToWin(int symbolstoWin) =>
        _RulesPanel._SymbolsToWinPanel.SetSymbolsToWin(symbolstoWin, -1, null, animate: true);

    /// <summary>Also shows on the players' cards who plays which symbol.</summary>
    public void SetSymbolsToWin(int symbolstoWin, int playerSymbol)
    {
        _RulesPanel._SymbolsToWinPanel.SetSymbolsToWin(symbolstoWin, playerSymbol, null, animate: true);
        _PlayerThumbnails.ShowSymbols(playerSymbol);
    }

    public void ShowGameModes(List<GameModType> mods) => _RulesPanel.SetGameModes(mods);

    protected override void OnWake() => _BoostPanel.AtWork = _BoostsEffects.IsPlaying;

    protected override void OnEnable() => FitBoosts();

    protected override void OnUpdate() => FitBoosts();
}
