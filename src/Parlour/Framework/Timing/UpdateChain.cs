namespace Parlour.Framework.Timing;

/// <summary>Actions that run on every tick or at an interval. An action is registered once, in one of the two ways.</summary>
public class UpdateChain
{
    private readonly TimeoutEngine m_TimeoutEngine = new();
    private readonly Dictionary<Action, TimeoutHandle?> m_UniqueActions = [];
    private Action? m_Update;

    public void Add(Action function)
    {
        if (m_UniqueActions.TryAdd(function, null))
            m_Update += function;
    }

    /// <summary>Runs the action every <paramref name="time"/> seconds of game time.</summary>
    public void Add(Action function, float time)
    {
        if (!m_UniqueActions.ContainsKey(function))
            m_UniqueActions[function] = m_TimeoutEngine.Add(time, function, int.MaxValue);
    }

    public void Remove(Action function)
    {
        if (!m_UniqueActions.Remove(function, out var timed))
            return;
        if (timed is null)
            m_Update -= function;
        else
            m_TimeoutEngine.Remove(timed);
    }

    /// <summary>One tick: the per-frame actions in the order of their registration, then the timed ones that are due.</summary>
    public void CoreUpdate()
    {
        m_Update?.Invoke();
        m_TimeoutEngine.Update();
    }
}
