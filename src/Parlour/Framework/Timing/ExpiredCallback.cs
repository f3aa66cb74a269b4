namespace Parlour.Framework.Timing;

/// <summary>The listeners to the expiry of one timer.</summary>
public sealed class ExpiredCallback
{
    private readonly List<Action<TimerInfoVO>> m_UniqueActions = [];

    public void AddAction(Action<TimerInfoVO> action)
    {
        if (!m_UniqueActions.Contains(action))
            m_UniqueActions.Add(action);
    }

    public void RemoveAction(Action<TimerInfoVO> action) => m_UniqueActions.Remove(action);

    public void Execute(TimerInfoVO timer)
    {
        // A listener may remove itself.
        foreach (var action in m_UniqueActions.ToArray())
            action(timer);
    }
}
