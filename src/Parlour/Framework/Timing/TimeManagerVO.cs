namespace Parlour.Framework.Timing;

/// <summary>The saved state of the <see cref="TimeManager"/>. An id is running or expired, never both.</summary>
public sealed class TimeManagerVO
{
    public Dictionary<string, TimerInfoVO> _ExpiredTimer = [];
    public Dictionary<string, TimerInfoVO> _RunningTimer = [];

    /// <summary>The expired timers that nobody has asked about yet.</summary>
    public Dictionary<string, TimerInfoVO> _FirstTimeExpiredRequestTimer = [];
}
