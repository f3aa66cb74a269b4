using System.Text.RegularExpressions;
using Parlour.App.Startup;
using Parlour.Games.DrawLines.Play;
using Parlour.Persistence.Legacy;

namespace Parlour.App;

/// <summary>
/// The root of the application: it owns the service registry, runs the start-up steps, advances the update chain, and saves when
/// the application pauses or quits. The game model and the configuration holder must wake before it.
/// </summary>
public sealed partial class MainContext : Component, IGameContext
{
    private const float UpdateCheckDelay = 15;
    private const int PromotionLaunch = 4;

    private PrioritizedDependencyManager<IService, IGameContext> m_DependencyManager = null!;

    public static MainContext Instance { get; private set; } = null!;

    public bool _LoggingEnabled { get; init; }

    /// <summary>Whether campaign matches show a button that wins them.</summary>
    public bool _DebugCampainComplete { get; set; }

    public ILocator<IService> ServiceLocator => m_DependencyManager;

    public IDependencyManager<IService> DependencyManager => m_DependencyManager;

    private static GameModel Model => GameModel.Instance;

    private static GameState State => Model._GameState;

    public void PlayGamesLogin() => GamesServices.Current.SignIn(success => State._GoogleLoged = success);

    /// <summary>The API level in the operating system's description, or 0 when it names none.</summary>
    public static short GetSdkLevel() =>
        short.TryParse(ApiLevel().Match(Device.OperatingSystem).Groups[1].Value, out var level) ? level : default;

    protected override void OnWake()
    {
        m_DependencyManager = new(this, registerDependenciesSelf: false, enableTests: true);
        GameContext.Current = Instance = this;
        Device.RunInBackground = Device.KeepAwake = true;
        Owner.KeepAcrossScenes();
        World.Find<ServicesRoot>()?.RegisterServices(m_DependencyManager);
        Model.Init();
        ServerModel.Instance.Init();
    }

    protected override void OnStart()
    {
        Migrator.Migrate();
        // A close gives these back as it loses the board; after a kill they are still stored.
        GameManager.GiveBackHintsOfLostBoard();
        RateUsMediator.Instance.LoadState();
        InitCoreUpdate();
        Log.ENABLED = _LoggingEnabled;
        SetupTestingGroups();
        IncreaseSessionCounter();
        InitTimeManager();
        ProcessAppUpdate();
        SetupGamePromo();
    }

    protected override void OnUpdate() => UpdateSingleton.Instance.CoreUpdate();

    protected override void OnPause() => EndSession("AppPause lost focus - loging session");

    protected override void OnResume() => NotificationsHelper.CancelOnExitNotifications();

    protected override void OnQuit() => EndSession("AppQuit - loging session");

    private static void InitCoreUpdate()
    {
        UpdateSingleton.Instance.CoreUpdate();
        UpdateSingleton.Instance.Add(TimeoutSingleton.XUpdateFunction);
    }

    private static void SetupTestingGroups()
    {
        var groups = State.Configuration;
        if (State.UserGrop == 0 || State.SessionCounter == 0)
        {
            State.UserGrop = 1;
            groups.FrondelEnabled = true;
        }

        if (groups.DifficultyGroup == 0)
            groups.DifficultyGroup = SettingsConstats.DIFFICULTY_GROUP_LESS_STAGES;
        if (groups.CampaingGroup == 0)
            groups.CampaingGroup = SettingsConstats.CAMPAING_GROUP_LEVEL_SAGA;
    }

    private static void IncreaseSessionCounter()
    {
        State.SessionCounter++;
        Model.Save();
    }

    private static void InitTimeManager()
    {
        TimeManager.Init(Model._TimeManagerState);
        TimeManager.Instance.SignalRefresh.AddListener(Model.SaveTimeManazer);
    }

    private static void ProcessAppUpdate()
    {
        CheckUpdateMediator.Init(Model._CheckUpdateState);
        var updates = CheckUpdateMediator.Instance;
        updates.TryToShoRewardFromUpdate();
        var config = ServerModel.Instance.CurrentServerConfig;
        if (config.ShowUpdateMessage)
            TimeoutSingleton.Add(UpdateCheckDelay, () => updates.TryToShowUpdateUpdateVersionWindow(config.AppVersionRequired), 0);
    }

    /// <summary>The draw-lines game is enabled from the second launch on, and promoted during one launch only.</summary>
    private static void SetupGamePromo()
    {
        if (!State.Configuration.FrondelEnabled || State.SessionCounter <= 1)
            return;
        State._FrondelGameState._GameEnabled = true;
        if (State.SessionCounter == PromotionLaunch)
            State._FrondelGameState._ShowPromo = true;
    }

    private static void EndSession(string logLine)
    {
        Log.Debug(logLine);
        Model._SessionLog.ProcessLogsOnSessionEnd();
        NotificationsHelper.SetOnExitNotifications();
        Model.Save();
    }

    [GeneratedRegex("API-([0-9]+)")]
    private static partial Regex ApiLevel();
}
