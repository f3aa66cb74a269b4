using Newtonsoft.Json;
using Parlour.Progression.Goals.Conditions;

namespace Parlour.Progression.Goals;

/// <summary>A target on one of the player's counters, and the progress towards it.</summary>
public sealed class Goal
{
    public int _Id;

    /// <summary>After "Goals_", the term of the goal's caption.</summary>
    public string _Name = "";

    public int _Value;
    public int _ValueToAchieve;

    /// <summary>Comes from the chain, not from the store: a stored goal has none.</summary>
    [JsonIgnore]
    public GoalCondition? _Condition;

    /// <summary>Whether to count from the counter's value when the goal became active, not from 0.</summary>
    public bool _IntervalContition;

    public bool _Finished;

    /// <summary>Whether the goal may be set again once the chain has run out.</summary>
    public bool _Recuring;

    [JsonProperty]
    private bool m_initialised;

    [JsonProperty]
    private int m_baseValue;

    /// <summary>Reads the counter. A finished goal stays finished when the counter falls.</summary>
    public void UpdadeGoal()
    {
        var counter = _Condition!.GetGoalConditionValue();
        if (_IntervalContition && !m_initialised) (m_baseValue, m_initialised) = (counter, true);

        _Value = _IntervalContition ? counter - m_baseValue : counter;
        if (_Value >= _ValueToAchieve) _Finished = true;
    }

    /// <summary>Starts the goal again; an interval goal counts from the counter's present value.</summary>
    public void Reset()
    {
        m_initialised = false;
        _Finished = false;
        UpdadeGoal();
    }

    /// <summary>Takes over the progress of this goal's stored form.</summary>
    public void RestoreProgress(Goal stored) =>
        (m_baseValue, m_initialised, _Value, _Finished) = (stored.m_baseValue, stored.m_initialised, stored._Value, stored._Finished);

    public Goal Clone() => new()
    {
        _Id = _Id,
        _Condition = _Condition,
        _Name = _Name,
        _Value = _Value,
        _ValueToAchieve = _ValueToAchieve,
        _Finished = _Finished,
    };

    /// <summary>Gives another goal this one's definition and leaves its progress alone.</summary>
    public void UpdateBasedOnMe(Goal other)
    {
        other._Id = _Id;
        other._Name = _Name;
        other._Condition = _Condition;
        other._IntervalContition = _IntervalContition;
        other._Recuring = _Recuring;
        if (!_IntervalContition) other._ValueToAchieve = _ValueToAchieve;
    }

    /// <summary>Compares definitions. An interval goal equals no goal, not even itself, so goals are looked up by id.</summary>
    public override bool Equals(object? obj) =>
        obj is Goal other && !_IntervalContition && !other._IntervalContition
        && (_Id, _Name, _ValueToAchieve, _Recuring) == (other._Id, other._Name, other._ValueToAchieve, other._Recuring)
        && _Condition?.GetType() == other._Condition?.GetType();

    public override int GetHashCode() =>
        unchecked((((_Id * 397) ^ _Name.GetHashCode()) * 397 ^ _ValueToAchieve) * 397 ^ (_Condition?.GetType().GetHashCode() ?? 0));
}
