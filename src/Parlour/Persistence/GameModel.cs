using Parlour.Progression.Leaderboard;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.Persistence;

/// <summary>
/// The application's model. It loads the player's state, completes it against the built-in tables, and saves it on request and
/// when the application pauses, resumes or quits.
/// </summary>
public sealed class GameModel : Component
{
    private const string TimeManagerKey = "TimeManagerId";
    private const string CheckUpdateKey = "CheckUpdateId";
    private const string CrossPromoKey = "CrossPromoId";
    private const int LeaderboardSize = 50;
    private const int BoostVideosPerRun = 5;

    private LeaderboardVO? m_Leaderboard;

    public static GameModel Instance { get; private set; } = null!;

    /// <summary>The player's state; there is none until <see cref="Init"/>.</summary>
    public GameState _GameState { get; private set; } = null!;

    public TimeManagerVO _TimeManagerState { get; private set; } = new();

    public CheckUpdateVO _CheckUpdateState { get; private set; } = new();

    public CrossPromoVO _CrossPromoState { get; private set; } = new();

    public SessionLog _SessionLog { get; } = new();

    /// <summary>The simulated leaderboard. It is built anew in every run and never stored.</summary>
    public LeaderboardVO _LeaderboardState
    {
        get => m_Leaderboard ??= NewLeaderboard();
        set => m_Leaderboard = value;
    }

    /// <summary>The game last chosen in the hub; the first of the table when the stored id names none.</summary>
    public GameDefinition CurrentGame => GameSwitch.Find(_GameState._CurrentGameId) ?? GameSettings._AvaliableGames[0];

    /// <summary>False while a campaign match is on screen or can be gone back to: it needs its level to record its result.</summary>
    public bool CanClearProgress =>
        ScreenHolder.Instance is not { _Active: true } screens || !screens.IsOnTheWayBack(ScreenIds.CampaignGridScreen);

    private TicTacToeGameState TicTacToe => _GameState._TicTacToeGameState;

    /// <summary>
    /// Adds to <paramref name="missionStats"/> the missions and levels of a table that it lacks, and changes nothing else.
    /// </summary>
    public static List<Mission> LoadLevelsStats(
        IReadOnlyDictionary<Mission, List<LevelDefVO>> levelDefinitions, List<Mission> missionStats)
    {
        foreach (var (listed, definitions) in levelDefinitions)
        {
            var mission = missionStats.Find(stored => stored._ID == listed._ID);
            if (mission is null)
            {
                mission = new Mission { _ID = listed._ID, _MissionTitle = listed._MissionTitle, _IsLocked = listed._IsLocked };
                missionStats.Add(mission);
            }

            var levels = SaveStore.WithoutNulls(mission._Levels ??= []);
            foreach (var id in definitions.Select(definition => definition._LevelId).Except(levels.ConvertAll(level => level.ID)))
                levels.Add(new Level { ID = id, _IsLocked = listed._IsLocked || id != 1 });
        }

        return missionStats;
    }

    /// <summary>Loads and repairs the saved state. The root object calls it once, after the services are registered.</summary>
    public void Init()
    {
        LoadData();
        RepairProfile();
        _GameState._FrondelGameState._ShowPromo = false;
        BuildLeaderboard();
        var levelsAdded = LoadLevels();
        LoadAchievements();
        LoadBoosts();
        if (levelsAdded)
            Save();
    }

    public void Save() => _GameState?.Save();

    public void SaveTimeManazer() => SaveStore.Service.SaveData(TimeManagerKey, _TimeManagerState);

    public void SaveCheckUpdate() => SaveStore.Service.SaveData(CheckUpdateKey, _CheckUpdateState);

    public void SaveCrossPromo() => SaveStore.Service.SaveData(CrossPromoKey, _CrossPromoState);

    public LeaderboardVO NewLeaderboard()
    {
        var player = new PlayerScoreVO
        {
            _Id = _GameState.UserId,
            _Username = _GameState._PlayerName,
            _Score = _GameState.Experience,
            _Rank = _GameState.Experience > 0 ? LeaderboardSize + 1 : LeaderboardSize,
        };
        return new LeaderboardVO(player, LeaderboardSize);
    }

    /// <summary>Completes the stored missions against the table; what the table does not name stays, and nothing stored changes.</summary>
    public void ReloadLevels() => LoadLevelsStats(GameSettings.TicTacToeMissionLevels, TicTacToe._MissionStats);

