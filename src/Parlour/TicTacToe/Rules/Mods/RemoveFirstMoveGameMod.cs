using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>Counts down on the oldest symbol, which fades meanwhile, and then takes it off the board.</summary>
public sealed class RemoveFirstMoveGameMod(params IGameModCondition[] conditions) : GameMod(conditions)
{
    private const float FadeSeconds = 0.3f;

    /// <summary>A copy of the marked symbol. A boost may have taken the symbol itself away since.</summary>
    private Tile? _RemoveTile;
    private int m_turnsRemaining;

    public override GameModType _Type => GameModType.RemoveFirstMove;

    public override void Reset(RunningMatch match) => _RemoveTile = null;

    protected override void NotApplied(RunningMatch match)
    {
        if (_RemoveTile is not { } marked)
        {
            MarkOldest(match, Interval(match) - 1);
            return;
        }

        var cell = match.View.CellAt(marked._X, marked._Y);
        var isOnBoard = marked.Equals(match.Grid[marked._X, marked._Y]);
        if (--m_turnsRemaining > 0)
        {
            cell?.CountDownTurnsLeft(m_turnsRemaining);
            if (isOnBoard)
                cell?.FadeSymbol((float)m_turnsRemaining / Interval(match) * 0.7f + 0.15f, FadeSeconds);
            return;
        }

        // A boost has left too few symbols for the mod to fire on time, so the countdown starts over.
        if (isOnBoard)
            cell?.FadeSymbol(1, FadeSeconds);
        cell?.HideTurnsLeft();
        MarkOldest(match, Interval(match));
    }

    protected override void DoApply(RunningMatch match)
    {
        if (_RemoveTile is not { } marked)
            return;

        if (match.Grid.RemoveTile(marked))
        {
            match.Opponent?.Undo(new Position(marked));
            match.View.SetType(marked._X, marked._Y, Tile.TYPE_NONE, animate: true);
        }

        match.View.CellAt(marked._X, marked._Y)?.HideTurnsLeft();
        MarkOldest(match, Interval(match));
    }

    private void MarkOldest(RunningMatch match, int turns)
    {
        m_turnsRemaining = turns;
        _RemoveTile = match.Grid.GetFirst();
        if (_RemoveTile is not null)
            match.View.CellAt(_RemoveTile._X, _RemoveTile._Y)?.ShowTurnsLeft(turns);
    }

    /// <summary>The length of a countdown: the first waits for the board to fill, the others for the next firing turn.</summary>
    private int Interval(RunningMatch match) =>
        match.Turns._TurnCount <= 1 && Condition<AfterXMovesModCondtion>() is { _MovesInterval: > 0 } warmUp
            ? warmUp._MovesInterval
            : Condition<EveryXTurnsModCondition>()?._TurnsInterval ?? 0;
}
