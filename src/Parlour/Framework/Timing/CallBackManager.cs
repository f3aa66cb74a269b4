namespace Parlour.Framework.Timing;

/// <summary>An update chain and delayed callbacks that end with the scene that holds them.</summary>
public sealed class CallBackManager : Component
{
    private readonly UpdateChain _updates = new();
    private readonly TimeoutEngine m_TimeoutEngineTimeOut = new();

    /// <summary>The manager that woke last; null once it is destroyed.</summary>
    public static CallBackManager? Instance { get => field.OrNull(); private set; }

    public void AddUpdate(Action function) => _updates.Add(function);

    /// <inheritdoc cref="UpdateChain.Add(Action, float)"/>
    public void AddUpdate(Action function, float time) => _updates.Add(function, time);

    public void RemoveUpdate(Action function) => _updates.Remove(function);

    /// <inheritdoc cref="TimeoutEngine.Add"/>
    public TimeoutHandle AddCallBack(float delay, Action? callBack, int repeatTimes = 0) =>
        m_TimeoutEngineTimeOut.Add(delay, callBack, repeatTimes);

    public void RemoveCallBack(TimeoutHandle? handle) => m_TimeoutEngineTimeOut.Remove(handle);

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        _updates.CoreUpdate();
        m_TimeoutEngineTimeOut.Update();
    }
}
