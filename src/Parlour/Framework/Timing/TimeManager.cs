/*
 * Tracks timers in the dictionaries of the TimeManagerVO given to Init, which has to run once
 * before Instance is read. CreateTimer puts a timer into Running; Refresh moves the due ones to
 * Expired and Unreported and then tells the listeners. Refresh runs at an interval and also at the
 * start of queries such as GetTimerInfo and IsExpired, so their answers don't lag behind the
 * clock.
 */
namespace Parlour.Framework.Timing;

/// <summary>Named timers that expire at a UTC moment, and so keep running while the program is closed.</summary>
public sealed class TimeManager
{
    private const float RefreshInterval = 5;

    private static TimeManager? m_Instance;

    private readonly TimeManagerVO m_TimeManagerVO;
    /// <summary>
    /// Listeners are kept by id, apart from the timers and the saved state, so they survive the
    /// removal or restart of a timer.
    /// </summary>
    private readonly Dictionary<string, ExpiredCallback> m_SignalExpiredTimerById = [];

    private TimeManager(TimeManagerVO timeManagerVO)
    {
        m_TimeManagerVO = timeManagerVO;
        UpdateSingleton.Instance.Add(Refresh, RefreshInterval);
        // Expires at once what fell due while the program was closed. Nobody can have subscribed
        // to this object yet, but such timers still wait in Unreported for
        // IsFirstTimeExpiredRequest.
        Refresh();
    }

    public static TimeManager Instance => m_Instance ?? throw new InvalidOperationException("aplikacia nieje z inicializovana");

    /// <summary>Dispatched once for each timer whose moment has come.</summary>
    public Signal<TimerInfoVO> SignalExpiredTimer { get; } = new();

    /// <summary>Dispatched when the state has changed and should be saved.</summary>
    public Signal SignalRefresh { get; } = new();

    private Dictionary<string, TimerInfoVO> Running => m_TimeManagerVO._RunningTimer;

    private Dictionary<string, TimerInfoVO> Expired => m_TimeManagerVO._ExpiredTimer;

    /// <summary>
    /// Holds the same timer objects as Expired, until they are asked about.
    /// </summary>
    private Dictionary<string, TimerInfoVO> Unreported => m_TimeManagerVO._FirstTimeExpiredRequestTimer;

    public static void Init(TimeManagerVO timeManagerVO)
    {
        if (m_Instance is not null)
            throw new InvalidOperationException("Instancia uz bola z inicializovana");
        m_Instance = new TimeManager(timeManagerVO);
    }

    public static DateTime GetCurrentTime() => Clock.UtcNow;

    /// <summary>
    /// The exact moment already counts as expired.
    /// </summary>
    public static bool IsExpirated(DateTime date) => GetCurrentTime() >= date;

    /// <summary>The seconds left; negative once the moment has passed.</summary>
    public static double GetTimerInfoExpireteTime(TimerInfoVO timer) => GetTimerInfoExpirateTimeSpan(timer).TotalSeconds;

    public static TimeSpan GetTimerInfoExpirateTimeSpan(TimerInfoVO timer) => timer._ExpirateDateTime - GetCurrentTime();

    public string GetTimerInfoExpireteTimeFormat(TimerInfoVO timer) =>
        DateTimeHelper.FormatTimeIntervalDigital((float)GetTimerInfoExpireteTime(timer));

    public string GetTimerInfoExpireteTimeFormat(string timerId) =>
        GetTimerInfo(timerId) is { } timer ? GetTimerInfoExpireteTimeFormat(timer) : "n/a";

    /// <summary>Starts or restarts a timer.</summary>
    /// <returns>Whether a timer of this id existed before.</returns>
    public bool CreateTimer(string id, float expiredSecond)
    {
        var timer = new TimerInfoVO { _Id = id, _SecondsRemaining = expiredSecond, _Duration = expiredSecond };
        // The end is stored as a moment, not a countdown: 60 seconds started at 12:00:00 end at
        // 12:01:00, whether or not the program runs meanwhile.
        timer.SetExpiry(GetCurrentTime() + DateTimeHelper.Interval(expiredSecond));

        var existed = IsExist(id);
        // Keeps an id from being both expired and running. This also dispatches SignalRefresh,
        // before the new timer is in place.
        if (Expired.ContainsKey(id))
            RemoveFromExpiredAndFirstTime(id);
        Running[id] = timer;
        SignalRefresh.Dispatch();
        return existed;
    }

    public void RemoveTimer(string id)
    {
        // Listeners for the id stay and will hear a later timer of the same name.
        Running.Remove(id);
        RemoveFromExpiredAndFirstTime(id);
    }

    public void RemoveFromExpiredAndFirstTime(string id)
    {
        Expired.Remove(id);
        Unreported.Remove(id);
        SignalRefresh.Dispatch();
    }

    public void RemoveExpireted()
    {
        Expired.Clear();
        Unreported.Clear();
    }

    public void Clear()
    {
        RemoveExpireted();
        Running.Clear();
    }

