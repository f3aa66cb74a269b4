using Newtonsoft.Json;

namespace Parlour.Progression.Energy;

/// <summary>One energy pool. It gains a unit every <see cref="_RefillInterval"/> while it is below its maximum.</summary>
public sealed class EnergySystem
{
    /// <summary>A year in seconds.</summary>
    private const float LongestWait = 365 * 24 * 3600;

    public EnergySystemType _Type;

    /// <summary>Where refilling stops. Rewards may lift the pool above it.</summary>
    public int _MaxValue;

    /// <summary>Seconds for each unit.</summary>
    public float _RefillInterval = 300;

    /// <summary>Seconds until the next unit; 0 in a full pool.</summary>
    public float _TimeForRefreshRemainig;

    public int _RewardCount;

    /// <summary>The universal time, in ticks, up to which the refill has been counted.</summary>
    public long _LastRefresh;

    /// <summary>Changes only how the pool is shown.</summary>
    public bool _Unlimited;

    private int m_value;

    /// <summary>The energy. Setting it starts or stops the refill timer, so it is stored after the members that it reads.</summary>
    [JsonProperty(Order = 1)]
    public int _Value
    {
        get => m_value;
        set
        {
            m_value = value;
            if (IsFull) _TimeForRefreshRemainig = 0;
            else if (_TimeForRefreshRemainig <= 0) _TimeForRefreshRemainig = _RefillInterval;
        }
    }

    /// <summary>The kinds that there are, looked up once: the game asks after every pool in every step.</summary>
    private static readonly EnergySystemType[] Kinds = Enum.GetValues<EnergySystemType>();

    /// <summary>False for a damaged pool, which would never refill and so bar the campaign for good.</summary>
    internal bool IsWhole => Array.IndexOf(Kinds, _Type) >= 0 && _MaxValue > 0 && m_value >= 0
        && _RefillInterval is > 0 and <= LongestWait && MathF.Abs(_TimeForRefreshRemainig) <= LongestWait
        && _LastRefresh >= 0 && _LastRefresh <= DateTime.MaxValue.Ticks;

    private bool IsFull => m_value >= _MaxValue;

    public EnergySystem Clone() => (EnergySystem)MemberwiseClone();

    /// <summary>Takes energy out; the refill of a pool that was full counts from <paramref name="now"/>.</summary>
    public void Spend(int cost, DateTime now)
    {
        _Value -= cost;
        _LastRefresh = now.Ticks;
    }

    /// <summary>Counts one frame towards the next unit; true when it arrived.</summary>
    public bool Refill(float deltaTime, DateTime now)
    {
        if (IsFull) return false;

        _TimeForRefreshRemainig -= deltaTime;
        _LastRefresh = now.Ticks;
        if (_TimeForRefreshRemainig > 0) return false;

        _Value++;
        return true;
    }

    /// <summary>Counts the time in which the program did not run. A clock that went back lengthens the wait but takes no energy.</summary>
    public void CatchUp(DateTime now)
    {
        if (IsFull) return;

        var away = (now - new DateTime(_LastRefresh)).TotalSeconds;
        var units = Math.Max(0, Math.Truncate(away / _RefillInterval));
        if (m_value + units >= _MaxValue)
        {
            _Value = _MaxValue;
        }
        else
        {
            if (units > 0) _Value += (int)units;
            _TimeForRefreshRemainig -= (float)(away - units * _RefillInterval);
        }

        _LastRefresh = now.Ticks;
    }
}
