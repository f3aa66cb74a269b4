using System.Globalization;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>Holds from the first turn on. Its number tells the mod how often to act at the start.</summary>
public sealed class OnStartXModCondition(int startRepeats = 0) : IGameModCondition
{
    public int _StartRepeats { get; private set; } = startRepeats;

    public override ConditionType _Type => ConditionType.StartingLoop;

    protected override IConvertible Interval
    {
        get => _StartRepeats;
        set => _StartRepeats = value.ToInt32(CultureInfo.InvariantCulture);
    }

    public override bool IsSatisfied(int turns, double secondsElapsed, int moves) => turns > 0;
}