    public TimerInfoVO? GetTimerInfo(string id)
    {
        // Moves a due timer first, so it is returned from Expired and not with negative seconds
        // from Running.
        Refresh();
        if (Expired.TryGetValue(id, out var timer))
            return timer;
        // The stored seconds are only a snapshot, renewed here on each request. An unknown id
        // leaves timer null.
        if (Running.TryGetValue(id, out timer))
            timer._SecondsRemaining = (float)GetTimerInfoExpireteTime(timer);
        return timer;
    }

    public bool IsRunning(string id)
    {
        Refresh();
        return Running.ContainsKey(id);
    }

    public bool IsExpired(string id)
    {
        Refresh();
        return Expired.ContainsKey(id);
    }

    public bool IsExist(string id) => Expired.ContainsKey(id) || Running.ContainsKey(id);

    /// <summary>
    /// False only while the timer is still running.
    /// </summary>
    public bool NotExistsOrExpired(string id) => !IsExist(id) || IsExpired(id);

    /// <summary>True once for each expiry.</summary>
    public bool IsFirstTimeExpiredRequest(string id)
    {
        Refresh();
        // Asking uses up the entry: the second call gives false, while IsExpired stays true.
        if (!Unreported.Remove(id))
            return false;
        SignalRefresh.Dispatch();
        return true;
    }

    /// <summary>
    /// Returns the timers themselves in a new list. There is no Refresh, so one that has just
    /// fallen due may still be listed as running.
    /// </summary>
    public List<TimerInfoVO> GetExpiredIds() => [.. Expired.Values];

    public List<TimerInfoVO> GetRunningIds() => [.. Running.Values];

    public List<TimerInfoVO> GetViewFirstTimeExpiredRequest() => [.. Unreported.Values];

    /// <summary>Ends a timer now. Its own listeners are told; <see cref="SignalExpiredTimer"/> is not dispatched.</summary>
    public bool SetExpiredIfRunning(string id, bool firstTimeExpirateRequest)
    {
        if (!Running.TryGetValue(id, out var timer))
            return false;
        // Brings the end forward to now, so the remaining time no longer reads as positive.
        timer.SetExpiry(GetCurrentTime());
        MoveToExpired(id, timer, firstTimeExpirateRequest);
        m_SignalExpiredTimerById.GetValueOrDefault(id)?.Execute(timer);
        SignalRefresh.Dispatch();
        return true;
    }

    public void ExpiredAll(bool firstTimeExpirateRequest)
    {
        // Works on a copy of the keys, because each call removes from Running and a listener may
        // start timers.
        foreach (var id in Running.Keys.ToArray())
            SetExpiredIfRunning(id, firstTimeExpirateRequest);
    }

    public bool IncreaseTimerIfRunning(string id, float addSecond)
    {
        if (!Running.TryGetValue(id, out var timer))
            return false;
        // Extends from the old end, not from now: 10 seconds left plus 30 gives 40, and a timer 3
        // seconds overdue but not yet moved gets 27.
        timer.SetExpiry(timer._ExpirateDateTime + DateTimeHelper.Interval(addSecond));
        timer._SecondsRemaining += addSecond;
        SignalRefresh.Dispatch();
        return true;
    }

    public void AddSignalExpired(string id, Action<TimerInfoVO> action) => m_SignalExpiredTimerById.GetOrCreate(id).AddAction(action);

    public void RemoveSignalExpired(string id, Action<TimerInfoVO> action) =>
        m_SignalExpiredTimerById.GetValueOrDefault(id)?.RemoveAction(action);

    /// <summary>Expires the timers whose moment has come.</summary>
    public void Refresh()
    {
        // Due timers are collected first because moving them changes Running. The list is created
        // only when needed, so a pass with nothing due allocates none and dispatches nothing.
        List<(string Id, TimerInfoVO Timer)>? due = null;
        foreach (var (id, timer) in Running)
        {
            if (IsExpirated(timer._ExpirateDateTime))
                (due ??= []).Add((id, timer));
        }

        if (due is null)
            return;

        // All of them move before anyone is told, because a listener's own queries come back here.
        foreach (var (id, timer) in due)
            MoveToExpired(id, timer, unreported: true);
        foreach (var (id, timer) in due)
        {
            // General listeners hear before those of the id. A timer is still reported if an
            // earlier listener has removed or restarted its id.
            SignalExpiredTimer.Dispatch(timer);
            m_SignalExpiredTimerById.GetValueOrDefault(id)?.Execute(timer);
        }

        SignalRefresh.Dispatch();
    }

    private void MoveToExpired(string id, TimerInfoVO timer, bool unreported)
    {
        timer._IsExpired = true;
        Running.Remove(id);
        Expired[id] = timer;
        // Without this entry the expiry is never announced by IsFirstTimeExpiredRequest;
        // SetExpiredIfRunning leaves that choice to its caller.
        if (unreported)
            Unreported[id] = timer;
    }
}
