using Parlour.Games.Difference.Play;

namespace Parlour.Games.Difference;

/// <summary>The controller of the find-the-difference scene: its levels, its one save record and the hints.</summary>
/// <param name="earlierIds">For each level of the earlier release, the id of the level that took its place.</param>
public sealed partial class Tessik(IReadOnlyDictionary<string, string> earlierIds) : Component
{
    public const string AUDIO_KEY = "Audio";
    public const int TARGET_FPS = 30;

    private const float BannerDelay = 2;
    private const float ReferenceDotsPerInch = 160;

    private static Level[] m_Levels = [];

    private SceneObject m_LevelsParent = null!;
    private SceneObject m_internetCheckerDialog = null!;
    private List<ProbabilityItem<string>> _bundles = [];

    public static int MAX_STARS_PER_LEVEL => 3;

    public static int DIFFERENCES_PER_STAR_INITIAL => 5;

    /// <summary>Each further star takes so many finds fewer than the one before.</summary>
    public static int DIFFERENCES_PER_STAR_DROPDOWN => 1;

    public static float MAX_TAPS_PER_SECOND => 2;

    /// <summary>The hints that a refill gives.</summary>
    public static int HITS_PER_RV => 3;

    public static Tessik Instance { get; private set; } = null!;

    /// <summary>The advertising bundles to pick from; their probabilities sum to 1.</summary>
    public IReadOnlyList<BundleData> Bundles { get; init; } = [];

    public string? _Bundle { get; private set; }

    private static IAdsService Ads => GameContext.Get<IAdsService>();

    private static IInternetCheckerService Internet => GameContext.Get<IInternetCheckerService>();

    public static Level GetLevel(int index) => m_Levels[index];

    public static Level? GetLevel(string id) => Array.Find(m_Levels, level => level.ID == id);

    public static int GetLevelIndex(string id) => Array.FindIndex(m_Levels, level => level.ID == id);

    public static int GetLevelCount() => m_Levels.Length;

    public static int GetTotalStars() => m_Levels.Sum(level => level.RevealedToStars());

    public static int GetTotalReveals() => m_Levels.Sum(level => level.Revealed);

    public static int GetFunnel(int stars) => m_Levels.Count(level => level.Stars == stars);

    public static int GetFunnelCumulative(int stars) => m_Levels.Count(level => level.Stars >= stars);

    /// <summary>A count of stars over all that can be earned, as "12/300".</summary>
    public static string OutOfAllStars(int stars) => $"{stars}/{GetLevelCount() * MAX_STARS_PER_LEVEL}";

    /// <summary>Spends a hint, which then counts as on show until its difference is found, or refills them.</summary>
    /// <returns>Whether there was a hint before.</returns>
    public static bool UseFreeHint(bool refill)
    {
        var before = m_SaveData.Hints;
        m_SaveData.Hints = refill ? HITS_PER_RV : Math.Max(0, before - 1);
        // A refill is a whole stock, which the hints on show would take past.
        m_SaveData.HintsShown = refill ? 0 : m_SaveData.HintsShown + (before > 0 ? 1 : 0);
        if (refill)
            LevelScreen.Instance.ShowHintsPopup();
        LevelScreen.Instance.UpdateHintsLabel(m_SaveData.Hints);
        Save();
        return before > 0;
    }

    public static void ToogleAudio() => GameContext.Get<ISoundSettingsService>().ToggleMusic();

    public static void CheckConnection() => Instance.m_internetCheckerDialog.Active = !Internet.IsInternetAvailable;

    public static void RequestInterstitial() => Ads.ShowInterstitial(InterstitialPlacement.Basic, AnalyticsNames.FindDifference);

    public void OnLevelSucceed(string id, int starsGained)
    {
        SaveLvl(id);
        AddSessionProgress(1);
        RequestInterstitial();
        Analytics.Service.SetUserProperty(AnalyticsNames.FindDifferenceProgress, $"{GetSaveData().CountCompleted()}");
    }

    public void OnInternetChange(bool available) => Log.Debug($"InternetConnection changed state to {available}");

    /// <summary>Keeps the saved advertising bundle while it is still on offer, and otherwise draws one.</summary>
    public void BundleStart()
    {
        _bundles = [.. Bundles.Select(bundle => new ProbabilityItem<string> { Value = bundle.id, Probability = bundle.probability })];
        _Bundle = LoadAdBundleId();
        if (!string.IsNullOrEmpty(_Bundle) && _bundles.Exists(item => item.Value == _Bundle))
            return;
        _Bundle = ProbabilityItemSelector.Select(_bundles).Value;
        SaveAdBundleId(_Bundle);
    }

    protected override void OnWake()
    {
        Instance = this;
        Clock.StepsPerSecond = TARGET_FPS;
        m_Levels = [.. m_LevelsParent.FindAllBelow<Level>()];
        m_SaveData = GetSaveData();
        if (SaveStore.Service.HasKey(SAVE_KEY))
            MigrateOldData();
        InitTime();
        foreach (var level in m_Levels)
        {
            level.Initialize();
            level.Revealed = Math.Max(0, m_SaveData.Find(level.ID)?.progress ?? 0);
            level.Stars = level.RevealedToStars();
        }
        Level.OnSucceed.AddListener(OnLevelSucceed);
        m_SaveData.Version = Device.Version;
        // A picture that a close or a kill ended leaves its hints on show in the record.
        GiveBackShownHints();
    }

    protected override void OnStart()
    {
        LevelScreen.Instance.UpdateHintsLabel(m_SaveData.Hints);
        var threshold = Mouse.DragThreshold;
        Mouse.DragThreshold = 2 * MathF.Max(threshold, MathF.Floor(Viewport.DotsPerInch * threshold / ReferenceDotsPerInch));
        Internet.CHANGE_STATUS.AddListener(OnInternetChange);
        Ads.HideBanner();
        CallBackManager.Instance!.AddCallBack(BannerDelay, Ads.CheckShowBanner);
        BundleStart();
    }

    protected override void OnDestroy()
    {
        Level.OnSucceed.RemoveListener(OnLevelSucceed);
        GameContext.Find<IInternetCheckerService>()?.CHANGE_STATUS.RemoveListener(OnInternetChange);
        if (Instance != this)
            return;
        Instance = null!;
        m_Levels = [];
    }

    public sealed record BundleData(string id, float probability);
}
