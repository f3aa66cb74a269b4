namespace Parlour.Progression.Goals;

/// <summary>
/// Keeps a chain of goals for the whole run. One is active at a time; when the chain has run out, its recurring goals take
/// turns. Goals advance only when <see cref="GetActiveGoal"/> is asked, which the goal bar does when it is shown.
/// </summary>
public class MonoGoalSystem : Component
{
    public const string GOALS_STORAGE = "GoalSystem";
    public const string ACTIVE_GOAL_STORAGE = "AciveGoal";

    private const int NoGoal = -1;

    /// <summary>While false, goals neither advance nor show.</summary>
    public bool _Active = true;

    /// <summary>The chain, in order.</summary>
    public Goal[] _Goals = [];

    /// <summary>A picture for each goal of the chain.</summary>
    public string[] _GoalGraphics = [];

    public Goal[] _ActiveGoals = [];

    /// <summary>The id of the active goal; -1 when none is left.</summary>
    public int _ActiveGoal;

    public static MonoGoalSystem Instance { get; private set; } = null!;

    public Goal? CurrentGoal => _ActiveGoals.ElementAtOrDefault(_ActiveGoal);

    public static bool IsActive() => Instance._Active;

    public static void SetActive(bool active) => Instance._Active = active;

    /// <summary>Advances the goals, then gives the active one.</summary>
    public Goal? GetActiveGoal()
    {
        UpdateGoals();
        return GetActive();
    }

    public Goal? GetActive() => Array.Find(_ActiveGoals, goal => goal._Id == _ActiveGoal);

    public string? GetGoalGraphic(Goal goal) => _GoalGraphics.ElementAtOrDefault(IndexOf(goal));

    public string GetGoalCaption(Goal goal) => GetGoalGraphic(goal) is null ? goal._Name : GetCaption(goal);

    public void UpdateGoals()
    {
        if (!_Active || GetActive() is not { } goal) return;

        goal.UpdadeGoal();
        if (!goal._Finished) return;

        ProcessGoalRewards(goal);
        _ActiveGoal = GoalAfter(goal)?._Id ?? NoGoal;
        Save();
    }

    public void Load()
    {
        _ActiveGoals = [.. _Goals];
        var stored = SaveStore.ReadCollection<List<Goal>>(GOALS_STORAGE);
        foreach (var goal in _ActiveGoals)
        {
            if (stored.Find(other => other._Id == goal._Id) is { } progress) goal.RestoreProgress(progress);
        }

        _ActiveGoal = SaveStore.Read<int>(ACTIVE_GOAL_STORAGE);
        if (GetActive() is null) _ActiveGoal = FirstOpenGoal()?._Id ?? _ActiveGoal;
    }

    public void Save()
    {
        SaveStore.Service.SaveData(GOALS_STORAGE, _ActiveGoals);
        SaveStore.Write(ACTIVE_GOAL_STORAGE, _ActiveGoal);
    }

    /// <summary>Runs once for each goal that is found finished.</summary>
    protected virtual void ProcessGoalRewards(Goal goal)
    {
    }

    protected virtual string GetCaption(Goal goal) => goal._Name;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Load();
        Owner.KeepAcrossScenes();
    }

    protected override void OnPause() => Save();

    protected override void OnResume() => Load();

    protected override void OnQuit() => Save();

    private int IndexOf(Goal goal) => Array.FindIndex(_Goals, other => other._Id == goal._Id);

    private Goal? GoalAfter(Goal finished)
    {
        if (_ActiveGoals.ElementAtOrDefault(IndexOf(finished) + 1) is { _Finished: false } next) return next;

        var recurring = _ActiveGoals.Where(goal => goal._Recuring && goal._Id != finished._Id).ToList();
        if (recurring.SelectRandom() is not { } picked) return null;

        finished.Reset();
        picked.Reset();
        return picked;
    }

    private Goal? FirstOpenGoal()
    {
        if (Array.Find(_ActiveGoals, goal => !goal._Finished) is { } open) return open;

        var recurring = Array.Find(_ActiveGoals, goal => goal._Recuring);
        recurring?.Reset();
        return recurring;
    }
}
