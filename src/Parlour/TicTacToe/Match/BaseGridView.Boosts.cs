using Parlour.Progression.Achievements;
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Match.Effects;
using Parlour.TicTacToe.Rules.Boards;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Match;

public abstract partial class BaseGridView
{
    /// <summary>A hint that the next step shows, if the Inspector is on.</summary>
    protected InspectorHint? _InspectorHintPosition;

    /// <summary>Whether the Inspector is on.</summary>
    protected bool m_predictWin;

    private Routine? _highlighting;

    /// <summary>What a boost's button does; a screen without boosts answers null.</summary>
    protected virtual Action? GetBoostAction(BoostType boost) => null;

    /// <summary>Asked before a use is spent.</summary>
    protected virtual Func<bool>? GetBoostCondition(BoostType boost) => boost switch
    {
        BoostType.Rewind => () => HasSymbolsFor(boost, fewest: 2),
        BoostType.BlackOut => () => HasSymbolsFor(boost, fewest: 3),
        BoostType.Inspector => () => !m_predictWin,
        _ => null,
    };

    protected virtual void FillBoosts()
    {
        foreach (var boost in State._TicTacToeGameState._BoostTypesUnlocked)
            AddBoost(boost);
    }

    protected BoostButtonScript AddBoost(BoostType boost) =>
        _sharedGridView._BoostPanel.AddBoost(boost, GetBoostAction(boost), GetBoostCondition(boost)).Get<BoostButtonScript>();

    /// <summary>Uses a boost, with its effect on the board.</summary>
    /// <param name="source">The kind of match, for the log.</param>
    protected void UseBoost(BoostType boost, string source)
    {
        LogBoostUse(boost, source);
        if (boost == BoostType.Inspector)
        {
            InspectorTurnOn();
            return;
        }

        ClearHighlights();
        _sharedGridView.PlayEffect(boost);
        _sharedGridView.AnimateAffectedTiles(boost, boost == BoostType.Rewind ? Rewind() : BlackOut());
    }

    /// <summary>Takes back the last turn of both sides, and returns the cells for the effect to clear.</summary>
    protected virtual List<TileView> Rewind() => TakeBack(() => Core.Rewind(1));

    /// <summary>Takes back half of each side's symbols, and returns the cells for the effect to clear.</summary>
    protected List<TileView> BlackOut() => TakeBack(() => Core.RandomWipeout(GameGrid.Half, balanced: true));

    protected void InspectorTurnOn()
    {
        m_predictWin = true;
        ShowInspectorOn();
        if (Core.GetCurrentTurn() == m_PlayerSymbol)
            AskForHint();
    }

    protected void InspectorTurnOff()
    {
        m_predictWin = false;
        _sharedGridView._BoostsEffects.Cleanup();
        _sharedGridView.GetBoostGraphic(BoostType.Inspector)?.PressedButton(false);
    }

    /// <summary>Sends the Inspector's spark to the board, and shows its button as pressed.</summary>
    protected void ShowInspectorOn()
    {
        if (!m_predictWin)
            return;

        _sharedGridView.PlayEffect(BoostType.Inspector, new() { _StartPosition = _sharedGridView._BoostPanel.Owner.WorldPosition });
        _sharedGridView.GetBoostGraphic(BoostType.Inspector)?.PressedButton(true);
    }

    /// <summary>Has the next step outline the deciding cells, if the Inspector is on and the game goes on.</summary>
    protected void AskForHint()
    {
        if (m_predictWin && !Core._GameCompleted)
            _InspectorHintPosition = Core.GetWinPredictionMoves();
    }

    protected virtual void InspectorPredictionsCallback(InspectorHint? hint)
    {
        if (hint is null || !m_predictWin)
            return;

        _InspectorHintPosition = null;
        _highlighting?.Stop();
        var cells = (hint._PossibleWinningPos ?? []).Select(cell => (cell._X, cell._Y)).Distinct().ToList();
        _highlighting = StartRoutine(PredictionHighlight(cells, hint._PlayerTurnHint));
    }

    protected void ClearHighlights()
    {
        _highlighting?.Stop();
        _sharedGridView.AnimateAffectedTiles(BoostType.Inspector, null);
    }

    private bool HasSymbolsFor(BoostType boost, int fewest)
    {
        if (Core.GetMovesCount() >= fewest)
            return true;

        if (_sharedGridView.GetBoostGraphic(boost) is { } button)
            PopupHelper.ShowBoostConditionTooltip(boost, button.Owner, flip: null);

        return false;
    }

    private List<TileView> TakeBack(Func<List<ICellView>> takeBack)
    {
        var wasCompleted = Core._GameCompleted;
        var cells = takeBack();
        if (wasCompleted && !Core._GameCompleted)
            UncompleteGame();

        return [.. cells.Cast<TileView>()];
    }

    private void ResumeInspector()
    {
        if (m_predictWin)
            StartRoutine(HintWhenReady());

        IEnumerator<Wait> HintWhenReady()
        {
            yield return Wait.For(Core.WaitForGridReady());
            if (Core.GetCurrentTurn() == m_PlayerSymbol)
                AskForHint();
        }
    }

    private IEnumerator<Wait> PredictionHighlight(List<(int X, int Y)> cells, bool arePlayersChances)
    {
        yield return Wait.For(Core.WaitForGridReady());
        var options = new EffectOptions { _Color = arePlayersChances ? Palette.Go : Palette.Danger, _Player = arePlayersChances };
        var tiles = cells.ConvertAll(cell => BoardView.GetTileView(cell.X, cell.Y));
        _sharedGridView.AnimateAffectedTiles(BoostType.Inspector, tiles, options);
    }
}
