/*
 * Compares the grid's move count, passed in by GameMod.Apply, with a threshold that can still be
 * changed after construction.
 */
using System.Globalization;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>Holds while the board carries at least so many symbols.</summary>
public sealed class AfterXMovesModCondtion(int movesInterval = 0) : IGameModCondition
{
    public int _MovesInterval { get; private set; } = movesInterval;

    public override ConditionType _Type => ConditionType.MovesInterval;

    protected override IConvertible Interval
    {
        get => _MovesInterval;
        // A float is rounded, with halves going to the even number, so 2.5 becomes 2.
        set => _MovesInterval = value.ToInt32(CultureInfo.InvariantCulture);
    }

    public AfterXMovesModCondtion WithAftermoves(int movesInterval)
    {
        _MovesInterval = movesInterval;
        return this;
    }

    /// <summary>
    /// The default of 0 holds even on an empty board.
    /// </summary>
    public override bool IsSatisfied(int turns, double secondsElapsed, int moves) => moves >= _MovesInterval;
}
