namespace Parlour.Progression.Energy;

/// <summary>
/// Keeps the energy pools for the whole run: refills them, catches up on time away and saves them. No operation throws;
/// after a failure the pools are loaded again.
/// </summary>
public class MonoEnegrySystem : Component
{
    public const string ENERGY_STORAGE = "EnergySystems";

    /// <summary>A new player's pools, and the replacements of broken ones. Without any, the built-in pool is used.</summary>
    public EnergySystem[] _Systems = [];

    public EnergySystem?[]? _ActiveSystems;

    /// <summary>While false, playing costs nothing and the bars stay hidden.</summary>
    public bool _IsActive = true;

    public static MonoEnegrySystem Instance { get; private set; } = null!;

    public static bool IsActive() => Instance._IsActive;

    /// <summary>Charges the pool and runs the callback, or opens the low-energy popup when the pool is short.</summary>
    /// <returns>Whether play started.</returns>
    public static bool TryToPlay(EnergySystemType system, int cost, Action? playCallback)
    {
        try
        {
            if (IsActive() && Instance.Find(system) is { } pool)
            {
                if (pool._Value < cost)
                {
                    ShowEnergyChargePopup(system);
                    return false;
                }

                pool.Spend(cost, Clock.UtcNow);
                Save();
            }

            playCallback?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            Instance.LogException(error);
            TimeoutSingleton.Add(0.5f, Load);
            return false;
        }
    }

    /// <summary>Adds energy, also beyond the pool's maximum.</summary>
    public static void AddEnergy(EnergySystemType systemType, int count) => WithPool(systemType, pool =>
    {
        pool._Value += count;
        Save();
    });

    public static void FillUp(EnergySystemType systemType) => WithPool(systemType, pool => pool._Value += pool._MaxValue);

    public static void SetUnlimited(EnergySystemType systemType, bool unlimited) => WithPool(systemType, pool =>
    {
        pool._Unlimited = unlimited;
        pool._Value = pool._MaxValue;
        Save();
    });

    public static EnergySystem? GetActive(EnergySystemType systemType) => Instance.Find(systemType);

    /// <summary>The time until the pool's next unit.</summary>
    public static TimeSpan GetRemaining(EnergySystemType systemType) =>
        TimeSpan.FromSeconds(GetActive(systemType)?._TimeForRefreshRemainig ?? 0);

    public static void ShowEnergyChargePopup(EnergySystemType systemtype) => Instance.ShowEnergyLowPopup(systemtype);

    /// <summary>Replaces the live pools with the stored ones and credits the time since they were saved.</summary>
    public static void Load()
    {
        var store = SaveStore.Service;
        Instance._ActiveSystems = store.HasKey(ENERGY_STORAGE)
            ? [.. store.GetData<List<EnergySystem?>>(ENERGY_STORAGE)]
            : [.. Instance._Systems.Select(pool => pool.Clone())];
        Instance.ForEachPool(pool => pool.CatchUp(Clock.UtcNow));
        if (Instance._ActiveSystems.Length == 0) Instance._ActiveSystems = Instance.GetStaticSystemConfig();
    }

    public static void Save()
    {
        if (Instance._ActiveSystems is { } pools) SaveStore.Service.SaveData(ENERGY_STORAGE, pools);
    }

    public void ShowEnergyLowPopup(EnergySystemType systemtype) => After(0.2f, () => WithPool(systemtype, LowEnergyPopup));

    public void RefreshSystems(float deltaTime)
    {
        if (_ActiveSystems is null)
        {
            Load();
            return;
        }

        // Called in every step, so the action takes the time as an argument rather than capturing it.
        ForEachPool(deltaTime, static (pool, seconds) =>
        {
            if (pool.Refill(seconds, Clock.UtcNow)) Save();
        });
    }

    protected virtual void LogException(Exception ex) => Log.Exception(ex);

    /// <summary>Tells the player that the pool is short.</summary>
    protected virtual void LowEnergyPopup(EnergySystem system)
    {
    }

    protected virtual EnergySystem[] GetStaticSystemConfig() =>
        [new() { _Type = EnergySystemType.Campaing, _MaxValue = 10, _RewardCount = 5, _Value = 10, _LastRefresh = Clock.UtcNow.Ticks }];

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Load();
        Owner.KeepAcrossScenes();
    }

    protected override void OnUpdate() => RefreshSystems(Clock.Delta);

    protected override void OnPause() => Save();

    protected override void OnResume() => Load();

    protected override void OnQuit() => Save();

    private static void WithPool(EnergySystemType type, Action<EnergySystem> action)
    {
        try
        {
            if (Instance.Find(type) is { } pool) action(pool);
        }
        catch (Exception error)
        {
            Instance.LogException(error);
            Load();
        }
    }

    private EnergySystem? Find(EnergySystemType type)
    {
        if (_ActiveSystems is null) Load();
        return Array.Find(_ActiveSystems!, pool => pool?._Type == type);
    }

    /// <summary>Runs an action on every pool and repairs the broken ones. Last first, as a repair may remove one.</summary>
    private void ForEachPool(Action<EnergySystem> action) => ForEachPool(action, static (pool, each) => each(pool));

    private void ForEachPool<T>(T argument, Action<EnergySystem, T> action)
    {
        for (var i = _ActiveSystems!.Length - 1; i >= 0; i--)
        {
            try
            {
                if (_ActiveSystems[i] is { IsWhole: true } pool) action(pool, argument);
                else RefreshProblematicActiveSystem(i);
            }
            catch (Exception error)
            {
                RefreshProblematicActiveSystem(i);
                LogException(error);
            }
        }
    }

    private void RefreshProblematicActiveSystem(int index)
    {
        if (index < _Systems.Length) _ActiveSystems![index] = _Systems[index].Clone();
        else _ActiveSystems = [.. _ActiveSystems![..index], .. _ActiveSystems[(index + 1)..]];
    }
}
