namespace Parlour.Framework.Timing;

/// <summary>
/// Runs callbacks once game time has passed their due time. Of callbacks that are due at the same time the one added last
/// runs first, and whatever is added during a pass waits for a later one.
/// </summary>
public sealed class TimeoutEngine(Func<float> gameTime)
{
    private readonly PoolFast<TimeoutElement> m_PoolTimeElement = new(size: 80, addSize: 20);
    private readonly List<TimeoutElement> m_sortedList = [];
    private readonly List<TimeoutInit> m_WaitForInit = [];
    private readonly List<TimeoutElement> _due = [];

    public TimeoutEngine() : this(() => Clock.Time)
    {
    }

    /// <param name="repeatTimes">How many more times the callback runs after the first.</param>
    public TimeoutHandle Add(float delay, Action? callBack, int repeatTimes = 0)
    {
        var handle = TimeoutHandle.Next();
        if (callBack is not null)
            AddSortedLinked(new TimeoutInit(callBack, delay, repeatTimes, handle));
        return handle;
    }

    /// <summary>Cancels whatever runs the handle still has ahead of it.</summary>
    public void Remove(TimeoutHandle? handle)
    {
        m_WaitForInit.RemoveAll(repetition => repetition.Handle == handle);
        _due.Find(element => element.Handle == handle)?.Clean();
        if (m_sortedList.Find(element => element.Handle == handle) is { } scheduled)
        {
            m_sortedList.Remove(scheduled);
            m_PoolTimeElement.SetToPool(scheduled);
        }
    }

    /// <summary>One pass; the owner calls it once a frame. A callback that throws is logged and the pass goes on.</summary>
    public void Update()
    {
        TakeDueElements();
        foreach (var element in _due)
        {
            Run(element);
            m_PoolTimeElement.SetToPool(element);
        }

        _due.Clear();
        foreach (var repetition in m_WaitForInit)
            AddSortedLinked(repetition);
        m_WaitForInit.Clear();
    }

    /// <summary>Cancels everything that is scheduled. Repetitions of callbacks that ran in the current pass remain.</summary>
    public void Clear()
    {
        _due.ForEach(element => element.Clean());
        m_sortedList.ForEach(m_PoolTimeElement.SetToPool);
        m_sortedList.Clear();
    }

    /// <summary>The due times in running order, for a look from the debugger.</summary>
    public IEnumerable<float> ShowSort() => m_sortedList.Select(element => element._ExecuteTime);

    private void TakeDueElements()
    {
        var now = gameTime();
        while (_due.Count < m_sortedList.Count && now > m_sortedList[_due.Count]._ExecuteTime)
            _due.Add(m_sortedList[_due.Count]);
        m_sortedList.RemoveRange(0, _due.Count);
    }

    private void Run(TimeoutElement element)
    {
        if (element._CallBack is not { } callBack)
            return;
        if (element._RepeatTimes > 0)
            m_WaitForInit.Add(new TimeoutInit(callBack, element._Delay, element._RepeatTimes - 1, element.Handle));
        Journal.Guard(callBack);
    }

    private void AddSortedLinked(TimeoutInit run)
    {
        var element = m_PoolTimeElement.GetInstance();
        (element._CallBack, element._Delay, element._RepeatTimes, element.Handle) = run;
        element._ExecuteTime = gameTime() + run._Delay;

        var index = 0;
        while (index < m_sortedList.Count && m_sortedList[index]._ExecuteTime < element._ExecuteTime)
            index++;
        m_sortedList.Insert(index, element);
    }

    private readonly record struct TimeoutInit(Action _CallBack, float _Delay, int _RepeatTimes, TimeoutHandle Handle);
}
