using System.Globalization;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>Holds once for each interval that has passed. Its count outlives the match, so it suits a single match only.</summary>
public sealed class EveryXSecondsInterval(float seconds = 0) : IGameModCondition
{
    private int m_count;

    public float _Seconds { get; private set; } = seconds;

    public override ConditionType _Type => ConditionType.TimeInterval;

    protected override IConvertible Interval
    {
        get => _Seconds;
        set => _Seconds = value.ToSingle(CultureInfo.InvariantCulture);
    }

    public EveryXSecondsInterval WithimeInterval(float seconds)
    {
        _Seconds = seconds;
        return this;
    }

    public override bool IsSatisfied(int turns, double secondsElapsed, int moves)
    {
        if (secondsElapsed - _Seconds * m_count < _Seconds)
            return false;

        m_count++;
        return true;
    }
}
