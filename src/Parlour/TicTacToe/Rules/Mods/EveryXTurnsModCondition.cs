/*
 * Tests the turn count that GameMod.Apply passes in and keeps no count itself, so a rematch needs
 * no reset here.
 */
using System.Globalization;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>Holds on every n-th turn.</summary>
public sealed class EveryXTurnsModCondition(int turnsInterval = 0) : IGameModCondition
{
    public int _TurnsInterval { get; private set; } = turnsInterval;

    public override ConditionType _Type => ConditionType.TurnInterval;

    protected override IConvertible Interval
    {
        get => _TurnsInterval;
        set => _TurnsInterval = value.ToInt32(CultureInfo.InvariantCulture);
    }

    public EveryXTurnsModCondition WithTurnInterval(int turnsInterval)
    {
        _TurnsInterval = turnsInterval;
        return this;
    }

    /// <summary>
    /// Zero is split off because the remainder would throw; it holds at turn 0 only. With 3, turns
    /// 3 and 6 pass and 4 fails.
    /// </summary>
    public override bool IsSatisfied(int turns, double secondsElapsed, int moves) =>
        _TurnsInterval == 0 ? turns == 0 : turns % _TurnsInterval == 0;
}
