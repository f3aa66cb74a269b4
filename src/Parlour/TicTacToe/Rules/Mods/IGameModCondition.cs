using System.Globalization;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>What a condition counts.</summary>
public enum ConditionType
{
    TurnInterval,
    TimeInterval,
    MovesInterval,
    StartingLoop,
}

/// <summary>A rule for when a <see cref="GameMod"/> fires, with one number to tune it.</summary>
public abstract class IGameModCondition
{
    public abstract ConditionType _Type { get; }

    protected abstract IConvertible Interval { get; set; }

    /// <param name="turns">The turns ended so far.</param>
    /// <param name="moves">The symbols on the board.</param>
    public abstract bool IsSatisfied(int turns, double secondsElapsed, int moves);

    public T GetInterval<T>() => (T)Interval.ToType(typeof(T), CultureInfo.InvariantCulture);

    /// <param name="interval">A number, or the text of one.</param>
    public void SetInterval(IConvertible interval) => Interval = interval;
}
