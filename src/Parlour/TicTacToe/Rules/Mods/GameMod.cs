namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>A change to the board that fires after a turn when its conditions hold. One object serves match after match.</summary>
public abstract class GameMod(params IGameModCondition[] conditions)
{
    /// <summary>Asked in order, and only until the answer is settled.</summary>
    public List<IGameModCondition> _Conditions { get; private set; } = [.. conditions];

    /// <summary>Fire when any condition holds, instead of only when all do.</summary>
    public bool _AtLeasOneConditionMode { get; set; }

    public abstract GameModType _Type { get; }

    public GameMod WithConditions(params IGameModCondition[] conditions)
    {
        _Conditions = [.. conditions];
        return this;
    }

    /// <summary>Sets the interval of the first condition of this type, if there is one.</summary>
    public void ModifyCondition(ConditionType type, float modification) =>
        _Conditions.Find(condition => condition._Type == type)?.SetInterval(modification);

    public virtual bool IsSatisfied(int turns, double secondsElapsed, int moves)
    {
        return _AtLeasOneConditionMode ? _Conditions.Exists(Holds) : _Conditions.TrueForAll(Holds);

        bool Holds(IGameModCondition condition) => condition.IsSatisfied(turns, secondsElapsed, moves);
    }

    /// <summary>Runs after every turn.</summary>
    public virtual void Apply(RunningMatch match)
    {
        if (IsSatisfied(match.Turns._TurnCount, match.Turns.TimeElapsed().TotalSeconds, match.Grid.GetMovesCount()))
            DoApply(match);
        else
            NotApplied(match);
    }

    /// <summary>Forgets the match that is being left.</summary>
    public virtual void Reset(RunningMatch match) { }

    /// <summary>Runs once the picture of a new board has loaded.</summary>
    public virtual void Init(RunningMatch match) { }

    protected abstract void DoApply(RunningMatch match);

    protected virtual void NotApplied(RunningMatch match) { }

    protected T? Condition<T>() where T : IGameModCondition => _Conditions.OfType<T>().FirstOrDefault();
}
