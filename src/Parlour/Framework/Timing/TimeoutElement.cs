namespace Parlour.Framework.Timing;

/// <summary>One scheduled run of a callback. Elements are reused, so callers keep a <see cref="TimeoutHandle"/> instead.</summary>
public sealed class TimeoutElement : PoolObject
{
    public Action? _CallBack;
    public float _Delay;
    public int _RepeatTimes;
    public float _ExecuteTime;

    internal TimeoutHandle Handle { get; set; }

    public override void Clean()
    {
        _CallBack = null;
        _Delay = 0;
        _RepeatTimes = 0;
        _ExecuteTime = -1;
        Handle = default;
    }
}