    /// <summary>
    /// Forgets the tic-tac-toe campaign and nothing else. The caller asks <see cref="CanClearProgress"/> first, and saves.
    /// </summary>
    public void ClearProgress()
    {
        TicTacToe._MissionStats = [];
        ReloadLevels();
        TicTacToe._PlayLevel = null;
    }

    public int GetLevelsCountBeforeMission(int missionId) =>
        TicTacToe._MissionStats.Where(mission => mission._ID < missionId).Sum(mission => mission._Levels.Count);

    /// <summary>Completes a state that the save import has just overwritten.</summary>
    internal void RepairAfterImport()
    {
        RepairProfile();
        BuildLeaderboard();
        LoadClassicLevels();
        ReconcileLevelStats(_GameState.LevelStats, GameSettings._LevelDefs);
        ReloadLevels();
        LoadBoosts();
        LoadAchievements();
    }

    /// <summary>
    /// Brings the classic campaign's results in line with its levels. Without any levels there is nothing to judge by.
    /// </summary>
    /// <returns>Whether an entry was added.</returns>
    internal static bool ReconcileLevelStats(List<LevelStatsVO> stats, IReadOnlyList<LevelDefVO> definitions)
    {
        var ids = definitions.Select(definition => definition._LevelId).ToList();
        if (ids.Count > 0)
            stats.RemoveAll(level => !ids.Contains(level._LevelId));
        var missing = ids.Except(stats.Select(level => level._LevelId)).ToList();
        stats.AddRange(missing.Select(id => new LevelStatsVO(id) { _Locked = id != ids[0] }));
        return missing.Count > 0;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnPause() => Save();

    protected override void OnResume() => Save();

    protected override void OnQuit() => Save();

    private void LoadData()
    {
        _GameState = new GameState();
        var store = SaveStore.Service;
        _TimeManagerState = store.GetData<TimeManagerVO>(TimeManagerKey);
        SaveStore.WithoutNulls(_TimeManagerState._RunningTimer);
        SaveStore.WithoutNulls(_TimeManagerState._ExpiredTimer);
        SaveStore.WithoutNulls(_TimeManagerState._FirstTimeExpiredRequestTimer);
        _CheckUpdateState = store.GetData<CheckUpdateVO>(CheckUpdateKey);
        _CrossPromoState = store.GetData<CrossPromoVO>(CrossPromoKey);
    }

    private void RepairProfile()
    {
        if (_GameState._PlayerName.Length == 0)
            _GameState._PlayerName = Localisation.Get("PLAYER");
        if (_GameState._PlayerIconsUnlocked < _GameState._PlayerIcon || _GameState._PlayerIcon < 0)
            _GameState._PlayerIcon = 0;
        if (_GameState._CurrentGameId != CurrentGame._Id)
            _GameState._CurrentGameId = CurrentGame._Id;
    }

    /// <summary>A board that cannot be built must not stop the start; the next reader of it tries again.</summary>
    private void BuildLeaderboard()
    {
        m_Leaderboard = null;
        try
        {
            m_Leaderboard = NewLeaderboard();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Only a player of the classic campaign needs its levels, and reading them would lengthen every start.</summary>
    private void LoadClassicLevels()
    {
        if (TicTacToe._CampaingType == CampaignType.Old && GameSettings._LevelDefs.Count == 0)
            GameSettings.LoadLevels(Content.ReadText(GameSettings.ClassicDatabasePath));
    }

    private bool LoadLevels()
    {
        LoadClassicLevels();
        var added = ReconcileLevelStats(_GameState.LevelStats, GameSettings._LevelDefs);
        ReloadLevels();
        TicTacToe._PlayLevel = null;
        return added;
    }

    private void LoadAchievements()
    {
        var achievements = _GameState._Statistics._Achievments;

        // A damaged entry could not be shown, and must not keep the table's out.
        achievements.RemoveAll(stored => !stored.IsWhole);
        achievements.AddRange(GameSettings._AchievmentDefs.FindAll(listed => !achievements.Exists(stored => stored.Id == listed.Id)));
    }

    private void LoadBoosts()
    {
        foreach (var boost in Enum.GetValues<BoostType>())
        {
            TicTacToe._Boosts[boost] = Math.Max(0, TicTacToe._Boosts.GetValueOrDefault(boost));
            _GameState._Statistics._BoostUses.TryAdd(boost, 0);
        }

        TicTacToe._BoostTypesUnlocked = [.. TicTacToe._BoostTypesUnlocked.Where(Enum.IsDefined).Distinct()];
        TicTacToe._BoostVideosRemaining = BoostVideosPerRun;
    }
}
