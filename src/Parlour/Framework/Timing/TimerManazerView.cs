/*
 * Shows what TimeManager returned at the last refresh: RefreshView replaces all three lists, once
 * at start and then whenever SignalRefresh fires.
 */
namespace Parlour.Framework.Timing;

/// <summary>Mirrors the named timers in three lists, for a look from the debugger.</summary>
public sealed class TimerManazerView : Component
{
    public List<TimerInfoVO> ExpiredItems { get; private set; } = [];

    public List<TimerInfoVO> RunningItems { get; private set; } = [];

    public List<TimerInfoVO> FirstTimeExpiredRequest { get; private set; } = [];

    public void RefreshView()
    {
        ExpiredItems = TimeManager.Instance.GetExpiredIds();
        RunningItems = TimeManager.Instance.GetRunningIds();
        FirstTimeExpiredRequest = TimeManager.Instance.GetViewFirstTimeExpiredRequest();
    }

    protected override void OnStart()
    {
        // The listener hears only later signals, so the direct call below fills the lists for
        // timers that exist already.
        TimeManager.Instance.SignalRefresh.AddListener(RefreshView);
        RefreshView();
    }
}
